/*
 * Draws a pigeon facing right with its feet at y 0, building it from the feet and tail forward to
 * the wing, beak and eye. It declares 0 details in the constructor, so its one variation comes
 * from Vary instead of Has.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A plump town pigeon pecking about, facing right. Most have a shiny green band round the neck.</summary>
internal sealed class PigeonPainter : PainterBase
{
    public PigeonPainter()
        : base("pigeon", new SKRect(-30, -44, 28, 5), 0, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var feet = new SKColor(240, 120, 120);
        Toon.Line(canvas, -3, -8, -4, 0, feet, 2f);
        Toon.Line(canvas, 5, -8, 6, 0, feet, 2f);
        using (var tail = Shapes.Polygon(new SKPoint(-14, -20), new SKPoint(-29, -16), new SKPoint(-27, -8), new SKPoint(-12, -12)))
        {
            Toon.Body(canvas, tail, ColorMath.Darken(item.Primary, 0.3f));
        }

        using var body = new SKPath();
        body.MoveTo(-18, -14);
        body.CubicTo(-16, -30, 4, -32, 10, -30);
        body.CubicTo(12, -42, 24, -42, 24, -32);
        body.CubicTo(24, -26, 18, -24, 16, -18);
        body.CubicTo(12, -6, -14, -4, -18, -14);
        body.Close();
        Toon.Body(canvas, body, item.Primary);
        // A value of 0.7 or more leaves the neck plain.
        if (Vary(item, 0) < 0.7f)
        {
            // The clip trims the ellipse to the body's outline. Save and Restore must stay paired
            // around it: the beak reaches x 28 while the body ends at 24, so a clip left in force
            // would cut it away.
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            using var neck = Shapes.Ellipse(13, -24, 14, 12);
            // Null positions spread the two colours evenly from end to end, and Clamp carries the
            // end colours on beyond those points.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(4, -30), new SKPoint(24, -18),
                new[] { new SKColor(90, 200, 150), new SKColor(160, 100, 200) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(neck, paint);
            canvas.Restore();
        }

        using (var wing = Shapes.Leaf(new SKPoint(-14, -20), new SKPoint(8, -22), 11))
        {
            Toon.Body(canvas, wing, ColorMath.Darken(item.Primary, 0.12f));
        }

        Toon.Line(canvas, -8, -19, 4, -20, ColorMath.Darken(item.Primary, 0.45f), 2f);
        using (var beak = Shapes.Polygon(new SKPoint(23, -35), new SKPoint(28, -32), new SKPoint(23, -31)))
        {
            Toon.Flat(canvas, beak, new SKColor(90, 80, 80));
        }

        // Both dots share a centre, so the larger orange one has to come first to remain as a ring
        // round the pupil.
        Toon.Dot(canvas, 19, -36, 2.6f, new SKColor(240, 120, 60));
        Toon.Dot(canvas, 19, -36, 1.4f, Hue.INK);
    }
}
