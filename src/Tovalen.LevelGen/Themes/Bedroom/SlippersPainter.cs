/*
 * Paints two slippers from a pair of offsets, the left one 6 units higher and first, so the right
 * one overlaps it and looks nearer.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A pair of slippers by the bed, anchored between them on the floor. Primary is the slippers. Detail: pompoms.</summary>
internal sealed class SlippersPainter : PainterBase
{
    public SlippersPainter()
        : base("slippers", new SKRect(-44, -38, 48, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        foreach (var (x, y) in new[] { (-18f, -6f), (14f, 0f) })
        {
            using var sole = Shapes.Ellipse(x, y - 6, 26, 7);
            Toon.Body(canvas, sole, ColorMath.Lighten(item.Primary, 0.5f));
            using var upper = new SKPath();
            upper.MoveTo(x - 4, y - 8);
            // The control point is at y - 24, but the curve itself peaks at y - 16, halfway
            // between that and its ends at y - 8. The pompom, centred at y - 20 with radius 9,
            // therefore rests across the peak.
            upper.QuadTo(x + 4, y - 24, x + 26, y - 8);
            upper.Close();
            Toon.Body(canvas, upper, item.Primary);
            if (Has(item, 0))
            {
                Toon.Disc(canvas, x + 12, y - 20, 9, item.Secondary);
            }
        }
    }
}
