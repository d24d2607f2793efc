/*
 * Draws a scooter facing right in a single pass, with overlap doing the joining: the steering
 * column and the optional box go in first, the body and seat cover their ends, and the lamp and
 * wheels come last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>A round motor scooter facing right. Detail: a box on the back.</summary>
internal sealed class ScooterPainter : PainterBase
{
    public ScooterPainter()
        : base("scooter", new SKRect(-42, -60, 38, 7), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var tyre = new SKColor(56, 52, 66);
        Toon.Stick(canvas, 22, -12, 16, -48, new SKColor(90, 96, 110), 3f);
        Toon.Stick(canvas, 10, -50, 24, -52, new SKColor(70, 66, 80), 3f);
        if (Has(item, 0))
        {
            // The box's lower edge at -36 falls within the seat's span of -40 to -33, so the later
            // seat covers part of it and the box appears fixed behind.
            using var box = Shapes.Round(-39, -56, -10, -36, 4);
            Toon.Body(canvas, box, item.Secondary);
        }

        using (var body = new SKPath())
        {
            body.MoveTo(-32, -12);
            body.CubicTo(-36, -34, -18, -36, -6, -32);
            body.LineTo(8, -20);
            body.LineTo(16, -44);
            body.LineTo(22, -44);
            body.CubicTo(26, -30, 24, -16, 18, -12);
            body.Close();
            Toon.Body(canvas, body, item.Primary);
        }

        using (var seat = Shapes.Round(-30, -40, -6, -33, 3.5f))
        {
            Toon.Body(canvas, seat, new SKColor(80, 60, 60));
        }

        Toon.Disc(canvas, 24, -42, 4, Hue.LAMP);
        // Each wheel is a tyre with a smaller hub on the same centre, so the tyre has to be drawn
        // first.
        Toon.Disc(canvas, -22, -10, 9.5f, tyre);
        Toon.Disc(canvas, -22, -10, 3.5f, Hue.METAL);
        Toon.Disc(canvas, 22, -10, 9.5f, tyre);
        Toon.Disc(canvas, 22, -10, 3.5f, Hue.METAL);
        Toon.Gloss(canvas, -18, -30, 7, 2.5f, 0.4f);
    }
}
