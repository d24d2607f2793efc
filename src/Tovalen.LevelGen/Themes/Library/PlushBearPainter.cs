/*
 * Draws a sitting toy bear from overlapping shapes, in an order that hides the joins: feet, body,
 * patch, ears, head, face and last the bow. The anchor is at the seat, so the bear rises into
 * negative y.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Library;

/// <summary>A soft toy bear sitting up, anchor at its seat. Primary is the fur. Details: 0 a bow at the neck, 1 a patch on the tummy.</summary>
internal sealed class PlushBearPainter : PainterBase
{
    public PlushBearPainter(string kind = "bear")
        : base(kind, new SKRect(-24, -50, 24, 3), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var fur = item.Primary;
        var light = ColorMath.Lighten(fur, 0.35f);
        Toon.Disc(canvas, -13, -6, 7, fur);
        Toon.Disc(canvas, 13, -6, 7, fur);
        using (var body = Shapes.Ellipse(0, -17, 15, 15))
        {
            Toon.Body(canvas, body, fur);
        }

        if (Has(item, 1))
        {
            // Goes on before the head, which then covers its top: the patch starts at y -28.5 and
            // the head reaches down to -24.
            using var patch = Shapes.Ellipse(0, -15, 13.5f, 13.5f);
            Toon.Body(canvas, patch, item.Secondary);
        }

        Toon.Disc(canvas, -11, -44, 5.5f, fur);
        Toon.Disc(canvas, 11, -44, 5.5f, fur);
        // Comes after the ears so that it hides their inner parts and leaves just the rims
        // showing.
        Toon.Disc(canvas, 0, -36, 12, fur);
        using (var snout = Shapes.Ellipse(0, -32, 5.5f, 4))
        {
            Toon.Flat(canvas, snout, light);
        }

        Toon.Dot(canvas, 0, -33.5f, 1.8f, Hue.INK);
        Toon.Eyes(canvas, 0, -39, 9, 1.7f);
        if (Has(item, 0))
        {
            // Two wings meeting in a narrow knot at x 0, drawn last because they overlap the chin.
            using var bow = Shapes.Polygon(new SKPoint(-17, -33), new SKPoint(0, -25), new SKPoint(17, -33), new SKPoint(17, -15), new SKPoint(0, -23), new SKPoint(-17, -15));
            Toon.Body(canvas, bow, item.Secondary);
        }
    }
}
