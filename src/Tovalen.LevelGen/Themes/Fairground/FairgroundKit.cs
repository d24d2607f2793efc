/*
 * Holds the colour sets and difference lists that the fairground themes hand to their parts, and
 * paints two pieces of scenery for them. Marquees draws the distant row of tents and Tufts the
 * grass, both straight onto the canvas passed in. Their variation comes from Hash calls on the
 * seed with fixed numbers, so a repeated call with the same arguments gives the same drawing.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Fairground;

/// <summary>The colours the fairground layouts share: painted rides, striped canvas, sweets.</summary>
internal static class FairgroundKit
{
    public static readonly SKColor[] PALETTE =
    {
        new(230, 60, 70), new(250, 150, 50), new(255, 214, 70), new(110, 200, 90), new(40, 170, 200),
        new(60, 90, 200), new(150, 80, 200), new(250, 130, 190), new(250, 248, 240), new(60, 44, 70),
    };

    /// <summary>
    /// Built from PALETTE, so it must stay below it: static fields are initialised in textual
    /// order. Yellow, cream and the dark purple (entries 2, 8 and 9) are left out.
    /// </summary>
    public static readonly SKColor[] BRIGHT = { PALETTE[0], PALETTE[1], PALETTE[3], PALETTE[4], PALETTE[5], PALETTE[6], PALETTE[7] };

    public static readonly SKColor[] CLOTHES = { new(230, 80, 80), new(70, 130, 210), new(250, 200, 70), new(90, 180, 120), new(240, 240, 236), new(160, 110, 200) };

    /// <summary>People change in every way but size.</summary>
    public static readonly DifferenceKind[] PERSON = { DifferenceKind.Resized };

    /// <summary>A vendor behind a counter stays where the counter is.</summary>
    public static readonly DifferenceKind[] SERVING = { DifferenceKind.Resized, DifferenceKind.Moved, DifferenceKind.Removed };

    public static readonly SKColor[] STEEL = { new(220, 224, 236), new(200, 60, 70), new(240, 240, 250) };

    public static readonly SKColor[] FLOSS = { new(255, 170, 210), new(170, 210, 255), new(250, 240, 250) };

    /// <summary>A row of striped marquee tents along the back of the field, their feet on <paramref name="baseY"/>.</summary>
    public static void Marquees(SKCanvas canvas, int seed, float baseY, float light)
    {
        var count = 4 + Hash.Pick(seed, 50, 2);
        var width = ThemeBase.WIDTH / count;
        for (var i = 0; i < count; i++)
        {
            var cx = width * (i + 0.5f) + Hash.Range(seed, 51 + i, -20, 20);
            var w = width * Hash.Range(seed, 60 + i, 0.7f, 0.9f);
            var h = Hash.Range(seed, 70 + i, 70, 100);
            var colour = ColorMath.Mix(BRIGHT[Hash.Pick(seed, 80 + i, BRIGHT.Length)], new SKColor(200, 210, 230), 0.35f);
            // A light of 1 asks for no darkening and 0.8 asks for 0.2. The flag below is darkened
            // by the same amount.
            colour = ColorMath.Darken(colour, 1f - light);
            using var wall = Shapes.Rect(cx - w / 2, baseY - h * 0.45f, cx + w / 2, baseY);
            Toon.Flat(canvas, wall, ColorMath.Lighten(colour, 0.5f));
            using var stripes = new SKPath();
            // Stripes 9 wide every 18 leave equal bands of the paler wall showing between them.
            for (var x = cx - w / 2; x < cx + w / 2; x += 18)
            {
                stripes.AddRect(new SKRect(x, baseY - h * 0.45f, x + 9, baseY));
            }

            Toon.Flat(canvas, stripes, colour);
            // For h = 100 the wall is 45 high, the roof peaks at 100 and the pole ends at 114. The
            // eaves reach 8 past the wall on both sides.
            using var roof = Shapes.Polygon(new SKPoint(cx - w / 2 - 8, baseY - h * 0.45f), new SKPoint(cx, baseY - h), new SKPoint(cx + w / 2 + 8, baseY - h * 0.45f));
            Toon.Flat(canvas, roof, colour);
            Toon.Line(canvas, cx, baseY - h, cx, baseY - h - 14, new SKColor(90, 80, 90), 2f);
            using var flag = Shapes.Polygon(new SKPoint(cx, baseY - h - 14), new SKPoint(cx + 14, baseY - h - 10), new SKPoint(cx, baseY - h - 6));
            Toon.Flat(canvas, flag, ColorMath.Darken(PALETTE[2], 1f - light));
        }
    }

    /// <summary>Tufts of grass scattered over a field below <paramref name="top"/>.</summary>
    public static void Tufts(SKCanvas canvas, int seed, float top, SKColor grass)
    {
        using var tufts = new SKPath();
        for (var i = 0; i < 30; i++)
        {
            var x = Hash.Range(seed, 100 + i, 0, ThemeBase.WIDTH);
            var y = Hash.Range(seed, 140 + i, top, ThemeBase.HEIGHT - 4);
            // A zigzag of two blades 12 wide, their tips 8 and 9 above y. The tufts gather in one
            // path, so a single stroke paints all thirty.
            tufts.MoveTo(x - 6, y);
            tufts.LineTo(x - 3, y - 8);
            tufts.LineTo(x, y);
            tufts.LineTo(x + 3, y - 9);
            tufts.LineTo(x + 6, y);
        }

        Toon.Stroke(canvas, tufts, ColorMath.Darken(grass, 0.2f), 1.6f);
    }
}
