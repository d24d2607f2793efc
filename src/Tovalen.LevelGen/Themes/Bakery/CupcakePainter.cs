/*
 * Draws two matching cupcakes by running the same steps around x -15 and x 15. A detail is tested
 * inside the loop, so it changes both cakes together.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>Two cupcakes side by side; Primary is the frosting. Details: cherries, silver foil cases.</summary>
internal sealed class CupcakePainter : PainterBase
{
    public CupcakePainter()
        : base("cupcakes", new SKRect(-34, -54, 34, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var x in new[] { -15f, 15f })
        {
            using var cup = Shapes.Polygon(new SKPoint(x - 14, -20), new SKPoint(x + 14, -20), new SKPoint(x + 10, 0), new SKPoint(x - 10, 0));
            // The pleats below repeat this choice of colour. Change both, or the folds will no
            // longer be a darker shade of the case.
            Toon.Body(canvas, cup, Has(item, 1) ? Hue.METAL : item.Secondary);
            using (var pleats = new SKPath())
            {
                // Gives pleats at -8, -2.5 and 3, since the next step, 8.5, is past the limit. The
                // factor 1.2 spreads their tops, following the case as it widens upwards.
                for (var s = -8f; s <= 8; s += 5.5f)
                {
                    pleats.MoveTo(x + s * 1.2f, -19);
                    pleats.LineTo(x + s, -1);
                }

                Toon.Stroke(canvas, pleats, ColorMath.Darken(Has(item, 1) ? Hue.METAL : item.Secondary, 0.2f), 1.2f);
            }

            Toon.Puffs(canvas, new SKPoint3[] { new(x - 8, -24, 8), new(x + 8, -24, 8), new(x, -32, 9) }, item.Primary);
            for (var i = 0; i < 5; i++)
            {
                // Odd sprinkles sit 6 higher than even ones, so the five form a zigzag across the
                // frosting.
                Toon.Line(canvas, x - 9 + i * 4.5f, -26 - (i % 2) * 6, x - 7 + i * 4.5f, -28 - (i % 2) * 6, SprinkleColour(i), 2f);
            }

            if (Has(item, 0))
            {
                Toon.Disc(canvas, x, -41, 8.5f, new SKColor(214, 30, 50));
                Toon.Line(canvas, x, -48, x + 4, -52, Hue.STEM, 1.6f);
            }
        }
    }

    /// <summary>
    /// Colours repeat after three: sprinkles 0 and 3 are blue, 1 and 4 yellow, and 2 green.
    /// </summary>
    private static SKColor SprinkleColour(int i) => (i % 3) switch
    {
        0 => new SKColor(80, 160, 230),
        1 => new SKColor(250, 210, 60),
        _ => new SKColor(120, 200, 110),
    };
}
