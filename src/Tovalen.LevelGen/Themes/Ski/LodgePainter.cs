/*
 * Paints a ski lodge from the smoke and chimney at the back to the sign on the front wall, under
 * one scale that the closing Restore undoes. The item's primary colour gives wall, logs and door,
 * and its secondary colour the roof. Bit 0 lights the windows, bit 1 hangs the sign and bit 2 adds
 * the smoke.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>A timber ski lodge with a deep snowy roof and a balcony. Details: the windows lit, a sign with a cup on it, smoke from the chimney.</summary>
internal sealed class LodgePainter : PainterBase
{
    public LodgePainter()
        : base("lodge", new SKRect(-88, -156, 88, 6), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Drawn on a larger grid, then shrunk to fit the bounds.
        canvas.Save();
        // Scaling about the origin keeps the lodge's foot on its anchor. Coordinates below are in
        // the larger grid: the snow's edge at 132 becomes about 87, just inside the bound of 88,
        // so anything wider must be checked after multiplying by 0.66.
        canvas.Scale(0.66f);
        if (Has(item, 2))
        {
            Toon.Puffs(canvas, stackalloc SKPoint3[] { new SKPoint3(70, -196, 10), new SKPoint3(78, -212, 12), new SKPoint3(70, -226, 9) }, new SKColor(230, 234, 244));
        }

        using (var chimney = Shapes.Rect(60, -196, 80, -150))
        {
            Toon.Body(canvas, chimney, new SKColor(150, 130, 120));
        }

        using (var wall = Shapes.Rect(-110, -120, 110, 0))
        {
            Toon.Body(canvas, wall, item.Primary);
        }

        using (var logs = new SKPath())
        {
            // Log joints run from -108 to -10 in steps of 14, eight lines gathered into one path
            // and stroked together.
            for (var y = -108f; y < 0; y += 14)
            {
                logs.MoveTo(-110, y);
                logs.LineTo(110, y);
            }

            Toon.Stroke(canvas, logs, ColorMath.Darken(item.Primary, 0.25f), 1.6f);
        }

        using (var roof = Shapes.RoundPolygon(4, new SKPoint(-130, -112), new SKPoint(0, -196), new SKPoint(130, -112)))
        {
            Toon.Body(canvas, roof, item.Secondary);
        }

        using (var snow = new SKPath())
        {
            // The outline climbs over the ridge and returns along the underside. The curves at
            // both ends dip to about -106, so snow hangs over the eaves, while the middle rises to
            // -168 and leaves a gable of roof colour showing below.
            snow.MoveTo(-132, -112);
            snow.LineTo(0, -198);
            snow.LineTo(132, -112);
            snow.QuadTo(110, -100, 90, -112);
            snow.QuadTo(40, -140, 0, -168);
            snow.QuadTo(-40, -140, -90, -112);
            snow.QuadTo(-110, -100, -132, -112);
            snow.Close();
            Toon.Body(canvas, snow, Hue.SNOW);
        }

        // One flag serves the four wall windows and the round gable window, so they light together
        // as a single detail.
        var lit = Has(item, 0);
        foreach (var x in new[] { -84f, -40f, 40f, 84f })
        {
            using var window = Shapes.Round(x - 15, -92, x + 15, -58, 3);
            Toon.Body(canvas, window, lit ? Hue.LAMP : Hue.GLASS);
            Toon.Line(canvas, x, -92, x, -58, Hue.WOOD_LIGHT, 2.4f);
        }

        using (var door = Shapes.Round(-16, -60, 16, 0, 14, 0))
        {
            Toon.Body(canvas, door, ColorMath.Darken(item.Primary, 0.3f));
        }

        using (var gable = Shapes.Circle(0, -136, 14))
        {
            Toon.Body(canvas, gable, lit ? Hue.LAMP : Hue.GLASS);
        }

        if (Has(item, 1))
        {
            // The sign fits between its neighbours: its top at -58 meets the bottom of the
            // windows, and its right edge at -20 clears the door at -16.
            using var sign = Shapes.Round(-62, -58, -20, -18, 5);
            Toon.Body(canvas, sign, Hue.WOOD_LIGHT);
            using var cup = Shapes.Round(-50, -48, -34, -28, 2, 5);
            Toon.Body(canvas, cup, new SKColor(200, 70, 60));
            using var handle = new SKPath();
            // Sweeping 180 degrees from the top gives the right half of the oval, so the handle
            // juts out from the cup's right side.
            handle.AddArc(new SKRect(-38, -46, -28, -34), -90, 180);
            Toon.Stroke(canvas, handle, new SKColor(200, 70, 60), 2f);
        }

        canvas.Restore();
    }
}
