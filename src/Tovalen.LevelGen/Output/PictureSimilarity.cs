using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovalen.LevelGen.Output;

/// <summary>
/// How much two level pictures are the same picture: the share of pixels whose bytes are exactly equal at
/// the same place. Scenes that really differ share almost none; one backdrop reused shares most of it.
/// </summary>
public static class PictureSimilarity
{
    /// <summary>The pairs of levels at most <paramref name="maxGap"/> apart, each with the share of equal pixels of their A pictures.</summary>
    public readonly record struct Pair(int LevelA, int LevelB, double Share);

    /// <summary>The share (0 to 1) of exactly equal pixels of two pictures of the same size.</summary>
    public static double EqualShare(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height || a.BytesPerPixel != 4 || b.BytesPerPixel != 4)
        {
            throw new ArgumentException("pictures to compare must be 32-bit and the same size");
        }

        var pa = MemoryMarshal.Cast<byte, uint>(a.GetPixelSpan());
        var pb = MemoryMarshal.Cast<byte, uint>(b.GetPixelSpan());
        long equal = 0;
        for (var i = 0; i < pa.Length; i++)
        {
            if (pa[i] == pb[i])
            {
                equal++;
            }
        }

        return equal / (double)pa.Length;
    }

    /// <summary>Every pair of the pictures whose level numbers are 1 to <paramref name="maxGap"/> apart.</summary>
    public static IReadOnlyList<Pair> Pairs(IReadOnlyDictionary<int, SKBitmap> pictures, int maxGap)
    {
        var levels = pictures.Keys.Order().ToArray();
        var work = new List<(int, int)>();
        for (var i = 0; i < levels.Length; i++)
        {
            for (var j = i + 1; j < levels.Length && levels[j] - levels[i] <= maxGap; j++)
            {
                work.Add((levels[i], levels[j]));
            }
        }

        var result = new Pair[work.Count];
        Parallel.For(0, work.Count, k =>
        {
            var (x, y) = work[k];
            result[k] = new Pair(x, y, EqualShare(pictures[x], pictures[y]));
        });
        return result;
    }

    /// <summary>The value below which the given share of the sorted values lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        var rank = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
