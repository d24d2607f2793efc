/*
 * Draws a cupcake from the case upwards, with its base on y = 0. The frosting puffs are painted
 * after the case and cover its top edge. The optional swirl sits on the puffs, and the sprinkles
 * come last so that neither layer hides them.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A frosted cupcake in a ribbed case. Details: a top swirl with a cherry, sprinkles.</summary>
internal sealed class CupcakePainter : PainterBase
{
    public CupcakePainter()
        : base("cupcake", new SKRect(-26, -64, 26, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var liner = Shapes.RoundPolygon(2, new SKPoint(-20, -26), new SKPoint(20, -26), new SKPoint(14, 0), new SKPoint(-14, 0)))
        {
            Toon.Body(canvas, liner, item.Primary);
        }

        using (var ribs = new SKPath())
        {
            // Seven ribs narrow with the case. The outermost run from x = 16.8 at the top to 12 at
            // the bottom, inside the case's own 20 and 14.
            for (var i = -3; i <= 3; i++)
            {
                ribs.MoveTo(i * 5.6f, -25);
                ribs.LineTo(i * 4f, -1);
            }

            Toon.Stroke(canvas, ribs, ColorMath.Darken(item.Primary, 0.2f), 1.4f);
        }

        Toon.Puffs(canvas, stackalloc SKPoint3[]
        {
            new SKPoint3(-13, -30, 10), new SKPoint3(0, -33, 12), new SKPoint3(13, -30, 10),
        }, item.Secondary);
        if (Has(item, 0))
        {
            using var top = Shapes.Ellipse(0, -44, 14, 9.5f);
            Toon.Body(canvas, top, ColorMath.Lighten(item.Secondary, 0.2f));
            Toon.Disc(canvas, 0, -54, 6, new SKColor(220, 40, 60));
        }

        if (Has(item, 1))
        {
            var colours = new[] { new SKColor(255, 236, 110), new SKColor(110, 200, 240), new SKColor(255, 255, 255), new SKColor(120, 210, 120) };
            for (var i = 0; i < 12; i++)
            {
                var x = -18 + i * 3.3f;
                // The sine scatters the sprinkles between y = -38 and -24 without any random
                // source, so each cupcake with this detail gets the same pattern. Step 1, for
                // example, lands at about (-14.7, -37.9), and the twelve sprinkles use each of the
                // four colours three times.
                var y = -31 - 7 * MathF.Sin(i * 1.7f);
                Toon.Line(canvas, x - 2.5f, y - 2, x + 2.5f, y + 2, colours[i % colours.Length], 4f);
            }
        }
    }
}
