/*
 * Draws a seesaw as an upright pivot with a tilted plank on it. Everything after the rotation is
 * given in the plank's own level coordinates, so stripe and handles tilt with it.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>A seesaw tipped down on the left. Details: handles at both seats, a painted stripe on the plank.</summary>
internal sealed class SeesawPainter : PainterBase
{
    public SeesawPainter()
        : base("seesaw", new SKRect(-94, -84, 94, 10), 2, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var pivot = Shapes.RoundPolygon(3, new SKPoint(-14, 0), new SKPoint(0, -32), new SKPoint(14, 0)))
        {
            Toon.Body(canvas, pivot, item.Secondary);
        }

        canvas.Save();
        // A negative angle turns anticlockwise, which lowers the left end. Turning about the
        // pivot's tip at (0, -32) keeps the plank resting there: its left end drops by about 84 ×
        // sin 16° = 23.
        canvas.RotateDegrees(-16, 0, -32);
        using (var plank = Shapes.Round(-84, -38, 84, -28, 4))
        {
            Toon.Body(canvas, plank, item.Primary);
        }

        if (Has(item, 1))
        {
            using var stripe = Shapes.Rect(-60, -35, 60, -31);
            Toon.Flat(canvas, stripe, Hue.SNOW);
        }

        if (Has(item, 0))
        {
            foreach (var x in new[] { -62f, 62f })
            {
                Toon.Stick(canvas, x, -38, x, -54, new SKColor(200, 204, 214), 3f);
                Toon.Stick(canvas, x - 8, -54, x + 8, -54, new SKColor(200, 204, 214), 4f);
            }
        }

        canvas.Restore();
    }
}
