/*
 * Draws a tram or bus stop's pole with its foot at y 0 and its sign centred at y -110. Later
 * shapes cover earlier ones, so the pole goes first and the sign, timetable and bin are laid over
 * it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A stop's pole with a round sign on top. Primary is the sign's ring. Details: a timetable, a bin clipped to the pole.</summary>
internal sealed class StopSignPainter : PainterBase
{
    public StopSignPainter()
        : base("stopsign", new SKRect(-26, -132, 26, 5), 2, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        Toon.Stick(canvas, 0, -100, 0, 0, new SKColor(120, 126, 140), 4.5f);
        using (var ring = Shapes.Circle(0, -110, 20))
        {
            Toon.Body(canvas, ring, item.Primary);
        }

        // A disc of 13 over a ring of 20 leaves a band 7 wide in the primary colour.
        Toon.Disc(canvas, 0, -110, 13, new SKColor(250, 214, 60));
        // Three separate strokes share one path, and together they form a letter H.
        using (var h = new SKPath())
        {
            h.MoveTo(-5, -117);
            h.LineTo(-5, -103);
            h.MoveTo(5, -117);
            h.LineTo(5, -103);
            h.MoveTo(-5, -110);
            h.LineTo(5, -110);
            Toon.Stroke(canvas, h, new SKColor(40, 90, 60), 3f);
        }

        if (Has(item, 0))
        {
            using var table = Shapes.Round(-16, -84, 16, -50, 2);
            Toon.Body(canvas, table, Hue.SNOW);
            // Gives four lines, at -78, -72, -66 and -60; -54 is excluded, which keeps them inside
            // the sheet ending at -50.
            for (var y = -78; y < -54; y += 6)
            {
                Toon.Line(canvas, -11, y, 11, y, new SKColor(120, 120, 140), 1.6f);
            }
        }

        if (Has(item, 1))
        {
            using var bin = Shapes.Round(-2, -40, 24, -14, 3);
            Toon.Body(canvas, bin, new SKColor(240, 140, 50));
        }
    }
}
