/*
 * Paints farm backdrops onto the caller's canvas, from distant fields to bare ground and strips of
 * grass. The methods do not call each other and keep no state; their variety comes from the seed
 * combined with fixed slot numbers. Each paints over what is already there, so the caller sets the
 * depth by the order of its calls.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>Backdrop pieces the farm layouts share: patchwork fields to the horizon, hedgerows, a bare yard.</summary>
internal static class FarmScenery
{
    /// <summary>Rolling fields in strips of crop colours, with hedgerows along them.</summary>
    public static void Fields(SKCanvas canvas, int seed, GardenMood mood, float horizon, float bottom)
    {
        var grass = mood.GrassFor(seed);
        var crops = new[] { grass[0], GardenMood.Nudge(new SKColor(226, 204, 110), seed, 94), grass[1], GardenMood.Nudge(new SKColor(196, 170, 96), seed, 95), ColorMath.Lighten(grass[2], 0.1f) };
        // Bands run from far to near, each ridge 18 lower than the last: a horizon of 276 gives
        // 232, 250 and 268. The first fill colour's mix with the hill colour falls from 0.45 to
        // 0.15 over the same steps.
        for (var band = 0; band < 3; band++)
        {
            var top = horizon - 44 + band * 18;
            using var hill = Backdrop.Hills(ThemeBase.WIDTH, bottom, top, 22, 260 + band * 60, seed + 40 + band);
            var colour = crops[Hash.Pick(seed, 50 + band, crops.Length)];
            Backdrop.FillHills(canvas, hill, ColorMath.Mix(colour, mood.Hill, 0.45f - band * 0.15f), ColorMath.Mix(colour, mood.Hill, 0.3f - band * 0.1f));
            // The shape arguments and seed repeat those of the hill, so the hedge follows the same
            // ridge; change them together.
            using var hedge = Backdrop.Hills(ThemeBase.WIDTH, top + 6, top, 22, 260 + band * 60, seed + 40 + band);
            Toon.Stroke(canvas, hedge, ColorMath.Mix(GardenMood.Nudge(Hue.LEAF_DARK, seed, 96), mood.Hill, 0.5f - band * 0.15f), 3f);
        }

        // A few far trees along the ridge.
        for (var i = 0; i < 7; i++)
        {
            // The slots for x, y and crown size start ten apart, which leaves room for seven
            // trees; an eleventh would take its x from slot 70, the first tree's slot for y.
            var x = Hash.Range(seed, 60 + i, 20, 925);
            var y = horizon - 38 + Hash.Range(seed, 70 + i, -6, 18);
            Toon.Line(canvas, x, y, x, y + 10, ColorMath.Mix(Hue.BARK, mood.Hill, 0.4f), 2.5f);
            Toon.Dot(canvas, x, y - 4, Hash.Range(seed, 80 + i, 7, 11), ColorMath.Mix(mood.Leaves[i % mood.Leaves.Length], mood.Hill, 0.45f));
        }
    }

    public static void Yard(SKCanvas canvas, int seed, SKRect area)
    {
        var dirt = GardenMood.Nudge(new SKColor(214, 186, 140), seed, 90);
        Backdrop.Vertical(canvas, area, ColorMath.Darken(dirt, 0.06f), dirt, ColorMath.Lighten(dirt, 0.06f));
        Sprinkle.Ovals(canvas, new SKRect(area.Left, area.Top + 10, area.Right, area.Bottom), 90, seed + 91, ColorMath.Darken(dirt, 0.14f), 2f, 5f);
        Sprinkle.Dots(canvas, new SKRect(area.Left, area.Top + 10, area.Right, area.Bottom), 40, seed + 92, ColorMath.Lighten(dirt, 0.3f), 1.5f, 2.5f);
    }

    /// <summary>A tuft-edged strip of grass, used along fences and yard edges.</summary>
    public static void Verge(SKCanvas canvas, int seed, GardenMood mood, SKRect area)
    {
        using var strip = Shapes.Round(area.Left, area.Top, area.Right, area.Bottom, 8);
        Toon.Fill(canvas, strip, mood.GrassFor(seed)[1]);
        // Asks for one tuft per 14 units of width, rounded down: a strip 240 wide gets 17, one
        // narrower than 14 gets none.
        Sprinkle.Grass(canvas, new SKRect(area.Left, area.Top + 4, area.Right, area.Bottom), (int)(area.Width / 14), seed + 93, ColorMath.Darken(mood.Grass[2], 0.1f), 10f);
    }
}
