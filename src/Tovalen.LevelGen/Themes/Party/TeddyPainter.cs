/*
 * Draws a seated bear by stacking simple shapes from back to front, with the ground at y = 0. The
 * order does the joining: each later shape covers the edge of the one it overlaps. Fur shades come
 * from Primary, while bow, hat and patch take Secondary.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Party;

/// <summary>A sitting teddy bear, a birthday present; Primary is the fur. Details: a bow tie, a party hat, a patch on the tummy.</summary>
internal sealed class TeddyPainter : PainterBase
{
    public TeddyPainter()
        : base("teddy", new SKRect(-30, -98, 30, 7), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var fur = item.Primary;
        var light = ColorMath.Lighten(fur, 0.35f);
        foreach (var x in new[] { -15f, 15f })
        {
            using var leg = Shapes.Ellipse(x, -8, 10, 8);
            Toon.Body(canvas, leg, fur);
            Toon.Disc(canvas, x, -8, 4.5f, light);
        }

        using (var body = Shapes.Ellipse(0, -28, 18, 20))
        {
            Toon.Body(canvas, body, fur);
        }

        Toon.Disc(canvas, 0, -26, 10, light);
        if (Has(item, 2))
        {
            // The patch reaches past the tummy disc, which spans -10 to 10 and -36 to -16, and so
            // replaces it fully. It must come before the bow, whose lower corners overlap its top.
            using var patch = Shapes.Round(-11, -38, 11, -15, 3);
            Toon.FlatBody(canvas, patch, item.Secondary);
        }

        foreach (var x in new[] { -19f, 19f })
        {
            using var arm = Shapes.Ellipse(x, -30, 6, 11);
            Toon.Body(canvas, arm, fur);
        }

        // The ears go before the head, which covers their inner edges.
        Toon.Disc(canvas, -13, -70, 6.5f, fur);
        Toon.Disc(canvas, 13, -70, 6.5f, fur);
        Toon.Disc(canvas, 0, -58, 15, fur);
        using (var muzzle = Shapes.Ellipse(0, -53, 7, 5))
        {
            Toon.Flat(canvas, muzzle, light);
        }

        Toon.Dot(canvas, 0, -55, 2.2f, Hue.INK);
        Toon.Eyes(canvas, 0, -61, 10, 1.8f);
        if (Has(item, 0))
        {
            // The head ends at y = -43 and the bow starts at -52, so it has to be painted after
            // the head to sit under the chin.
            using var bow = Shapes.Polygon(new SKPoint(-17, -52), new SKPoint(0, -45), new SKPoint(17, -52), new SKPoint(17, -34), new SKPoint(0, -41), new SKPoint(-17, -34));
            Toon.FlatBody(canvas, bow, item.Secondary);
        }

        if (Has(item, 1))
        {
            using var hat = Shapes.Polygon(new SKPoint(-14, -68), new SKPoint(16, -72), new SKPoint(4, -94));
            Toon.FlatBody(canvas, hat, ColorMath.Lighten(item.Secondary, 0.2f));
        }
    }
}
