/*
 * Draws a rowing boat whose origin is at the water, with the hull reaching 4 below it. Paint lays
 * down the oar, hull, stripe and gunwale in that order, and finishes with WaterLine.Paint, whose
 * ripple must come last to cover the hull's lower edge.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>A little rowing boat, bow to the right, anchored at its waterline. Primary is the hull. Details: the oars shipped, a stripe along the side.</summary>
internal sealed class RowingBoatPainter : PainterBase
{
    public RowingBoatPainter()
        : base("rowboat", new SKRect(-50, -40, 52, 8), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // Painted before the hull so that the end at (30, -22), which is below the boat's rim,
            // disappears behind the side and the oar seems to lie inside.
            Toon.Stick(canvas, -36, -36, 30, -22, Hue.WOOD_LIGHT, 4f);
            using var blade = Shapes.Ellipse(-38, -36, 9, 4);
            Toon.Body(canvas, blade, Hue.WOOD_LIGHT);
        }

        using (var hull = new SKPath())
        {
            hull.MoveTo(-46, -24);
            hull.LineTo(48, -28);
            hull.QuadTo(40, -2, 26, 4);
            hull.LineTo(-34, 4);
            hull.QuadTo(-44, -6, -46, -24);
            hull.Close();
            Toon.Body(canvas, hull, item.Primary);
        }

        if (Has(item, 1))
        {
            using var stripe = new SKPath();
            stripe.MoveTo(-45, -18);
            stripe.LineTo(46, -21);
            stripe.LineTo(44, -13);
            stripe.LineTo(-43, -10);
            stripe.Close();
            Toon.Flat(canvas, stripe, item.Secondary);
        }

        using (var gunwale = Shapes.Rect(-46, -27, 48, -22))
        {
            Toon.Flat(canvas, gunwale, ColorMath.Lighten(item.Primary, 0.45f));
        }

        // With y = 4 the ripple spans 2 to 7, across the keel line and within the bounds' lower
        // limit of 8.
        WaterLine.Paint(canvas, -40, 36, 4);
    }
}
