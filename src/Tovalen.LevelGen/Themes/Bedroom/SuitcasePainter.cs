/*
 * Paints handle, body, straps and wheels, then the optional stickers and label. Detail 1 is
 * handled before detail 0, so the label with its string lies over anything already on the case.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Bedroom;

/// <summary>A travel case standing on end, anchored at its base. Primary is the case. Details: a luggage label, travel stickers.</summary>
internal sealed class SuitcasePainter : PainterBase
{
    public SuitcasePainter()
        : base("suitcase", new SKRect(-36, -86, 44, 4), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // The handle runs down to -70 and the body starts at -72, so its lower edge disappears
        // behind the case.
        using (var handle = Shapes.Round(-12, -84, 12, -70, 5))
        {
            Toon.Outline(canvas, handle, new SKColor(90, 70, 60), 4f);
        }

        using (var body = Shapes.Round(-32, -72, 32, -4, 8))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        foreach (var x in new[] { -16f, 16f })
        {
            using var strap = Shapes.Rect(x - 4, -72, x + 4, -4);
            Toon.Flat(canvas, strap, ColorMath.Darken(item.Primary, 0.3f));
        }

        Toon.Disc(canvas, -22, -1, 4, new SKColor(60, 60, 70));
        Toon.Disc(canvas, 22, -1, 4, new SKColor(60, 60, 70));
        if (Has(item, 1))
        {
            // Painted after the straps, so both stickers lie across them: the rectangle from 2 to
            // 26 covers part of the right strap, which spans 12 to 20.
            Toon.Disc(canvas, -4, -50, 12, new SKColor(250, 210, 80));
            using var sticker = Shapes.Round(2, -32, 26, -14, 3);
            Toon.Body(canvas, sticker, new SKColor(120, 200, 230));
        }

        if (Has(item, 0))
        {
            // The string ends at (32, -62), on the label's upper edge, and goes first so that the
            // label covers its end.
            Toon.Line(canvas, 10, -78, 32, -62, new SKColor(120, 90, 60), 1.6f);
            using var label = Shapes.Polygon(new SKPoint(28, -64), new SKPoint(42, -58), new SKPoint(36, -34), new SKPoint(22, -40));
            Toon.Body(canvas, label, Hue.CREAM);
        }
    }
}
