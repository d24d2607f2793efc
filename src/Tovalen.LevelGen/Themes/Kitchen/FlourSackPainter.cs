/*
 * Draws an open sack standing on y = 0, with the primary colour as its cloth. Body, rolled top and
 * flour are stacked in that order to make the opening look filled. The scoop is split in two
 * around them: its handle is painted before the body and its head after the flour, both under
 * detail 1.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A filled sack standing on the floor, its top rolled down. Details: a stencilled wheat label, a scoop in it, a red tie.</summary>
internal sealed class FlourSackPainter : PainterBase
{
    public FlourSackPainter()
        : base("sack", new SKRect(-34, -80, 34, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cloth = item.Primary;
        if (Has(item, 1))
        {
            // The handle's lower end at y = -50 lies behind the cloth painted next, so the handle
            // seems to come out of the sack. Moving this below the body would show the whole
            // stick.
            Toon.Stick(canvas, 6, -50, 22, -76, Hue.WOOD, 5f);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-24, -54);
            body.CubicTo(-34, -30, -34, -6, -26, 0);
            body.LineTo(26, 0);
            body.CubicTo(34, -6, 34, -30, 24, -54);
            body.Close();
            Toon.Body(canvas, body, cloth);
        }

        using (var top = Shapes.Ellipse(0, -54, 25, 7))
        {
            Toon.Body(canvas, top, ColorMath.Lighten(cloth, 0.15f));
        }

        // The flour is smaller than the top, 19 by 4 against 25 by 7, which leaves a rim of cloth
        // around it.
        using (var flour = Shapes.Ellipse(0, -55, 19, 4))
        {
            Toon.Flat(canvas, flour, Hue.CREAM);
        }

        if (Has(item, 1))
        {
            using var scoop = Shapes.Round(-2, -64, 16, -52, 3);
            Toon.Body(canvas, scoop, Hue.METAL);
        }

        if (Has(item, 0))
        {
            using var label = Shapes.Round(-16, -38, 16, -10, 3);
            Toon.Flat(canvas, label, Hue.CREAM);
            Toon.Line(canvas, 0, -34, 0, -13, item.Secondary, 2.4f);
            // Each height gives a mirrored pair of grains on the stem. For y = -31 both start at
            // (0, -27) and point up to (-8, -33) and (8, -33).
            foreach (var y in new[] { -31f, -25f, -19f })
            {
                using var grain = Shapes.Leaf(new SKPoint(0, y + 4), new SKPoint(-8, y - 2), 3);
                Toon.Flat(canvas, grain, item.Secondary);
                using var grain2 = Shapes.Leaf(new SKPoint(0, y + 4), new SKPoint(8, y - 2), 3);
                Toon.Flat(canvas, grain2, item.Secondary);
            }
        }

        if (Has(item, 2))
        {
            using var tie = Shapes.Round(-22, -50, 22, -44, 2);
            Toon.Body(canvas, tie, new SKColor(214, 60, 60));
            using var bow = Shapes.Leaf(new SKPoint(18, -47), new SKPoint(30, -38), 6);
            Toon.Body(canvas, bow, new SKColor(214, 60, 60));
        }
    }
}
