/*
 * Sets out three bowls from left to right, then lays the optional scoop and the optional small
 * bowl over them. Each heap is a whole ellipse whose lower half is hidden by the bowl painted
 * after it, so heap must precede bowl in both places.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>Three bowls heaped with ground spices. Details: a scoop in the middle heap, a fourth small bowl in front.</summary>
internal sealed class SpiceBowlsPainter : PainterBase
{
    public SpiceBowlsPainter()
        : base("spicebowls", new SKRect(-46, -50, 46, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Indexed by the loop below, so it needs one colour per bowl; the third is fixed and does
        // not follow the item.
        var heaps = new[] { item.Primary, item.Secondary, new SKColor(230, 200, 60) };
        for (var i = 0; i < 3; i++)
        {
            var x = -28 + i * 28f;
            // The middle bowl stands 6 higher, which makes it look set further back.
            var y = i == 1 ? -8f : -2f;
            using var heap = Shapes.Ellipse(x, y - 14, 13, 12);
            Toon.Body(canvas, heap, heaps[i]);
            // The bowl's top edge runs through the heap's centre at y - 14, leaving a mound 12
            // high in view.
            using var bowl = Shapes.Round(x - 15, y - 14, x + 15, y, 2, 10);
            Toon.Body(canvas, bowl, new SKColor(180, 120, 80));
        }

        if (Has(item, 0))
        {
            Toon.Stick(canvas, 2, -28, 20, -42, Hue.WOOD_LIGHT, 5.5f);
            // Covers the lower end of the handle, so it comes second.
            using var scoop = Shapes.Ellipse(0, -26, 11, 6.5f);
            Toon.Body(canvas, scoop, Hue.WOOD_LIGHT);
        }

        if (Has(item, 1))
        {
            // Centred at x = 14, between the middle and right bowls, and its bowl reaches down to
            // y = 3, in front of them.
            using var heap = Shapes.Ellipse(14, -10, 10, 8);
            Toon.Body(canvas, heap, new SKColor(140, 70, 40));
            using var bowl = Shapes.Round(2, -10, 26, 3, 2, 8);
            Toon.Body(canvas, bowl, new SKColor(60, 120, 150));
        }
    }
}
