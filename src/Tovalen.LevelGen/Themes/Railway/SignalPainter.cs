/*
 * Paints a railway semaphore in a space whose origin is the foot of the post, with height running
 * into negative y. Paint works back to front, from post and foot through ladder and arm to the
 * lamp, so later shapes cover earlier ones. Detail bits read through Has choose the variant: 0
 * raises the arm, 1 lights the lamp, 2 adds the ladder.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A semaphore signal on a lattice post beside the line. Primary is the arm. Details: the arm raised for
/// "clear", its lamp lit, a ladder up the post.
/// </summary>
internal sealed class SignalPainter : PainterBase
{
    public SignalPainter()
        : base("signal", new SKRect(-22, -188, 66, 5), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var post = new SKColor(80, 80, 92);
        Toon.Stick(canvas, 0, -160, 0, 0, post, 6f);
        using (var foot = Shapes.Round(-12, -8, 12, 2, 2))
        {
            Toon.Body(canvas, foot, new SKColor(150, 150, 160));
        }

        if (Has(item, 2))
        {
            Toon.Line(canvas, -11, -120, -11, -4, post, 3f);
            // Rungs run from -112 to -12 in steps of 10, eleven in all, since the next at -2 would
            // fall below the rails.
            for (var y = -112; y < -4; y += 10)
            {
                Toon.Line(canvas, -11, y, 0, y, post, 3f);
            }
        }

        Toon.Disc(canvas, 0, -164, 5, post);
        canvas.Save();
        canvas.Translate(4, -140);
        // A negative angle turns the arm anticlockwise about (4, -140), lifting its free end: the
        // tip at x 52 moves about 33 up. The stripe shares this transform, and Restore must come
        // before the lamp or the lamp would tilt too.
        canvas.RotateDegrees(Has(item, 0) ? -40f : 0f);
        using (var arm = Shapes.Round(0, -6, 52, 6, 2))
        {
            Toon.Body(canvas, arm, item.Primary);
        }

        using (var stripe = Shapes.Rect(38, -6, 44, 6))
        {
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }

        canvas.Restore();
        var lit = Has(item, 1);
        using (var lamp = Shapes.Round(-10, -132, 10, -114, 4))
        {
            Toon.Body(canvas, lamp, post);
        }

        // The lamp's colour depends on two bits: lit with the arm raised is green, lit with it
        // level is red, and unlit is dark wherever the arm stands.
        Toon.Disc(canvas, 0, -123, 6.5f, lit ? (Has(item, 0) ? new SKColor(80, 230, 120) : new SKColor(250, 70, 60)) : new SKColor(60, 58, 66));
        if (lit)
        {
            // The gradient reaches zero alpha at radius 16, the radius of the circle drawn with
            // it, so the glow has no visible edge.
            using var glow = SKShader.CreateRadialGradient(new SKPoint(0, -123), 16, new[] { ColorMath.Alpha(Hue.LAMP, 0.6f), ColorMath.Alpha(Hue.LAMP, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0, -123, 16, paint);
        }
    }
}
