/*
 * Builds the buoy from the mast down to the waterline, each part covering the foot of the one
 * above. The upper body uses the item's main colour and the float a slightly darker shade. The
 * water is painted last, over the float, whose base reaches 4 below the anchor.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A channel buoy bobbing at its waterline. Primary is its paint. Details: a white band, a lamp on top.</summary>
internal sealed class BuoyPainter : PainterBase
{
    public BuoyPainter()
        : base("buoy", new SKRect(-22, -66, 22, 8), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -44, 0, -56, new SKColor(70, 70, 80), 3f);
        if (Has(item, 1))
        {
            // The glow is drawn before its cage, so the bars stay visible in front of the light.
            Toon.Disc(canvas, 0, -58, 9, Hue.LAMP);
            using var cage = Shapes.Round(-6, -64, 6, -52, 2);
            Toon.Outline(canvas, cage, new SKColor(70, 70, 80), 1.6f);
        }

        using (var top = Shapes.Polygon(new SKPoint(-8, -44), new SKPoint(8, -44), new SKPoint(14, -18), new SKPoint(-14, -18)))
        {
            Toon.Body(canvas, top, item.Primary);
            if (Has(item, 0))
            {
                // The band is a plain rectangle 16 wide on each side, while the sloping body is
                // only about 10 to 12 there, so the clip trims it to the slope. Restore must
                // follow, or the float and water would be cut to the same shape.
                canvas.Save();
                canvas.ClipPath(top, antialias: true);
                using var band = Shapes.Rect(-16, -36, 16, -26);
                Toon.Flat(canvas, band, Hue.SNOW);
                canvas.Restore();
            }
        }

        using (var float_ = Shapes.Round(-20, -20, 20, 4, 8))
        {
            Toon.Body(canvas, float_, ColorMath.Darken(item.Primary, 0.1f));
        }

        WaterLine.Paint(canvas, -20, 20, 2);
    }
}
