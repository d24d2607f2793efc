/*
 * Paints a round clock that hangs down from its origin, so its parts lie at positive y with the
 * dial centred at (0, 50). Rod and gilt ball go first, then rim, dial, marks and hands, and last
 * the optional red ring. The time shown comes from Pick and not from the detail bits, so switching
 * a detail leaves the hands where they are.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A round station clock hanging from a bracket, anchored at the bracket's top. Primary is the rim. Details: a red ring round the dial, a gilt ball on top.</summary>
internal sealed class StationClockPainter : PainterBase
{
    public StationClockPainter()
        : base("stationclock", new SKRect(-35, -4, 35, 84), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, 0, 0, 18, new SKColor(70, 70, 80), 4f);
        if (Has(item, 1))
        {
            // The ball reaches down to y 27.5 while the rim starts at 20, so it must be drawn
            // first for the rim to cover its lower part.
            Toon.Disc(canvas, 0, 14, 13.5f, Hue.GOLD);
        }

        using (var rim = Shapes.Circle(0, 50, 30))
        {
            Toon.Body(canvas, rim, item.Primary);
        }

        Toon.Disc(canvas, 0, 50, 24, Hue.SNOW);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            Toon.Line(canvas, 20 * MathF.Cos(a), 50 + 20 * MathF.Sin(a), 23 * MathF.Cos(a), 50 + 23 * MathF.Sin(a), Hue.INK, 2f);
        }

        var hour = Pick(item, 0, 12) * MathF.PI / 6f;
        var minute = Pick(item, 1, 12) * MathF.PI / 6f;
        // Sine for x and minus cosine for y make zero point straight up and angles grow clockwise:
        // a pick of 3 is 90 degrees and puts the tip at (12, 50). Hour and minute are picked
        // separately, so the hour hand sits exactly on a mark whatever the minute hand shows.
        Toon.Line(canvas, 0, 50, 12 * MathF.Sin(hour), 50 - 12 * MathF.Cos(hour), Hue.INK, 3.4f);
        Toon.Line(canvas, 0, 50, 18 * MathF.Sin(minute), 50 - 18 * MathF.Cos(minute), Hue.INK, 2.4f);
        if (Has(item, 0))
        {
            using var ring = Shapes.Circle(0, 50, 21.5f);
            // A 4.5 stroke at radius 21.5 covers 19.25 to 23.75, which hides the hour marks
            // between 20 and 23 but leaves the hands, at most 18 long, in view.
            Toon.Stroke(canvas, ring, new SKColor(220, 50, 50), 4.5f);
        }
    }
}
