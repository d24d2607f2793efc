/*
 * Raises the lamp from foot to cap, with the side arm and its optional basket drawn before the
 * lantern. The lantern's parts hide each other's joints: the cap covers the top of the glass, and
 * the collar covers both the bottom of the glass and the end of the pole. The lit detail is read
 * once and used twice, for the glow behind the glass and for the glass colour.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>An old-fashioned street lamp. Details: the lamp lit, a hanging basket of flowers.</summary>
internal sealed class LamppostPainter : PainterBase
{
    public LamppostPainter()
        : base("lamppost", new SKRect(-40, -164, 26, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var iron = item.Primary;
        using (var foot = Shapes.RoundPolygon(3, new SKPoint(-11, 0), new SKPoint(11, 0), new SKPoint(6, -20), new SKPoint(-6, -20)))
        {
            Toon.Body(canvas, foot, iron);
        }

        Toon.Stick(canvas, 0, -20, 0, -124, iron, 5f);
        using (var arm = new SKPath())
        {
            arm.MoveTo(0, -104);
            arm.QuadTo(-20, -104, -24, -92);
            Toon.Stroke(canvas, arm, ColorMath.Outline(iron), 6f);
            // The narrow stroke over the wide one leaves an outline of 1.8 on each side of the
            // arm.
            Toon.Stroke(canvas, arm, iron, 2.4f);
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, -24, -92, -24, -86, ColorMath.Outline(iron), 1.6f);
            // Two flowers go behind the basket, whose top at -82 hides their lower parts, and the
            // third is dotted on after it.
            Toon.Disc(canvas, -31, -80, 5.5f, new SKColor(255, 120, 150));
            Toon.Disc(canvas, -17, -80, 5.5f, new SKColor(255, 236, 110));
            using var basket = Shapes.Round(-34, -82, -14, -68, 3, 8);
            Toon.Body(canvas, basket, Hue.LEAF);
            Toon.Dot(canvas, -24, -78, 4.5f, new SKColor(255, 150, 200));
        }

        var lit = Has(item, 0);
        if (lit)
        {
            // Fades from 0.55 alpha at the centre to nothing at 24, the same radius as the circle,
            // so no hard edge shows. It reaches up to y = -162, which the constructor's rectangle
            // allows for with -164.
            using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -138), 24,
                new[] { ColorMath.Alpha(Hue.LAMP, 0.55f), ColorMath.Alpha(Hue.LAMP, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0, -138, 24, paint);
        }

        using (var glass = Shapes.RoundPolygon(2, new SKPoint(-11, -148), new SKPoint(11, -148), new SKPoint(8, -126), new SKPoint(-8, -126)))
        {
            Toon.Body(canvas, glass, lit ? Hue.LAMP : new SKColor(190, 214, 230));
        }

        using (var cap = Shapes.Polygon(new SKPoint(-15, -146), new SKPoint(0, -155), new SKPoint(15, -146)))
        {
            Toon.Body(canvas, cap, iron);
        }

        using (var collar = Shapes.Round(-10, -128, 10, -122, 2))
        {
            Toon.Body(canvas, collar, iron);
        }
    }
}
