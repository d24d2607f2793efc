using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>Where the window, the back counter, the lamp over the table and the wall's picture and clock go for a seed.</summary>
internal sealed record BreakfastPlan(SKRect Pane, float CounterLeft, float CounterRight, float LampX, float PictureX, float ClockX)
{
    public static BreakfastPlan For(int seed)
    {
        var windowLeft = Hash.Unit(seed, 500) < 0.5f;
        var width = Hash.Range(seed, 501, 250f, 300f);
        var x = windowLeft ? Hash.Range(seed, 502, 40f, 90f) : ThemeBase.WIDTH - Hash.Range(seed, 502, 40f, 90f) - width;
        var pane = new SKRect(x, 40, x + width, 200);
        var counterLeft = windowLeft ? pane.Right + 60 : 30f;
        var counterRight = windowLeft ? ThemeBase.WIDTH - 30f : pane.Left - 60;
        var span = counterRight - counterLeft;
        var lamp = ThemeBase.WIDTH / 2f + Hash.Range(seed, 503, -90f, 90f);
        var clock = windowLeft ? counterRight - 60 : counterLeft + 60;

        // The picture hangs on the free wall, clear of the lamp's cord and of the clock.
        var candidates = new[] { counterLeft + (span * 0.18f), counterLeft + (span * 0.5f), counterRight - (span * 0.18f) };
        var picture = candidates.Where(c => Math.Abs(c - clock) > 110).OrderByDescending(c => Math.Abs(c - lamp)).First();
        return new BreakfastPlan(pane, counterLeft, counterRight, lamp, picture, clock);
    }
}
