/*
 * Stacks the cake from the plate upwards, then puts candles into the icing and decorations on the
 * front. Candle count comes from the item's Variant through Pick, while lit flames, sprinkles and
 * the star come from its detail bits. Repainting the same item therefore gives the same cake.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>The birthday cake with its candles; Primary is the icing. Details: the candles lit, sprinkles, a cream star on top.</summary>
internal sealed class BirthdayCakePainter : PainterBase
{
    public BirthdayCakePainter()
        : base("birthdaycake", new SKRect(-40, -86, 40, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var plate = Shapes.Ellipse(0, -3, 38, 5))
        {
            Toon.Body(canvas, plate, Hue.SNOW);
        }

        using (var sponge = Shapes.Round(-32, -44, 32, -4, 6))
        {
            Toon.Body(canvas, sponge, new SKColor(240, 206, 150));
        }

        using (var icing = new SKPath())
        {
            icing.AddRoundRect(new SKRect(-33, -50, 33, -36), 6, 6);
            for (var i = 0; i < 6; i++)
            {
                // Six drips, 10.5 apart, start inside the icing band and end at -28 or -23 in
                // turn, which makes the edge uneven.
                icing.AddRoundRect(new SKRect(-29 + i * 10.5f, -40, -23 + i * 10.5f, -28 + 5 * (i % 2)), 3, 3);
            }

            Toon.Body(canvas, icing, item.Primary);
        }

        // Gives 3, 4 or 5 candles. The 0 here is an index for Pick and has nothing to do with
        // detail bit 0.
        var candles = 3 + Pick(item, 0, 3);
        for (var i = 0; i < candles; i++)
        {
            // Spreads the candles evenly from -20 to 20: three stand 20 apart, five stand 10
            // apart. The minimum of three keeps the divisor above zero.
            var x = -20 + i * (40f / (candles - 1));
            using var candle = Shapes.Rect(x - 2.5f, -68, x + 2.5f, -48);
            Toon.Body(canvas, candle, i % 2 == 0 ? item.Secondary : Hue.SNOW);
            if (Has(item, 0))
            {
                using var flame = Shapes.Leaf(new SKPoint(x, -67), new SKPoint(x, -84), 10);
                Toon.Flat(canvas, flame, new SKColor(255, 190, 50));
            }
        }

        if (Has(item, 1))
        {
            for (var i = 0; i < 12; i++)
            {
                // Integer division i / 6 picks the row; the second row is shifted by 3 and sits 9
                // lower, so the sprinkles don't line up in columns.
                var x = -26 + (i % 6) * 10f + 3 * (i / 6);
                var y = -22 + (i / 6) * 9f;
                Toon.Line(canvas, x - 1, y + 1, x + 5, y - 3, (i % 3) switch { 0 => new SKColor(80, 160, 230), 1 => new SKColor(250, 80, 120), _ => new SKColor(120, 200, 110) }, 3.4f);
            }
        }

        if (Has(item, 2))
        {
            // Centred on the icing's lower edge and painted after the candles, whose feet it may
            // overlap.
            using var star = Shapes.Star(0, -36, 15, 7.5f, 5);
            Toon.FlatBody(canvas, star, Hue.GOLD);
        }
    }
}
