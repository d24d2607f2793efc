/*
 * Paints a row of rolls from left to right and then the tray across the front, which hides the
 * bottom of each roll.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>A baking tray of bread rolls; Primary is the rolls' crust. Details: a fifth roll, white icing on each.</summary>
internal sealed class RollsTrayPainter : PainterBase
{
    public RollsTrayPainter()
        : base("rolls", new SKRect(-44, -28, 44, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The fifth roll shifts the whole row: five stand 16 apart and four stand 18 apart. A roll
        // is 19 wide, so neighbours overlap slightly in both cases and the right one lies in
        // front.
        var xs = Has(item, 0) ? new[] { -32f, -16f, 0f, 16f, 32f } : new[] { -27f, -9f, 9f, 27f };
        foreach (var x in xs)
        {
            using var roll = Shapes.Ellipse(x, -11, 9.5f, 9f);
            Toon.Ball(canvas, roll, item.Primary);
            Toon.Line(canvas, x - 4, -14, x + 4, -12, ColorMath.Lighten(item.Primary, 0.4f), 1.8f);
            if (Has(item, 1))
            {
                using var icing = Shapes.Ellipse(x, -16, 8, 4.5f);
                Toon.Flat(canvas, icing, Hue.SNOW);
            }
        }

        using var tray = Shapes.Round(-42, -4, 42, 0, 1.5f);
        Toon.Body(canvas, tray, Hue.METAL);
    }
}
