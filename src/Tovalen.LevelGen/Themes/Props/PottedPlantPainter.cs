/*
 * Paints one of four plants and then a pot in front of it, so the pot's rim hides where the stalks
 * begin. The switch draws the plant and also sets the places where flowers may go, which the last
 * step uses if detail 0 is set. The item decides the shape, the leaf shade and the petal colour,
 * each through its own index (1, 2 and 3).
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A house plant in a pot, anchor at the floor. Variant picks a leafy plant, a round bush, a tall plant of
/// upright blades or a cactus. Primary is the pot. Detail 0: flowers.
/// </summary>
internal sealed class PottedPlantPainter : PainterBase
{
    public PottedPlantPainter(string kind = "pottedplant")
        : base(kind, new SKRect(-32, -86, 32, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var shape = Pick(item, 1, 4);
        var leaf = ColorMath.Mix(Hue.LEAF, Hue.LEAF_DARK, Vary(item, 2));
        // Each case has to fill this in to suit its own plant, even though it is read only when
        // the item has flowers.
        SKPoint[] flowers;
        switch (shape)
        {
            case 0:
                for (var i = 0; i < 7; i++)
                {
                    // Seven leaves fan out from -160 to about -20 degrees. Negative angles point
                    // up because y grows downwards: i = 3 gives about -90 degrees and a tip near
                    // (0, -68).
                    var a = (-160f + i * 23.3f) * MathF.PI / 180f;
                    using var blade = Shapes.Leaf(new SKPoint(0, -26), new SKPoint(30 * MathF.Cos(a), -28 + 40 * MathF.Sin(a)), 9);
                    Toon.Body(canvas, blade, i % 2 == 0 ? leaf : ColorMath.Lighten(leaf, 0.15f));
                }

                flowers = new SKPoint[] { new(-18, -52), new(0, -66), new(17, -54) };
                break;
            case 1:
                Span<SKPoint3> bush = stackalloc SKPoint3[] { new(-12, -40, 12), new(12, -40, 12), new(0, -52, 15), new(0, -36, 12) };
                Toon.Puffs(canvas, bush, leaf);
                flowers = new SKPoint[] { new(-12, -44), new(4, -58), new(13, -40) };
                break;
            case 2:
                foreach (var (x, top) in new[] { (-9f, -70f), (-2f, -82f), (6f, -74f), (12f, -62f) })
                {
                    // The foot stands at half the tip's offset, so the blades spread as they rise:
                    // the tip at x = 12 grows from x = 6, well within the pot's mouth.
                    using var blade = Shapes.Leaf(new SKPoint(x * 0.5f, -26), new SKPoint(x, top), 8);
                    Toon.Body(canvas, blade, leaf);
                }

                flowers = new SKPoint[] { new(-9, -68), new(-2, -80), new(12, -60) };
                break;
            default:
                using (var cactus = Shapes.Round(-8, -64, 8, -24, 8))
                using (var arm = Shapes.Round(8, -52, 17, -36, 4.5f))
                using (var armLeft = Shapes.Round(-16, -46, -7, -32, 4.5f))
                {
                    // The arms go first so that the trunk, painted over them, covers the joints at
                    // its sides.
                    Toon.Body(canvas, arm, leaf);
                    Toon.Body(canvas, armLeft, leaf);
                    Toon.Body(canvas, cactus, leaf);
                }

                flowers = new SKPoint[] { new(0, -64), new(12, -52), new(-12, -46) };
                break;
        }

        // The pot has to follow the plant: leaves and blades start at y = -26 and the cactus ends
        // at -24, behind the rim and pot.
        using (var pot = Shapes.Polygon(new(-15, -28), new(15, -28), new(11, -1), new(-11, -1)))
        using (var rim = Shapes.Round(-17, -32, 17, -25, 2))
        {
            Toon.Body(canvas, pot, item.Primary);
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.12f));
        }

        if (Has(item, 0))
        {
            var petal = Vary(item, 3) < 0.5f ? new SKColor(250, 110, 150) : new SKColor(255, 214, 70);
            // One buffer is allocated outside the loop and overwritten for each flower, since
            // stack memory is not given back until the method returns.
            Span<SKPoint3> petals = stackalloc SKPoint3[4];
            foreach (var f in flowers)
            {
                petals[0] = new(f.X - 4, f.Y, 4);
                petals[1] = new(f.X + 4, f.Y, 4);
                petals[2] = new(f.X, f.Y - 4, 4);
                petals[3] = new(f.X, f.Y + 4, 4);
                Toon.Puffs(canvas, petals, petal);
                Toon.Dot(canvas, f.X, f.Y, 2.6f, new SKColor(250, 180, 40));
            }
        }
    }
}
