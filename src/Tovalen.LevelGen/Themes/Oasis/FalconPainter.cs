/*
 * Draws the falcon back to front (wings, optional wingtip bars, body, tail, head, beak, eye), so
 * that later shapes cover the joins of earlier ones.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A falcon soaring right with wings spread, anchored at its body. Detail: barred wingtips.</summary>
internal sealed class FalconPainter : PainterBase
{
    public FalconPainter()
        : base("falcon", new SKRect(-62, -42, 62, 22), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        // Coordinates below are unscaled: a wingtip at x 44 lands at 57.2, still inside the 62
        // passed to the base constructor, so enlarging the shape or the factor means checking that
        // rectangle.
        canvas.Scale(1.3f);
        var c = item.Primary;
        using var wings = new SKPath();
        wings.MoveTo(-4, -2);
        wings.CubicTo(-16, -22, -30, -28, -44, -24);
        wings.CubicTo(-30, -14, -20, -4, -8, 4);
        wings.MoveTo(6, -2);
        wings.CubicTo(16, -22, 30, -28, 44, -26);
        wings.CubicTo(32, -14, 22, -4, 10, 4);
        Toon.Body(canvas, wings, c);
        if (Has(item, 0))
        {
            // The clip trims the two rectangles to the wing outline, and the inner Save and
            // Restore end it before the body is drawn; otherwise the body, tail and head would be
            // cut to the wings as well.
            canvas.Save();
            canvas.ClipPath(wings, antialias: true);
            using var bars = new SKPath();
            bars.AddRect(new SKRect(-46, -30, -22, 10));
            bars.AddRect(new SKRect(22, -30, 46, 10));
            Toon.Flat(canvas, bars, ColorMath.Darken(c, 0.45f));
            canvas.Restore();
        }

        using (var body = Shapes.Ellipse(2, 2, 16, 7))
        {
            Toon.Body(canvas, body, ColorMath.Lighten(c, 0.2f));
        }

        using (var tail = Shapes.Polygon(new SKPoint(-12, 0), new SKPoint(-26, -4), new SKPoint(-26, 10)))
        {
            Toon.Body(canvas, tail, c);
        }

        using (var head = Shapes.Circle(18, -1, 6))
        {
            Toon.Body(canvas, head, c);
        }

        using (var beak = Shapes.Polygon(new SKPoint(23, -3), new SKPoint(29, 0), new SKPoint(23, 2)))
        {
            Toon.Flat(canvas, beak, Hue.GOLD);
        }

        Toon.Dot(canvas, 20, -2, 1.6f, Hue.INK);
        canvas.Restore();
    }
}
