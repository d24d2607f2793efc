/*
 * Compares two image files and reports through the exit code: 2 for wrong usage, 1 for a failed
 * check, 0 when the pictures pass. Run loads both, rejects a flat one, then counts the pixels that
 * differ.
 */
using SkiaSharp;

namespace Tovalen.Bench;

/// <summary>Checks two screenshots: both decodable, neither of one colour, and not the same picture.</summary>
internal static class PictureCheck
{
    public static int Run(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: compare-pictures A.png B.png");
            return 2;
        }

        using var a = Load(args[0]);
        using var b = Load(args[1]);
        if (a == null || b == null)
        {
            return 1;
        }

        foreach (var (bitmap, path) in new[] { (a, args[0]), (b, args[1]) })
        {
            if (CountColours(bitmap) < 2)
            {
                Console.Error.WriteLine($"{path} is of one colour.");
                return 1;
            }
        }

        var differing = CountDifferingPixels(a, b);
        if (differing == 0)
        {
            Console.Error.WriteLine("The two pictures are the same.");
            return 1;
        }

        Console.WriteLine($"pictures: {a.Width}x{a.Height}, {differing} pixels differ");
        return 0;
    }

    /// <summary>
    /// Null stands for both a missing and an undecodable file, with the reason already printed, so
    /// Run only has to return 1.
    /// </summary>
    private static SKBitmap? Load(string path)
    {
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"{path} is missing.");
            return null;
        }

        var bitmap = SKBitmap.Decode(path);
        if (bitmap == null)
        {
            Console.Error.WriteLine($"{path} is not a picture.");
        }

        return bitmap;
    }

    /// <summary>
    /// Stops at the first sampled pixel unlike the top-left one, so 2 means two or more. It reads
    /// every second column of every second row, a quarter of the pixels.
    /// </summary>
    private static int CountColours(SKBitmap bitmap)
    {
        var first = bitmap.GetPixel(0, 0);
        for (var y = 0; y < bitmap.Height; y += 2)
        {
            for (var x = 0; x < bitmap.Width; x += 2)
            {
                if (bitmap.GetPixel(x, y) != first)
                {
                    return 2;
                }
            }
        }

        return 1;
    }

    /// <summary>
    /// Pictures of different sizes cannot be matched pixel by pixel, so they get long.MaxValue,
    /// which Run takes as different because only 0 means the same.
    /// </summary>
    private static long CountDifferingPixels(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
        {
            return long.MaxValue;
        }

        long count = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
