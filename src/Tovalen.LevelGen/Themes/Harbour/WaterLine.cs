using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>The ripple where a floating thing meets the water, so it sits in the water and not on it.</summary>
internal static class WaterLine
{
    public static void Paint(SKCanvas canvas, float left, float right, float y)
    {
        using var ripple = Shapes.Round(left, y - 2, right, y + 3, 2.5f);
        Toon.Flat(canvas, ripple, new SKColor(40, 90, 140, 120));
        Toon.Line(canvas, left + 4, y - 2, right - 4, y - 2, new SKColor(255, 255, 255, 150), 1.6f);
    }
}
