/*
 * Draws the vent in one of two states, set by the first detail. When open, the frame, sky, cloud
 * and stay are painted first, and the tilted pane then goes over them. When closed, the pane fills
 * the frame's place and gets a handle. The gloss and the optional vine are common to both states
 * and come last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A roof vent in the glazing, hinged along its top, anchored there. Details: propped open on its arm, a climbing vine over it.</summary>
internal sealed class VentPanelPainter : PainterBase
{
    public VentPanelPainter()
        : base("vent", new SKRect(-50, -4, 50, 74), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var frame = item.Primary;
        // Read once because it decides the background, pane shape, glass opacity, bar length and
        // handle, which have to agree.
        var open = Has(item, 0);
        var metal = new SKColor(96, 98, 110);
        if (open)
        {
            // The fixed frame stays; through it the sky, shaded at the top where the lifted pane overhangs.
            using (var gap = Shapes.Rect(-38, 2, 38, 62))
            {
                Backdrop.VerticalPath(canvas, gap, 2, 62, new SKColor(120, 180, 230), new SKColor(176, 214, 240));
                // The wider dark stroke goes first; the narrower one on top leaves (7 - 4.5) / 2 =
                // 1.25 units showing on either side as an outline. The pane's frame below is built
                // the same way.
                Toon.Stroke(canvas, gap, ColorMath.Outline(frame), 7f);
                Toon.Stroke(canvas, gap, ColorMath.Darken(frame, 0.1f), 4.5f);
            }

            using (var shade = Shapes.Rect(-36, 5, 36, 14))
            {
                Toon.Flat(canvas, shade, ColorMath.Alpha(Hue.INK, 0.18f));
            }

            using (var cloud = Shapes.Ellipse(-12, 44, 14, 5))
            {
                Toon.Flat(canvas, cloud, ColorMath.Alpha(SKColors.White, 0.8f));
            }

            // A toothed stay holds the pane up at the notch it is dropped into.
            Toon.Stick(canvas, 26, 60, 42, 30, metal, 3f);
            foreach (var t in new[] { 0.3f, 0.5f, 0.7f })
            {
                // 16 and -30 are the stay's run from 26,60 to 42,30, so the notches sit on it: t =
                // 0.5 gives 34,45. Change them together with the stay's ends.
                Toon.Dot(canvas, 26 + (16 * t), 60 - (30 * t), 1.2f, ColorMath.Lighten(metal, 0.4f));
            }

            Toon.Dot(canvas, 26, 60, 2.6f, metal);
        }

        // The open pane is foreshortened, 30 high instead of 62, and widens from 80 to 92 at its
        // lower edge so it seems to swing toward the viewer.
        using (var pane = open
            ? Shapes.Polygon(new SKPoint(-40, 0), new SKPoint(40, 0), new SKPoint(46, 30), new SKPoint(-46, 30))
            : Shapes.Rect(-40, 0, 40, 62))
        {
            Toon.Flat(canvas, pane, ColorMath.Alpha(Hue.GLASS, open ? 0.8f : 0.55f));
            // Must match the lower edge of the pane chosen above, or the centre bar would stop
            // short or stick out.
            var bottom = open ? 30f : 62f;
            Toon.Line(canvas, 0, 0, 0, bottom, ColorMath.Darken(frame, 0.08f), 3f);
            Toon.Stroke(canvas, pane, ColorMath.Outline(frame), 7f);
            Toon.Stroke(canvas, pane, frame, 4.5f);
        }

        if (!open)
        {
            Toon.Stick(canvas, -6, 60, 6, 60, metal, 3f);
        }

        // At y 16 the highlight falls on the glass in both states.
        Toon.Gloss(canvas, -18, 16, 10, 4, 0.4f);
        if (Has(item, 1))
        {
            using var vine = new SKPath();
            vine.MoveTo(-44, 70);
            vine.CubicTo(-30, 40, -10, 60, 4, 20);
            Toon.Stroke(canvas, vine, Hue.LEAF_DARK, 3f);
            // The five leaves share one offset, 12 right and 8 up from base to tip.
            foreach (var (x, y) in new[] { (-36f, 54f), (-22f, 48f), (-8f, 44f), (2f, 28f), (-28f, 62f) })
            {
                using var leaf = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + 12, y - 8), 8);
                Toon.Body(canvas, leaf, Hue.LEAF);
            }
        }
    }
}
