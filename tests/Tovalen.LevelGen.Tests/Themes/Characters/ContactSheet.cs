/*
 * Lays painters out row by row in square cells, centres each by its bounds, and saves the sheet as
 * a PNG, replacing a file already at the path.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Tests.Themes.Characters;

/// <summary>Paints painters in a grid on a light floor, to look at by eye while working on them.</summary>
internal static class ContactSheet
{
    public static void Write(string path, IReadOnlyList<IItemPainter> painters, int columns, int cell, Func<int, int> variantOf, float zoom = 1f, int mask = -1)
    {
        // Rounds up so that a part-filled last row gets its space: 7 painters in 3 columns need 3
        // rows.
        var rows = (painters.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(columns * cell, rows * cell);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(226, 238, 220));
            using var line = new SKPaint { Color = new SKColor(190, 200, 186), StrokeWidth = 1 };
            for (var i = 0; i < painters.Count; i++)
            {
                var p = painters[i];
                var cx = (i % columns) * cell;
                var cy = (i / columns) * cell;
                var b = p.LocalBounds;
                // Places the local origin so that the middle of the bounds falls on the cell's
                // middle: with cell 100, zoom 1 and MidY -20, the anchor is 70 px down.
                var anchor = new SKPoint(cx + cell / 2f - b.MidX * zoom, cy + cell / 2f - b.MidY * zoom);
                // Marks local y 0, the height of the painter's origin.
                canvas.DrawLine(cx, anchor.Y, cx + cell, anchor.Y, line);
                using var box = new SKPaint { Color = new SKColor(250, 160, 160), Style = SKPaintStyle.Stroke };
                // Drawn before the item, so paint that spills past the declared bounds shows
                // outside the box.
                canvas.DrawRect(SKRect.Create(anchor.X + b.Left * zoom, anchor.Y + b.Top * zoom, b.Width * zoom, b.Height * zoom), box);
                // The default mask of -1 has every bit set, which switches on each detail a
                // painter tests for.
                ScenePainter.PaintItem(canvas, p, SharedPainters.Item(p, anchor, zoom, 0f, false, variantOf(i), mask));
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
