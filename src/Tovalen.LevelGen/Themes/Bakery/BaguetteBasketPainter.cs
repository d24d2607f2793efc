/*
 * Draws a basket of baguettes in the item's local space, from back to front: sticks, basket,
 * weave, then the optional cloth and tag. Later shapes cover earlier ones, so the order of the
 * blocks decides what hides what. Nothing is kept between calls.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A wicker basket of standing baguettes; Primary is the basket. Details: a checked cloth, a fourth baguette, a tag.</summary>
internal sealed class BaguetteBasketPainter : PainterBase
{
    public BaguetteBasketPainter()
        : base("baguettes", new SKRect(-30, -92, 40, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var crust = new SKColor(214, 150, 80);
        // Detail 1 swaps the whole row instead of adding one stick, so the spacing drops from 12
        // to 10.
        var sticks = Has(item, 1) ? new[] { -14f, -4f, 6f, 16f } : new[] { -12f, 0f, 12f };
        foreach (var x in sticks)
        {
            var tilt = x * 0.35f;
            // Outer sticks are pushed outwards and cut shorter: x = 16 shifts by 5.6 and starts at
            // y = -78.4, not -88. The lower end at -20 lies below the rim at -30, where the basket
            // hides it.
            using var stick = Shapes.Round(x - 5 + tilt, -88 + MathF.Abs(x) * 0.6f, x + 5 + tilt, -20, 5);
            Toon.Body(canvas, stick, crust);
            Toon.Line(canvas, x - 2 + tilt, -70, x + 2 + tilt, -64, ColorMath.Lighten(crust, 0.45f), 1.8f);
        }

        using (var basket = Shapes.Round(-24, -30, 24, 0, 3, 8))
        {
            Toon.Body(canvas, basket, item.Primary);
        }

        using (var weave = new SKPath())
        {
            for (var y = -22f; y < 0; y += 7)
            {
                weave.MoveTo(-22, y);
                weave.LineTo(22, y);
            }

            Toon.Stroke(canvas, weave, ColorMath.Darken(item.Primary, 0.22f), 1.4f);
        }

        if (Has(item, 0))
        {
            using var cloth = Shapes.Polygon(new SKPoint(-27, -32), new SKPoint(27, -32), new SKPoint(20, -12), new SKPoint(-20, -12));
            Toon.FlatBody(canvas, cloth, Hue.SNOW);
            for (var i = 0; i < 4; i++)
            {
                // The checks run from x = -20 to 19, inside the cloth's narrowing sides.
                using var check = Shapes.Rect(-20 + i * 11, -30, -14 + i * 11, -14);
                Toon.Flat(canvas, check, new SKColor(220, 70, 70));
            }
        }

        if (Has(item, 2))
        {
            Toon.Line(canvas, 22, -22, 27, -16, Hue.INK, 1.2f);
            using var tag = Shapes.Round(14, -16, 37, 4, 3);
            Toon.FlatBody(canvas, tag, item.Secondary);
        }
    }
}
