/*
 * Paints the cart from the parasol down, with the pole first so that the canopy and the box hide
 * its two ends. The big cone goes over the box front, and the wheel and support come last,
 * touching the ground near y = 0. Stripes and cone are optional details that leave the other
 * shapes unchanged.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.CityPark;

/// <summary>
/// An ice cream cart on two wheels under a striped parasol, its handle to the left. Primary is the cart.
/// Details: the parasol's stripes, a big cone on the front.
/// </summary>
internal sealed class IceCreamCartPainter : PainterBase
{
    public IceCreamCartPainter()
        : base("icecreamcart", new SKRect(-58, -128, 56, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 8, -118, 8, -56, new SKColor(200, 200, 206), 3f);
        using (var canopy = new SKPath())
        {
            canopy.MoveTo(-40, -100);
            canopy.QuadTo(8, -142, 56, -100);
            canopy.Close();
            Toon.Body(canvas, canopy, Hue.SNOW);
            if (Has(item, 0))
            {
                canvas.Save();
                // Four stripes, 12 wide and 24 apart, start at x = -40, -16, 8 and 32. They are
                // plain rectangles taller than the canopy, so the clip is what gives them its
                // curved edge.
                canvas.ClipPath(canopy, antialias: true);
                using var stripes = new SKPath();
                for (var x = -40f; x < 56; x += 24)
                {
                    stripes.AddRect(new SKRect(x, -130, x + 12, -98));
                }

                Toon.Flat(canvas, stripes, item.Secondary);
                canvas.Restore();
                // The stripes have been painted over the canopy's edge, so it is outlined again,
                // after Restore so that the clip can't cut the line.
                Toon.Outline(canvas, canopy, Hue.SNOW);
            }
        }

        Toon.Line(canvas, -36, -46, -56, -62, new SKColor(90, 90, 100), 3.4f);
        using (var box = Shapes.Round(-36, -60, 46, -14, 8))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        using (var lids = Shapes.Round(-30, -66, 40, -58, 3))
        {
            Toon.Body(canvas, lids, new SKColor(220, 226, 232));
        }

        if (Has(item, 1))
        {
            using var cone = Shapes.Polygon(new SKPoint(-2, -30), new SKPoint(22, -30), new SKPoint(10, -2));
            Toon.Body(canvas, cone, new SKColor(226, 176, 110));
            Toon.Disc(canvas, 4, -34, 8, new SKColor(250, 180, 200));
            Toon.Disc(canvas, 16, -34, 8, new SKColor(250, 240, 210));
        }

        // The cart rests on one wheel at the right and a short stick at the left, which ends at y
        // = 0.
        Toon.Disc(canvas, 24, -10, 11, new SKColor(56, 52, 66));
        Toon.Disc(canvas, 24, -10, 4, Hue.METAL);
        Toon.Stick(canvas, -28, -14, -30, 0, new SKColor(90, 90, 100), 3f);
    }
}
