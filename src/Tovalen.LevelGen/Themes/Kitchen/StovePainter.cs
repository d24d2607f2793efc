/*
 * Draws a cooker whose worktop line is y = 0, so nearly all of it hangs below the origin. Paint
 * builds the front first, then the hob, control strip and door, each lying over the front. The
 * door's window and bar follow, and the towel comes last because it hangs over both. All enamel
 * parts derive their shades from the item's primary colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// A cooker set into the counter, its anchor at the middle of the worktop line: the hob on top, the knobs
/// and the oven door below. Details: the oven light on, a tea towel on the door's bar, the clock lit.
/// </summary>
internal sealed class StovePainter : PainterBase
{
    /// <summary>
    /// Equals the outer reach of the burner rings drawn in Paint, 52 + 26 = 78, so moving or
    /// resizing the rings means changing it too.
    /// </summary>
    public const float HOB_HALF_WIDTH = 78f;

    public StovePainter()
        : base("stove", new SKRect(-94, -10, 94, 134), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var enamel = item.Primary;
        using (var front = Shapes.Round(-90, 4, 90, 130, 6))
        {
            Toon.Body(canvas, front, enamel);
        }

        using (var hob = Shapes.Round(-90, -6, 90, 6, 3))
        {
            Toon.Body(canvas, hob, new SKColor(58, 54, 66));
        }

        foreach (var x in new[] { -52f, 52f })
        {
            using var ring = Shapes.Ellipse(x, -1, 26, 4);
            Toon.Stroke(canvas, ring, new SKColor(120, 116, 130), 2f);
        }

        using (var strip = Shapes.Round(-84, 10, 84, 28, 4))
        {
            Toon.Body(canvas, strip, ColorMath.Darken(enamel, 0.12f));
        }

        // The inner knobs sit at 50 either side, which leaves the middle free for the display, 22
        // each way.
        foreach (var x in new[] { -70f, -50f, 50f, 70f })
        {
            Toon.Disc(canvas, x, 19, 5.5f, Hue.METAL);
        }

        using (var display = Shapes.Round(-22, 13, 22, 25, 3))
        {
            Toon.Flat(canvas, display, Has(item, 2) ? new SKColor(120, 230, 150) : new SKColor(40, 44, 50));
        }

        // The two dark bars need the lit green display behind them, so both test the same detail.
        if (Has(item, 2))
        {
            Toon.Line(canvas, -14, 19, -4, 19, new SKColor(30, 110, 60), 2.2f);
            Toon.Line(canvas, 4, 19, 14, 19, new SKColor(30, 110, 60), 2.2f);
        }

        using (var door = Shapes.Round(-78, 34, 78, 124, 8))
        {
            Toon.Body(canvas, door, ColorMath.Lighten(enamel, 0.08f));
        }

        using (var window = Shapes.Round(-56, 52, 56, 104, 6))
        {
            if (Has(item, 0))
            {
                // The gradient's ends, 52 and 104, match the window's top and bottom; change them
                // together.
                Backdrop.VerticalPath(canvas, window, 52, 104, new SKColor(255, 214, 120), new SKColor(236, 130, 50));
                // Nothing clips the dish and roast, so their sizes must keep them within the
                // window: the dish spans y 87 to 101.
                using var dish = Shapes.Ellipse(0, 94, 30, 7);
                Toon.Flat(canvas, dish, new SKColor(150, 80, 50));
                using var roast = Shapes.Ellipse(0, 86, 20, 10);
                Toon.Flat(canvas, roast, new SKColor(190, 110, 60));
            }
            else
            {
                Toon.Flat(canvas, window, new SKColor(50, 48, 60));
                Toon.Gloss(canvas, -30, 66, 14, 5, 0.18f);
            }

            // Drawn after either branch so the frame covers the edge of the fill.
            Toon.Outline(canvas, window, new SKColor(90, 86, 96));
        }

        Toon.Stick(canvas, -60, 42, 60, 42, Hue.METAL, 4f);
        if (Has(item, 1))
        {
            // The top at 40 lies above the bar at y = 42, so the towel appears folded over it.
            using var towel = Shapes.Round(10, 40, 44, 86, 3);
            Toon.Body(canvas, towel, item.Secondary);
            Toon.Line(canvas, 12, 74, 42, 74, ColorMath.Lighten(item.Secondary, 0.5f), 3f);
            Toon.Line(canvas, 12, 80, 42, 80, ColorMath.Lighten(item.Secondary, 0.5f), 3f);
        }
    }
}
