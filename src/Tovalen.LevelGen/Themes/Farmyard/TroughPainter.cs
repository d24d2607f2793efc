/*
 * Draws a trough from back to front: two splayed legs, the optional turnips, then the box. Because
 * the box is painted after the turnips, they appear to lie inside it. The optional band in the
 * secondary colour goes on last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>A wooden feed trough on legs. Details: a heap of turnips in it, a painted band.</summary>
internal sealed class TroughPainter : PainterBase
{
    public TroughPainter()
        : base("trough", new SKRect(-48, -52, 48, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var wood = item.Primary;
        foreach (var x in new[] { -38f, 38f })
        {
            using var leg = Shapes.Polygon(new SKPoint(x - 6, -20), new SKPoint(x + 6, -20), new SKPoint(x + 8, 0), new SKPoint(x - 8, 0));
            Toon.Body(canvas, leg, ColorMath.Darken(wood, 0.15f));
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 5; i++)
            {
                var x = -26 + i * 13f;
                // Odd turnips sit 4 higher, so the heap looks uneven. Even ones reach down to -34
                // + 7.5 = -26.5, below the rim at -36, where the box hides them.
                Toon.Disc(canvas, x, -34 - (i % 2) * 4, 7.5f, new SKColor(220, 170, 210));
                Toon.Line(canvas, x, -40 - (i % 2) * 4, x + 2, -44 - (i % 2) * 4, Hue.LEAF, 2f);
            }
        }

        using (var box = Shapes.RoundPolygon(3, new SKPoint(-46, -36), new SKPoint(46, -36), new SKPoint(38, -16), new SKPoint(-38, -16)))
        {
            Toon.Body(canvas, box, wood);
        }

        if (Has(item, 1))
        {
            // The band narrows from 43 to 41 to stay within the box's sloping sides.
            using var band = Shapes.Polygon(new SKPoint(-43, -30), new SKPoint(43, -30), new SKPoint(41, -25), new SKPoint(-41, -25));
            Toon.Flat(canvas, band, item.Secondary);
        }
    }
}
