/*
 * Measures how much the A pictures of nearby levels repeat each other. Run sorts the arguments
 * into a gap and folders, loads picture A of the levels found there into a dictionary keyed by
 * level number, and lets PictureSimilarity compare the pairs. It then prints the 95th percentile
 * and the worst share against the two goals.
 */
using System.Globalization;
using SkiaSharp;
using Tovalen.LevelGen.Output;

namespace Tovalen.LevelGen.Cli;

/// <summary>
/// <c>similarity DIR [DIR...] [--gap N]</c>: how alike the A pictures of levels at most N (30) apart are, as the
/// share of exactly equal pixels: the 95th percentile and the worst pair, beside their goals.
/// </summary>
public static class SimilarityVerb
{
    public const int DEFAULT_GAP = 30;
    public const double P95_GOAL = 0.05;
    public const double WORST_GOAL = 0.25;

    public static int Run(string[] args, CommandContext context)
    {
        var gap = DEFAULT_GAP;
        var dirs = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--gap")
            {
                // The option may stand anywhere among the folders, and the last one given wins. A
                // missing value, a sign or 0 is refused.
                if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out gap) || gap < 1)
                {
                    throw new UsageException("similarity: --gap needs a whole number of levels");
                }

                i++;
            }
            else
            {
                dirs.Add(args[i]);
            }
        }

        if (dirs.Count == 0)
        {
            throw new UsageException("similarity: no level folder given");
        }

        var pictures = new Dictionary<int, SKBitmap>();
        try
        {
            foreach (var dir in dirs)
            {
                foreach (var level in LevelFiles.LevelsIn(dir))
                {
                    using var loaded = LevelFiles.Read(dir, level);
                    // The loaded level is disposed at the end of this pass, so the comparison
                    // needs a copy that outlives it.
                    pictures[level] = loaded.PictureA.Copy();
                }
            }

            var pairs = PictureSimilarity.Pairs(pictures, gap);
            // Leaves before the statistics, as an empty list has no worst pair. Levels 1 and 40
            // alone, 39 apart, end here with the default gap.
            if (pairs.Count == 0)
            {
                context.Out.WriteLine($"similarity: no two of the {pictures.Count} levels are within {gap} of each other");
                return LevelGenCommand.EXIT_OK;
            }

            var p95 = PictureSimilarity.Percentile(pairs.Select(p => p.Share).ToArray(), 0.95);
            var worst = pairs.MaxBy(p => p.Share);
            // Both limits are inclusive and both must hold: 0.04 with a worst pair of 0.30 misses.
            // The outcome changes only the printed text, not the exit code.
            var met = p95 <= P95_GOAL && worst.Share <= WORST_GOAL;
            context.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{pairs.Count} pairs of A pictures at most {gap} levels apart, {pictures.Count} levels"));
            context.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"equal pixels, 95th percentile: {p95:0.000} (goal at most {P95_GOAL:0.00})"));
            context.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"equal pixels, worst pair: {worst.Share:0.000}, levels {worst.LevelA} and {worst.LevelB} (goal at most {WORST_GOAL:0.00})"));
            context.Out.WriteLine(met ? "goals met" : "goals not met");
            return LevelGenCommand.EXIT_OK;
        }
        finally
        {
            // Runs on the early return and when a read fails half way, releasing the copies the
            // dictionary holds by then.
            foreach (var picture in pictures.Values)
            {
                picture.Dispose();
            }
        }
    }
}
