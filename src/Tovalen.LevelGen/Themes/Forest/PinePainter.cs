/*
 * Draws a fir as a trunk and four stacked tiers, painted from the bottom up so that each higher
 * tier covers the tip of the one below. The optional cones go on last, over the finished foliage.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Forest;

/// <summary>A tall fir tree of rounded tiers. Detail: cones hanging from its branches.</summary>
internal sealed class PinePainter : PainterBase
{
    public PinePainter()
        : base("pine", new SKRect(-54, -164, 54, 7), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var trunk = Shapes.Rect(-8, -30, 8, 0))
        {
            Toon.Body(canvas, trunk, Hue.BARK);
        }

        for (var tier = 0; tier < 4; tier++)
        {
            // Going up, each tier starts 32 higher and is 10 narrower per side. Tier 0 spans y =
            // -22 to -80 and tier 1 starts at -54, an overlap of 26; tier 3 ends at -164, the top
            // of the constructor's rectangle.
            var bottom = -22f - tier * 32f;
            var half = 50f - tier * 10f;
            using var layer = new SKPath();
            layer.MoveTo(-half, bottom);
            layer.QuadTo(-half * 0.4f, bottom - 40, 0, bottom - 58 + tier * 4);
            layer.QuadTo(half * 0.4f, bottom - 40, half, bottom);
            layer.QuadTo(0, bottom + 10, -half, bottom);
            layer.Close();
            Toon.Body(canvas, layer, tier % 2 == 0 ? item.Primary : ColorMath.Lighten(item.Primary, 0.08f));
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-30f, -22f), (26f, -24f), (-18f, -56f), (20f, -86f), (-8f, -118f) })
            {
                // The centre is 6 below the listed point and the half-height is 8, so the cone's
                // top sits 2 above that point and the rest hangs.
                using var cone = Shapes.Ellipse(x, y + 6, 5.5f, 8);
                Toon.Body(canvas, cone, new SKColor(150, 96, 56));
            }
        }
    }
}
