/*
 * Draws a toy pail back to front around an origin at the middle of its base: spade, handle, pail,
 * then star. Later shapes cover earlier ones, so the order of the blocks in Paint decides what
 * looks stuck inside and what sits on the front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A child's sand bucket with a handle. Details: a spade stuck in it, a star on the side.</summary>
internal sealed class SandBucketPainter : PainterBase
{
    public SandBucketPainter()
        : base("sandbucket", new SKRect(-30, -66, 30, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The blade, y -28 to -10, falls inside the pail's outline painted later, so just the
        // stick above the rim at -36 shows.
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 6, -30, 16, -60, Hue.WOOD_LIGHT, 3f);
            using var blade = Shapes.RoundPolygon(3, new SKPoint(0, -28), new SKPoint(14, -24), new SKPoint(10, -10), new SKPoint(-2, -14));
            Toon.Body(canvas, blade, item.Secondary);
        }

        using (var handle = new SKPath())
        {
            // The half circle ends at the oval's middle height, (-52 - 20) / 2 = -36, which is the
            // pail's rim.
            handle.AddArc(new SKRect(-20, -52, 20, -20), 180, 180);
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 3f);
        }

        using var pail = Shapes.RoundPolygon(3, new SKPoint(-24, -36), new SKPoint(24, -36), new SKPoint(18, 0), new SKPoint(-18, 0));
        Toon.Body(canvas, pail, item.Primary);
        if (Has(item, 1))
        {
            using var star = Shapes.Star(0, -18, 11, 5, 5);
            Toon.Body(canvas, star, Hue.GOLD);
        }
    }
}
