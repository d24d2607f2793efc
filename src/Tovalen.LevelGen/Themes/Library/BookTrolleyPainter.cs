/*
 * Builds the trolley from back to front: Books fills the upper tier and, with detail 0, the lower
 * one, then Paint lays the boards, posts, wheels and label over them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A two-tier trolley of books to put back, anchor at the floor. Primary is the frame. Details: 0 books on
/// the lower tier, 1 a "returns" label on the side.
/// </summary>
internal sealed class BookTrolleyPainter : PainterBase
{
    public BookTrolleyPainter(string kind = "trolley")
        : base(kind, new SKRect(-48, -86, 46, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        Books(canvas, item, -54, 40);
        if (Has(item, 0))
        {
            Books(canvas, item, -22, 41);
        }

        foreach (var y in new[] { -54f, -22f })
        {
            using var tier = Shapes.Round(-40, y, 40, y + 6, 2);
            Toon.Body(canvas, tier, frame);
        }

        Toon.Stick(canvas, -37, -68, -37, -8, frame, 4);
        Toon.Stick(canvas, 37, -54, 37, -8, frame, 4);
        Toon.Stick(canvas, -42, -68, -30, -68, frame, 4);
        foreach (var x in new[] { -30f, 30f })
        {
            Toon.Disc(canvas, x, -5, 5, new SKColor(60, 60, 70));
        }

        if (Has(item, 1))
        {
            using var label = Shapes.Round(-14, -46, 14, -30, 2);
            Toon.Body(canvas, label, Hue.CREAM);
            Toon.Line(canvas, -9, -40, 9, -40, Hue.INK, 1.6f);
            Toon.Line(canvas, -9, -35, 4, -35, Hue.INK, 1.6f);
        }
    }

    private static void Books(SKCanvas canvas, in SceneItem item, float y, int seedIndex)
    {
        var x = -34f;
        // The row ends by position, not by count: with each Vary at 0.5 the books start 10 apart
        // from -34 to 26, which makes seven, and the last one ends at 35.5.
        for (var i = 0; x < 30; i++)
        {
            var w = 7f + Vary(item, seedIndex + i) * 5f;
            // The clear height between the boards is 26, from -48 to -22, so on the lower tier a
            // Vary above 0.8 puts a book's top behind the upper board, which is drawn later.
            var h = 18f + Vary(item, seedIndex + 10 + i) * 10f;
            var c = i % 2 == 0 ? item.Secondary : ColorMath.Mix(item.Secondary, new SKColor(60, 120, 170), 0.5f + 0.3f * Vary(item, seedIndex + 20 + i));
            using var spine = Shapes.Round(x, y - h, x + w, y, 1.5f);
            Toon.Body(canvas, spine, c);
            x += w + 0.5f;
        }
    }
}
