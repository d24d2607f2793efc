/*
 * Paints a shop scale from back to front: goods, tray, neck, body, dial, ticks and finally the
 * needle. Each step partly covers the one before, so the order of the calls is part of the
 * picture. Detail 0 is read twice, once to put the oranges on and once to swing the needle, which
 * keeps the reading in step with the load.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Market;

/// <summary>A shop scale with a round dial and a tray on top. Detail: oranges on the tray.</summary>
internal sealed class ScalesPainter : PainterBase
{
    public ScalesPainter()
        : base("scales", new SKRect(-36, -74, 36, 6), 1, false)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        if (Has(item, 0))
        {
            // The oranges come before the tray so that its rim hides their undersides: the first
            // reaches down to -51, past the rim at -54.
            Toon.Disc(canvas, -14, -60, 9, new SKColor(255, 160, 50));
            Toon.Disc(canvas, 4, -62, 9.5f, new SKColor(255, 170, 60));
            Toon.Disc(canvas, 20, -59, 8.5f, new SKColor(255, 150, 45));
        }

        using (var tray = new SKPath())
        {
            tray.MoveTo(-32, -54);
            tray.LineTo(32, -54);
            tray.QuadTo(28, -46, 18, -46);
            tray.LineTo(-18, -46);
            tray.QuadTo(-28, -46, -32, -54);
            tray.Close();
            Toon.Body(canvas, tray, Hue.METAL);
        }

        Toon.Stick(canvas, 0, -46, 0, -40, new SKColor(120, 120, 140), 5f);
        using (var body = Shapes.Round(-26, -40, 26, 0, 10, 4))
        {
            Toon.Body(canvas, body, item.Primary);
        }

        using (var dial = Shapes.Circle(0, -20, 14))
        {
            Toon.FlatBody(canvas, dial, Hue.CREAM);
        }

        using (var ticks = new SKPath())
        {
            for (var i = 0; i < 7; i++)
            {
                // With y growing downwards, 200 to about 340 degrees runs over the top of the
                // dial; tick 3 lands at 269.9, almost straight up.
                var a = (200f + i * 23.3f) * MathF.PI / 180f;
                ticks.MoveTo(10 * MathF.Cos(a), -20 + 10 * MathF.Sin(a));
                ticks.LineTo(13 * MathF.Cos(a), -20 + 13 * MathF.Sin(a));
            }

            Toon.Stroke(canvas, ticks, Hue.INK, 1.4f);
        }

        // Both angles must stay inside the arc of the ticks: 215 rests near its left end, 300 lies
        // right of the top.
        var needle = (Has(item, 0) ? 300f : 215f) * MathF.PI / 180f;
        Toon.Line(canvas, 0, -20, 11 * MathF.Cos(needle), -20 + 11 * MathF.Sin(needle), new SKColor(220, 60, 60), 2f);
        Toon.Dot(canvas, 0, -20, 2.2f, Hue.INK);
    }
}
