/*
 * Draws a pram from back to front: handle, tub with optional blanket, optional hood, then axles
 * and wheels. Primary colours the tub and hood, Secondary the blanket.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A pram with a hood, handle to the left. Details: the hood up, a blanket with dots.</summary>
internal sealed class PramPainter : PainterBase
{
    public PramPainter()
        : base("pram", new SKRect(-60, -82, 48, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tyre = new SKColor(60, 56, 66);
        // The push bar comes first so that the tub hides its lower end at (-24, -30).
        Toon.Stick(canvas, -24, -30, -46, -70, new SKColor(90, 90, 100), 3f);
        Toon.Stick(canvas, -52, -72, -40, -72, new SKColor(60, 56, 66), 4f);
        using (var body = new SKPath())
        {
            body.MoveTo(-30, -48);
            body.LineTo(40, -48);
            body.QuadTo(40, -14, 4, -14);
            body.QuadTo(-30, -14, -30, -48);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
            if (Has(item, 1))
            {
                canvas.Save();
                // The blanket is a plain rectangle that starts above the rim, and the clip gives
                // it the tub's curve. Restore must follow, or the hood and wheels would be cut to
                // the tub as well.
                canvas.ClipPath(body, antialias: true);
                using var blanket = Shapes.Rect(-30, -50, 40, -36);
                Toon.Flat(canvas, blanket, item.Secondary);
                for (var x = -24f; x < 40; x += 10)
                {
                    Toon.Dot(canvas, x, -43, 2.2f, Hue.SNOW);
                }

                canvas.Restore();
            }
        }

        if (Has(item, 0))
        {
            using var hood = new SKPath();
            hood.MoveTo(-30, -48);
            // The control points at -84 only pull the curve: the hood peaks at about -75, inside
            // the box top of -82.
            hood.CubicTo(-30, -84, 10, -84, 12, -48);
            hood.Close();
            Toon.Body(canvas, hood, ColorMath.Darken(item.Primary, 0.15f));
        }

        Toon.Stick(canvas, -14, -14, -20, -8, new SKColor(90, 90, 100), 2.4f);
        Toon.Stick(canvas, 24, -14, 28, -8, new SKColor(90, 90, 100), 2.4f);
        // Wheels cover the axle ends, and their centre at -8 with radius 8 sets them on the ground
        // at 0.
        Toon.Disc(canvas, -20, -8, 8, tyre);
        Toon.Disc(canvas, 28, -8, 8, tyre);
    }
}
