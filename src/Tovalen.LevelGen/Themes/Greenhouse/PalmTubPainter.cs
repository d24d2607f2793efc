/*
 * Draws the palm from the trunk outward, then sets the tub over the trunk's foot. The order
 * matters: ring marks go on the finished trunk, fronds cover its top, and dates go over the fronds
 * and trunk. Primary colours the fronds and Secondary the tub.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>A tall palm in a square wooden tub. Details: a cluster of dates under the fronds, brass bands on the tub.</summary>
internal sealed class PalmTubPainter : PainterBase
{
    public PalmTubPainter()
        : base("palmtub", new SKRect(-80, -214, 92, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var trunk = new SKPath())
        {
            trunk.MoveTo(-8, -40);
            trunk.CubicTo(-10, -100, 6, -140, 2, -176);
            trunk.LineTo(12, -176);
            trunk.CubicTo(16, -140, 4, -100, 8, -40);
            trunk.Close();
            Toon.Body(canvas, trunk, Hue.BARK);
        }

        // Gives eight ring marks, from y -60 up to -158; the next, -172, fails the test.
        for (var y = -60f; y > -170; y -= 14)
        {
            Toon.Line(canvas, -6, y, 10, y - 3, ColorMath.Darken(Hue.BARK, 0.25f), 1.6f);
        }

        var green = item.Primary;
        // dx is measured from the crown at x 6, but dy is a canvas height, so the tip is at 6 +
        // dx, dy + 10. The first frond ends at -72,-140. w lowers the control point of the
        // returning edge, which gives the frond its thickness.
        foreach (var (dx, dy, w) in new[] { (-78f, -150f, 16f), (-60f, -196f, 14f), (0f, -206f, 12f), (62f, -194f, 14f), (80f, -146f, 16f), (-40f, -130f, 12f), (44f, -128f, 12f) })
        {
            using var frond = new SKPath();
            frond.MoveTo(6, -178);
            frond.QuadTo(6 + dx * 0.5f, -178 + (dy + 178) * 0.2f - 26, 6 + dx, dy + 10);
            frond.QuadTo(6 + dx * 0.5f, -178 + (dy + 178) * 0.2f - 26 + w, 6, -172);
            frond.Close();
            // The remainder test darkens the fronds with dx 0, 80 and -40, so neighbours stand
            // apart; changing a dx can change its shade.
            Toon.Body(canvas, frond, dx % 40 == 0 ? ColorMath.Darken(green, 0.12f) : green);
        }

        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-4f, -166f), (4f, -160f), (14f, -164f), (8f, -154f), (18f, -156f) })
            {
                Toon.Disc(canvas, x, y, 5.5f, new SKColor(200, 120, 60));
            }
        }

        // The trunk starts at y -40, below the tub's top edge at -46, so its flat end stays
        // hidden.
        using var tub = Shapes.RoundPolygon(3, new SKPoint(-34, -46), new SKPoint(34, -46), new SKPoint(28, 0), new SKPoint(-28, 0));
        Toon.Body(canvas, tub, item.Secondary);
        if (Has(item, 1))
        {
            foreach (var y in new[] { -38f, -12f })
            {
                using var band = Shapes.Rect(-33, y, 33, y + 6);
                Toon.Flat(canvas, band, Hue.GOLD);
            }
        }
    }
}
