/*
 * Draws the shed in layers from back to front: wall, board lines, roof, gable, window, window box,
 * door. Nothing is clipped, so each piece depends on its coordinates and on being painted after
 * what it covers. The three details are tested separately and can appear in any mix.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A clapboard garden shed with a pitched roof, door to the right. Details: a lit window, a window box, the door ajar.</summary>
internal sealed class ShedPainter : PainterBase
{
    public ShedPainter()
        : base("shed", new SKRect(-96, -176, 96, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wall = item.Primary;
        using (var body = Shapes.Rect(-84, -112, 84, 0))
        {
            Toon.Body(canvas, body, wall);
        }

        using (var boards = new SKPath())
        {
            // Eight lines, from y = -100 to y = -2, are gathered in one path and stroked once.
            // They stop 2 units short of each side of the wall.
            for (var y = -100f; y < 0; y += 14f)
            {
                boards.MoveTo(-82, y);
                boards.LineTo(82, y);
            }

            Toon.Stroke(canvas, boards, ColorMath.Darken(wall, 0.18f), 1.6f);
        }

        // This is a bent strip, not a solid triangle: the last three points trace the underside,
        // whose peak at -158 lies 14 below the ridge.
        using (var roof = Shapes.RoundPolygon(3, new SKPoint(-94, -106), new SKPoint(0, -172), new SKPoint(94, -106), new SKPoint(86, -100), new SKPoint(0, -158), new SKPoint(-86, -100)))
        {
            Toon.Body(canvas, roof, new SKColor(86, 74, 82));
        }

        // Fills the space under the roof. Its base at -106 falls below the wall's top edge at
        // -112, so the two overlap and no gap shows.
        using (var gable = Shapes.Polygon(new SKPoint(-80, -106), new SKPoint(0, -156), new SKPoint(80, -106)))
        {
            Toon.Fill(canvas, gable, ColorMath.Darken(wall, 0.06f));
        }

        // Window on the left half.
        var glass = Has(item, 0) ? Hue.LAMP : new SKColor(70, 96, 130);
        using (var frame = Shapes.Rect(-66, -88, -22, -48))
        {
            Toon.Body(canvas, frame, Hue.CREAM);
        }

        using (var pane = Shapes.Rect(-61, -83, -27, -53))
        {
            Toon.Flat(canvas, pane, glass);
        }

        Toon.Line(canvas, -44, -83, -44, -53, Hue.CREAM, 3f);
        Toon.Line(canvas, -61, -68, -27, -68, Hue.CREAM, 3f);
        if (!Has(item, 0))
        {
            Toon.Gloss(canvas, -52, -76, 6, 3, 0.35f);
        }

        if (Has(item, 1))
        {
            using var box = Shapes.Round(-72, -48, -16, -36, 2);
            Toon.Body(canvas, box, item.Secondary);
            for (var i = 0; i < 5; i++)
            {
                var x = -66 + i * 11.5f;
                // Centres run from x = -66 to -20. With radius 5.5 the blooms reach down to -46.5,
                // just over the box's rim at -48.
                Toon.Disc(canvas, x, -52, 5.5f, i % 2 == 0 ? new SKColor(255, 110, 140) : new SKColor(255, 226, 90));
            }
        }

        // Door.
        using (var door = Shapes.Round(14, -96, 62, 0, 4, 0))
        {
            // Painted whether or not the door is ajar; the open version below is laid over it.
            Toon.Body(canvas, door, ColorMath.Darken(item.Secondary, 0.1f));
        }

        if (Has(item, 2))
        {
            using var gap = Shapes.Polygon(new SKPoint(16, -94), new SKPoint(40, -90), new SKPoint(40, -2), new SKPoint(16, -2));
            Toon.Flat(canvas, gap, new SKColor(50, 36, 48));
            // The edge at x = 40 is 90 tall against 96 at x = 62, which gives the swung door its
            // perspective.
            using var leaf = Shapes.Polygon(new SKPoint(40, -92), new SKPoint(62, -96), new SKPoint(62, 0), new SKPoint(40, -2));
            Toon.Body(canvas, leaf, ColorMath.Lighten(item.Secondary, 0.1f));
            Toon.Dot(canvas, 46, -48, 3, Hue.GOLD);
        }
        else
        {
            Toon.Line(canvas, 20, -70, 56, -70, ColorMath.Darken(item.Secondary, 0.3f), 2f);
            Toon.Line(canvas, 20, -26, 56, -26, ColorMath.Darken(item.Secondary, 0.3f), 2f);
            Toon.Dot(canvas, 54, -48, 3, Hue.GOLD);
        }
    }
}
