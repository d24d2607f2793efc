/*
 * Draws the buoy from the mast down: mast, optional lamp, tapered top with an optional band,
 * float, and the waterline over them. Each lower part covers the foot of the one above. Primary
 * colours the top, and a darker shade of it the float.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A channel buoy bobbing at its waterline. Primary is its paint. Details: a white band, a lamp on top.</summary>
internal sealed class BuoyPainter : PainterBase
{
    public BuoyPainter()
        : base("buoy", new SKRect(-22, -74, 22, 8), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -44, 0, -56, new SKColor(70, 70, 80), 3f);
        if (Has(item, 1))
        {
            // The disc is wider than the cage drawn over it, so lamp colour shows all round the
            // cage.
            Toon.Disc(canvas, 0, -60, 12.5f, Hue.LAMP);
            using var cage = Shapes.Round(-7, -68, 7, -52, 2);
            Toon.Outline(canvas, cage, new SKColor(70, 70, 80), 1.6f);
        }

        using (var top = Shapes.Polygon(new SKPoint(-10, -46), new SKPoint(10, -46), new SKPoint(17, -18), new SKPoint(-17, -18)))
        {
            Toon.Body(canvas, top, item.Primary);
            if (Has(item, 0))
            {
                // The band is a plain rectangle wider than the top, and the clip cuts it to the
                // sloping sides. Restore must come before the float and water, or they would be
                // clipped as well.
                canvas.Save();
                canvas.ClipPath(top, antialias: true);
                using var band = Shapes.Rect(-18, -40, 18, -24);
                Toon.Flat(canvas, band, Hue.SNOW);
                canvas.Restore();
            }
        }

        using (var float_ = Shapes.Round(-20, -20, 20, 4, 8))
        {
            Toon.Body(canvas, float_, ColorMath.Darken(item.Primary, 0.1f));
        }

        // Goes last, at y 2, so that it crosses the float just above its bottom edge at 4.
        WaterLine.Paint(canvas, -20, 20, 2);
    }
}
