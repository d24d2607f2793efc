/*
 * Draws a board hanging from a hook at (0, 0), then up to three details on it: a border, a book on
 * the left and a hushing sign on the right. Details use one pale tint of the board colour, so they
 * stay readable whatever colour the item gets.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>
/// A little sign hung from two cords, anchor at the hook above. Primary is the board. Details: 0 a
/// pictogram of an open book, 1 a pictogram of a finger hushing lips, 2 a border.
/// </summary>
internal sealed class QuietSignPainter : PainterBase
{
    public QuietSignPainter(string kind = "sign")
        : base(kind, new SKRect(-40, -2, 40, 52), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Both cords run to y 14, just past the board's top at 12, so the board drawn later covers
        // their ends.
        Toon.Line(canvas, 0, 0, -26, 14, Hue.INK, 1.5f);
        Toon.Line(canvas, 0, 0, 26, 14, Hue.INK, 1.5f);
        Toon.Dot(canvas, 0, 0, 2, Hue.METAL);
        using (var board = Shapes.Round(-38, 12, 38, 50, 5))
        {
            Toon.Body(canvas, board, item.Primary);
        }

        var ink = ColorMath.Lighten(item.Primary, 0.85f);
        if (Has(item, 2))
        {
            // Painted before the pictograms because the hushing disc reaches x 35.5 and crosses
            // the border's right side at 33.
            using var border = Shapes.Round(-33, 16, 33, 46, 3);
            Toon.Stroke(canvas, border, ink, 3.4f);
        }

        if (Has(item, 0))
        {
            using var book = new SKPath();
            // Two pages as closed outlines sharing the spine at x -8, each 18 wide with curved top
            // and bottom edges.
            book.MoveTo(-26, 24);
            book.QuadTo(-17, 20, -8, 24);
            book.LineTo(-8, 40);
            book.QuadTo(-17, 36, -26, 40);
            book.Close();
            book.MoveTo(10, 24);
            book.QuadTo(1, 20, -8, 24);
            book.LineTo(-8, 40);
            book.QuadTo(1, 36, 10, 40);
            book.Close();
            Toon.Flat(canvas, book, ink);
        }

        if (Has(item, 1))
        {
            // A pale disc with finger and lips in the board's own colour, so they look cut out of
            // it.
            Toon.Dot(canvas, 22, 31, 13.5f, ink);
            using var finger = Shapes.Round(19.5f, 18, 24.5f, 40, 2.5f);
            Toon.Flat(canvas, finger, item.Primary);
            using var lips = Shapes.Ellipse(22, 35, 7, 2.5f);
            Toon.Flat(canvas, lips, item.Primary);
        }
    }
}
