/*
 * Draws the spout, its sprinkler head and the handles first, then the tank over their ends so that
 * the joins are hidden. Details and gloss go on the tank last.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>A watering can with a long spout. Details: a heart on the side, a band round the top.</summary>
internal sealed class WateringCanPainter : PainterBase
{
    public WateringCanPainter()
        : base("wateringcan", new SKRect(-44, -60, 48, 7), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        var body = item.Primary;
        using (var spout = new SKPath())
        {
            spout.MoveTo(16, -12);
            spout.LineTo(38, -42);
            // Outline first, then colour: 11 against 6.6 leaves 2.2 of dark edge on each side.
            Toon.Stroke(canvas, spout, ColorMath.Outline(body), 11f);
            Toon.Stroke(canvas, spout, ColorMath.Darken(body, 0.08f), 6.6f);
        }

        using (var rose = Shapes.Round(33, -54, 45, -40, 4))
        {
            canvas.Save();
            // The pivot (39, -47) is the middle of the rectangle, so it tilts in place,
            // anticlockwise on screen. Restore ends the turn before the handle is drawn.
            canvas.RotateDegrees(-35, 39, -47);
            Toon.Body(canvas, rose, ColorMath.Lighten(body, 0.1f));
            canvas.Restore();
        }

        using (var handle = new SKPath())
        {
            // One path holds two separate curves: the loop at the back, then the arch above the
            // tank.
            handle.MoveTo(-20, -34);
            handle.CubicTo(-42, -34, -42, -8, -20, -10);
            handle.MoveTo(-14, -40);
            handle.QuadTo(0, -58, 14, -40);
            Toon.Stroke(canvas, handle, ColorMath.Outline(body), 9f);
            Toon.Stroke(canvas, handle, body, 4.6f);
        }

        using (var tank = Shapes.Round(-22, -42, 22, 0, 9, 5))
        {
            Toon.Body(canvas, tank, body);
        }

        // Detail 1 is handled before detail 0, so the heart covers the band wherever they meet.
        if (Has(item, 1))
        {
            using var band = Shapes.Rect(-21, -36, 21, -25);
            Toon.Flat(canvas, band, item.Secondary);
        }

        if (Has(item, 0))
        {
            using var heart = Shapes.Heart(0, -14, 28);
            Toon.Body(canvas, heart, ColorMath.Lighten(item.Secondary, 0.25f));
        }

        Toon.Gloss(canvas, -14, -26, 3, 9, 0.4f);
    }
}
