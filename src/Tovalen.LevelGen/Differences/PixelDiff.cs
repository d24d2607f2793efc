using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovalen.LevelGen.Differences;

/// <summary>Exact comparison of two pictures of the same size: a pixel changed when any RGBA byte differs.</summary>
public static class PixelDiff
{
    /// <summary>The changed pixels of two same-sized 32-bit pictures, row by row.</summary>
    public static List<ChangedPixel> Compare(SKBitmap before, SKBitmap after)
    {
        if (before.Width != after.Width || before.Height != after.Height || before.BytesPerPixel != 4 || after.BytesPerPixel != 4)
        {
            throw new ArgumentException("pictures to compare must be 32-bit and the same size");
        }

        var width = before.Width;
        var a = MemoryMarshal.Cast<byte, uint>(before.GetPixelSpan());
        var b = MemoryMarshal.Cast<byte, uint>(after.GetPixelSpan());
        var changed = new List<ChangedPixel>();
        for (var y = 0; y < before.Height; y++)
        {
            var rowA = a.Slice(y * width, width);
            var rowB = b.Slice(y * width, width);
            if (rowA.SequenceEqual(rowB))
            {
                continue;
            }

            for (var x = 0; x < rowA.Length; x++)
            {
                if (rowA[x] != rowB[x])
                {
                    changed.Add(new ChangedPixel(x, y, Distance(rowA[x], rowB[x])));
                }
            }
        }

        return changed;
    }

    /// <summary>The changed pixels within <paramref name="area"/> of two level pictures, row by row, into <paramref name="changed"/> (cleared first).</summary>
    internal static void Compare(SKBitmap before, SKBitmap after, SKRectI area, List<ChangedPixel> changed)
    {
        changed.Clear();
        var width = before.Width;
        var a = MemoryMarshal.Cast<byte, uint>(before.GetPixelSpan());
        var b = MemoryMarshal.Cast<byte, uint>(after.GetPixelSpan());
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var rowA = a.Slice((y * width) + area.Left, area.Width);
            var rowB = b.Slice((y * width) + area.Left, area.Width);
            var x = rowA.CommonPrefixLength(rowB);
            while (x < rowA.Length)
            {
                if (rowA[x] != rowB[x])
                {
                    changed.Add(new ChangedPixel(area.Left + x, y, Distance(rowA[x], rowB[x])));
                }

                x++;
            }
        }
    }

    /// <summary>Euclidean distance of the first three bytes of two packed pixels (RGB in either byte order).</summary>
    public static float Distance(uint p, uint q)
    {
        var d0 = (int)(p & 0xFF) - (int)(q & 0xFF);
        var d1 = (int)((p >> 8) & 0xFF) - (int)((q >> 8) & 0xFF);
        var d2 = (int)((p >> 16) & 0xFF) - (int)((q >> 16) & 0xFF);
        return MathF.Sqrt((d0 * d0) + (d1 * d1) + (d2 * d2));
    }
}
