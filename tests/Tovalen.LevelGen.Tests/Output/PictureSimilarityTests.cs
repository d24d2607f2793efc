/*
 * Checks how picture A of nearby levels is compared: the share of equal pixels, which levels are
 * paired, the percentile over the shares, and the report that the similarity command prints. The
 * calculations run on small plain bitmaps whose shares can be worked out by hand, the command on
 * generated levels.
 */
using SkiaSharp;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Output;

public sealed class PictureSimilarityTests
{
    [Fact]
    public void The_share_counts_exactly_equal_pixels_and_pairs_only_levels_within_the_gap()
    {
        using var a = Filled(SKColors.Red);
        using var b = Filled(SKColors.Red);
        using var c = Filled(SKColors.Blue);
        // The rectangle covers 50 x 20 of 100 x 40 pixels, 1000 of 4000, which leaves a share of
        // 0.75.
        using (var canvas = new SKCanvas(b))
        {
            // One byte off in a quarter of the picture is no longer equal.
            canvas.DrawRect(0, 0, 50, 20, new SKPaint { Color = new SKColor(254, 0, 0) });
        }

        // Levels 1 and 3 are 2 apart; level 40 is 39 and 37 away from them, beyond the gap of 30.
        var pairs = PictureSimilarity.Pairs(new Dictionary<int, SKBitmap> { [1] = a, [3] = b, [40] = c }, maxGap: 30);

        var only = Assert.Single(pairs);
        Assert.Equal((1, 3), (only.LevelA, only.LevelB));
        Assert.Equal(0.75, only.Share, 6);
        Assert.Equal(0.0, PictureSimilarity.EqualShare(a, c));
    }

    [Fact]
    public void The_verb_prints_the_percentile_and_the_worst_pair_beside_their_goals()
    {
        using var folder = FixtureLevels.Generated("1-4");

        var (code, output, _) = FixtureLevels.Run("similarity", folder.Path, "--gap", "2");

        Assert.Equal(0, code);
        // The five pairs are 1-2, 1-3, 2-3, 2-4 and 3-4; levels 1 and 4 are 3 apart and drop out.
        Assert.Contains("5 pairs of A pictures at most 2 levels apart, 4 levels", output);
        Assert.Contains("95th percentile", output);
        Assert.Contains("(goal at most 0.25)", output);
    }

    /// <summary>
    /// The rank is the share times the count, rounded up: 0.95 x 4 = 3.8 takes the fourth value,
    /// 0.4. An empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1, 0.2, 0.3, 0.4 }, 0.95, 0.4)]
    [InlineData(new[] { 0.5 }, 0.95, 0.5)]
    [InlineData(new double[0], 0.95, 0.0)]
    public void Percentile_takes_the_nearest_rank(double[] values, double share, double expected) =>
        Assert.Equal(expected, PictureSimilarity.Percentile(values, share));

    private static SKBitmap Filled(SKColor colour)
    {
        var bitmap = new SKBitmap(new SKImageInfo(100, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(colour);
        return bitmap;
    }
}
