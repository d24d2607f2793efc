/*
 * Draws a litter bin on a post from the ground up: post, body, rim, then the optional badge, each
 * covering part of what lies beneath.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A park litter bin on a post. Detail: a leaf badge on the front.</summary>
internal sealed class LitterBinPainter : PainterBase
{
    public LitterBinPainter()
        : base("litterbin", new SKRect(-24, -76, 24, 4), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The post rises to -30, 2 above the bin's base at -28, so the body hides its end.
        Toon.Stick(canvas, 0, -30, 0, 0, new SKColor(90, 90, 100), 5f);
        using (var bin = Shapes.Round(-20, -74, 20, -28, 4, 8))
        {
            Toon.Body(canvas, bin, item.Primary);
        }

        using (var rim = Shapes.Round(-22, -76, 22, -68, 3))
        {
            // The rim is darkened from Primary, so it follows the bin when that colour changes.
            Toon.Body(canvas, rim, ColorMath.Darken(item.Primary, 0.15f));
        }

        if (Has(item, 0))
        {
            using var badge = Shapes.Circle(0, -50, 11);
            Toon.Body(canvas, badge, Hue.SNOW);
            using var leaf = Shapes.Leaf(new SKPoint(-6, -44), new SKPoint(6, -57), 8);
            Toon.Flat(canvas, leaf, Hue.LEAF);
        }
    }
}
