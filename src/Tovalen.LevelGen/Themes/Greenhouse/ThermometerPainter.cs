/*
 * Draws a board, a tube, a red column with its bulb and a scale, then an optional card hanging
 * from the board. The column's height comes from Vary, so thermometers can show different
 * readings. Primary is the board, and a darker shade of it marks the scale.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A greenhouse thermometer on a board, hung from its top. Detail: a frost warning card hung under it.</summary>
internal sealed class ThermometerPainter : PainterBase
{
    public ThermometerPainter()
        : base("thermometer", new SKRect(-20, -3, 20, 134), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var board = Shapes.Round(-16, 0, 16, 98, 6))
        {
            Toon.Body(canvas, board, item.Primary);
        }

        using (var tube = Shapes.Round(-4, 10, 4, 80, 4))
        {
            Toon.Body(canvas, tube, Hue.SNOW);
        }

        var red = new SKColor(220, 50, 50);
        // y grows downward, so a larger value means a shorter column: 0 puts the top at 22, 0.5 at
        // 39 and 1 at 56, while the foot stays at 80.
        var top = 22f + 34f * Vary(item, 0);
        using (var column = Shapes.Rect(-2, top, 2, 80))
        {
            Toon.Flat(canvas, column, red);
        }

        // Painted after the column, the bulb covers y 77 to 91 and hides the lower ends of column
        // and tube.
        Toon.Disc(canvas, 0, 84, 7, red);
        // Eight marks, from y 16 to 72.
        for (var y = 16f; y < 78; y += 8)
        {
            Toon.Line(canvas, 7, y, 11, y, ColorMath.Darken(item.Primary, 0.4f), 1.2f);
        }

        if (Has(item, 0))
        {
            Toon.Line(canvas, -8, 96, -8, 104, new SKColor(120, 110, 110), 1.4f);
            Toon.Line(canvas, 8, 96, 8, 104, new SKColor(120, 110, 110), 1.4f);
            using var card = Shapes.Round(-17, 104, 17, 132, 3);
            Toon.Body(canvas, card, Hue.SNOW);
            // Four strokes crossing at 0,118 make an eight-armed frost star.
            Toon.Line(canvas, -8, 118, 8, 118, new SKColor(70, 140, 220), 2.6f);
            Toon.Line(canvas, 0, 110, 0, 126, new SKColor(70, 140, 220), 2.6f);
            Toon.Line(canvas, -6, 112, 6, 124, new SKColor(70, 140, 220), 2.6f);
            Toon.Line(canvas, 6, 112, -6, 124, new SKColor(70, 140, 220), 2.6f);
        }
    }
}
