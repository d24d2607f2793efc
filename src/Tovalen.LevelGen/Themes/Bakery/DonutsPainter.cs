/*
 * Draws a stack of doughnuts from the bottom up, so that upper ones overlap those below. The hole,
 * the sprinkles and the chocolate belong to the top one, whichever that is.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A stack of three iced doughnuts; Primary is the icing. Details: a fourth on top, chocolate on the top one.</summary>
internal sealed class DonutsPainter : PainterBase
{
    public DonutsPainter()
        : base("donuts", new SKRect(-28, -62, 28, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var count = Has(item, 0) ? 4 : 3;
        for (var i = 0; i < count; i++)
        {
            // Steps up 13 per doughnut: -8, -21, -34 and, with the fourth, -47. The bounds' top at
            // -62 leaves room for that fourth.
            var y = -8 - i * 13f;
            using var dough = Shapes.Ellipse(0, y, 24, 9);
            Toon.Body(canvas, dough, new SKColor(222, 160, 92));
            var chocolate = i == count - 1 && Has(item, 1);
            // Chocolate icing is as wide as the dough, 24, while plain icing stops at 21 and
            // leaves a rim showing.
            using var icing = chocolate ? Shapes.Ellipse(0, y - 3, 24, 8.5f) : Shapes.Ellipse(0, y - 3, 21, 6.5f);
            Toon.Flat(canvas, icing, chocolate ? new SKColor(110, 62, 44) : item.Primary);
            if (i == count - 1)
            {
                using var hole = Shapes.Ellipse(0, y - 3, 6, 2.5f);
                Toon.Flat(canvas, hole, new SKColor(150, 96, 60));
                for (var k = 0; k < 8; k++)
                {
                    // Eight steps of 45 degrees on an ellipse 13 by 4, flattened to match the view
                    // of the ring.
                    var a = k * MathF.PI / 4f;
                    Toon.Line(canvas, 13 * MathF.Cos(a), y - 3 + 4 * MathF.Sin(a), 13 * MathF.Cos(a) + 2.5f, y - 3 + 4 * MathF.Sin(a), k % 2 == 0 ? Hue.SNOW : new SKColor(80, 170, 230), 2f);
                }
            }
        }
    }
}
