/*
 * Paints the "skirack" item back to front: the skis go down first, then the rail and legs over
 * them, then the optional snowboard over everything. Pair draws both skis of a set in one colour,
 * and Paint calls it for the three fixed sets and for the extra one.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>A wooden rack with skis stood up in it. Details: another pair at the end, a snowboard leaning on it.</summary>
internal sealed class SkiRackPainter : PainterBase
{
    public SkiRackPainter()
        : base("skirack", new SKRect(-62, -104, 58, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var colours = new[] { item.Primary, item.Secondary, ColorMath.Lighten(item.Primary, 0.3f) };
        for (var i = 0; i < 3; i++)
        {
            // Sets stand 22 apart at -34, -12 and 10, so the optional fourth at 32 continues the
            // same spacing.
            var x = -34 + i * 22f;
            Pair(canvas, x, colours[i]);
        }

        if (Has(item, 0))
        {
            Pair(canvas, 32, new SKColor(250, 200, 60));
        }

        using (var rail = Shapes.Rect(-50, -46, 50, -38))
        {
            Toon.Body(canvas, rail, Hue.WOOD);
        }

        foreach (var x in new[] { -48f, 42f })
        {
            using var leg = Shapes.Rect(x, -46, x + 6, 0);
            Toon.Body(canvas, leg, ColorMath.Darken(Hue.WOOD, 0.15f));
        }

        if (Has(item, 1))
        {
            // Painted last because it spans x -58 to -38 and has to hide the left leg at -48 to
            // -42.
            using var board = Shapes.Round(-58, -92, -38, 0, 10);
            Toon.Body(canvas, board, new SKColor(80, 200, 190));
            Toon.Line(canvas, -48, -70, -48, -24, Hue.SNOW, 3f);
        }
    }

    private static void Pair(SKCanvas canvas, float x, SKColor colour)
    {
        using var skis = new SKPath();
        skis.AddRoundRect(new SKRect(x - 4, -98, x + 2, 0), 3, 3);
        skis.AddRoundRect(new SKRect(x + 2, -94, x + 8, 0), 3, 3);
        Toon.Body(canvas, skis, colour);
    }
}
