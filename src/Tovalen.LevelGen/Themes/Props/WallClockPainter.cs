/*
 * Paints a clock below its nail, so y is positive throughout the clock itself. The pendulum case
 * comes first and the round face covers its top, then the hour marks and hands go on the face.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Props;

/// <summary>
/// A round clock hanging from a nail, anchor at the nail. Variant sets the time. Primary is the rim.
/// Detail 0: a pendulum case below the face.
/// </summary>
internal sealed class WallClockPainter : PainterBase
{
    public WallClockPainter(string kind = "wallclock")
        : base(kind, new SKRect(-25, -2, 25, 76), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Dot(canvas, 0, 0.5f, 1.8f, Hue.METAL);
        if (Has(item, 0))
        {
            // The case starts at y = 36, behind the rim, which reaches down to 44.
            using var case_ = Shapes.Round(-9, 36, 9, 73, 3, 6);
            Toon.Body(canvas, case_, ColorMath.Darken(item.Primary, 0.1f));
            Toon.Line(canvas, 0, 40, 0, 60, Hue.GOLD, 1.6f);
            Toon.Disc(canvas, 0, 63, 5, Hue.GOLD);
        }

        Toon.Disc(canvas, 0, 23, 21, item.Primary);
        Toon.Disc(canvas, 0, 23, 16, Hue.CREAM);
        for (var i = 0; i < 12; i++)
        {
            // Angles run clockwise from twelve, hence sine for x and minus cosine for y: i = 3
            // lands at (13, 23), three o'clock. Each third mark is larger.
            var a = i * MathF.PI / 6f;
            var r = i % 3 == 0 ? 2f : 1.1f;
            Toon.Dot(canvas, 13 * MathF.Sin(a), 23 - 13 * MathF.Cos(a), r, Hue.INK);
        }

        // Both hands are picked separately in steps of 30 degrees, so the hour hand points
        // straight at a mark whatever the minute hand shows.
        var hour = Pick(item, 1, 12) * MathF.PI / 6f;
        var minute = Pick(item, 2, 12) * MathF.PI / 6f;
        Toon.Line(canvas, 0, 23, 7 * MathF.Sin(hour), 23 - 7 * MathF.Cos(hour), Hue.INK, 2.4f);
        Toon.Line(canvas, 0, 23, 11 * MathF.Sin(minute), 23 - 11 * MathF.Cos(minute), Hue.INK, 1.6f);
        Toon.Dot(canvas, 0, 23, 2, Hue.INK);
    }
}
