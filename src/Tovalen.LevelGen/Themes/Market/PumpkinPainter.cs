/*
 * Paints one large pumpkin, and a half-size one in front when the detail is on, through a shared
 * helper that stands each on its given y. A leaf goes on last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A ribbed pumpkin with a curly stalk. Detail: a little pumpkin beside it.</summary>
internal sealed class PumpkinPainter : PainterBase
{
    public PumpkinPainter()
        : base("pumpkin", new SKRect(-38, -58, 42, 6), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Pumpkin(canvas, -4, 0, 1f, item.Primary);
        if (Has(item, 0))
        {
            // At half size its lobes span x from 9 to 39, partly over the large one, which ends at
            // 26.
            Pumpkin(canvas, 24, 0, 0.5f, ColorMath.Lighten(item.Secondary, 0.1f));
        }

        using var leaf = Shapes.Leaf(new SKPoint(-2, -46), new SKPoint(-20, -54), 10);
        Toon.Body(canvas, leaf, Hue.LEAF);
    }

    private static void Pumpkin(SKCanvas canvas, float x, float y, float s, SKColor colour)
    {
        Toon.Stick(canvas, x, y - 40 * s, x + 4 * s, y - 52 * s, Hue.BARK, 4f * s);
        // Lobes go from the outside in, so the middle one ends on top; they also cover the stalk's
        // foot.
        foreach (var (dx, w) in new[] { (-16f, 14f), (16f, 14f), (-7f, 15f), (7f, 15f), (0f, 14f) })
        {
            using var lobe = Shapes.Ellipse(x + dx * s, y - 21 * s, w * s, 21 * s);
            Toon.Ball(canvas, lobe, colour);
        }
    }
}
