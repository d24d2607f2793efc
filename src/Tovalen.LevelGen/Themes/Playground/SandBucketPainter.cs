/*
 * Draws a sand bucket in layers: handle, pail, then the optional spade and star on its front.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A child's sand bucket with a handle. Details: a spade stuck in it, a star on the side.</summary>
internal sealed class SandBucketPainter : PainterBase
{
    public SandBucketPainter()
        : base("sandbucket", new SKRect(-30, -68, 30, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var handle = new SKPath())
        {
            // Starting at 180 and sweeping 180 gives the upper half of the oval, from (-20, -36)
            // over the top to (20, -36). Both ends land on the rim, where the pail painted next
            // covers them.
            handle.AddArc(new SKRect(-20, -52, 20, -20), 180, 180);
            Toon.Stroke(canvas, handle, ColorMath.Outline(item.Primary), 3f);
        }

        using var pail = Shapes.RoundPolygon(3, new SKPoint(-24, -36), new SKPoint(24, -36), new SKPoint(18, 0), new SKPoint(-18, 0));
        Toon.Body(canvas, pail, item.Primary);
        if (Has(item, 0))
        {
            Toon.Stick(canvas, 6, -30, 18, -62, Hue.WOOD_LIGHT, 4f);
            using var blade = Shapes.RoundPolygon(3, new SKPoint(-4, -30), new SKPoint(18, -24), new SKPoint(12, -4), new SKPoint(-8, -10));
            Toon.Body(canvas, blade, item.Secondary);
        }

        if (Has(item, 1))
        {
            // The star comes after the spade, so it lies over the blade when both details are on.
            using var star = Shapes.Star(0, -18, 15.5f, 7.5f, 5);
            Toon.Body(canvas, star, Hue.GOLD);
        }
    }
}
