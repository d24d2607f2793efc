/*
 * Draws a kiosk from back to front and tells the layout where goods can stand on it. Paint sets up
 * the posts, covers their feet with the counter and their tops with the canopy stripes, and then
 * adds the optional sign and rack. TopSurface is a fixed strip in the same coordinates as the
 * drawing, so it has to move together with the counter.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>
/// A station kiosk: an open counter under a striped canopy, magazines racked at the side; its keeper stands behind. Primary is the canopy.
/// The counter's top is where goods stand. Details: the magazine rack, a coffee sign on the roof.
/// </summary>
internal sealed class KioskPainter : PainterBase, Scenes.ISurfacePainter
{
    public KioskPainter()
        : base("kiosk", new SKRect(-84, -150, 84, 3), 2, false)
    {
    }

    /// <summary>
    /// A rectangle of no height, 2 units below the counter's top edge at -54. It ends at x = 40,
    /// clear of the magazine rack that starts at 48.
    /// </summary>
    public SKRect TopSurface => new(-54, -52, 40, -52);

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, -72, -120, -72, 0, new SKColor(90, 90, 100), 4f);
        Toon.Stick(canvas, 72, -120, 72, 0, new SKColor(90, 90, 100), 4f);
        using (var counter = Shapes.Round(-74, -54, 74, 0, 3))
        {
            Toon.Body(canvas, counter, ColorMath.Lighten(item.Primary, 0.55f));
        }

        using (var trim = Shapes.Rect(-74, -54, 74, -46))
        {
            Toon.Body(canvas, trim, item.Primary);
        }

        // Eight stripes of 20 units run from -80 to 80. Even ones take Primary and odd ones white,
        // and the curve gives each a hem that sags from -118 to -114.
        for (var i = 0; i < 8; i++)
        {
            var l = -80 + i * 20;
            using var stripe = new SKPath();
            stripe.MoveTo(l, -132);
            stripe.LineTo(l + 20, -132);
            stripe.LineTo(l + 20, -118);
            stripe.QuadTo(l + 10, -110, l, -118);
            stripe.Close();
            Toon.Body(canvas, stripe, i % 2 == 0 ? item.Primary : Hue.SNOW);
        }

        if (Has(item, 1))
        {
            using var sign = Shapes.Round(-30, -150, 30, -132, 4);
            Toon.Body(canvas, sign, item.Secondary);
            using var cup = Shapes.Round(-8, -146, 6, -136, 1, 4);
            Toon.Flat(canvas, cup, Hue.SNOW);
            Toon.Line(canvas, 12, -141, 24, -141, Hue.SNOW, 3f);
            Toon.Line(canvas, -24, -141, -14, -141, Hue.SNOW, 3f);
        }

        if (Has(item, 0))
        {
            using var rack = Shapes.Round(48, -44, 82, 0, 2);
            Toon.Body(canvas, rack, new SKColor(80, 80, 92));
            // Magazines are 10 high and 13 apart, at -40, -27 and -14, with colours 0, 2 and 4 of
            // the table; the remainder keeps the index in range if more rows are added.
            for (var i = 0; i < 3; i++)
            {
                using var mag = Shapes.Round(51, -40 + i * 13, 79, -30 + i * 13, 1.5f);
                Toon.Flat(canvas, mag, StreetColours[i * 2 % StreetColours.Length]);
            }
        }
    }

    private static readonly SKColor[] StreetColours =
    {
        new(230, 80, 80), new(250, 200, 70), new(70, 150, 220), new(90, 180, 110), new(240, 240, 236), new(170, 110, 200),
    };
}
