/*
 * Draws a crate of fish from back to front, ice first, then the fish, then the box whose front
 * hides the lower edge of both, so the call order in Paint is what makes the fish lie inside it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A shallow box of fresh fish on ice. Primary is the box. Details: a second row of fish, a lemon-yellow price tag.</summary>
internal sealed class FishCratePainter : PainterBase
{
    public FishCratePainter()
        : base("fishcrate", new SKRect(-36, -40, 36, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var ice = Shapes.Round(-30, -26, 30, -14, 4))
        {
            Toon.Flat(canvas, ice, new SKColor(230, 244, 250));
        }

        var fish = new SKColor(150, 170, 200);
        var rows = Has(item, 0) ? 2 : 1;
        for (var r = 0; r < rows; r++)
        {
            for (var i = 0; i < 3; i++)
            {
                // The second row is shifted 6 right and 9 up so that it is staggered: x runs -18,
                // 0, 18 in the first row and -12, 6, 24 in the second.
                var x = -18 + i * 18 + r * 6;
                var y = -20 - r * 9;
                using var body = Shapes.Ellipse(x, y, 10, 4.5f);
                Toon.Body(canvas, body, r == 0 ? fish : new SKColor(230, 130, 110));
                using var tail = Shapes.Polygon(new SKPoint(x - 9, y), new SKPoint(x - 15, y - 5), new SKPoint(x - 15, y + 5));
                Toon.Flat(canvas, tail, r == 0 ? fish : new SKColor(230, 130, 110));
                Toon.Dot(canvas, x + 6, y - 1, 1.2f, Hue.INK);
            }
        }

        using (var box = Shapes.Round(-34, -16, 34, 0, 2))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        Toon.Line(canvas, -32, -8, 32, -8, ColorMath.Darken(item.Primary, 0.25f), 1.4f);
        // The tag reaches from -22 to -4 and crosses the line at -8, so it has to be drawn after
        // that line.
        if (Has(item, 1))
        {
            using var tag = Shapes.Round(8, -22, 32, -4, 2);
            Toon.Body(canvas, tag, new SKColor(250, 230, 90));
            Toon.Line(canvas, 13, -13, 27, -13, new SKColor(60, 50, 40), 2.4f);
        }
    }
}
