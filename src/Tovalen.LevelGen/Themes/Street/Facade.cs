using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Street;

/// <summary>One house front of the street's background row.</summary>
internal readonly record struct Facade(float Left, float Right, int Floors, bool IsShop, bool HasGable, SKColor Wall, SKColor Roof, SKColor Awning, int Seed)
{
    public float Width => Right - Left;

    public float Top => TownRow.BASE - TownRow.GROUND_FLOOR - (Floors - 1) * TownRow.FLOOR;

    /// <summary>How many windows each upper floor has.</summary>
    public int Windows => Math.Max(1, (int)(Width / 52f));

    /// <summary>The window of an upper floor (1 = first above the ground floor).</summary>
    public SKRect Window(int floor, int index)
    {
        var step = Width / Windows;
        var cx = Left + step * (index + 0.5f);
        var bottom = TownRow.BASE - TownRow.GROUND_FLOOR - (floor - 1) * TownRow.FLOOR - 16f;
        return new SKRect(cx - 15, bottom - 40, cx + 15, bottom);
    }
}
