/*
 * Draws the planet between two halves of its ring, so the ring appears to pass behind and in front
 * of it. Everything but the final highlight is drawn in a tilted canvas.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A small planet, anchored at its middle. Details: its ring, bands across it.</summary>
internal sealed class RingPlanetPainter : PainterBase
{
    public RingPlanetPainter()
        : base("planet", new SKRect(-48, -30, 48, 30), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var ring = Has(item, 0);
        canvas.Save();
        canvas.RotateDegrees(-14);
        if (ring)
        {
            using var back = new SKPath();
            // Starting at 180 and sweeping 180 gives the upper half. The front arc must use the
            // same box and stroke widths, or the halves will not meet at the sides.
            back.AddArc(new SKRect(-44, -11, 44, 11), 180, 180);
            Toon.Stroke(canvas, back, ColorMath.Outline(item.Secondary), 8f);
            Toon.Stroke(canvas, back, ColorMath.Lighten(item.Secondary, 0.3f), 4.5f);
        }

        using var ball = Shapes.Circle(0, 0, 23);
        Toon.Ball(canvas, ball, item.Primary);
        if (Has(item, 1))
        {
            canvas.Save();
            canvas.ClipPath(ball, antialias: true);
            using var bands = new SKPath();
            bands.AddRect(new SKRect(-24, -12, 24, -5));
            bands.AddRect(new SKRect(-24, 4, 24, 11));
            Toon.Flat(canvas, bands, ColorMath.Alpha(ColorMath.Darken(item.Primary, 0.3f), 0.8f));
            // Ends the clip but keeps the tilt; otherwise the front of the ring would be cut off
            // at the planet's edge.
            canvas.Restore();
            Toon.Outline(canvas, ball, item.Primary);
        }

        if (ring)
        {
            using var front = new SKPath();
            front.AddArc(new SKRect(-44, -11, 44, 11), 0, 180);
            Toon.Stroke(canvas, front, ColorMath.Outline(item.Secondary), 8f);
            Toon.Stroke(canvas, front, ColorMath.Lighten(item.Secondary, 0.3f), 4.5f);
        }

        canvas.Restore();
        Toon.Gloss(canvas, -9, -10, 6, 4, 0.45f);
    }
}
