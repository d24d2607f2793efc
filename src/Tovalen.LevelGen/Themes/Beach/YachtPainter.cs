/*
 * Draws a sailing boat from back to front: mast, mainsail, jib, flag, hull and foam. The hull
 * comes after the mast and sails so that it covers the mast's foot. Flag 0 adds the sail's stripe;
 * flag 1 governs both the jib's colour and the flag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>A small sailing boat out on the water, heading right. Details: a stripe across the mainsail, a coloured jib with a flag at the masthead.</summary>
internal sealed class YachtPainter : PainterBase
{
    public YachtPainter()
        : base("yacht", new SKRect(-40, -88, 42, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -12, 0, -74, Hue.WOOD, 2.4f);
        using var main = Shapes.Polygon(new SKPoint(3, -72), new SKPoint(32, -16), new SKPoint(3, -16));
        Toon.Body(canvas, main, Hue.SNOW);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(main, antialias: true);
            // Wider than the sail at this height; the clip cuts it to the sail's sloping edge.
            using var stripe = Shapes.Rect(0, -46, 34, -26);
            Toon.Flat(canvas, stripe, item.Secondary);
            canvas.Restore();
            // Redrawn without the clip, so the sail's edge lies over the ends of the stripe.
            Toon.Outline(canvas, main, Hue.SNOW);
        }

        using (var jib = Shapes.Polygon(new SKPoint(-3, -62), new SKPoint(-3, -18), new SKPoint(-26, -18)))
        {
            Toon.Body(canvas, jib, Has(item, 1) ? ColorMath.Lighten(item.Secondary, 0.25f) : Hue.CREAM);
        }

        if (Has(item, 1))
        {
            using var flag = Shapes.Polygon(new SKPoint(1, -84), new SKPoint(26, -78), new SKPoint(1, -70));
            Toon.Body(canvas, flag, item.Secondary);
        }

        using var hull = new SKPath();
        hull.MoveTo(-36, -14);
        hull.LineTo(38, -14);
        hull.QuadTo(30, 2, 18, 2);
        hull.LineTo(-22, 2);
        hull.QuadTo(-32, 0, -36, -14);
        hull.Close();
        // The hull's top at y = -14 hides the mast's foot, which ends at -12.
        Toon.Body(canvas, hull, item.Primary);
        Toon.Line(canvas, -30, -8, 32, -8, Hue.SNOW, 2.4f);
        using var foam = new SKPath();
        foam.MoveTo(-36, 3);
        foam.QuadTo(0, -1, 38, 3);
        // The curve rises to y = 1 in the middle, just over the hull's bottom at y = 2. Its alpha
        // of 200 lets some of the hull show through.
        Toon.Stroke(canvas, foam, new SKColor(255, 255, 255, 200), 3f);
    }
}
