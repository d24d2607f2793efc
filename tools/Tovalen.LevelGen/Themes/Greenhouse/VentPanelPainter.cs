/*
 * Draws the vent in one of two states, chosen by detail 0. Closed, it is a flat pane 62 high;
 * open, sky shows through the gap, the pane looks shortened and an arm holds it up. The highlight
 * and the optional vine follow in both states, so their coordinates must suit either pane.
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
        var open = Has(item, 0);
        if (open)
        {
            // The sky goes behind the pane: it shows faintly through the glass down to y = 34 and
            // plainly below that, to y = 60.
            using var gap = Shapes.Rect(-38, 4, 38, 60);
            Toon.Flat(canvas, gap, new SKColor(150, 200, 235));
        }

        // The open pane is only 34 high and widens from 40 to 44 on each side, as if its lower
        // edge swung towards the viewer. One using disposes whichever path was made.
        using (var pane = open
            ? Shapes.Polygon(new SKPoint(-40, 0), new SKPoint(40, 0), new SKPoint(44, 34), new SKPoint(-44, 34))
            : Shapes.Rect(-40, 0, 40, 62))
        {
            Toon.Flat(canvas, pane, ColorMath.Alpha(Hue.GLASS, 0.55f));
            Toon.Stroke(canvas, pane, ColorMath.Outline(frame), 7f);
            // The narrower stroke over the 7 wide one leaves a dark edge of 1.25 on both sides of
            // the frame.
            Toon.Stroke(canvas, pane, frame, 4.5f);
        }

        if (open)
        {
            // The arm runs from the foot of the opening up to the raised pane's lower edge at y =
            // 34.
            Toon.Stick(canvas, 30, 62, 38, 34, new SKColor(90, 90, 100), 2f);
        }

        Toon.Gloss(canvas, -18, 16, 10, 4, 0.4f);
        if (Has(item, 1))
        {
            using var vine = new SKPath();
            vine.MoveTo(-44, 70);
            vine.CubicTo(-30, 40, -10, 60, 4, 20);
            Toon.Stroke(canvas, vine, Hue.LEAF_DARK, 3f);
            foreach (var (x, y) in new[] { (-36f, 54f), (-22f, 48f), (-8f, 44f), (2f, 28f), (-28f, 62f) })
            {
                using var leaf = Shapes.Leaf(new SKPoint(x, y), new SKPoint(x + 12, y - 8), 8);
                Toon.Body(canvas, leaf, Hue.LEAF);
            }
        }
    }
}
