/*
 * Draws seven curved blades across the waterline in one pass, then adds an optional flower to the
 * right of the middle. Shapes are computed from the loop index and not from the item, so two
 * clumps differ only in Primary and in which detail bits are set.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>A clump of reeds at the water's edge. Details: brown seed heads, a flowering yellow iris.</summary>
internal sealed class ReedsPainter : PainterBase
{
    public ReedsPainter()
        : base("reeds", new SKRect(-40, -102, 46, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        for (var i = 0; i < 7; i++)
        {
            var x = -24 + i * 8f;
            // The remainder scatters the heights without random numbers: for i = 0 to 6 it gives
            // 0, 2, 4, 1, 3, 0, 2, so blades stand 60, 74, 88, 67, 81, 60 and 74 high.
            var h = 60 + (i * 37 % 5) * 7;
            // Blades fan outwards: -12 at the left, 0 for the middle one, 12 at the right.
            var lean = (i - 3) * 4f;
            using var blade = Shapes.Leaf(new SKPoint(x, 2), new SKPoint(x + lean, -h), 8);
            Toon.Body(canvas, blade, i % 2 == 0 ? item.Primary : ColorMath.Darken(item.Primary, 0.12f));
            if (Has(item, 0) && i % 2 == 1)
            {
                // Placed at 80% of the lean to sit near the bent tip; blades 1, 3 and 5 get one.
                using var head = Shapes.Round(x + lean * 0.8f - 4, -h - 2, x + lean * 0.8f + 4, -h + 20, 4);
                Toon.Body(canvas, head, new SKColor(140, 90, 50));
            }
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 26, 0, 28, -46, Hue.STEM, 2.5f);
            // Petals point at -90, 30 and 150 degrees around the stem's top.
            for (var k = 0; k < 3; k++)
            {
                using var petal = Shapes.Petal(28, -50, -90 + k * 120, 2, 13, 9);
                Toon.Body(canvas, petal, Hue.GOLD);
            }
        }
    }
}
