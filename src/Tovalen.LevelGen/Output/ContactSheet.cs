/*
 * Draws a grid of levels into one bitmap and can save it as a PNG. Render sizes the sheet from the
 * number of levels and walks them in the order given, passing each cell's top left corner to
 * DrawCell. DrawCell reads the level from disk, writes its label, has DrawThumb shrink both
 * pictures and rings the positions on the second. Levels are loaded and disposed one at a time, so
 * only one pair of decoded pictures is held while drawing.
 */
using System.Globalization;
using SkiaSharp;
using Tovalen.Content;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Output;

/// <summary>
/// A contact sheet for checking levels by eye: per level, A and B side by side at a third of their size,
/// the differences circled on B at the game's hit radius, and the level number above.
/// </summary>
public static class ContactSheet
{
    public const int LEVELS_PER_ROW = 2;
    public const int THUMB_WIDTH = ScenePainter.WIDTH / 3;
    public const int THUMB_HEIGHT = ScenePainter.HEIGHT / 3;

    private const int GAP = 8;
    private const int MARGIN = 16;
    private const int LABEL_HEIGHT = 26;
    private const int CELL_WIDTH = (2 * THUMB_WIDTH) + GAP;
    private const int CELL_HEIGHT = LABEL_HEIGHT + THUMB_HEIGHT;

    /// <summary>The sheet of the levels under <paramref name="root"/>; a level that cannot be read shows why instead of its pictures.</summary>
    public static SKBitmap Render(string root, IReadOnlyList<int> levels)
    {
        // Division rounded up: 5 levels give (5 + 1) / 2 = 3 rows. An empty list still gets one
        // blank row.
        var rows = Math.Max(1, (levels.Count + LEVELS_PER_ROW - 1) / LEVELS_PER_ROW);
        var width = (2 * MARGIN) + (LEVELS_PER_ROW * CELL_WIDTH) + ((LEVELS_PER_ROW - 1) * MARGIN);
        var height = (2 * MARGIN) + (rows * CELL_HEIGHT) + ((rows - 1) * MARGIN);
        var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(38, 40, 46));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < levels.Count; i++)
        {
            // Index 3 lands in column 3 % 2 = 1 and row 3 / 2 = 1, the second cell of the second
            // row; the row needs the integer division to happen before the multiplication.
            var x = MARGIN + (i % LEVELS_PER_ROW * (CELL_WIDTH + MARGIN));
            var y = MARGIN + (i / LEVELS_PER_ROW * (CELL_HEIGHT + MARGIN));
            DrawCell(canvas, root, levels[i], x, y, font, text);
        }

        canvas.Flush();
        // The caller owns the returned bitmap and must dispose it.
        return sheet;
    }

    /// <summary>Renders the sheet and writes it as a PNG.</summary>
    public static void WritePng(string root, IReadOnlyList<int> levels, string path)
    {
        using var sheet = Render(root, levels);
        // The pixmap is a view of the sheet's own pixels, so the sheet must outlive it; the using
        // declarations release them in reverse order.
        using var pixmap = sheet.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 6))
            ?? throw new InvalidOperationException("the PNG encoder failed");
        AtomicFile.Write(path, stream => stream.Write(png.AsSpan()), AtomicWriteMode.Rebuildable);
    }

    private static void DrawCell(SKCanvas canvas, string root, int level, float x, float y, SKFont font, SKPaint text)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        LoadedLevel loaded;
        try
        {
            // Kept outside the using block so that a failed read can be drawn as text and the
            // remaining cells still follow. Exceptions of other types end the whole sheet.
            loaded = LevelFiles.Read(root, level);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            canvas.DrawText($"level {number}: {e.Message}", x, y + 18, SKTextAlign.Left, font, text);
            return;
        }

        using (loaded)
        {
            canvas.DrawText($"level {number}  ({loaded.Positions.Count} differences)", x, y + 18, SKTextAlign.Left, font, text);
            var top = y + LABEL_HEIGHT;
            DrawThumb(canvas, loaded.PictureA, x, top);
            DrawThumb(canvas, loaded.PictureB, x + THUMB_WIDTH + GAP, top);
            // Positions are in full-size picture pixels, so the centre and the hit radius are both
            // scaled: a point at X 300 falls about 100 pixels into the thumbnail.
            var scale = THUMB_WIDTH / (float)ScenePainter.WIDTH;
            using var ring = new SKPaint { Color = new SKColor(255, 40, 60), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            foreach (var p in loaded.Positions)
            {
                canvas.DrawCircle(x + THUMB_WIDTH + GAP + (p.X * scale), top + (p.Y * scale), DifferenceHit.HIT_RADIUS_PIXELS * scale, ring);
            }
        }
    }

    private static void DrawThumb(SKCanvas canvas, SKBitmap picture, float x, float y)
    {
        using var image = SKImage.FromBitmap(picture);
        // Mipmaps average the source pixels while shrinking; linear filtering alone would skip
        // some at a third of the size, and small changes could vanish.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, new SKRect(x, y, x + THUMB_WIDTH, y + THUMB_HEIGHT), sampling);
    }
}
