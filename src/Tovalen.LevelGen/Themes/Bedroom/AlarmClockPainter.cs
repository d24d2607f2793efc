/*
 * Draws an alarm clock from back to front: key (flag 1), feet, bells (flag 0), then the round case
 * with its face and hands. The case has radius 21 around (0, -28), and the parts drawn earlier run
 * in under its rim, so the order hides their joints.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A wind-up alarm clock, anchored at its feet. Primary is the case. Details: twin bells on top, a key at the back.</summary>
internal sealed class AlarmClockPainter : PainterBase
{
    public AlarmClockPainter()
        : base("alarmclock", new SKRect(-36, -66, 30, 3), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 1))
        {
            // Starts at x = -20, just inside the case's edge at -21, so the case covers that end.
            Toon.Stick(canvas, -20, -28, -28, -28, Hue.METAL, 5f);
            using var key = Shapes.Ellipse(-26, -28, 7, 17);
            Toon.Body(canvas, key, Hue.METAL);
        }

        Toon.Stick(canvas, -12, -12, -16, -1, ColorMath.Darken(item.Primary, 0.2f), 4f);
        Toon.Stick(canvas, 12, -12, 16, -1, ColorMath.Darken(item.Primary, 0.2f), 4f);
        if (Has(item, 0))
        {
            Toon.Disc(canvas, -13, -52, 10, Hue.GOLD);
            Toon.Disc(canvas, 13, -52, 10, Hue.GOLD);
            Toon.Stick(canvas, 0, -48, 0, -58, Hue.METAL, 3f);
        }

        Toon.Disc(canvas, 0, -28, 21, item.Primary);
        // Radius 15 against the case's 21 leaves a coloured rim 6 units wide.
        Toon.Disc(canvas, 0, -28, 15, Hue.SNOW);
        Toon.Line(canvas, 0, -28, 0, -38, Hue.INK, 2f);
        Toon.Line(canvas, 0, -28, 7, -25, Hue.INK, 2f);
        Toon.Dot(canvas, 0, -28, 2f, Hue.INK);
    }
}
