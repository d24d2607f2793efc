/*
 * Paints a cake stand from the bottom tier up, each plate before the cakes on it. Tier draws one
 * plate for a given height and half width, and Paint calls it three times, 28 apart and 6 narrower
 * to each side. Detail 1 fills the middle tier and detail 0 the top one, while the bottom cakes
 * don't depend on a detail.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Cafe;

/// <summary>A three-tier cake stand with little cakes; Primary is the plates' rim. Details: a top tier of macarons, scones.</summary>
internal sealed class TieredStandPainter : PainterBase
{
    public TieredStandPainter()
        : base("teastand", new SKRect(-34, -100, 34, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var gold = Hue.GOLD;
        Toon.Line(canvas, 0, -86, 0, -2, gold, 3f);
        using (var ring = Shapes.Circle(0, -92, 6))
        {
            Toon.Stroke(canvas, ring, gold, 2.6f);
        }

        Tier(canvas, -4, 30, item.Primary);
        foreach (var x in new[] { -18f, -4f, 10f, 22f })
        {
            // The cakes end at y -7, just above the plate's centre at -6, so they seem to stand on
            // it; the scones and macarons keep the same distance from theirs.
            using var cake = Shapes.Round(x - 5, -16, x + 5, -7, 2);
            Toon.Body(canvas, cake, x < 0 ? new SKColor(250, 180, 200) : new SKColor(250, 230, 170));
        }

        Tier(canvas, -32, 24, item.Primary);
        if (Has(item, 1))
        {
            foreach (var x in new[] { -12f, 0f, 12f })
            {
                using var scone = Shapes.Round(x - 6, -46, x + 6, -35, 5, 1);
                Toon.Body(canvas, scone, new SKColor(226, 176, 110));
            }
        }

        Tier(canvas, -60, 18, item.Primary);
        if (Has(item, 0))
        {
            foreach (var x in new[] { -11f, 0f, 11f })
            {
                using var mac = Shapes.Round(x - 6.5f, -76, x + 6.5f, -63, 4);
                Toon.Body(canvas, mac, x < 0 ? new SKColor(190, 160, 230) : new SKColor(170, 226, 190));
            }
        }
    }

    /// <summary>
    /// The plate is centred 2 above y, and the rim band stops 2 short of the plate's width at each
    /// end.
    /// </summary>
    private static void Tier(SKCanvas canvas, float y, float half, SKColor rim)
    {
        using var plate = Shapes.Ellipse(0, y - 2, half, 4);
        Toon.Body(canvas, plate, Hue.SNOW);
        using var band = Shapes.Rect(-half + 2, y - 1, half - 2, y + 1.5f);
        Toon.Flat(canvas, band, rim);
    }
}
