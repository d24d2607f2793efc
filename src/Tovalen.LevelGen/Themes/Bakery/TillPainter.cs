/*
 * Paints a shop till as a slanted casing with keys and a sign, then lays the optional drawer and
 * receipt over it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>An old shop till with keys and a sign on top; Primary is the casing. Details: the drawer open, a receipt.</summary>
internal sealed class TillPainter : PainterBase
{
    public TillPainter()
        : base("till", new SKRect(-32, -76, 44, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The top slopes, with its left corner at y = -44 and its right at -40.
        using (var body = Shapes.Polygon(new SKPoint(-28, 0), new SKPoint(28, 0), new SKPoint(24, -40), new SKPoint(-24, -44)))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var keys = new SKPath())
        {
            for (var r = 0; r < 2; r++)
            {
                for (var c = 0; c < 4; c++)
                {
                    // Two rows of four keys share one path and so one fill. Their centres run from
                    // x = -14 to 13, at y = -30 and -20, and the lower row ends at -17, just above
                    // the open drawer's top at -16.
                    keys.AddCircle(-14 + c * 9, -30 + r * 10, 3f);
                }
            }

            Toon.Flat(canvas, keys, Hue.CREAM);
        }

        using (var sign = Shapes.Round(-16, -62, 16, -46, 3))
        {
            Toon.Body(canvas, sign, Hue.SNOW);
            Toon.Line(canvas, -8, -54, 8, -54, item.Secondary, 3f);
        }

        if (Has(item, 0))
        {
            // The drawer sticks out 12 past the casing's right foot, which is why the painter's
            // bounds reach further right than left.
            using var drawer = Shapes.Rect(-18, -16, 40, 0);
            Toon.Body(canvas, drawer, ColorMath.Darken(item.Primary, 0.25f));
            Toon.Dot(canvas, 22, -8, 4, Hue.GOLD);
            Toon.Dot(canvas, 32, -8, 4, Hue.METAL);
        }

        if (Has(item, 1))
        {
            using var paper = Shapes.Rect(22, -74, 38, -40);
            Toon.FlatBody(canvas, paper, Hue.SNOW);
            Toon.Line(canvas, 25, -64, 35, -64, Hue.STONE, 1.4f);
            Toon.Line(canvas, 25, -56, 35, -56, Hue.STONE, 1.4f);
        }
    }
}
