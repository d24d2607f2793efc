using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// Books standing upright on a shelf, anchor at the shelf. Primary colours most spines, Secondary the rest.
/// Details: 0 a book leaning at the end, 1 a brass bookend at the start, 2 gold bands on the spines.
/// </summary>
internal sealed class BookRowPainter : PainterBase
{
    public BookRowPainter(string kind = "bookrow")
        : base(kind, new SKRect(-34, -48, 58, 3), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var x = -30f;
        if (Has(item, 1))
        {
            // A bookend holds the left end of the row up.
            using var end = Shapes.Round(-33, -36, -19, 0, 2);
            Toon.Body(canvas, end, new SKColor(200, 160, 70));
            x = -18f;
        }

        var count = 5 + Pick(item, 0, 3);
        for (var i = 0; i < count; i++)
        {
            var w = 6.5f + Vary(item, 10 + i) * 3f;
            var h = 30f + Vary(item, 20 + i) * 12f;
            var colour = i % 3 == 1 ? item.Secondary : Interiors.Interior.Nudge(item.Primary, item.Variant, 30 + i, 0.14f);
            using var spine = Shapes.Round(x, -h, x + w, 0, 1.5f);
            Toon.Body(canvas, spine, colour);
            Toon.Line(canvas, x + 2, -h + 6, x + w - 2, -h + 6, ColorMath.Lighten(colour, 0.4f), 1.4f);
            if (Has(item, 2))
            {
                using var band = Shapes.Rect(x + 1, -h * 0.6f, x + w - 1, -h * 0.6f + 6);
                band.AddRect(new SKRect(x + 1, -h * 0.3f, x + w - 1, -h * 0.3f + 6));
                Toon.Flat(canvas, band, Hue.GOLD);
            }

            x += w + 0.5f;
            if (x > (Has(item, 0) ? 22 : 34))
            {
                break;
            }
        }

        // Only a short row leaves room for a book to lean at its end.
        if (Has(item, 0) && x < 32)
        {
            canvas.Save();
            canvas.RotateDegrees(18, x, 0);
            using var lean = Shapes.Round(x + 1, -34, x + 12, 0, 1.5f);
            Toon.Body(canvas, lean, item.Secondary);
            canvas.Restore();
        }
    }
}
