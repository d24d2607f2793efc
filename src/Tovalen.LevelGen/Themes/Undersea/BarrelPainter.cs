/*
 * Paints the barrel's side, its stave lines, the optional hoops, the round end and the optional
 * coins, in that order. The end covers the right-hand tips of the staves, and the coins lie over
 * the end so that they seem to spill out. Shades of the primary colour separate side, staves and
 * end.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>An old barrel from a wreck lying on its side in the sand. Details: iron hoops, coins spilling from its open end.</summary>
internal sealed class BarrelPainter : PainterBase
{
    public BarrelPainter()
        : base("barrel", new SKRect(-46, -54, 64, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var body = new SKPath())
        {
            body.MoveTo(-38, -44);
            // A quadratic curve goes halfway to its control point, so the top bulges from -44 to
            // -49 and the bottom from -2 to 3.
            body.QuadTo(0, -54, 38, -44);
            body.LineTo(38, -2);
            body.QuadTo(0, 8, -38, -2);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var staves = new SKPath())
        {
            for (var i = 1; i < 4; i++)
            {
                // Gives stave lines at y -35, -24 and -13, each bowed up by 2 in the middle.
                var y = -46 + i * 11f;
                staves.MoveTo(-36, y);
                staves.QuadTo(0, y - 4, 36, y);
            }

            Toon.Stroke(canvas, staves, ColorMath.Darken(item.Primary, 0.25f), 1.6f);
        }

        if (Has(item, 0))
        {
            Toon.Stick(canvas, -22, -48, -22, 0, new SKColor(90, 96, 110), 5f);
            Toon.Stick(canvas, 22, -48, 22, 0, new SKColor(90, 96, 110), 5f);
        }

        using (var end = Shapes.Ellipse(38, -23, 10, 22))
        {
            Toon.Body(canvas, end, ColorMath.Darken(item.Primary, 0.2f));
        }

        if (Has(item, 1))
        {
            using var coins = new SKPath();
            foreach (var (x, y) in new[] { (44f, -6f), (50f, -2f), (40f, 0f), (54f, -8f), (47f, -12f) })
            {
                // Builds a 12 by 7 oval centred on the listed point.
                coins.AddOval(SKRect.Create(x - 6, y - 3.5f, 12, 7));
            }

            Toon.FlatBody(canvas, coins, Hue.GOLD);
        }
    }
}
