/*
 * Merges a handful of circles into one flat shape, shades its underside, and may add a small
 * separate cloud at the left. Colours derive from Primary alone, so the caller sets the mood of
 * the sky through the item.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Outdoor;

/// <summary>A soft cloud, anchored at its middle. Details: a second puff on top, a small trailing cloud.</summary>
internal sealed class CloudPainter : PainterBase
{
    /// <summary>
    /// The kind can be replaced, which lets the same drawing serve under another name with the same
    /// bounds and detail count.
    /// </summary>
    public CloudPainter(string kind = "cloud")
        : base(kind, new SKRect(-64, -44, 64, 18), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Sized for more circles than are used: n ends at 4, or 5 with bit 0. The slice puffs[..n]
        // keeps the unfilled slots out of the shape, so a new puff must go before it and fit in
        // the six.
        Span<SKPoint3> puffs = stackalloc SKPoint3[6];
        var n = 0;
        puffs[n++] = new SKPoint3(-26, 2, 15);
        puffs[n++] = new SKPoint3(-6, -8, 20);
        puffs[n++] = new SKPoint3(18, -2, 16);
        puffs[n++] = new SKPoint3(34, 6, 10);
        if (Has(item, 0))
        {
            puffs[n++] = new SKPoint3(4, -24, 17);
        }

        using (var blob = Shapes.Circles(puffs[..n]))
        {
            Toon.Flat(canvas, blob, item.Primary);
        }

        using (var belly = Shapes.Round(-40, 6, 44, 14, 4))
        {
            // Only 6% darker than the body, and painted after it to show on top.
            Toon.Flat(canvas, belly, ColorMath.Darken(item.Primary, 0.06f));
        }

        if (Has(item, 1))
        {
            Span<SKPoint3> small = stackalloc SKPoint3[] { new(-52, 6, 10), new(-40, 2, 11) };
            using var trail = Shapes.Circles(small);
            Toon.Flat(canvas, trail, item.Primary);
        }
    }
}
