/*
 * Draws the stem and leaves, then the petal rings, then the seed disc and face over the middle of
 * the petals. Both rings share one centre, (0, -92), and one turn taken from the item.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A tall sunflower with a smiling seed head. Details: the right leaf, an inner ring of petals.</summary>
internal sealed class SunflowerPainter : PainterBase
{
    private const int PETALS = 14;

    public SunflowerPainter()
        : base("sunflower", new SKRect(-34, -122, 34, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, 0, 0, -86, Hue.STEM, 5f);
        using (var leaf = Shapes.Leaf(new SKPoint(-2, -30), new SKPoint(-30, -52), 18))
        {
            Toon.Body(canvas, leaf, Hue.LEAF);
        }

        if (Has(item, 0))
        {
            using var leaf = Shapes.Leaf(new SKPoint(2, -46), new SKPoint(31, -70), 19);
            Toon.Body(canvas, leaf, Hue.LEAF_LIGHT);
        }

        const float cx = 0, cy = -92;
        var turn = Vary(item, 1) * 30f;
        for (var i = 0; i < PETALS; i++)
        {
            // i * 360f is a float, so the division keeps its fraction: petals are about 25.7
            // degrees apart.
            using var petal = Shapes.Petal(cx, cy, turn + i * 360f / PETALS, 9, 19, 10);
            Toon.Body(canvas, petal, item.Primary);
        }

        if (Has(item, 1))
        {
            for (var i = 0; i < PETALS; i++)
            {
                // The extra half step, about 12.9 degrees, puts each inner petal between two outer
                // ones whatever the turn.
                using var petal = Shapes.Petal(cx, cy, turn + (i + 0.5f) * 360f / PETALS, 8, 13, 8);
                Toon.Body(canvas, petal, item.Secondary);
            }
        }

        var seeds = new SKColor(120, 72, 40);
        // With radius 12 the disc reaches down to -80 and hides the stem's end at -86.
        Toon.Disc(canvas, cx, cy, 12, seeds);
        Toon.Eyes(canvas, cx, cy - 3, 9, 2.1f);
        Toon.Smile(canvas, cx, cy + 3, 8);
    }
}
