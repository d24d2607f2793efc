/*
 * Draws the leaves, then a stem and flower head, an optional second pair, an optional saucer, and
 * the pot last. The pot hides the lower leaves and the middle of the saucer. Head builds each
 * bloom round a given centre, so both share one shape and differ in place and shade.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A geranium in a clay pot, round leaves under heads of bloom. Details: a second flower head, a saucer under the pot.</summary>
internal sealed class GeraniumPainter : PainterBase
{
    public GeraniumPainter()
        : base("geranium", new SKRect(-34, -76, 36, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var (x, y) in new[] { (-16f, -34f), (14f, -36f), (0f, -40f), (-6f, -30f), (8f, -28f) })
        {
            // The test is strict, so the leaf at x = 0 takes the dark shade along with those on
            // the right.
            Toon.Disc(canvas, x, y, 10, x < 0 ? Hue.LEAF : Hue.LEAF_DARK);
        }

        Toon.Line(canvas, -2, -40, -6, -58, Hue.STEM, 2f);
        // The stem stops at -58, 2 short of this centre, and the head is painted over its end.
        Head(canvas, -6, -60, item.Primary);
        if (Has(item, 0))
        {
            Toon.Line(canvas, 6, -38, 16, -50, Hue.STEM, 2f);
            Head(canvas, 17, -52, ColorMath.Lighten(item.Primary, 0.15f));
        }

        if (Has(item, 1))
        {
            using var saucer = Shapes.Round(-26, -6, 26, 2, 3);
            Toon.Body(canvas, saucer, new SKColor(200, 110, 76));
        }

        using var pot = Shapes.RoundPolygon(2, new SKPoint(-19, -26), new SKPoint(19, -26), new SKPoint(14, -2), new SKPoint(-14, -2));
        Toon.Body(canvas, pot, item.Secondary);
    }

    private static void Head(SKCanvas canvas, float x, float y, SKColor colour)
    {
        // Four florets surround one at the centre. With their radii they reach 13 to each side,
        // 12.5 up and 11 down, which is the room a new head needs within the painter's box.
        Span<SKPoint3> florets = stackalloc SKPoint3[5];
        florets[0] = new SKPoint3(x - 7, y + 2, 6);
        florets[1] = new SKPoint3(x + 7, y + 2, 6);
        florets[2] = new SKPoint3(x, y - 6, 6.5f);
        florets[3] = new SKPoint3(x, y + 5, 6);
        florets[4] = new SKPoint3(x, y, 6);
        Toon.Puffs(canvas, florets, colour);
    }
}
