/*
 * Draws a teapot standing just above y = 0, with spout and handle as thick strokes behind a round
 * pot. The flowers go on the pot before the lid, and the lid's band and knob cover the lid in
 * turn. Every pot part takes its colour from the primary one, while the details use the secondary.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>A round teapot, spout to the right. Details: painted flowers, a band round the lid.</summary>
internal sealed class TeapotPainter : PainterBase
{
    public TeapotPainter()
        : base("teapot", new SKRect(-44, -62, 49, 6), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var c = item.Primary;
        using (var spout = new SKPath())
        {
            // The spout starts inside the pot's ellipse, as do both ends of the handle, so the pot
            // hides the blunt stroke ends.
            spout.MoveTo(20, -18);
            spout.QuadTo(34, -18, 42, -40);
            Toon.Stroke(canvas, spout, ColorMath.Outline(c), 11f);
            Toon.Stroke(canvas, spout, c, 6.6f);
        }

        using (var handle = new SKPath())
        {
            handle.MoveTo(-22, -36);
            handle.CubicTo(-44, -38, -42, -8, -20, -12);
            Toon.Stroke(canvas, handle, ColorMath.Outline(c), 9f);
            Toon.Stroke(canvas, handle, c, 4.6f);
        }

        using var pot = Shapes.Ellipse(0, -24, 27, 22);
        Toon.Ball(canvas, pot, c);
        if (Has(item, 0))
        {
            foreach (var (x, y) in new[] { (-10f, -24f), (8f, -16f), (10f, -32f) })
            {
                for (var p = 0; p < 5; p++)
                {
                    // Five petals turned by 72 degrees each make a full circle of 360.
                    using var petal = Shapes.Petal(x, y, p * 72f, 1.5f, 6, 5.5f);
                    Toon.Flat(canvas, petal, item.Secondary);
                }

                // The dot follows the petals to cover the place where they meet.
                Toon.Dot(canvas, x, y, 2.2f, Hue.GOLD);
            }
        }

        using (var lid = new SKPath())
        {
            lid.MoveTo(-16, -42);
            lid.CubicTo(-14, -54, 14, -54, 16, -42);
            lid.Close();
            Toon.Body(canvas, lid, ColorMath.Lighten(c, 0.1f));
        }

        if (Has(item, 1))
        {
            using var band = Shapes.Round(-23, -49, 23, -39, 3);
            Toon.Body(canvas, band, ColorMath.Lighten(item.Secondary, 0.2f));
        }

        // The knob spans -59 to -49 and so overlaps the lid, which peaks at -42 - 0.75 * 12 = -51.
        Toon.Disc(canvas, 0, -54, 5, ColorMath.Darken(c, 0.1f));
        Toon.Gloss(canvas, -13, -32, 5, 8, 0.4f);
    }
}
