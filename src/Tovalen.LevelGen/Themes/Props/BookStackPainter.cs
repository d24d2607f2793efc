using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A stack of books lying flat, anchor at the bottom. Primary is the biggest book; Variant shades the rest.
/// Detail 0: one more book on top.
/// </summary>
internal sealed class BookStackPainter : PainterBase
{
    private static readonly SKColor[] COVERS = { new(200, 70, 70), new(70, 120, 190), new(90, 160, 100), new(230, 180, 60), new(140, 90, 160) };

    public BookStackPainter(string kind = "books")
        : base(kind, new SKRect(-24, -36, 24, 3), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var count = Has(item, 0) ? 4 : 3;
        for (var i = 0; i < count; i++)
        {
            var shift = (Vary(item, i) - 0.5f) * 6f;
            var half = i == 3 ? 21f : 20f - i * 2f;
            var color = i == 0 ? item.Primary : COVERS[(Pick(item, 10, COVERS.Length) + i) % COVERS.Length];
            using var book = Shapes.Round(shift - half, -8.5f * (i + 1), shift + half, -8.5f * i - 0.8f, 1.5f);
            Toon.Body(canvas, book, color);
            Toon.Line(canvas, shift - half + 3, -8.5f * i - 4.2f, shift + half - 3, -8.5f * i - 4.2f, Hue.CREAM, 1.5f);
        }
    }
}
