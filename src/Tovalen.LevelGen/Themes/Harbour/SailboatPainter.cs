/*
 * Draws a yacht whose mast stands on x = 0, mainsail to the left and jib to the right. The details
 * are painted in stacking order and not by index: pennant, band, jib. The hull follows them and
 * the ripple from WaterLine.Paint closes the drawing, so a new part's place in Paint decides what
 * hides it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A small yacht under sail, bow to the right, anchored at its waterline. Primary is the hull. Details: a red band on the sail, a pennant, a jib.</summary>
internal sealed class SailboatPainter : PainterBase
{
    public SailboatPainter()
        : base("sailboat", new SKRect(-48, -116, 54, 8), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The foot at y = -22 is slightly below the deck line, so the hull painted later hides it
        // and leaves no gap.
        Toon.Stick(canvas, 0, -22, 0, -104, new SKColor(130, 110, 90), 3f);
        if (Has(item, 1))
        {
            using var pennant = Shapes.Polygon(new SKPoint(1, -113), new SKPoint(40, -102), new SKPoint(1, -90));
            Toon.Body(canvas, pennant, item.Secondary);
        }

        using (var sail = Shapes.Polygon(new SKPoint(-4, -100), new SKPoint(-4, -28), new SKPoint(-42, -28)))
        {
            Toon.Body(canvas, sail, Hue.SNOW);
            if (Has(item, 0))
            {
                canvas.Save();
                // The band is a plain rectangle and the clip gives it the sail's slant: about 18
                // wide at y = -66 and 31 at y = -42.
                canvas.ClipPath(sail, antialias: true);
                using var band = Shapes.Rect(-44, -66, 0, -42);
                Toon.Flat(canvas, band, new SKColor(220, 64, 60));
                canvas.Restore();
            }
        }

        if (Has(item, 2))
        {
            using var jib = Shapes.Polygon(new SKPoint(4, -94), new SKPoint(44, -28), new SKPoint(4, -28));
            Toon.Body(canvas, jib, new SKColor(250, 240, 220));
        }

        using (var hull = new SKPath())
        {
            hull.MoveTo(-46, -24);
            hull.LineTo(52, -26);
            hull.QuadTo(40, 0, 20, 4);
            hull.LineTo(-36, 4);
            hull.Close();
            Toon.Body(canvas, hull, item.Primary);
        }

        WaterLine.Paint(canvas, -40, 36, 4);
    }
}
