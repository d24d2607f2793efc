/*
 * Compares pictures two at a time and prints one line per pair. Run checks the argument count,
 * decodes each pair and passes it to Describe, which scans both bitmaps once and gathers every
 * figure in that pass. A pair that cannot be compared is reported and skipped, and the remaining
 * pairs still run. The exit code is 2 for a wrong argument count, 1 when some pair could not be
 * compared and 0 otherwise, so pictures that differ still give 0.
 */
using System.Globalization;
using SkiaSharp;

namespace Tovalen.Bench;

/// <summary>
/// How far two screenshots of the same moment differ, pair by pair (a build against an earlier one): the pixels
/// that differ at all, those differing by more than a few steps of a channel, the largest and the mean channel
/// difference over the differing pixels, and the box they lie in.
/// </summary>
internal static class PictureDiff
{
    /// <summary>
    /// The counts overlap and the limits are exclusive: a difference of 20 counts as over 4 and
    /// over 16, and one of exactly 16 only as over 4.
    /// </summary>
    private static readonly int[] THRESHOLDS = { 4, 16, 64 };

    public static int Run(string[] args)
    {
        if (args.Length < 2 || args.Length % 2 != 0)
        {
            Console.Error.WriteLine("usage: diff-pictures BEFORE.png AFTER.png [BEFORE2.png AFTER2.png ...]");
            return 2;
        }

        var failed = false;
        for (var i = 0; i < args.Length; i += 2)
        {
            using var a = SKBitmap.Decode(args[i]);
            using var b = SKBitmap.Decode(args[i + 1]);
            if (a == null || b == null || a.Width != b.Width || a.Height != b.Height)
            {
                Console.WriteLine($"{Path.GetFileName(args[i + 1])}: cannot be compared (missing, not a picture, or of another size)");
                failed = true;
                continue;
            }

            Console.WriteLine(Describe(Path.GetFileName(args[i + 1]), a, b));
        }

        return failed ? 1 : 0;
    }

    private static string Describe(string name, SKBitmap a, SKBitmap b)
    {
        long differing = 0;
        long sum = 0;
        var max = 0;
        var over = new long[THRESHOLDS.Length];
        // The box starts inside out, so the first differing pixel sets all four edges.
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                // A pixel's difference is its largest channel difference, with alpha left out:
                // (10, 20, 30) against (12, 20, 25) gives 5.
                var d = Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue)));
                if (d == 0)
                {
                    continue;
                }

                differing++;
                sum += d;
                max = Math.Max(max, d);
                for (var t = 0; t < THRESHOLDS.Length; t++)
                {
                    over[t] += d > THRESHOLDS[t] ? 1 : 0;
                }

                (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
            }
        }

        var total = (double)a.Width * a.Height;
        // Returning here also keeps the mean below from dividing by zero and the unset box out of
        // the text.
        if (differing == 0)
        {
            return $"{name}: the same, pixel for pixel";
        }

        var thresholds = string.Join(", ", THRESHOLDS.Select((t, i) => FormattableString.Invariant($"over {t}: {over[i]} ({100.0 * over[i] / total:0.###}%)")));
        return FormattableString.Invariant(
            $"{name}: {differing} pixels differ ({100.0 * differing / total:0.###}% of {a.Width}x{a.Height}); {thresholds}; largest channel difference {max}, mean {sum / (double)differing:0.0}; within x {x0}-{x1}, y {y0}-{y1}");
    }
}
