/*
 * Gives the rasterizer tests simple measures of a bitmap, all taken from the alpha byte, the last
 * of each pixel's four, so the text colour plays no part.
 */
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Tests.Text;

/// <summary>Reading rasterised text back: ink coverage and where it sits.</summary>
internal static class TextBitmaps
{
    /// <summary>
    /// Rows are stored top to bottom without gaps: at width 10, pixel (3, 2) has its alpha at (2 *
    /// 10 + 3) * 4 + 3 = 95.
    /// </summary>
    public static byte Alpha(TextBitmap bitmap, int x, int y) => bitmap.Rgba[(y * bitmap.Width + x) * 4 + 3];

    public static long TotalAlpha(TextBitmap bitmap)
    {
        long sum = 0;
        for (int i = 3; i < bitmap.Rgba.Length; i += 4)
        {
            sum += bitmap.Rgba[i];
        }

        return sum;
    }

    public static int InkPixels(TextBitmap bitmap)
    {
        int count = 0;
        for (int i = 3; i < bitmap.Rgba.Length; i += 4)
        {
            // Leaves out faint edge pixels, which TotalAlpha does count.
            if (bitmap.Rgba[i] > 64)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Leftmost and rightmost columns with ink in rows [top, bottom); (-1, -1) when there is none.</summary>
    public static (int Left, int Right) InkColumns(TextBitmap bitmap, int top, int bottom)
    {
        int left = -1;
        int right = -1;
        for (int y = top; y < bottom; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                if (Alpha(bitmap, x, y) > 64)
                {
                    // -1 means no ink yet, so the first hit replaces it instead of taking part in
                    // Min.
                    left = left < 0 ? x : Math.Min(left, x);
                    right = Math.Max(right, x);
                }
            }
        }

        return (left, right);
    }
}
