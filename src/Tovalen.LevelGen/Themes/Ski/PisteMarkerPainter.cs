/*
 * Paints a piste marker standing on its origin: a banded pole, the disc over its top, then the
 * optional number plate and flag in front. Pole and disc share the primary colour. Bit 0 adds the
 * plate and bit 1 the flag.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Ski;

/// <summary>A piste marker pole with its coloured disc, stuck in the snow. Details: a number plate, a warning flag.</summary>
internal sealed class PisteMarkerPainter : PainterBase
{
    public PisteMarkerPainter()
        : base("pistemarker", new SKRect(-26, -104, 34, 5), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var pole = Shapes.Rect(-3, -88, 3, 0))
        {
            Toon.Body(canvas, pole, item.Primary);
        }

        // The values are the tops of white bands 8 high, so the pole's own colour shows for 12
        // between them.
        foreach (var y in new[] { -70f, -50f, -30f })
        {
            using var band = Shapes.Rect(-3, y, 3, y + 8);
            Toon.Flat(canvas, band, Hue.SNOW);
        }

        using (var disc = Shapes.Circle(0, -90, 13))
        {
            Toon.Body(canvas, disc, item.Primary);
        }

        if (Has(item, 0))
        {
            // The plate, from -62 to -42, hides the middle band entirely and starts where the
            // upper one ends. Its two strokes read as the number 11.
            using var plate = Shapes.Round(-22, -62, 4, -42, 3);
            Toon.Body(canvas, plate, Hue.SNOW);
            Toon.Line(canvas, -13, -57, -13, -47, Hue.INK, 3f);
            Toon.Line(canvas, -7, -57, -7, -47, Hue.INK, 3f);
        }

        if (Has(item, 1))
        {
            // The flag's straight side lies on the pole's right edge at x 3, and its upper part
            // laps over the disc, which is why it comes after it.
            using var flag = Shapes.Polygon(new SKPoint(3, -82), new SKPoint(32, -74), new SKPoint(3, -62));
            Toon.Body(canvas, flag, new SKColor(250, 140, 40));
        }
    }
}
