/*
 * Draws a pig in layers from back to front: legs and tail, then the body, then the head with its
 * ear, snout and face. Shades of the item's primary colour separate the parts. The two optional
 * details are markings painted inside the body's outline, before the head goes on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A round pig, snout to the right. Details: a muddy patch, a black saddle band. It has a curly tail.</summary>
internal sealed class PigPainter : PainterBase
{
    public PigPainter()
        : base("pig", new SKRect(-52, -58, 54, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var skin = item.Primary;
        foreach (var x in new[] { -26f, -14f, 14f, 26f })
        {
            using var leg = Shapes.Round(x - 5, -18, x + 5, 0, 3);
            // The legs at -14 and 26 keep the full skin colour while those at -26 and 14 are
            // darker, which sets a near pair apart from a far pair.
            Toon.Body(canvas, leg, x is -14f or 26f ? skin : ColorMath.Darken(skin, 0.1f));
        }

        {
            using var tail = new SKPath();
            tail.MoveTo(-36, -34);
            tail.CubicTo(-50, -40, -48, -24, -40, -28);
            tail.CubicTo(-34, -32, -44, -44, -44, -46);
            // The same path is stroked twice, and the narrower skin stroke leaves a dark edge of
            // (3.4 - 1.8) / 2 = 0.8 on each side.
            Toon.Stroke(canvas, tail, ColorMath.Darken(skin, 0.3f), 3.4f);
            Toon.Stroke(canvas, tail, skin, 1.8f);
        }

        using (var body = Shapes.Ellipse(-2, -30, 38, 22))
        {
            Toon.Body(canvas, body, skin);
            // The band runs from y = -60 to 0 but the body spans only -52 to -8, so the clip trims
            // it to the belly's curve. Restore must come before the head is drawn, or the head
            // would be clipped too.
            canvas.Save();
            canvas.ClipPath(body, antialias: true);
            if (Has(item, 1))
            {
                using var band = Shapes.Rect(-14, -60, 6, 0);
                Toon.Flat(canvas, band, new SKColor(60, 50, 60));
            }

            if (Has(item, 0))
            {
                using var mud = Shapes.Ellipse(-18, -14, 20, 10);
                Toon.Flat(canvas, mud, new SKColor(130, 90, 60, 220));
            }

            canvas.Restore();
        }

        Toon.Disc(canvas, 30, -36, 16, skin);
        using (var ear = Shapes.Polygon(new SKPoint(24, -48), new SKPoint(30, -56), new SKPoint(36, -46)))
        {
            Toon.Body(canvas, ear, ColorMath.Darken(skin, 0.12f));
        }

        using (var snout = Shapes.Round(38, -38, 50, -26, 5))
        {
            Toon.Body(canvas, snout, ColorMath.Darken(skin, 0.1f));
        }

        Toon.Dot(canvas, 43, -32, 1.6f, Hue.INK);
        Toon.Dot(canvas, 47, -32, 1.6f, Hue.INK);
        Toon.Eye(canvas, 32, -41, 2.2f);
        Toon.Cheeks(canvas, 32, -32, 1, 3.2f);
    }
}
