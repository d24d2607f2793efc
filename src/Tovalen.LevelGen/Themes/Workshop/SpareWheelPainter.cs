/*
 * Draws the wheel round a centre at (0, 28), below the hook at the origin, working from the tyre
 * inwards to the hub. The order matters, since the hub disc hides the point where the spokes meet.
 * The two detail bits then add beads and a tag on top.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Workshop;

/// <summary>A spare wheel hanging from a hook, anchor at the hook. Primary is the rim. Details: 0 coloured spoke beads, 1 a price tag.</summary>
internal sealed class SpareWheelPainter : PainterBase
{
    public SpareWheelPainter(string kind = "wheel")
        : base(kind, new SKRect(-30, -4, 46, 58), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Disc(canvas, 0, 0, 3, new SKColor(90, 90, 100));
        using (var tyre = Shapes.Circle(0, 28, 25))
        {
            Toon.Stroke(canvas, tyre, new SKColor(40, 40, 46), 6f);
        }

        using (var rim = Shapes.Circle(0, 28, 20))
        {
            Toon.Stroke(canvas, rim, item.Primary, 3f);
        }

        using (var spokes = new SKPath())
        {
            for (var a = 0; a < 8; a++)
            {
                // Eight steps of 45 degrees; the length of 19 brings each spoke just short of the
                // rim's radius of 20.
                var t = a * MathF.PI / 4f;
                spokes.MoveTo(0, 28);
                spokes.LineTo(19 * MathF.Cos(t), 28 + 19 * MathF.Sin(t));
            }

            Toon.Stroke(canvas, spokes, Hue.METAL, 1.3f);
        }

        Toon.Disc(canvas, 0, 28, 4, Hue.METAL);
        if (Has(item, 0))
        {
            for (var a = 0; a < 4; a++)
            {
                // The 0.4 radian offset is about 23 degrees, so each bead falls near the middle of
                // the gap between spokes at 0 and 45 degrees, and likewise every quarter turn.
                var t = a * MathF.PI / 2f + 0.4f;
                Toon.Disc(canvas, 12 * MathF.Cos(t), 28 + 12 * MathF.Sin(t), 4.6f, item.Secondary);
            }
        }

        if (Has(item, 1))
        {
            Toon.Line(canvas, 20, 16, 28, 20, Hue.INK, 1.2f);
            using var tag = Shapes.RoundPolygon(2, new SKPoint(23, 16), new SKPoint(43, 16), new SKPoint(43, 38), new SKPoint(23, 38));
            Toon.Body(canvas, tag, new SKColor(250, 220, 120));
            Toon.Line(canvas, 28, 27, 38, 27, Hue.INK, 1.8f);
        }
    }
}
