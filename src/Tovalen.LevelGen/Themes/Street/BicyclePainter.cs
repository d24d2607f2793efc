/*
 * Draws the two wheels first, then the frame over them, the saddle, handlebar and crank, and
 * finally the optional basket in front. Frame tubes start at the hubs, (-26, -18) and (26, -18),
 * which are the same centres the wheel loop uses, so wheels and frame have to be moved together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A town bicycle facing right. Detail: a front basket of flowers.</summary>
internal sealed class BicyclePainter : PainterBase
{
    public BicyclePainter()
        : base("bicycle", new SKRect(-46, -62, 48, 7), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tyre = new SKColor(56, 52, 66);
        foreach (var x in new[] { -26f, 26f })
        {
            using var rim = Shapes.Circle(x, -18, 16);
            Toon.Stroke(canvas, rim, tyre, 4.5f);
            Toon.Stroke(canvas, rim, Hue.METAL, 1.2f);
            using var spokes = new SKPath();
            for (var i = 0; i < 4; i++)
            {
                var a = i * MathF.PI / 4f;
                spokes.MoveTo(x + 14 * MathF.Cos(a), -18 + 14 * MathF.Sin(a));
                spokes.LineTo(x - 14 * MathF.Cos(a), -18 - 14 * MathF.Sin(a));
            }

            Toon.Stroke(canvas, spokes, Hue.METAL, 1f);
        }

        using (var frame = new SKPath())
        {
            frame.MoveTo(-26, -18);
            frame.LineTo(-6, -18);
            frame.LineTo(16, -40);
            frame.LineTo(-12, -40);
            frame.Close();
            frame.MoveTo(-6, -18);
            frame.LineTo(-15, -46);
            frame.MoveTo(26, -18);
            frame.LineTo(14, -48);
            frame.MoveTo(-26, -18);
            frame.LineTo(-12, -40);
            // The whole frame is one path stroked twice, wide in the outline colour and then
            // narrow in Primary, leaving 1.6 of outline on each side. Stroking tube by tube would
            // draw outlines across the joints.
            Toon.Stroke(canvas, frame, ColorMath.Outline(item.Primary), 6.4f);
            Toon.Stroke(canvas, frame, item.Primary, 3.2f);
        }

        using (var saddle = Shapes.Round(-23, -50, -7, -45, 2.5f))
        {
            Toon.Body(canvas, saddle, new SKColor(80, 60, 60));
        }

        Toon.Stick(canvas, 8, -50, 18, -50, new SKColor(70, 66, 80), 2.5f);
        Toon.Disc(canvas, -6, -18, 3.5f, Hue.METAL);
        if (Has(item, 0))
        {
            for (var i = 0; i < 3; i++)
            {
                // The flowers sit at (24, -48), (31, -52) and (38, -48). They precede the basket,
                // whose top edge at -47 hides their lower parts.
                Toon.Disc(canvas, 24 + i * 7, -48 - (i % 2) * 4, 5.5f, i == 1 ? new SKColor(255, 236, 110) : new SKColor(255, 120, 150));
            }

            using var basket = Shapes.RoundPolygon(3, new SKPoint(18, -47), new SKPoint(46, -47), new SKPoint(42, -30), new SKPoint(22, -30));
            Toon.Body(canvas, basket, Hue.WOOD);
            Toon.Line(canvas, 20, -39, 44, -39, ColorMath.Darken(Hue.WOOD, 0.3f), 1.4f);
        }
    }
}
