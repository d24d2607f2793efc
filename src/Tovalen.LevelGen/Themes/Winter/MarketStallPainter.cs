/*
 * Draws a market hut from back to front: posts, roof, snow and eave, then the counter with its
 * planks and top. The gap between the eave at -98 and the counter top at -56 is left unpainted
 * apart from the posts, so whatever was drawn earlier behind the stall shows through. Three
 * independent details add lights, a star sign and a garland, each placed in the sequence where it
 * overlaps the right parts.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>
/// A wooden market hut with a snowy roof and an open front over its counter, where the vendor stands behind.
/// Details: a string of lights under the eaves, a star sign on the gable, a garland along the counter.
/// </summary>
internal sealed class MarketStallPainter : PainterBase, ISurfacePainter
{
    public MarketStallPainter()
        : base("marketstall", new SKRect(-88, -158, 88, 6), 3, false)
    {
    }

    /// <summary>
    /// A flat line with no height, inside the thickness of the counter top (-56 to -50) and 8 units
    /// in from each end of the counter. It must move with the counter drawn in Paint.
    /// </summary>
    public SKRect TopSurface => new(-58, -52, 58, -52);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        // These are left edges, not centres: with a width of 8 the posts cover -70 to -62 and 62
        // to 70, which is symmetric.
        foreach (var x in new[] { -70f, 62f })
        {
            using var post = Shapes.Rect(x, -112, x + 8, 0);
            Toon.Body(canvas, post, ColorMath.Darken(wood, 0.15f));
        }

        using (var roof = Shapes.RoundPolygon(4, new SKPoint(-84, -106), new SKPoint(0, -150), new SKPoint(84, -106)))
        {
            Toon.Body(canvas, roof, item.Secondary);
        }

        using (var snow = new SKPath())
        {
            snow.MoveTo(-84, -106);
            snow.LineTo(0, -152);
            snow.LineTo(84, -106);
            snow.QuadTo(70, -98, 56, -106);
            snow.QuadTo(30, -118, 0, -134);
            snow.QuadTo(-30, -118, -56, -106);
            snow.QuadTo(-70, -98, -84, -106);
            snow.Close();
            Toon.Body(canvas, snow, Hue.SNOW);
        }

        // Runs from -108 to -98, over the roof's lower edge at -106 and the tops of the posts at
        // -112 to -98.
        using (var eave = Shapes.Rect(-76, -108, 76, -98))
        {
            Toon.Body(canvas, eave, wood);
        }

        if (Has(item, 0))
        {
            using var wire = new SKPath();
            wire.MoveTo(-72, -96);
            wire.QuadTo(-36, -84, 0, -96);
            wire.QuadTo(36, -84, 72, -96);
            Toon.Stroke(canvas, wire, Hue.INK, 1.4f);
            var bulbs = new[] { PALETTE_RED, Hue.GOLD, new SKColor(80, 200, 120), new SKColor(90, 160, 240) };
            for (var i = 0; i < 9; i++)
            {
                var x = -64 + i * 16f;
                // The remainder by 4.5 restarts the sine halfway, giving two sags like the wire's.
                // Bulb 2 hangs at about -88, while bulbs 4 and 5, on either side of the middle,
                // both sit near -90.6.
                var y = -92 + 4 * MathF.Sin((i % 4.5f) / 4.5f * MathF.PI);
                Toon.Disc(canvas, x, y, 4.5f, bulbs[i % bulbs.Length]);
            }
        }

        if (Has(item, 1))
        {
            using var board = Shapes.Circle(0, -120, 12);
            Toon.Body(canvas, board, Hue.WOOD_LIGHT);
            using var star = Shapes.Star(0, -120, 10, 4.5f, 5);
            Toon.Flat(canvas, star, new SKColor(220, 60, 60));
        }

        using (var counter = Shapes.Rect(-66, -52, 66, 0))
        {
            Toon.Body(canvas, counter, wood);
        }

        using (var planks = new SKPath())
        {
            // Seams fall at -44, -22, 0, 22 and 44, which divides the 132 wide counter into six
            // equal boards; the loop ends before the right edge at 66.
            for (var x = -44f; x < 66; x += 22)
            {
                planks.MoveTo(x, -46);
                planks.LineTo(x, -4);
            }

            Toon.Stroke(canvas, planks, ColorMath.Darken(wood, 0.25f), 1.6f);
        }

        using (var top = Shapes.Rect(-70, -56, 70, -50))
        {
            Toon.Body(canvas, top, ColorMath.Lighten(wood, 0.2f));
        }

        if (Has(item, 2))
        {
            using var garland = new SKPath();
            garland.MoveTo(-66, -46);
            garland.QuadTo(-33, -26, 0, -46);
            garland.QuadTo(33, -26, 66, -46);
            Toon.Stroke(canvas, garland, ColorMath.Outline(Hue.LEAF_DARK), 9f);
            Toon.Stroke(canvas, garland, Hue.LEAF_DARK, 7f);
            // The berries sit at the lowest points of the garland: each curve runs from -46
            // through a control point at -26, so its middle is at -36.
            foreach (var x in new[] { -33f, 33f })
            {
                Toon.Disc(canvas, x, -36, 4.5f, PALETTE_RED);
            }
        }
    }

    /// <summary>
    /// Shared by the lights and the garland's berries, so a change recolours both.
    /// </summary>
    private static readonly SKColor PALETTE_RED = new(220, 50, 60);
}
