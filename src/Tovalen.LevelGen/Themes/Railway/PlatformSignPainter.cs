/*
 * Draws a hanging sign whose board covers the lower ends of its chains, with a plain line of
 * lettering in the middle and room at either end for the optional number plate and exit arrow.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Railway;

/// <summary>A platform sign hanging on two chains, anchored at the middle of its top. Primary is the board. Details: the platform's number plate, an arrow to the exit.</summary>
internal sealed class PlatformSignPainter : PainterBase
{
    public PlatformSignPainter()
        : base("platformsign", new SKRect(-56, -2, 56, 44), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Line(canvas, -40, 0, -40, 12, new SKColor(70, 70, 80), 1.8f);
        Toon.Line(canvas, 40, 0, 40, 12, new SKColor(70, 70, 80), 1.8f);
        using (var board = Shapes.Round(-54, 10, 54, 42, 5))
        {
            Toon.Body(canvas, board, item.Primary);
        }

        var ink = Hue.SNOW;
        // The line runs from -14 to 20, between the plate's right edge at -20 and the exit panel's
        // left edge at 26, so both details fit without moving it.
        Toon.Line(canvas, -14, 26, 20, 26, ColorMath.Alpha(ink, 0.85f), 4f);
        if (Has(item, 0))
        {
            using var plate = Shapes.Round(-50, 13, -20, 39, 4);
            Toon.Body(canvas, plate, Hue.SNOW);
            // The numeral is an open path that is stroked, not filled, in the board's own colour.
            using var one = new SKPath();
            one.MoveTo(-39, 20);
            one.LineTo(-34, 17);
            one.LineTo(-34, 35);
            Toon.Stroke(canvas, one, item.Primary, 3.5f);
        }

        if (Has(item, 1))
        {
            using var exit = Shapes.Round(26, 13, 51, 39, 4);
            Toon.Flat(canvas, exit, new SKColor(250, 210, 60));
            using var arrow = Shapes.Polygon(new SKPoint(38, 19), new SKPoint(47, 26), new SKPoint(38, 33));
            Toon.Flat(canvas, arrow, new SKColor(40, 40, 50));
            // The shaft runs to x = 40, two units past the arrowhead's base at 38, which joins
            // them without a seam.
            Toon.Line(canvas, 30, 26, 40, 26, new SKColor(40, 40, 50), 4f);
        }
    }
}
