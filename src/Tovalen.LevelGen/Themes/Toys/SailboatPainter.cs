/*
 * Builds the boat from its stand up and keeps the hull for the end, because the hull hides the
 * stand's post, the foot of the mast and the lower edge of the sails. The sail's stripe is clipped
 * to the sail, and the second detail both recolours the jib and adds the pennant.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A toy sailing boat on a little stand. Details: a stripe on the sail, a coloured jib with a pennant.</summary>
internal sealed class SailboatPainter : PainterBase
{
    public SailboatPainter()
        : base("sailboat", new SKRect(-38, -92, 38, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -4, 0, -16, Hue.WOOD, 4f);
        using (var stand = Shapes.Round(-14, -5, 14, 0, 2))
        {
            Toon.Body(canvas, stand, Hue.WOOD);
        }

        Toon.Stick(canvas, 0, -22, 0, -82, Hue.WOOD, 2.6f);
        // Starts at x 4 while the jib ends at -4, leaving the mast visible between them.
        using var sail = Shapes.Polygon(new SKPoint(4, -80), new SKPoint(32, -30), new SKPoint(4, -30));
        Toon.Body(canvas, sail, Hue.SNOW);
        if (Has(item, 0))
        {
            canvas.Save();
            canvas.ClipPath(sail, antialias: true);
            // Wider than the sail on purpose: at y -51 the sail reaches only x 20, and the clip
            // trims the stripe to the slope.
            using var stripe = Shapes.Rect(0, -51, 34, -33);
            Toon.Flat(canvas, stripe, item.Secondary);
            canvas.Restore();
            // The stripe covers the inner half of the sail's outline, so the outline is drawn
            // again once the clip is gone.
            Toon.Outline(canvas, sail, Hue.SNOW);
        }

        using (var jib = Shapes.Polygon(new SKPoint(-4, -70), new SKPoint(-4, -32), new SKPoint(-24, -32)))
        {
            // The jib is there in both cases; the detail only changes cream to a light secondary
            // colour.
            Toon.Body(canvas, jib, Has(item, 1) ? ColorMath.Lighten(item.Secondary, 0.25f) : Hue.CREAM);
        }

        if (Has(item, 1))
        {
            using var pennant = Shapes.Polygon(new SKPoint(1, -91), new SKPoint(26, -84), new SKPoint(1, -77));
            Toon.Body(canvas, pennant, item.Secondary);
        }

        using var hull = new SKPath();
        hull.MoveTo(-34, -30);
        hull.LineTo(34, -30);
        hull.QuadTo(26, -14, 16, -14);
        hull.LineTo(-18, -14);
        hull.QuadTo(-28, -16, -34, -30);
        hull.Close();
        Toon.Body(canvas, hull, item.Primary);
        Toon.Line(canvas, -28, -24, 28, -24, Hue.SNOW, 2.4f);
    }
}
