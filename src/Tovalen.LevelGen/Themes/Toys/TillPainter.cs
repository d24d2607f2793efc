/*
 * Draws the till with its optional price flag first, then the case, keys and drawer. The drawer
 * appears in both states: shut, it is a strip along the foot of the case, and open, it is a larger
 * box that holds coins.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>An old shop till, anchored at its base. Primary is the case. Details: the cash drawer open, a price flag up.</summary>
internal sealed class TillPainter : PainterBase
{
    /// <summary>
    /// The bounds go down to 12 because the open drawer reaches y 10, below the anchor line.
    /// </summary>
    public TillPainter()
        : base("till", new SKRect(-36, -70, 40, 12), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            using var flag = Shapes.Round(-8, -68, 26, -50, 3);
            Toon.Body(canvas, flag, Hue.SNOW);
            Toon.Line(canvas, -2, -59, 20, -59, new SKColor(220, 60, 60), 4f);
        }

        // The top edge slopes from -48 on the left to -40 on the right.
        using (var body = Shapes.Polygon(new SKPoint(-30, 0), new SKPoint(30, 0), new SKPoint(26, -40), new SKPoint(-22, -48)))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var keys = new SKPath())
        {
            for (var r = 0; r < 2; r++)
            {
                for (var c = 0; c < 4; c++)
                {
                    // Gives two rows of four keys, with x from -14 to 13 and y at -30 and -21; one
                    // path lets a single call fill them.
                    keys.AddCircle(-14 + c * 9, -30 + r * 9, 3f);
                }
            }

            Toon.Flat(canvas, keys, Hue.CREAM);
        }

        if (Has(item, 0))
        {
            // Wider than the case and lower than its foot, which makes the drawer seem to come
            // forward.
            using var drawer = Shapes.Round(-32, -8, 36, 10, 3);
            Toon.Body(canvas, drawer, ColorMath.Darken(item.Primary, 0.15f));
            // The coins reach up to y -11, so they show 3 above the drawer's top edge at -8.
            Toon.Disc(canvas, -16, -6, 5, Hue.GOLD);
            Toon.Disc(canvas, -4, -6, 5, Hue.GOLD);
            Toon.Disc(canvas, 10, -6, 5, new SKColor(200, 210, 220));
        }
        else
        {
            using var drawer = Shapes.Round(-30, -10, 30, 0, 2);
            Toon.Body(canvas, drawer, ColorMath.Darken(item.Primary, 0.15f));
        }
    }
}
