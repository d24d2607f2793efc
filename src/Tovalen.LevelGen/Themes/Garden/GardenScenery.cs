/*
 * Paints the garden backdrops from a seed: sky with sun and clouds, hills, tree tops, hedge and
 * lawn. The methods keep no state; positions, sizes and tints come from Hash and GardenMood by
 * seed and a fixed number, so Light and Sky agree on the sun through SunX. Later layers hide the
 * lower edges of earlier ones, so a theme calls them back to front: Sky, Hills if wanted,
 * TreeTops, Hedge, Lawn.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>Backdrop pieces the garden layouts share: a seasonal sky with clouds and sun, far hills, a hedge, grass.</summary>
internal static class GardenScenery
{
    /// <summary>The sun's x for a seed: the light side follows it.</summary>
    public static float SunX(int seed) => Hash.Unit(seed, 1) < 0.5f ? Hash.Range(seed, 2, 80, 300) : Hash.Range(seed, 2, 645, 865);

    /// <summary>
    /// Gives -1 for a sun in the left half and 1 for the right; SunX leaves 300 to 645 empty, which
    /// keeps the side clear-cut.
    /// </summary>
    public static float Light(int seed) => SunX(seed) < ThemeBase.WIDTH / 2f ? -1f : 1f;

    public static void Sky(SKCanvas canvas, int seed, GardenMood mood, float horizon, float sunY)
    {
        Backdrop.Vertical(canvas, new SKRect(0, 0, ThemeBase.WIDTH, horizon + 4), mood.SkyFor(seed));
        // At dusk sunY is ignored: the sun sits 30 above the horizon and, at size 34, dips 4 below
        // it, just where the sky gradient ends.
        Backdrop.Sun(canvas, SunX(seed), mood.Dusk ? horizon - 30 : sunY, mood.Dusk ? 34 : 26, mood.Sun);
        var clouds = 2 + Hash.Pick(seed, 3, 3);
        var cloud = mood.Dusk ? new SKColor(255, 210, 200) : SKColors.White;
        for (var i = 0; i < clouds; i++)
        {
            // Each cloud keeps to the middle 60% of its own slot, so with 3 clouds the first lies
            // between 0.2 and 0.8 of WIDTH / 3.
            var x = (i + 0.2f + 0.6f * Hash.Unit(seed, 10 + i)) * ThemeBase.WIDTH / clouds;
            // The Max keeps the upper bound above 50 even when the horizon is very high.
            var y = Hash.Range(seed, 20 + i, 50, MathF.Max(60, horizon - 90));
            Backdrop.Cloud(canvas, x, y, Hash.Range(seed, 30 + i, 80, 140), seed + i, cloud);
        }
    }

    public static void Hills(SKCanvas canvas, int seed, GardenMood mood, float horizon, float height)
    {
        using (var far = Backdrop.Hills(ThemeBase.WIDTH, horizon + 4, horizon - height * 0.4f, height * 0.6f, 190, seed + 1))
        {
            var hill = GardenMood.Nudge(mood.Hill, seed, 360);
            Backdrop.FillHills(canvas, far, hill, ColorMath.Darken(hill, 0.1f));
        }

        using var near = Backdrop.Hills(ThemeBase.WIDTH, horizon + 4, horizon - height * 0.08f, height * 0.3f, 250, seed + 2);
        Backdrop.FillHills(canvas, near, GardenMood.Nudge(mood.Grass[0], seed, 361), GardenMood.Nudge(mood.Grass[1], seed, 362));
    }

    /// <summary>Round tree tops peeping over a hedge or fence, in the season's leaves.</summary>
    public static void TreeTops(SKCanvas canvas, int seed, GardenMood mood, float baseY, int count)
    {
        Span<SKPoint3> puffs = stackalloc SKPoint3[3];
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f + (Hash.Unit(seed, 300 + i) - 0.5f) * 0.6f) * ThemeBase.WIDTH / count;
            var r = Hash.Range(seed, 320 + i, 34, 56);
            puffs[0] = new SKPoint3(x - r * 0.55f, baseY - r * 0.5f, r * 0.7f);
            puffs[1] = new SKPoint3(x, baseY - r, r);
            // This puff reaches 0.27r below baseY, about 15 for r = 56, so the hedge painted
            // afterwards must cover that much.
            puffs[2] = new SKPoint3(x + r * 0.6f, baseY - r * 0.45f, r * 0.72f);
            var leaf = mood.Leaves[Hash.Pick(seed, 340 + i, mood.Leaves.Length)];
            Toon.Puffs(canvas, puffs, GardenMood.Nudge(ColorMath.Mix(leaf, mood.Hill, 0.35f), seed, 350 + i));
        }
    }

    public static void Hedge(SKCanvas canvas, int seed, float top, float bottom, SKColor colour)
    {
        Span<SKPoint3> puffs = stackalloc SKPoint3[42];
        for (var i = 0; i < puffs.Length; i++)
        {
            // Centres run from 0 to 41 * 23.5 = 963.5; a wider scene would need more puffs.
            puffs[i] = new SKPoint3(i * 23.5f, Hash.Range(seed, 100 + i, top + 8, top + 16), Hash.Range(seed, 140 + i, 13, 19));
        }

        using var hedge = Shapes.Circles(puffs);
        // Joining the body to the puffs in one path lets a single gradient run over the whole
        // hedge without a seam.
        hedge.AddRect(new SKRect(-10, top + 12, ThemeBase.WIDTH + 10, bottom));
        colour = Nudge(colour, seed);
        Backdrop.VerticalPath(canvas, hedge, top - 6, bottom, ColorMath.Lighten(colour, 0.1f), ColorMath.Darken(colour, 0.2f));
    }

    private static SKColor Nudge(SKColor c, int seed) => GardenMood.Nudge(c, seed, 990);

    public static void Lawn(SKCanvas canvas, int seed, GardenMood mood, SKRect area)
    {
        Backdrop.Vertical(canvas, area, mood.GrassFor(seed));
        Sprinkle.Grass(canvas, new SKRect(area.Left, area.Top + 12, area.Right, area.Bottom - 40), 110, seed + 7, ColorMath.Alpha(ColorMath.Darken(mood.Grass[1], 0.2f), 0.55f), 9f);
        Sprinkle.Dots(canvas, new SKRect(area.Left, area.Top + 16, area.Right, area.Bottom - 10), 50, seed + 8, new SKColor(255, 255, 255, 170), 1.6f, 2.6f);
        // Longer blades go on last, over the front 50 units and 4 past the edge, so the lawn looks
        // nearer there.
        Sprinkle.Grass(canvas, new SKRect(area.Left, area.Bottom - 50, area.Right, area.Bottom + 4), 90, seed + 9, ColorMath.Darken(mood.Grass[2], 0.2f), 15f);
    }
}
