/*
 * Paints a powder box standing on y = 0 and rising into negative y. The optional scoop is painted
 * before the box and the badge after it, so one is tucked behind and the other lies on the front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bathroom;

/// <summary>A box of washing powder, anchored at its base. Primary is the box. Details: a bubble badge, a scoop on top.</summary>
internal sealed class DetergentPainter : PainterBase
{
    public DetergentPainter()
        : base("detergent", new SKRect(-26, -80, 28, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            // The scoop ends at -60 and the box starts at -62, so the overlap hides its lower
            // edge.
            using var scoop = Shapes.Round(-12, -76, 8, -60, 3, 6);
            Toon.Body(canvas, scoop, item.Secondary);
            Toon.Stick(canvas, 8, -68, 20, -74, item.Secondary, 4f);
        }

        using (var box = Shapes.Round(-22, -62, 22, 0, 3))
        {
            Toon.Body(canvas, box, item.Primary);
        }

        using (var band = Shapes.Rect(-22, -52, 22, -40))
        {
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            // The discs reach up to -31 and -35, clear of the band that ends at -40.
            Toon.Disc(canvas, -4, -20, 11, new SKColor(150, 210, 250));
            Toon.Disc(canvas, 10, -28, 7, new SKColor(200, 236, 255));
        }
    }
}
