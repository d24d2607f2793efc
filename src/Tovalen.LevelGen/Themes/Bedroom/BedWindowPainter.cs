/*
 * Draws a curtained window hanging down from its rail. Paint works in layers: frame, then the view
 * clipped to the pane, then bars, sill, plant, curtains and rail. The view takes its colours from
 * the item's Secondary, whose brightness also decides between night and day. An outer Save and
 * Restore holds the 0.8 scale for the whole drawing.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>
/// A bedroom window with curtains, hung from its rail (the anchor, at the top middle). Primary is the
/// curtains; Secondary is the sky outside, so the layout sets it by the time of day. Details: spotted
/// curtains, the moon or the sun, a plant on the sill.
/// </summary>
internal sealed class BedWindowPainter : PainterBase
{
    public BedWindowPainter()
        : base("bedwindow", new SKRect(-90, -4, 90, 157), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn at 0.8 of its design size so that it stays a manageable object; layouts scale it back up.
        canvas.Save();
        // Coordinates below are in design units, while the bounds given to the constructor are
        // after scaling: the curtains end at 190, which becomes 152, inside the limit of 157.
        canvas.Scale(0.8f);
        var sky = item.Secondary;
        // The channel sum runs from 0 to 765. A sky of (20, 30, 90) gives 140 and counts as night;
        // (150, 200, 240) gives 590 and counts as day.
        var night = sky.Red + sky.Green + sky.Blue < 330;
        var pane = new SKRect(-76, 16, 76, 170);
        using (var frame = Shapes.Round(pane.Left - 10, pane.Top - 10, pane.Right + 10, pane.Bottom + 10, 5))
        {
            Toon.Body(canvas, frame, Hue.SNOW);
        }

        canvas.Save();
        // Keeps the sky, moon or sun, stars and roofs inside the glass. The Restore after the
        // roofs ends it, before the bars and sill are drawn.
        canvas.ClipRect(pane);
        Backdrop.Vertical(canvas, pane, sky, ColorMath.Lighten(sky, night ? 0.15f : 0.45f));
        if (Has(item, 1))
        {
            if (night)
            {
                Toon.Disc(canvas, 30, 54, 16, new SKColor(250, 244, 210));
                // A sky-coloured dot, shifted up and to the right, covers part of the disc and
                // leaves a crescent.
                Toon.Dot(canvas, 38, 48, 13, sky);
            }
            else
            {
                Toon.Disc(canvas, 30, 54, 16, new SKColor(255, 214, 90));
            }
        }

        if (night)
        {
            // Stars depend on the night alone, so they stay when flag 1 takes the moon away.
            foreach (var (x, y) in new[] { (-50f, 40f), (-20f, 70f), (50f, 100f), (-40f, 110f) })
            {
                Toon.Dot(canvas, x, y, 1.8f, new SKColor(255, 255, 230));
            }
        }

        // Roofs across the street.
        using (var roofs = new SKPath())
        {
            roofs.MoveTo(pane.Left, pane.Bottom);
            roofs.LineTo(pane.Left, 132);
            roofs.LineTo(-40, 116);
            roofs.LineTo(-10, 132);
            roofs.LineTo(-10, 124);
            roofs.LineTo(30, 104);
            roofs.LineTo(70, 124);
            roofs.LineTo(pane.Right, 124);
            roofs.LineTo(pane.Right, pane.Bottom);
            roofs.Close();
            // Mixed from the sky colour, so the roofs darken together with it.
            Toon.Flat(canvas, roofs, ColorMath.Mix(sky, new SKColor(60, 50, 80), 0.55f));
        }

        canvas.Restore();
        Toon.Line(canvas, 0, pane.Top, 0, pane.Bottom, Hue.SNOW, 6);
        Toon.Line(canvas, pane.Left, 92, pane.Right, 92, Hue.SNOW, 6);
        using (var sill = Shapes.Round(-96, 172, 96, 182, 3))
        {
            Toon.Body(canvas, sill, Hue.SNOW);
        }

        if (Has(item, 2))
        {
            // The pot's bottom at y = 172 stands on the sill's top edge.
            using var pot = Shapes.Round(-62, 152, -38, 172, 2, 4);
            Toon.Body(canvas, pot, new SKColor(220, 120, 80));
            Toon.Disc(canvas, -56, 146, 9, Hue.LEAF);
            Toon.Disc(canvas, -44, 144, 9, Hue.LEAF);
            Toon.Disc(canvas, -50, 136, 7, new SKColor(250, 110, 140));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // Edge is -108 or 108, and subtracting side * n moves n units towards the middle, so
            // one set of numbers draws both curtains as mirror images.
            var edge = side * 108;
            using var curtain = new SKPath();
            curtain.MoveTo(edge, 4);
            curtain.LineTo(edge - side * 50, 4);
            // Narrows from 50 units wide at the rail to 34 at the hem, with a pinch between them
            // near the tie.
            curtain.QuadTo(edge - side * 16, 100, edge - side * 34, 190);
            curtain.LineTo(edge, 190);
            curtain.Close();
            Toon.Fill(canvas, curtain, item.Primary);
            if (Has(item, 0))
            {
                canvas.Save();
                canvas.ClipPath(curtain, antialias: true);
                using var spots = new SKPath();
                for (var y = 18f; y < 190f; y += 22f)
                {
                    for (var k = 0; k < 3; k++)
                    {
                        // y / 22 % 2 alternates between about 0.82 and 1.82 (y = 18, 40, 62), so
                        // every other row is shifted 7 units further in.
                        spots.AddCircle(edge - side * (8 + k * 15 + (y / 22 % 2) * 7), y, 4f);
                    }
                }

                Toon.Flat(canvas, spots, ColorMath.Lighten(item.Primary, 0.55f));
                canvas.Restore();
            }

            // Fill and outline are separate calls so that the spots can go between them.
            Toon.Outline(canvas, curtain, item.Primary);
            using var tie = Shapes.Round(edge - side * 30 - 6, 120, edge - side * 30 + 6, 128, 3);
            Toon.Body(canvas, tie, ColorMath.Darken(item.Primary, 0.2f));
        }

        // Comes last to cover the tops of the curtains, which start at y = 4 behind it.
        using var rail = Shapes.Round(-112, -2, 112, 6, 4);
        Toon.Body(canvas, rail, Hue.WOOD);
        // Undoes the 0.8 scale, so the caller gets its canvas back as it was.
        canvas.Restore();
    }
}
