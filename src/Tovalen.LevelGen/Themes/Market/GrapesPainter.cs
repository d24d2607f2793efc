/*
 * Paints a dish, a stem and rows of discs that shrink towards the bottom, with an optional leaf
 * over the top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A bunch of grapes on a little dish. Detail: a vine leaf on top.</summary>
internal sealed class GrapesPainter : PainterBase
{
    public GrapesPainter()
        : base("grapes", new SKRect(-34, -70, 34, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var dish = Shapes.Ellipse(0, -4, 26, 5))
        {
            Toon.Body(canvas, dish, Hue.SNOW);
        }

        Toon.Stick(canvas, 0, -52, 4, -62, Hue.BARK, 2.4f);
        var rows = new[] { 4, 4, 3, 2, 1 };
        for (var r = 0; r < rows.Length; r++)
        {
            for (var k = 0; k < rows[r]; k++)
            {
                // Subtracting half the last index centres the row on x 0: four grapes fall at
                // -16.5, -5.5, 5.5 and 16.5, three at -11, 0 and 11. The 11-unit step is under the
                // 13-unit diameter, so neighbours overlap.
                var x = (k - (rows[r] - 1) / 2f) * 11f;
                // The last row lies at y -10, low enough for its grape to overlap the dish.
                var y = -46 + r * 9f;
                Toon.Disc(canvas, x, y, 6.5f, k % 2 == 0 ? item.Primary : ColorMath.Lighten(item.Primary, 0.12f));
            }
        }

        if (Has(item, 0))
        {
            using var leaf = Shapes.RoundPolygon(4, new SKPoint(2, -58), new SKPoint(14, -68), new SKPoint(30, -64), new SKPoint(32, -50), new SKPoint(20, -46), new SKPoint(8, -50));
            Toon.Body(canvas, leaf, Hue.LEAF);
            Toon.Line(canvas, 4, -57, 26, -57, Hue.LEAF_DARK, 1.4f);
        }
    }
}
