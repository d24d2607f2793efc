/*
 * Draws a hanging shop sign whose origin is the point on the wall, so the bracket runs along y 0
 * and the board hangs at positive y. The ironwork comes first, then the board over it, then the
 * gilt border and one of three pictograms. The pictogram is handled last because its absence ends
 * the method early.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>
/// A shop's sign hanging from an iron bracket on the wall, anchored where the bracket meets the wall.
/// Primary is the board. Details: the trade's pictogram, a gilt border.
/// </summary>
internal sealed class ShopSignPainter : PainterBase
{
    public ShopSignPainter()
        : base("shopsign", new SKRect(-4, -6, 62, 64), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var iron = new SKColor(50, 46, 60);
        Toon.Stick(canvas, 0, 0, 56, 0, iron, 3.5f);
        using (var curl = new SKPath())
        {
            curl.MoveTo(0, 16);
            curl.QuadTo(20, 14, 30, 0);
            Toon.Stroke(canvas, curl, iron, 2.2f);
        }

        // The hangers run from the bar down to y 10, which is the board's top edge; moving one
        // means moving the other.
        Toon.Line(canvas, 14, 0, 14, 10, iron, 1.6f);
        Toon.Line(canvas, 50, 0, 50, 10, iron, 1.6f);
        using (var board = Shapes.Round(6, 10, 58, 60, 6))
        {
            Toon.Body(canvas, board, item.Primary);
        }

        // Tested ahead of detail 0, since the check below returns and would otherwise skip the
        // border on a sign without a pictogram.
        if (Has(item, 1))
        {
            using var border = Shapes.Round(10, 14, 54, 56, 4);
            Toon.Stroke(canvas, border, Hue.GOLD, 3f);
        }

        if (!Has(item, 0))
        {
            return;
        }

        var ink = ColorMath.Lighten(item.Secondary, 0.3f);
        // The default branch takes every result other than 0 and 1, so a fourth pictogram needs
        // both a new case and a larger count here.
        switch (Pick(item, 0, 3))
        {
            case 0:
                // A coffee cup with steam.
                using (var cup = Shapes.Round(20, 30, 40, 48, 2, 8))
                {
                    Toon.Flat(canvas, cup, ink);
                }

                using (var handle = Shapes.Circle(42, 37, 5))
                {
                    Toon.Stroke(canvas, handle, ink, 3f);
                }

                Toon.Line(canvas, 26, 26, 28, 19, ink, 2.5f);
                Toon.Line(canvas, 33, 26, 35, 19, ink, 2.5f);
                break;
            case 1:
                // A key.
                using (var bow = Shapes.Circle(22, 35, 8))
                {
                    Toon.Stroke(canvas, bow, ink, 4f);
                }

                Toon.Line(canvas, 30, 35, 48, 35, ink, 4f);
                Toon.Line(canvas, 44, 35, 44, 43, ink, 3.5f);
                Toon.Line(canvas, 48, 35, 48, 41, ink, 3.5f);
                break;
            default:
                // A loaf.
                using (var loaf = Shapes.Ellipse(32, 38, 17, 10))
                {
                    Toon.Flat(canvas, loaf, ink);
                }

                // The cuts use the board's own colour, so they read as gaps through the loaf; they
                // must follow the loaf's fill.
                Toon.Line(canvas, 24, 34, 28, 42, item.Primary, 2.2f);
                Toon.Line(canvas, 32, 32, 36, 42, item.Primary, 2.2f);
                Toon.Line(canvas, 40, 33, 43, 40, item.Primary, 2.2f);
                break;
        }
    }
}
