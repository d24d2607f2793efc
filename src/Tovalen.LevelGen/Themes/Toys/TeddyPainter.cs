/*
 * Layers discs and ellipses so that later ones hide the inner parts of earlier ones: arms, body,
 * tummy, feet, ears, head, face, and the optional bow tie at the end. Fur and its pale shade both
 * come from the primary colour, while the secondary is used only for the bow.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A sitting teddy bear. Details: a pale tummy patch, a bow tie.</summary>
internal sealed class TeddyPainter : PainterBase
{
    public TeddyPainter()
        : base("teddy", new SKRect(-34, -74, 34, 6), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var fur = item.Primary;
        var pale = ColorMath.Lighten(fur, 0.45f);
        // The arms are whole discs; the body drawn next covers their inner edges, so only the
        // outer part shows.
        Toon.Disc(canvas, -22, -24, 8, fur);
        Toon.Disc(canvas, 22, -24, 8, fur);
        using (var body = Shapes.Ellipse(0, -22, 20, 21))
        {
            Toon.Body(canvas, body, fur);
        }

        if (Has(item, 0))
        {
            using var tummy = Shapes.Ellipse(0, -18, 12, 13);
            Toon.Flat(canvas, tummy, pale);
        }

        // The sign mirrors the foot about x 0, and feet follow the tummy so that they lie in front
        // of it.
        foreach (var side in new[] { -1f, 1f })
        {
            using var foot = Shapes.Ellipse(side * 14, -6, 9, 7);
            Toon.Body(canvas, foot, fur);
            Toon.Dot(canvas, side * 14, -6, 4.5f, pale);
        }

        Toon.Disc(canvas, -15, -64, 8, fur);
        Toon.Disc(canvas, 15, -64, 8, fur);
        Toon.Dot(canvas, -15, -64, 4, pale);
        Toon.Dot(canvas, 15, -64, 4, pale);
        // Covers the lower inner part of both ears, including a sliver of their pale centres.
        Toon.Disc(canvas, 0, -50, 18, fur);
        using (var muzzle = Shapes.Ellipse(0, -44, 8, 6))
        {
            Toon.FlatBody(canvas, muzzle, pale);
        }

        Toon.Dot(canvas, 0, -46, 2.6f, Hue.INK);
        Toon.Eyes(canvas, 0, -54, 14, 2.4f);
        if (Has(item, 1))
        {
            using var bow = new SKPath();
            // Two triangles meet at (0, -32), the bottom of the head, and the disc drawn
            // afterwards hides the point as a knot.
            bow.AddPoly(new[] { new SKPoint(0, -32), new SKPoint(-18, -41), new SKPoint(-18, -23) });
            bow.AddPoly(new[] { new SKPoint(0, -32), new SKPoint(18, -41), new SKPoint(18, -23) });
            Toon.Body(canvas, bow, item.Secondary);
            Toon.Disc(canvas, 0, -32, 4, item.Secondary);
        }
    }
}
