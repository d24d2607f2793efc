/*
 * Paints the "console" item from the desk up: panel and keys, door, then the monitor on its stand,
 * with the lever last. The three details are independent of each other. Keys are drawn either way
 * and only change colour, while the chart and lever are left out when their detail is off.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Space;

/// <summary>A control desk with a monitor, anchored at its foot. Details: a chart on the screen, lit keys, a lever.</summary>
internal sealed class ConsolePainter : PainterBase
{
    public ConsolePainter()
        : base("console", new SKRect(-52, -100, 58, 4), 3, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        using (var desk = Shapes.Polygon(new SKPoint(-48, 0), new SKPoint(48, 0), new SKPoint(48, -44), new SKPoint(36, -58), new SKPoint(-48, -58)))
        {
            Toon.Body(canvas, desk, item.Primary);
        }

        using (var panel = Shapes.Round(-40, -52, 30, -40, 3))
        {
            Toon.Body(canvas, panel, new SKColor(70, 78, 100));
        }

        var keys = new[] { new SKColor(255, 210, 80), new SKColor(240, 90, 90), new SKColor(90, 200, 230), new SKColor(120, 220, 120) };
        for (var i = 0; i < 8; i++)
        {
            // Keys are 6 wide with a gap of 2.4, and the eighth ends at x 26.8, inside the panel's
            // edge at 30. When lit, the four colours repeat, so key 4 matches key 0.
            using var key = Shapes.Round(-38 + i * 8.4f, -50, -32 + i * 8.4f, -42, 1.5f);
            Toon.Flat(canvas, key, Has(item, 1) ? keys[i % keys.Length] : new SKColor(110, 118, 140));
        }

        using (var door = Shapes.Round(-38, -32, 38, -8, 4))
        {
            Toon.Outline(canvas, door, item.Primary, 1.6f);
        }

        // The stand reaches 2 into the monitor, which is painted over it to hide the end.
        Toon.Stick(canvas, -6, -58, -6, -66, new SKColor(120, 126, 146), 6f);
        using (var monitor = Shapes.Round(-38, -98, 26, -64, 5))
        {
            Toon.Body(canvas, monitor, new SKColor(120, 126, 146));
        }

        using (var screen = Shapes.Round(-33, -93, 21, -69, 3))
        {
            Toon.Flat(canvas, screen, new SKColor(24, 40, 60));
        }

        if (Has(item, 0))
        {
            using var chart = new SKPath();
            chart.MoveTo(-30, -74);
            chart.LineTo(-20, -84);
            chart.LineTo(-12, -78);
            chart.LineTo(-2, -90);
            chart.LineTo(8, -80);
            chart.LineTo(18, -88);
            Toon.Stroke(canvas, chart, new SKColor(110, 240, 150), 3f);
            using var bars = new SKPath();
            var heights = new[] { 8f, 13f, 18f, 11f, 20f };
            for (var i = 0; i < heights.Length; i++)
            {
                // Bars grow upwards from y -71. The tallest, 20, ends at -91, just under the
                // screen's top at -93, so larger heights would spill over the frame. They are
                // painted over the line chart.
                bars.AddRect(new SKRect(-30 + i * 10, -71 - heights[i], -22 + i * 10, -71));
            }

            Toon.Flat(canvas, bars, new SKColor(255, 200, 90));
        }

        if (Has(item, 2))
        {
            // The lever's foot lies inside the desk, near its cut corner, so it has to be drawn
            // after the desk to show.
            Toon.Stick(canvas, 40, -46, 46, -76, new SKColor(150, 156, 176), 7f);
            Toon.Disc(canvas, 46, -80, 8, new SKColor(236, 70, 70));
        }
    }
}
