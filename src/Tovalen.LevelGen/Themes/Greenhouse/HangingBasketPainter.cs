/*
 * Draws the basket in coordinates relative to its hook at 0,0, with y growing downward. Paint
 * works strictly back to front: chains, optional trails, foliage, flowers, then the basket body,
 * which hides the ends of what came before. Has switches the two optional details, and both flower
 * passes go through Bloom.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A hanging basket on three chains, anchored at the hook. Details: trailing fronds, flowers in a second colour.</summary>
internal sealed class HangingBasketPainter : PainterBase
{
    /// <summary>
    /// The 2 matches the two detail slots Paint tests, 0 and 1. The lowest trail disc ends at 88 +
    /// 3.5 = 91.5, just inside the bottom bound of 92, so longer trails need a larger rectangle.
    /// </summary>
    public HangingBasketPainter()
        : base("hangingbasket", new SKRect(-38, -3, 38, 92), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var chain = new SKColor(110, 110, 120);
        Toon.Line(canvas, 0, 0, -24, 40, chain, 1.6f);
        Toon.Line(canvas, 0, 0, 24, 40, chain, 1.6f);
        Toon.Line(canvas, 0, 0, 0, 38, chain, 1.6f);
        Toon.Dot(canvas, 0, 1, 2.5f, chain);
        if (Has(item, 0))
        {
            // The trails start at y 52, inside the basket outline, so the basket painted later
            // covers their cut tops.
            foreach (var x in new[] { -24f, -10f, 10f, 24f })
            {
                using var trail = new SKPath();
                trail.MoveTo(x, 52);
                trail.QuadTo(x + 4, 70, x - 2, 88);
                Toon.Stroke(canvas, trail, Hue.LEAF_DARK, 3f);
                Toon.Disc(canvas, x - 2, 88, 3.5f, Hue.LEAF);
                Toon.Disc(canvas, x + 2, 72, 3.5f, Hue.LEAF);
            }
        }

        Span<SKPoint3> puffs = stackalloc SKPoint3[5];
        puffs[0] = new SKPoint3(-20, 38, 10);
        puffs[1] = new SKPoint3(-8, 32, 11);
        puffs[2] = new SKPoint3(8, 32, 11);
        puffs[3] = new SKPoint3(20, 38, 10);
        puffs[4] = new SKPoint3(0, 38, 10);
        Toon.Puffs(canvas, puffs, Hue.LEAF);
        foreach (var (x, y) in new[] { (-16f, 34f), (0f, 28f), (14f, 34f) })
        {
            Bloom(canvas, x, y, 5, item.Primary);
        }

        // These flowers are larger than the first set and painted after it, so they overlap it
        // where they meet.
        if (Has(item, 1))
        {
            foreach (var (x, y) in new[] { (-24f, 42f), (-8f, 36f), (8f, 38f), (24f, 42f), (0f, 46f) })
            {
                Bloom(canvas, x, y, 7.5f, item.Secondary);
            }
        }

        // The rim at y 40 cuts across the lower leaves and flowers, which makes them look planted
        // inside.
        using var basket = new SKPath();
        basket.MoveTo(-30, 40);
        basket.QuadTo(-26, 64, 0, 64);
        basket.QuadTo(26, 64, 30, 40);
        basket.Close();
        Toon.Body(canvas, basket, new SKColor(170, 120, 70));
        Toon.Line(canvas, -26, 48, 26, 48, new SKColor(130, 90, 56), 1.6f);
    }

    // A yellow eye and a paler heart make a dot of colour read as a flower and not a blob of paint.
    private static void Bloom(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        // Largest first, since a later disc covers an earlier one: r = 5 gives a heart of 2.5 and
        // an eye of 1.1.
        Toon.Disc(canvas, x, y, r, colour);
        Toon.Dot(canvas, x, y, r * 0.5f, ColorMath.Lighten(colour, 0.25f));
        Toon.Dot(canvas, x, y, r * 0.22f, new SKColor(250, 214, 80));
    }
}
