/*
 * Draws the pail from back to front, so that the spade and the handle's ends disappear behind its
 * front wall.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A sand pail with a handle. Details: a spade stuck in it, a band round the rim.</summary>
internal sealed class BucketPainter : PainterBase
{
    /// <summary>
    /// The 2 matches the detail indexes 0 and 1 tested in Paint, and the bounds must enclose the
    /// spade, whose grip reaches -76.
    /// </summary>
    public BucketPainter()
        : base("bucket", new SKRect(-28, -76, 34, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Painted first because the pail then covers the blade below -34, which makes the spade
        // look stuck in.
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 6, -30, 22, -66, item.Secondary, 4f);
            using var grip = Shapes.Round(16, -76, 32, -66, 4);
            Toon.Body(canvas, grip, item.Secondary);
            using var blade = Shapes.RoundPolygon(3, new SKPoint(-2, -40), new SKPoint(16, -40), new SKPoint(12, -24), new SKPoint(2, -24));
            Toon.Body(canvas, blade, ColorMath.Lighten(item.Secondary, 0.2f));
        }

        using (var handle = new SKPath())
        {
            handle.MoveTo(-20, -30);
            handle.QuadTo(0, -62, 20, -30);
            // The wider dark stroke under the white one leaves an edge of 1.2 on each side.
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 4.4f);
            Toon.Stroke(canvas, handle, Hue.SNOW, 2f);
        }

        using (var pail = Shapes.RoundPolygon(3, new SKPoint(-22, -34), new SKPoint(22, -34), new SKPoint(17, 0), new SKPoint(-17, 0)))
        {
            Toon.Body(canvas, pail, item.Primary);
        }

        if (Has(item, 1))
        {
            // Narrows with the pail, whose half-width at -28 is about 21.1 against the band's 21.
            using var band = Shapes.Polygon(new SKPoint(-21, -28), new SKPoint(21, -28), new SKPoint(19.5f, -16), new SKPoint(-19.5f, -16));
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        // Covers the pail's top edge, so it has to follow it.
        using (var rim = Shapes.Round(-24, -37, 24, -31, 3))
        {
            Toon.Body(canvas, rim, ColorMath.Lighten(item.Primary, 0.15f));
        }

        Toon.Gloss(canvas, -12, -18, 2.5f, 8, 0.45f);
    }
}
