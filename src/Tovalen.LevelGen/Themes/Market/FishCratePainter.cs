/*
 * Paints ice, fish, optional lemons, the crate's front and an optional flag, in that order. The
 * crate comes after its contents so that it hides their parts below y -22 and they seem to lie in
 * it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A shallow crate of fish on ice; Primary is the fish. Details: lemon halves, a price flag.</summary>
internal sealed class FishCratePainter : PainterBase
{
    public FishCratePainter()
        : base("fishcrate", new SKRect(-42, -56, 42, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var ice = Shapes.Circles(stackalloc SKPoint3[] { new(-24, -22, 10), new(-6, -24, 11), new(12, -23, 10), new(27, -21, 8) }))
        {
            Toon.FlatBody(canvas, ice, new SKColor(226, 240, 250));
        }

        for (var i = 0; i < 3; i++)
        {
            var x = -20 + i * 18f;
            // The middle fish is raised by 5, giving heights of -26, -31 and -26, so the
            // overlapping row looks heaped.
            var y = -26 - (i % 2) * 5f;
            using var body = Shapes.Ellipse(x, y, 14, 5.5f);
            using var tail = Shapes.Polygon(new SKPoint(x + 11, y), new SKPoint(x + 20, y - 6), new SKPoint(x + 20, y + 6));
            // The tail goes under the body, which covers the join from x + 11 to x + 14; the eye
            // at x - 9 makes the fish face left.
            Toon.Body(canvas, tail, ColorMath.Darken(item.Primary, 0.1f));
            Toon.Body(canvas, body, item.Primary);
            Toon.Dot(canvas, x - 9, y - 1, 1.5f, Hue.INK);
        }

        if (Has(item, 0))
        {
            foreach (var x in new[] { -28f, 26f })
            {
                using var lemon = Shapes.Ellipse(x, -36, 11, 8);
                Toon.Body(canvas, lemon, new SKColor(250, 220, 70));
                Toon.Line(canvas, x - 7, -36, x + 7, -36, Hue.CREAM, 1.6f);
            }
        }

        using (var crate = Shapes.Round(-38, -22, 38, 0, 2))
        {
            Toon.Body(canvas, crate, Hue.WOOD_LIGHT);
        }

        Toon.Line(canvas, -36, -11, 36, -11, ColorMath.Darken(Hue.WOOD_LIGHT, 0.2f), 1.6f);
        if (Has(item, 1))
        {
            Toon.Line(canvas, 34, -22, 34, -52, Hue.WOOD, 2.4f);
            // The flag ends at the pole's x of 34 and flies to its left, which keeps it inside the
            // bounds' right edge at 42.
            using var flag = Shapes.Round(8, -54, 34, -36, 2);
            Toon.FlatBody(canvas, flag, item.Secondary);
        }
    }
}
