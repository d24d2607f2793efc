/*
 * Works out from the seed alone where the window and upper shelf go, so that KitchenTheme's Rules
 * and PaintScenery can each call For and agree.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>Where the kitchen's window and shelves are for a seed; the background and the placement share it.</summary>
internal readonly record struct KitchenLayout(SKRect Window, float UpperShelfY, float UpperLeft, float UpperRight, int Colours)
{
    public const float LOWER_SHELF = 284f;
    public const float COUNTER = 424f;
    public const float SHELF_THICKNESS = 11f;

    public static KitchenLayout For(int seed)
    {
        var onLeft = Hash.Unit(seed, 0) < 0.5f;
        var width = Hash.Range(seed, 1, 200, 240);
        var x = onLeft ? Hash.Range(seed, 2, 40, 120) : ThemeBase.WIDTH - Hash.Range(seed, 2, 40, 120) - width;
        var window = new SKRect(x, 36, x + width, 180);
        var upperY = Hash.Range(seed, 3, 160, 176);
        // The shelf takes the side the window leaves free: a window from 80 to 300 on the left
        // makes it start at 340.
        var left = onLeft ? window.Right + 40 : 30f;
        var right = onLeft ? ThemeBase.WIDTH - 30f : window.Left - 40;
        // The last argument has to match the number of entries in KitchenTheme's SCHEMES, which
        // Colours indexes.
        return new KitchenLayout(window, upperY, left, right, Hash.Pick(seed, 4, 4));
    }
}
