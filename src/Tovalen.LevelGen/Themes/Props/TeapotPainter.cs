/*
 * Paints a teapot with the handle and spout first, so that the round body covers their inner ends,
 * then the optional band on the body and the lid over its top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A round teapot with its spout to the right, anchor at its foot. Primary is the pot. Detail 0: a band of
/// dots round its belly.
/// </summary>
internal sealed class TeapotPainter : PainterBase
{
    public TeapotPainter(string kind = "teapot")
        : base(kind, new SKRect(-32, -39, 33, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var pot = item.Primary;
        using (var handle = Shapes.Ellipse(-18, -17, 8, 8))
        {
            // The wide dark stroke under the narrower coloured one leaves an outline of 1.75 units
            // on both sides of the ring.
            Toon.Stroke(canvas, handle, ColorMath.Outline(pot), 6.5f);
            Toon.Stroke(canvas, handle, pot, 3f);
        }

        using (var spout = Shapes.Polygon(new(10, -14), new(28, -28), new(30, -25), new(14, -6)))
        {
            Toon.Body(canvas, spout, pot);
        }

        using (var body = Shapes.Ellipse(0, -15, 18, 13.5f))
        {
            Toon.Ball(canvas, body, pot);
            if (Has(item, 0))
            {
                // The band is a rectangle wider than the body, so the clip gives it the body's
                // curved sides. The clip must be undone before the lid is painted, as the lid
                // rises above the body and would be cut off.
                canvas.Save();
                canvas.ClipPath(body, antialias: true);
                using var band = Shapes.Rect(-20, -21, 20, -8);
                Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.2f));
                canvas.Restore();
            }
        }

        using (var lid = Shapes.Round(-9, -31, 9, -26, 2.5f))
        {
            Toon.Body(canvas, lid, ColorMath.Lighten(pot, 0.1f));
            Toon.Disc(canvas, 0, -33, 3, ColorMath.Lighten(pot, 0.1f));
        }
    }
}
