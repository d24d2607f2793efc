using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Garden;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>Glass walls and roofs: the garden seen softly through the panes, then the glazing bars over it.</summary>
internal static class GreenhouseGlass
{
    /// <summary>The view outside: sky, far trees and a lawn, washed pale as if through glass.</summary>
    public static void Outside(SKCanvas canvas, int seed, GardenMood mood, SKRect area, float horizon)
    {
        canvas.Save();
        canvas.ClipRect(area);
        GardenScenery.Sky(canvas, seed, mood, horizon, 70);
        GardenScenery.TreeTops(canvas, seed, mood, horizon + 10, 6);
        Backdrop.Vertical(canvas, new SKRect(area.Left, horizon, area.Right, area.Bottom), mood.GrassFor(seed));
        using (var wash = new SKPaint { Color = new SKColor(236, 248, 250, 70) })
        {
            canvas.DrawRect(area, wash);
        }

        canvas.Restore();
    }

    /// <summary>Upright glazing bars every <paramref name="step"/> pixels and transoms at the given heights.</summary>
    public static void Bars(SKCanvas canvas, SKRect area, float step, ReadOnlySpan<float> transoms, SKColor paint, float width)
    {
        using var bars = new SKPath();
        for (var x = area.Left; x <= area.Right + 0.5f; x += step)
        {
            bars.AddRect(new SKRect(x - width / 2f, area.Top, x + width / 2f, area.Bottom));
        }

        foreach (var y in transoms)
        {
            bars.AddRect(new SKRect(area.Left, y - width / 2f, area.Right, y + width / 2f));
        }

        Toon.Fill(canvas, bars, paint);
        Toon.Outline(canvas, bars, paint, 1.2f);
    }

    /// <summary>A few diagonal glints on the panes.</summary>
    public static void Glints(SKCanvas canvas, int seed, SKRect area, int count)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90), Style = SKPaintStyle.Stroke, StrokeWidth = 6f, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < count; i++)
        {
            var x = Hash.Range(seed, 960 + i, area.Left + 20, area.Right - 40);
            var y = Hash.Range(seed, 970 + i, area.Top + 20, area.Bottom - 40);
            canvas.DrawLine(x, y + 26, x + 26, y, paint);
        }
    }
}
