/*
 * Paints the arms first and the head over their upper ends, then the optional spots and the face.
 * The second detail raises the arm count from 4 to 6 and spreads them again over the same width.
 * All arms share one path, so their outlines lie beneath every arm's fill.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Undersea;

/// <summary>A friendly octopus sitting on the sea floor with curled arms. Details: spots on its head, a second pair of curls.</summary>
internal sealed class OctopusPainter : PainterBase
{
    public OctopusPainter()
        : base("octopus", new SKRect(-50, -66, 50, 7), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        var arms = Has(item, 1) ? 6 : 4;
        using (var legs = new SKPath())
        {
            for (var i = 0; i < arms; i++)
            {
                // Spreads the arms evenly from -1 to 1: four give -1, -1/3, 1/3 and 1. The float
                // divisor avoids integer division, and an even count leaves no arm at the centre.
                var t = i / (arms - 1f) * 2f - 1f;
                var x0 = t * 12f;
                var x1 = t * 34f;
                legs.MoveTo(x0, -22);
                // Every sideways offset is a multiple of t, so left and right arms mirror each
                // other and curl outwards.
                legs.CubicTo(x0 + t * 6, -6, x1, -10, x1, -4);
                legs.QuadTo(x1 + t * 6, 2, x1 + t * 8, -6);
            }

            Toon.Stroke(canvas, legs, ColorMath.Outline(c), 11.5f);
            Toon.Stroke(canvas, legs, ColorMath.Darken(c, 0.08f), 7.5f);
        }

        using var head = new SKPath();
        head.MoveTo(-22, -18);
        head.CubicTo(-28, -70, 28, -70, 22, -18);
        head.QuadTo(0, -10, -22, -18);
        head.Close();
        Toon.Body(canvas, head, c);
        if (Has(item, 0))
        {
            foreach (var (x, y, r) in new[] { (-9f, -48f, 7f), (9f, -51f, 5.5f), (14f, -38f, 5f), (-15f, -35f, 4.5f) })
            {
                Toon.Dot(canvas, x, y, r, ColorMath.Lighten(c, 0.45f));
            }
        }

        Toon.Disc(canvas, -8, -28, 5, Hue.SNOW);
        Toon.Disc(canvas, 8, -28, 5, Hue.SNOW);
        Toon.Eyes(canvas, 0, -28, 16, 2.8f);
        Toon.Smile(canvas, 0, -21, 8);
        Toon.Gloss(canvas, -10, -52, 6, 4, 0.4f);
    }
}
