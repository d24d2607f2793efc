/*
 * Draws a cane wigwam, then leaves, then optional flowers and pods on top. Leaf positions are
 * computed along the two outer canes, while flowers and pods use fixed points.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A wigwam of bean canes wound with runner beans. Details: scarlet flowers, hanging pods.</summary>
internal sealed class BeanPolesPainter : PainterBase
{
    public BeanPolesPainter()
        : base("beanpoles", new SKRect(-50, -128, 50, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var cane = new SKColor(214, 186, 128);
        Toon.Stick(canvas, -30, 0, 2, -124, cane, 3f);
        Toon.Stick(canvas, 30, 0, -2, -124, cane, 3f);
        Toon.Stick(canvas, -8, 0, 0, -124, cane, 3f);
        // The outer canes cross at x = 0, y = -116.25, and this tie passes over that point.
        Toon.Line(canvas, -6, -118, 6, -114, new SKColor(150, 110, 80), 2f);

        // Leaves climb each cane; the variant shifts them so neighbours differ.
        var shift = Vary(item, 0) * 8f;
        for (var i = 0; i < 8; i++)
        {
            // Runs from about 0.06 to 0.88, which keeps leaves off the ground and below the tie.
            // On the left cane, i = 0 gives x of about -28.3 and y of about -6.9.
            var t = (i + 0.5f) / 8.5f;
            foreach (var (x0, x1) in new[] { (-30f, 2f), (30f, -2f) })
            {
                var x = x0 + (x1 - x0) * (t * 0.92f);
                // Only odd leaves take the shift, so a Vary result of 0.5 lowers them by 4 and
                // changes the spacing rather than moving the whole row.
                var y = -t * 118f + shift * (i % 2);
                var side = i % 2 == 0 ? 1f : -1f;
                using var leaf = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + side * 16f, y - 7f), 10f);
                Toon.Body(canvas, leaf, i % 3 == 0 ? Hue.LEAF_DARK : item.Primary);
            }
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-22f, -34f), (20f, -52f), (-12f, -78f), (12f, -96f), (-24f, -58f) })
            {
                Toon.Disc(canvas, x, y, 4.5f, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            foreach (var (x, y) in new[] { (-18f, -44f), (16f, -30f), (-4f, -66f), (22f, -74f) })
            {
                // The pod hangs 22 down from its point, so the lowest one ends at y = -8, above
                // the ground.
                using var pod = Shapes.Round(x - 2.5f, y, x + 2.5f, y + 22, 2.5f);
                Toon.Body(canvas, pod, Hue.LEAF_LIGHT);
            }
        }
    }
}
