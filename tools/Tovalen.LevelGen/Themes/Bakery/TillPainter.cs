/*
 * Draws the till from back to front around a casing that narrows towards the top. The open drawer
 * goes behind the casing; the keys, sign, bell and receipt go over it or beside it. The item's
 * main colour paints the casing and, darkened, the drawer, while its second colour marks the line
 * on the sign.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bakery;

/// <summary>An old shop till with keys and a sign on top; Primary is the casing. Details: the drawer open, a bell, a receipt.</summary>
internal sealed class TillPainter : PainterBase
{
    /// <summary>
    /// The box reaches further right (40) than left (-32) because the open drawer extends to x =
    /// 38.
    /// </summary>
    public TillPainter()
        : base("till", new SKRect(-32, -72, 40, 7), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // The casing is painted afterwards and is 28 wide on the right at its foot, so only
            // about the last ten units of the drawer remain visible.
            using var drawer = Shapes.Rect(-24, -10, 38, 0);
            Toon.Body(canvas, drawer, ColorMath.Darken(item.Primary, 0.2f));
            Toon.Dot(canvas, 22, -5, 3, Hue.GOLD);
            Toon.Dot(canvas, 30, -5, 3, Hue.METAL);
        }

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
                    // A grid of two rows by four columns, with centres at x = -14, -5, 4, 13 and y
                    // = -30, -20. All the circles share one path, so a single fill colours them.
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

        if (Has(item, 1))
        {
            using var bell = Shapes.Round(-30, -14, -18, -4, 6, 1);
            Toon.Body(canvas, bell, Hue.GOLD);
            Toon.Dot(canvas, -24, -16, 2, Hue.GOLD);
        }

        if (Has(item, 2))
        {
            // The receipt rises from the casing's top right corner at (24, -40); its two print
            // lines keep 2 units clear of either edge.
            using var paper = Shapes.Rect(22, -70, 32, -40);
            Toon.FlatBody(canvas, paper, Hue.SNOW);
            Toon.Line(canvas, 24, -62, 30, -62, Hue.STONE, 1.4f);
            Toon.Line(canvas, 24, -56, 30, -56, Hue.STONE, 1.4f);
        }
    }
}
