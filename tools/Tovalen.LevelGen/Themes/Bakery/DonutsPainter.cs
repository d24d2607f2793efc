/*
 * Draws a pile of iced rings from the bottom up, in local coordinates where y grows downwards and
 * the pile rests near y = 0. Each ring is dough, then icing in the item's main colour. The hole,
 * sprinkles and drizzle go on the last ring alone, so they move up with it when a fourth is added.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A stack of three iced doughnuts; Primary is the icing. Details: sprinkles, a fourth on top, a chocolate drizzle.</summary>
internal sealed class DonutsPainter : PainterBase
{
    public DonutsPainter()
        : base("donuts", new SKRect(-28, -62, 28, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var count = Has(item, 1) ? 4 : 3;
        for (var i = 0; i < count; i++)
        {
            // Ring centres are 13 apart: -8, -21, -34 and, with a fourth, -47. The spacing is less
            // than a ring's height of 18, so each ring covers the back of the one below and leaves
            // its front rim of icing showing.
            var y = -8 - i * 13f;
            using var dough = Shapes.Ellipse(0, y, 24, 9);
            Toon.Body(canvas, dough, new SKColor(222, 160, 92));
            using var icing = Shapes.Ellipse(0, y - 3, 21, 6.5f);
            Toon.Flat(canvas, icing, item.Primary);
            if (i == count - 1)
            {
                using var hole = Shapes.Ellipse(0, y - 3, 6, 2.5f);
                Toon.Flat(canvas, hole, new SKColor(150, 96, 60));
                if (Has(item, 0))
                {
                    for (var k = 0; k < 8; k++)
                    {
                        // Eight sprinkles at 45 degree steps on a flattened 13 by 4 ellipse, which
                        // keeps them between the hole (6 by 2.5) and the icing's edge (21 by 6.5).
                        var a = k * MathF.PI / 4f;
                        Toon.Line(canvas, 13 * MathF.Cos(a), y - 3 + 4 * MathF.Sin(a), 13 * MathF.Cos(a) + 2.5f, y - 3 + 4 * MathF.Sin(a), k % 2 == 0 ? Hue.SNOW : new SKColor(80, 170, 230), 2f);
                    }
                }

                if (Has(item, 2))
                {
                    using var drizzle = new SKPath();
                    drizzle.MoveTo(-18, y - 4);
                    for (var k = 0; k < 6; k++)
                    {
                        // Zigzag: x runs from -14 to 16 while the height alternates between y - 8
                        // for even k and y - 1 for odd k.
                        drizzle.LineTo(-14 + k * 6, y - 8 + 7 * (k % 2));
                    }

                    Toon.Stroke(canvas, drizzle, new SKColor(110, 60, 40), 2.6f);
                }
            }
        }
    }
}
