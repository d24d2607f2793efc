/*
 * Draws a standing lantern from back to front, with its foot on y = 0. A single detail, read once
 * into a local, controls the glow, the colour of the glass and the flame, so these three cannot
 * disagree. The candle itself is there whether lit or not.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A candle lantern standing in the snow. Detail: the candle lit, filling the glass with light.</summary>
internal sealed class LanternPainter : PainterBase
{
    public LanternPainter()
        : base("candlelantern", new SKRect(-26, -72, 26, 5), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var lit = Has(item, 0);
        if (lit)
        {
            // The gradient's radius equals that of the circle, 26, so the light has faded to zero
            // alpha at the rim and shows no hard edge. It is painted first to lie behind the
            // lantern, and 26 is also the half width of the bounds.
            using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -28), 26,
                new[] { ColorMath.Alpha(Hue.LAMP, 0.55f), ColorMath.Alpha(Hue.LAMP, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0, -28, 26, paint);
        }

        using (var handle = new SKPath())
        {
            // Starting at 180 degrees and sweeping 180 follows the upper half of the oval, since
            // angles grow clockwise with y down.
            handle.AddArc(new SKRect(-8, -66, 8, -50), 180, 180);
            // The same path is stroked twice, 4 wide and then 2, which leaves a 1 unit dark rim on
            // each side.
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 4f);
            Toon.Stroke(canvas, handle, item.Primary, 2f);
        }

        using (var roof = Shapes.RoundPolygon(2, new SKPoint(-16, -48), new SKPoint(0, -58), new SKPoint(16, -48)))
        {
            Toon.Body(canvas, roof, item.Primary);
        }

        using (var glass = Shapes.Rect(-12, -48, 12, -8))
        {
            if (lit)
            {
                Backdrop.VerticalPath(canvas, glass, -48, -8, new SKColor(255, 246, 170), new SKColor(255, 190, 80));
            }
            else
            {
                Toon.Flat(canvas, glass, new SKColor(120, 140, 180));
            }

            Toon.Outline(canvas, glass, item.Primary);
        }

        // Candle and flame come after the glass, whose opaque fill would otherwise hide them.
        using (var candle = Shapes.Round(-4, -26, 4, -10, 1.5f))
        {
            Toon.Body(canvas, candle, Hue.CREAM);
        }

        if (lit)
        {
            using var flame = Shapes.Leaf(new SKPoint(0, -27), new SKPoint(0, -38), 7);
            Toon.Flat(canvas, flame, new SKColor(255, 150, 40));
        }

        // The crossbar comes after the flame, so it passes in front of it as part of the frame.
        Toon.Line(canvas, -12, -28, 12, -28, item.Primary, 2f);
        using var foot = Shapes.Round(-15, -8, 15, 0, 2);
        Toon.Body(canvas, foot, item.Primary);
    }
}
