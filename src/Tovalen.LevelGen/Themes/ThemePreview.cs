/*
 * Turns themes into PNG pictures that a person can look through. Write drives the work: for each
 * theme it composes and renders a scene per seed, then draws a sheet of the theme's kinds, and
 * after the loop it draws one composite of the themes. Scenes go through Compose and then
 * ScenePainter.Render, while the kind sheet skips composing and paints hand-built items straight
 * onto its canvas. Composite and KindSheet hand back a bitmap that the caller must dispose, as
 * Write does once Save has encoded it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes;

/// <summary>
/// Renders themes to PNG files for looking at them: whole scenes for some seeds, a sheet of every kind
/// with its bounds, and one composite of all themes side by side.
/// </summary>
internal static class ThemePreview
{
    /// <summary>
    /// Cell side in sheet units; KindSheet scales its canvas by 2, so a cell takes 300 pixels in
    /// the file.
    /// </summary>
    private const int KIND_CELL = 150;

    /// <summary>Writes the previews into <paramref name="directory"/> and returns the files written.</summary>
    public static IReadOnlyList<string> Write(string directory, IReadOnlyList<ITheme> themes, IReadOnlyList<int> seeds, float difficulty)
    {
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        foreach (var theme in themes)
        {
            foreach (var seed in seeds)
            {
                using var picture = ScenePainter.Render(Compose(theme, seed, difficulty));
                // The name and seed alone tell files apart, so a repeated seed overwrites its
                // picture and lists the path twice.
                written.Add(Save(picture, Path.Combine(directory, $"{theme.Name}-{seed}.png")));
            }

            using var kinds = KindSheet(theme);
            written.Add(Save(kinds, Path.Combine(directory, $"{theme.Name}-kinds.png")));
        }

        // With no seeds there are no scene files, but the composite is still drawn, using seed 1.
        using var all = Composite(themes, seeds.Count > 0 ? seeds[0] : 1, difficulty);
        written.Add(Save(all, Path.Combine(directory, "all-themes.png")));
        return written;
    }

    /// <summary>
    /// A fresh Random is made from the seed on each call, so the composite's scene starts from the
    /// same random sequence as the single picture of that seed.
    /// </summary>
    public static LevelScene Compose(ITheme theme, int seed, float difficulty) =>
        theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));

    /// <summary>Every theme's scene for one seed at half size, two to a row.</summary>
    public static SKBitmap Composite(IReadOnlyList<ITheme> themes, int seed, float difficulty)
    {
        const int w = ScenePainter.WIDTH / 2, h = ScenePainter.HEIGHT / 2;
        // Rounds up, so 5 themes take 3 rows and the last row is half empty.
        var rows = (themes.Count + 1) / 2;
        // The width is two pictures plus three gaps of 2; at least one row is kept so that an
        // empty theme list still gives a blank sheet.
        var sheet = new SKBitmap(w * 2 + 6, Math.Max(1, rows) * (h + 4) + 2);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(40, 40, 48));
        using var sampling = new SKPaint();
        for (var i = 0; i < themes.Count; i++)
        {
            using var picture = ScenePainter.Render(Compose(themes[i], seed, difficulty));
            using var image = SKImage.FromBitmap(picture);
            // Even indexes go left and odd ones right: i = 3 lands in column 1, row 1, at x = w +
            // 4 and y = h + 6.
            var dest = SKRect.Create(2 + (i % 2) * (w + 2), 2 + (i / 2) * (h + 4), w, h);
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
        }

        return sheet;
    }

    /// <summary>Each kind alone at scale 1 with every detail on, its anchor marked and its bounds outlined.</summary>
    public static SKBitmap KindSheet(ITheme theme)
    {
        const int columns = 6;
        var rows = (theme.Painters.Count + columns - 1) / columns;
        var sheet = new SKBitmap(columns * KIND_CELL * 2, rows * KIND_CELL * 2);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(236, 238, 242));
        canvas.Scale(2);
        using var frame = new SKPaint { Style = SKPaintStyle.Stroke, Color = new SKColor(255, 0, 120, 140), StrokeWidth = 0.5f };
        for (var i = 0; i < theme.Painters.Count; i++)
        {
            var painter = theme.Painters[i];
            var b = painter.LocalBounds;
            // Shrinks a kind whose longer side is over 140 and never enlarges one: bounds 208 wide
            // give about 0.67, leaving 5 units free at each side.
            var fit = MathF.Min(1f, (KIND_CELL - 10) / MathF.Max(b.Width, b.Height));
            // Bounds are seldom centred on the anchor, so their scaled middle is subtracted to
            // centre the picture in its cell.
            var anchor = new SKPoint(
                (i % columns) * KIND_CELL + KIND_CELL / 2f - b.MidX * fit,
                (i / columns) * KIND_CELL + KIND_CELL / 2f - b.MidY * fit);
            var palette = theme.Palette;
            // Both palette indexes wrap, so the palette needs at least one colour; -1 has every
            // bit set, which turns the details on.
            var item = new SceneItem(painter.Kind, anchor, fit, 0, false, palette[i % palette.Count], palette[(i + 3) % palette.Count], 12345 + i, -1, 1);
            ScenePainter.PaintItem(canvas, painter, item);
            // The frame uses the same item as the painting, so it shows how well the declared
            // bounds hold the drawn shape.
            canvas.DrawRect(ScenePainter.PictureBounds(painter, item), frame);
        }

        return sheet;
    }

    public static string SavePng(SKBitmap bitmap, string path) => Save(bitmap, path);

    private static string Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        return path;
    }
}
