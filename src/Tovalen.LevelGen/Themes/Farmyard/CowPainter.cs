/*
 * Builds a side-on cow from overlapping shapes, back to front: legs, tail and udder go down first
 * so the body hides their upper ends, and the head parts follow on top. The hide comes from the
 * item's primary colour and the patches from its secondary, while hooves, muzzle and bell keep
 * fixed colours.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A cow standing side on, head to the right. Details: dark patches, a bell on a collar.</summary>
internal sealed class CowPainter : PainterBase
{
    public CowPainter()
        : base("cow", new SKRect(-66, -94, 70, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var hide = item.Primary;
        var hoof = new SKColor(70, 56, 60);
        foreach (var x in new[] { -40f, -26f, 22f, 36f })
        {
            // Legs come in pairs, and the left one of each, at -40 and 22, is the far leg, shaded
            // darker to set it back.
            var near = x is -26f or 36f;
            using var leg = Shapes.Round(x - 5.5f, -34, x + 5.5f, 0, 3);
            Toon.Body(canvas, leg, near ? hide : ColorMath.Darken(hide, 0.12f));
            using var foot = Shapes.Round(x - 6, -7, x + 6, 0, 2);
            Toon.Body(canvas, foot, hoof);
        }

        Toon.Stick(canvas, -50, -62, -58, -30, ColorMath.Darken(hide, 0.1f), 2.4f);
        Toon.Disc(canvas, -58, -28, 4, new SKColor(70, 56, 60));
        using (var udder = Shapes.Ellipse(-8, -30, 12, 8))
        {
            Toon.Body(canvas, udder, new SKColor(255, 176, 180));
        }

        using (var body = Shapes.Round(-54, -72, 40, -28, 20))
        {
            Toon.Body(canvas, body, hide);
            if (Has(item, 0))
            {
                // The first patch reaches y -73, past the body's top at -72, so the patches are
                // clipped to the body. Darkening the secondary colour keeps them visible even when
                // it equals the hide.
                canvas.Save();
                canvas.ClipPath(body, antialias: true);
                var patch = ColorMath.Darken(item.Secondary, 0.35f);
                using (var a = Shapes.Ellipse(-30, -60, 17, 13))
                {
                    Toon.Flat(canvas, a, patch);
                }

                using (var b = Shapes.Ellipse(12, -46, 14, 12))
                {
                    Toon.Flat(canvas, b, patch);
                }

                canvas.Restore();
            }
        }

        // Head.
        using (var horn = Shapes.Leaf(new SKPoint(46, -80), new SKPoint(40, -90), 3))
        {
            // Horn and ear are painted before the head, which then covers their roots.
            Toon.Body(canvas, horn, Hue.CREAM);
        }

        using (var ear = Shapes.Leaf(new SKPoint(38, -74), new SKPoint(26, -80), 7))
        {
            Toon.Body(canvas, ear, ColorMath.Darken(hide, 0.1f));
        }

        using (var head = Shapes.RoundPolygon(8, new SKPoint(34, -80), new SKPoint(56, -80), new SKPoint(64, -50), new SKPoint(44, -48)))
        {
            Toon.Body(canvas, head, hide);
        }

        using (var muzzle = Shapes.Round(44, -62, 66, -46, 7))
        {
            Toon.Body(canvas, muzzle, new SKColor(255, 186, 180));
        }

        Toon.Dot(canvas, 58, -55, 1.8f, Hue.INK);
        Toon.Eye(canvas, 50, -70, 2.6f);
        if (Has(item, 1))
        {
            Toon.Line(canvas, 36, -68, 46, -46, new SKColor(180, 60, 60), 6f);
            // The bell starts at y -48, over the collar's lower end at -46, so it appears to hang
            // from it.
            using var bell = Shapes.Round(35, -48, 55, -28, 6, 3);
            Toon.Body(canvas, bell, Hue.GOLD);
        }
    }
}
