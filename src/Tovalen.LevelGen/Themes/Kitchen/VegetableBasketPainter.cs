/*
 * Draws a basket of vegetables standing on y = 0, from back to front. The handle and leek come
 * first, then the produce, and the basket hides the lower part of all three before the cloth
 * covers its left side. That is why the details are tested in the order 2, 1, 0. The kind of
 * produce comes from Pick and changes only the colour, not the shape.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// A wicker basket of vegetables on the floor: potatoes, onions or carrots from the variant. Details: a
/// cloth over one side, a leek sticking out, a handle.
/// </summary>
internal sealed class VegetableBasketPainter : PainterBase
{
    public VegetableBasketPainter()
        : base("vegbasket", new SKRect(-50, -86, 50, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wicker = item.Primary;
        if (Has(item, 2))
        {
            using var handle = new SKPath();
            handle.MoveTo(-34, -36);
            // Both ends lie at -36, below the basket's rim at -40, so the basket covers them.
            handle.CubicTo(-30, -84, 30, -84, 34, -36);
            Toon.Stroke(canvas, handle, ColorMath.Outline(wicker), 8f);
            Toon.Stroke(canvas, handle, wicker, 4.5f);
        }

        if (Has(item, 1))
        {
            Toon.Stick(canvas, 14, -40, 30, -80, new SKColor(236, 240, 220), 7f);
            using var top = Shapes.Leaf(new SKPoint(28, -70), new SKPoint(42, -82), 5);
            Toon.Body(canvas, top, Hue.LEAF);
        }

        var produce = Pick(item, 0, 3) switch
        {
            0 => new SKColor(210, 170, 110),
            1 => new SKColor(230, 190, 120),
            _ => new SKColor(250, 140, 50),
        };
        for (var i = 0; i < 6; i++)
        {
            var x = -30 + (i * 12);
            // The remainder is taken before the multiplication, so y alternates between -40 and
            // -46 and the heap looks uneven.
            var y = -40 - (i % 2 * 6);
            // Items 1 and 4 are darkened, which keeps neighbours in the row distinct.
            Toon.Disc(canvas, x, y, 10, i % 3 == 1 ? ColorMath.Darken(produce, 0.1f) : produce);
        }

        using var basket = Shapes.Round(-42, -40, 42, 0, 6, 10);
        Toon.Body(canvas, basket, wicker);
        using (var weave = new SKPath())
        {
            // Gives four lines, at -32, -24, -16 and -8; the test stops before the foot at 0.
            for (var y = -32f; y < 0; y += 8)
            {
                weave.MoveTo(-40, y);
                weave.LineTo(40, y);
            }

            Toon.Stroke(canvas, weave, ColorMath.Darken(wicker, 0.25f), 1.6f);
        }

        if (Has(item, 0))
        {
            using var cloth = Shapes.Polygon(new SKPoint(-44, -44), new SKPoint(-4, -46), new SKPoint(-14, -14), new SKPoint(-40, -8));
            Toon.Body(canvas, cloth, item.Secondary);
            Toon.Line(canvas, -38, -36, -10, -38, ColorMath.Lighten(item.Secondary, 0.5f), 2.5f);
        }
    }
}
