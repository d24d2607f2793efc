/*
 * Paints a basket from back to front: handle, eggs, tapered body, weave, cloth and rim. The body
 * covers the lower part of the eggs and the ends of the handle, which makes the eggs seem to sit
 * inside it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A wicker basket of eggs. Details: a checked cloth over the rim, its tall handle.</summary>
internal sealed class EggBasketPainter : PainterBase
{
    public EggBasketPainter()
        : base("eggbasket", new SKRect(-38, -66, 38, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wicker = item.Primary;
        if (Has(item, 1))
        {
            using var handle = new SKPath();
            handle.MoveTo(-26, -26);
            handle.CubicTo(-24, -70, 24, -70, 26, -26);
            // The wider dark stroke under the 5-unit one leaves a 2-unit outline on each side.
            Toon.Stroke(canvas, handle, ColorMath.Outline(wicker), 9f);
            Toon.Stroke(canvas, handle, wicker, 5f);
        }

        foreach (var (x, y) in new[] { (-16f, -30f), (0f, -33f), (16f, -30f), (-8f, -26f), (9f, -26f) })
        {
            using var egg = Shapes.Ellipse(x, y, 7.5f, 9.5f);
            // The remainder test picks the darker shell for the eggs at x 16 and -8, as 36 and 12
            // divide by 3; the other three are cream.
            Toon.Ball(canvas, egg, (int)(x + 20) % 3 == 0 ? new SKColor(236, 200, 160) : Hue.CREAM);
        }

        using (var basket = Shapes.RoundPolygon(5, new SKPoint(-32, -26), new SKPoint(32, -26), new SKPoint(24, 0), new SKPoint(-24, 0)))
        {
            Toon.Body(canvas, basket, wicker);
        }

        using (var weave = new SKPath())
        {
            for (var x = -24; x <= 24; x += 8)
            {
                // The two factors lean the strands with the basket's sides: x = 24 runs from 26.4
                // at the top to 20.4 at the foot.
                weave.MoveTo(x * 1.1f, -24);
                weave.LineTo(x * 0.85f, -2);
            }

            weave.MoveTo(-28, -14);
            weave.LineTo(28, -14);
            Toon.Stroke(canvas, weave, ColorMath.Darken(wicker, 0.3f), 1.4f);
        }

        if (Has(item, 0))
        {
            using var cloth = Shapes.RoundPolygon(2, new SKPoint(-35, -28), new SKPoint(4, -28), new SKPoint(-14, 2));
            Toon.Body(canvas, cloth, item.Secondary);
            // The clip trims the straight stripes to the cloth's triangle; without the Restore
            // below, the rim would be cut to it too.
            canvas.Save();
            canvas.ClipPath(cloth, antialias: true);
            using var checks = new SKPath();
            for (var x = -34f; x < 0; x += 8)
            {
                checks.AddRect(new SKRect(x, -30, x + 4, 0));
            }

            Toon.Flat(canvas, checks, ColorMath.Alpha(SKColors.White, 0.55f));
            canvas.Restore();
        }

        using var rim = Shapes.Round(-34, -29, 34, -23, 3);
        Toon.Body(canvas, rim, ColorMath.Lighten(wicker, 0.1f));
    }
}
