/*
 * Draws a wrapped present, and on request a smaller one standing on its lid, both through the Box
 * helper. The large box goes first so that the small one covers its bow.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Winter;

/// <summary>A wrapped present with a ribbon and bow. Detail: a smaller present on top.</summary>
internal sealed class PresentPainter : PainterBase
{
    public PresentPainter()
        : base("present", new SKRect(-28, -74, 28, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Box(canvas, -22, -36, 22, 0, item.Primary, item.Secondary);
        if (Has(item, 0))
        {
            // Its bottom edge is the top of the large box, -36, and the colours swap roles:
            // Secondary becomes the paper and a lightened Primary the ribbon.
            Box(canvas, -12, -62, 16, -36, item.Secondary, ColorMath.Lighten(item.Primary, 0.3f));
        }
    }

    private static void Box(SKCanvas canvas, float l, float t, float r, float b, SKColor paper, SKColor ribbon)
    {
        using (var box = Shapes.Round(l, t, r, b, 3))
        {
            Toon.Body(canvas, box, paper);
        }

        var cx = (l + r) / 2f;
        using (var band = new SKPath())
        {
            // Both bands go into one path and are filled once. The horizontal one sits 35 percent
            // down: for the large box that is -23.4, so it covers -26.4 to -20.4.
            band.AddRect(new SKRect(cx - 3.5f, t, cx + 3.5f, b));
            band.AddRect(new SKRect(l, t + (b - t) * 0.35f - 3, r, t + (b - t) * 0.35f + 3));
            Toon.Flat(canvas, band, ribbon);
        }

        using var bow = new SKPath();
        bow.AddOval(new SKRect(cx - 12, t - 9, cx - 1, t + 1));
        bow.AddOval(new SKRect(cx + 1, t - 9, cx + 12, t + 1));
        Toon.Body(canvas, bow, ribbon);
        // The knot closes the 2 unit gap between the loops. Bow and knot have fixed sizes, so they
        // don't shrink with the box.
        Toon.Disc(canvas, cx, t - 2, 3, ribbon);
    }
}
