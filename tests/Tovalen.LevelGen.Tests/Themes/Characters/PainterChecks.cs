using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Themes.Characters;

/// <summary>Painting one item alone on a transparent canvas, and the pixel counts the contract tests need.</summary>
internal static class PainterChecks
{
    public const int CANVAS = 400;

    /// <summary>A detail switched on or off must change at least this many pixels at scale 1.</summary>
    public const int MIN_DETAIL_PIXELS = 400;

    public static SKBitmap NewBitmap() => new(new SKImageInfo(CANVAS, CANVAS, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>An item whose box is centred on the canvas.</summary>
    public static SceneItem Centred(IItemPainter painter, float scale, float rotation, bool mirrored, int variant, int mask)
    {
        var atOrigin = SharedPainters.Item(painter, default, scale, rotation, mirrored, variant, mask);
        var b = ScenePainter.PictureBounds(painter, atOrigin);
        return atOrigin with { Position = new SKPoint(MathF.Round(CANVAS / 2f - b.MidX), MathF.Round(CANVAS / 2f - b.MidY)) };
    }

    public static void Paint(SKBitmap bitmap, IItemPainter painter, in SceneItem item)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        ScenePainter.PaintItem(canvas, painter, item);
        canvas.Flush();
    }

    /// <summary>Pixels painted outside the box, on a canvas of any size.</summary>
    public static int CountOutside(SKBitmap bitmap, SKRect bounds)
    {
        var pixels = bitmap.GetPixelSpan();
        var width = bitmap.Width;
        var count = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var inRow = y >= bounds.Top && y < bounds.Bottom;
            for (var x = 0; x < width; x++)
            {
                if (pixels[((y * width) + x) * 4 + 3] != 0 && !(inRow && x >= bounds.Left && x < bounds.Right))
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>Pixels whose summed channel difference is over 40, on two canvases of one size.</summary>
    public static int CountChanged(SKBitmap a, SKBitmap b)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        var count = 0;
        for (var i = 0; i < pa.Length; i += 4)
        {
            var d = Math.Abs(pa[i] - pb[i]) + Math.Abs(pa[i + 1] - pb[i + 1]) + Math.Abs(pa[i + 2] - pb[i + 2]) + Math.Abs(pa[i + 3] - pb[i + 3]);
            if (d > 40)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>The lowest row holding a clearly painted pixel in columns [left, right), or -1.</summary>
    public static int LowestRow(SKBitmap bitmap, int left, int right)
    {
        var pixels = bitmap.GetPixelSpan();
        for (var y = CANVAS - 1; y >= 0; y--)
        {
            for (var x = Math.Max(0, left); x < Math.Min(CANVAS, right); x++)
            {
                if (pixels[((y * CANVAS) + x) * 4 + 3] > 96)
                {
                    return y;
                }
            }
        }

        return -1;
    }

    /// <summary>The highest row holding a clearly painted pixel in columns [left, right), or -1.</summary>
    public static int HighestRow(SKBitmap bitmap, int left, int right)
    {
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < CANVAS; y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(CANVAS, right); x++)
            {
                if (pixels[((y * CANVAS) + x) * 4 + 3] > 96)
                {
                    return y;
                }
            }
        }

        return -1;
    }

    public static byte AlphaAt(SKBitmap bitmap, int x, int y) => bitmap.GetPixelSpan()[((y * CANVAS) + x) * 4 + 3];
}
