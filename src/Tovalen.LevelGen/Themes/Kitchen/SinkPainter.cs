/*
 * Draws a sink around the worktop line at y = 0, with the basin across it and the tap rising to y
 * = -58. The layers run from the rim and bowl through plates and tap to water and washing-up
 * things. Detail 2 is tested before detail 1 because of this layering; the index, not the position
 * in the code, ties each test to its detail.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// A sink set into the worktop, its anchor at the middle of the worktop line, with its tap rising behind.
/// Details: plates stacked in the bowl, a sponge and soap by the tap, the tap running.
/// </summary>
internal sealed class SinkPainter : PainterBase
{
    public SinkPainter()
        : base("sink", new SKRect(-72, -66, 72, 14), 3, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var rim = Shapes.Round(-66, -4, 66, 10, 5))
        {
            Toon.Body(canvas, rim, Hue.METAL);
        }

        using (var bowl = Shapes.Round(-58, -1, 58, 7, 3))
        {
            Toon.Flat(canvas, bowl, new SKColor(120, 132, 148));
        }

        if (Has(item, 0))
        {
            for (var i = 0; i < 4; i++)
            {
                // Each plate shifts 6 right and 2 up, from (-30, -14) to (-12, -20), and partly
                // covers the last one.
                using var plate = Shapes.Ellipse(-30 + (i * 6), -14 - (i * 2), 22, 13);
                Toon.Body(canvas, plate, i % 2 == 0 ? Hue.SNOW : item.Secondary);
            }
        }

        using (var tap = new SKPath())
        {
            tap.MoveTo(22, -2);
            tap.LineTo(22, -48);
            tap.QuadTo(22, -58, 12, -58);
            tap.LineTo(2, -58);
            // Two strokes of one open path form the pipe; the narrower leaves (9 - 5.5) / 2 = 1.75
            // of outline on each side.
            Toon.Stroke(canvas, tap, ColorMath.Outline(Hue.METAL), 9f);
            Toon.Stroke(canvas, tap, Hue.METAL, 5.5f);
        }

        Toon.Disc(canvas, 34, -10, 5, item.Primary);
        if (Has(item, 2))
        {
            // The stream starts just below the spout's end at (2, -58) and runs into the bowl.
            using var water = Shapes.Round(-1, -56, 7, 2, 3);
            Toon.Flat(canvas, water, new SKColor(150, 210, 250, 230));
            using var splash = Shapes.Ellipse(3, 0, 16, 4);
            Toon.Flat(canvas, splash, new SKColor(190, 232, 255));
            Toon.Dot(canvas, -10, -6, 2.5f, new SKColor(150, 210, 250));
            Toon.Dot(canvas, 15, -7, 2.5f, new SKColor(150, 210, 250));
        }

        if (Has(item, 1))
        {
            using var bottle = Shapes.Round(44, -40, 60, -2, 5);
            Toon.Body(canvas, bottle, item.Primary);
            // Drawn after the bottle, whose left side it overlaps between x = 44 and 52.
            using var sponge = Shapes.Round(30, -16, 52, -4, 3);
            Toon.Body(canvas, sponge, Hue.GOLD);
            using var scrub = Shapes.Rect(30, -8, 52, -4);
            Toon.Flat(canvas, scrub, new SKColor(70, 150, 80));
        }
    }
}
