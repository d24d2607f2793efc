/*
 * Draws a park bench from the back forwards: iron legs and uprights, three back slats, the seat,
 * then a book that may lie on it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A slatted park bench on iron legs. Details: one slat painted another colour, a book left on the seat.</summary>
internal sealed class BenchPainter : PainterBase
{
    public BenchPainter()
        : base("bench", new SKRect(-50, -54, 50, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var iron = new SKColor(64, 62, 76);
        Toon.Stick(canvas, -36, -18, -38, 0, iron, 3.5f);
        Toon.Stick(canvas, 36, -18, 38, 0, iron, 3.5f);
        Toon.Stick(canvas, -38, -18, -38, -46, iron, 3f);
        Toon.Stick(canvas, 38, -18, 38, -46, iron, 3f);
        // Slats are 7 high and 9 apart, leaving gaps of 2: tops at -48, -39 and -30. The last ends
        // at -23, just above the seat at -22. Detail 0 recolours the middle one.
        for (var i = 0; i < 3; i++)
        {
            using var slat = Shapes.Round(-46, -48 + i * 9, 46, -41 + i * 9, 2.5f);
            Toon.Body(canvas, slat, i == 1 && Has(item, 0) ? item.Secondary : item.Primary);
        }

        using (var seat = Shapes.Round(-47, -22, 47, -14, 2.5f))
        {
            Toon.Body(canvas, seat, ColorMath.Darken(item.Primary, 0.08f));
        }

        if (Has(item, 1))
        {
            // The book's lower edge, -21, is 1 below the seat's top, so no gap shows between them.
            using var book = Shapes.Round(2, -33, 38, -21, 1.5f);
            Toon.Body(canvas, book, ColorMath.Lighten(item.Secondary, 0.2f));
            Toon.Line(canvas, 4, -25, 36, -25, Hue.CREAM, 2.4f);
        }
    }
}
