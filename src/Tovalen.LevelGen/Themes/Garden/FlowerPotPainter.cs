/*
 * Paints a potted plant with its base at y 0, working from the leaves at the back to the rim in
 * front. Leaves and flower come first, so that the pot and rim hide the point where the leaves
 * start. The band goes over the pot's body but under the rim, and the gloss comes last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A clay pot with a leafy plant. Details: a painted band on the pot, a flower on the plant.</summary>
internal sealed class FlowerPotPainter : PainterBase
{
    public FlowerPotPainter()
        : base("flowerpot", new SKRect(-32, -82, 32, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        for (var i = 0; i < 5; i++)
        {
            // The leaves fan out at -150, -120, -90, -60 and -30 degrees, where -90 is straight
            // up; a Vary of 0.5 leaves the angle unchanged. The middle tip then lands at (0, -66),
            // the centre of the flower.
            var a = (-150f + i * 30f + (Vary(item, i) - 0.5f) * 10f) * MathF.PI / 180f;
            var tip = new SKPoint(28f * MathF.Cos(a), -36f + 30f * MathF.Sin(a));
            using var leaf = Shapes.Leaf(new SKPoint(0, -34), tip, 13);
            Toon.Body(canvas, leaf, i % 2 == 0 ? Hue.LEAF : Hue.LEAF_DARK);
        }

        if (Has(item, 1))
        {
            for (var i = 0; i < 6; i++)
            {
                using var petal = Shapes.Petal(0, -66, i * 60f, 3, 11, 9);
                Toon.Body(canvas, petal, item.Secondary);
            }

            Toon.Disc(canvas, 0, -66, 4.5f, Hue.GOLD);
        }

        using (var body = Shapes.Polygon(new SKPoint(-21, -28), new SKPoint(21, -28), new SKPoint(16, 0), new SKPoint(-16, 0)))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        if (Has(item, 0))
        {
            // The band's corners follow the pot's taper: its half width goes from 21 at y -28 to
            // 16 at 0, so about 19.6 at -20 and 17.4 at -8. Reshaping the pot means recalculating
            // them.
            using var band = Shapes.Polygon(new SKPoint(-19.5f, -20), new SKPoint(19.5f, -20), new SKPoint(17.6f, -8), new SKPoint(-17.6f, -8));
            Toon.Flat(canvas, band, ColorMath.Lighten(item.Secondary, 0.15f));
            for (var i = 0; i < 4; i++)
            {
                Toon.Dot(canvas, -12 + i * 8, -14, 2.2f, ColorMath.Lighten(item.Secondary, 0.7f));
            }
        }

        // The rim reaches down to y -26, 2 past the top of the body, so no gap shows between them.
        using (var rim = Shapes.Round(-25, -36, 25, -26, 3))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.1f));
        }

        Toon.Gloss(canvas, -13, -18, 2.5f, 6, 0.35f);
    }
}
