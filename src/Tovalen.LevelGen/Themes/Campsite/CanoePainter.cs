/*
 * Paints a canoe from back to front: the paddler, the hull with its stripe, the loose paddle, then
 * the ripple. The three details are independent bits of the item, and the order of the steps
 * decides what hides what.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Campsite;

/// <summary>An open canoe on the water, its anchor on the waterline. Details: a paddler, a paddle laid across, a stripe along the hull.</summary>
internal sealed class CanoePainter : PainterBase
{
    public CanoePainter()
        : base("canoe", new SKRect(-62, -70, 62, 8), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            using var body = Shapes.Round(-10, -48, 10, -18, 8);
            Toon.Body(canvas, body, item.Secondary);
            Toon.Disc(canvas, 0, -56, 9, Hue.SKIN);
            using var cap = new SKPath();
            cap.AddArc(new SKRect(-9, -66, 10, -48), 180, 180);
            cap.Close();
            Toon.Body(canvas, cap, item.Primary);
            Toon.Eye(canvas, 5, -57, 1.6f);
            // The hull is painted later and hides the foot of this shaft and most of the blade, so
            // only the blade's tip shows below the boat, as if dipped in the water.
            Toon.Stick(canvas, -24, -6, 26, -58, Hue.WOOD, 3f);
            using var blade = Shapes.Ellipse(-26, -3, 5, 9);
            Toon.Body(canvas, blade, Hue.WOOD);
        }

        using (var hull = new SKPath())
        {
            hull.MoveTo(-58, -22);
            hull.QuadTo(-40, -14, 0, -14);
            hull.QuadTo(40, -14, 58, -22);
            hull.QuadTo(46, 2, 0, 2);
            hull.QuadTo(-46, 2, -58, -22);
            hull.Close();
            Toon.Body(canvas, hull, item.Primary);
            if (Has(item, 2))
            {
                // The stripe is 120 wide but the hull tapers to about 45 either side of the middle
                // at its lower edge, so the clip trims the ends. Restoring lifts the clip before
                // the paddle and ripple are drawn.
                canvas.Save();
                canvas.ClipPath(hull, antialias: true);
                using var stripe = Shapes.Rect(-60, -14, 60, -8);
                Toon.Flat(canvas, stripe, Hue.SNOW);
                canvas.Restore();
            }
        }

        // Comes after the paddler, so with both details on the shaft crosses in front of the body
        // at about y -24.
        if (Has(item, 1))
        {
            Toon.Stick(canvas, -40, -22, 30, -26, Hue.WOOD, 3.4f);
            using var blade = Shapes.Ellipse(38, -27, 10, 5);
            Toon.Body(canvas, blade, Hue.WOOD);
        }

        // Centre 3, radius 4 and half the stroke add up to 8, just the bottom of the bounds.
        using var ripple = Shapes.Ellipse(0, 3, 58, 4);
        Toon.Stroke(canvas, ripple, new SKColor(230, 246, 250, 200), 2f);
    }
}
