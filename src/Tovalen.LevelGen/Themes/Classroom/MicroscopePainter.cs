/*
 * Paints a microscope from its foot upwards: arm, lamp, stage, slide, and a tilted tube with its
 * eyepiece. The lamp is drawn before the stage so that the stage hides the top of the beam. Only
 * the tube and eyepiece are rotated, between a Save and Restore pair.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Classroom;

/// <summary>A school microscope, anchor at its foot, eyepiece to the left. Primary is the arm and foot. Detail 0: its lamp lit.</summary>
internal sealed class MicroscopePainter : PainterBase
{
    public MicroscopePainter(string kind = "microscope")
        : base(kind, new SKRect(-36, -72, 32, 3), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var foot = Shapes.Round(-24, -9, 24, 0, 3))
        {
            Toon.Body(canvas, foot, body);
        }

        using (var arm = new SKPath())
        {
            arm.MoveTo(8, -9);
            arm.QuadTo(24, -34, 8, -56);
            // The same curve is stroked twice, 11 wide and then 7, which leaves an outline 2 units
            // wide along each side.
            Toon.Stroke(canvas, arm, ColorMath.Outline(body), 11f);
            Toon.Stroke(canvas, arm, body, 7f);
        }

        if (Has(item, 0))
        {
            // The beam narrows upwards to y -26, but the stage covers it from -21.
            using var beam = Shapes.Polygon(new SKPoint(-12, -14), new SKPoint(4, -14), new SKPoint(-2, -26), new SKPoint(-6, -26));
            Toon.Flat(canvas, beam, ColorMath.Alpha(Hue.LAMP, 0.8f));
            Toon.Dot(canvas, -4, -13, 12.5f, ColorMath.Alpha(Hue.LAMP, 0.9f));
            Toon.Dot(canvas, -4, -13, 5, SKColors.White);
        }
        else
        {
            Toon.Disc(canvas, -4, -14, 4.5f, Hue.METAL);
        }

        using (var stage = Shapes.Round(-20, -26, 14, -21, 1.5f))
        {
            Toon.Body(canvas, stage, Hue.INK);
        }

        using (var slide = Shapes.Rect(-26, -30, 4, -26))
        {
            Toon.Body(canvas, slide, Hue.GLASS);
        }

        canvas.Save();
        // A negative angle turns anticlockwise on screen, so the eyepiece leans left. The pivot
        // lies on the tube's centre line, and the middle of its lower end lands near (-0.3,
        // -31.2), just above the slide's top at -30.
        canvas.RotateDegrees(-24, -6, -44);
        using (var tube = Shapes.Round(-12, -62, 0, -30, 3))
        {
            Toon.Body(canvas, tube, Hue.METAL);
        }

        using (var eye = Shapes.Round(-14, -66, 2, -58, 2))
        {
            Toon.Body(canvas, eye, Hue.INK);
        }

        // Without this the tilt would carry over to whatever is drawn next on the canvas.
        canvas.Restore();
    }
}
