using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>Three carrots in the soil, orange shoulders showing under feathery tops. Detail: one pulled and laid beside them.</summary>
internal sealed class CarrotTopsPainter : PainterBase
{
    public CarrotTopsPainter()
        : base("carrots", new SKRect(-48, -68, 51, 6), 1, true)
    {
    }

    // Drawn larger than its old size and placed at smaller scales, so its details stay easy to see.
    private const float SIZE = 1.2f;

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        canvas.Save();
        canvas.Scale(SIZE, SIZE);
        PaintBody(canvas, item);
        canvas.Restore();
    }

    private static void PaintBody(SKCanvas canvas, in SceneItem item)
    {
        var orange = item.Primary;
        foreach (var x in new[] { -20f, 0f, 20f })
        {
            for (var k = -1; k <= 1; k++)
            {
                using var frond = Shapes.Leaf(new SKPoint(x, -8), new SKPoint(x + k * 10, -48 + MathF.Abs(k) * 8), 5);
                Toon.Body(canvas, frond, k == 0 ? Hue.LEAF : Hue.LEAF_DARK);
            }

            using var shoulder = Shapes.Round(x - 6, -10, x + 6, 0, 5, 1);
            Toon.Body(canvas, shoulder, orange);
        }

        if (Has(item, 0))
        {
            using var round = Shapes.RoundPolygon(3, new SKPoint(-38, -7), new SKPoint(-4, -2), new SKPoint(-38, 3));
            Toon.Body(canvas, round, orange);
            using var top = Shapes.Leaf(new SKPoint(-38, -2), new SKPoint(-26, -20), 6);
            Toon.Body(canvas, top, Hue.LEAF);
        }
    }
}
