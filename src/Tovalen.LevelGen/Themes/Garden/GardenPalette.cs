using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Garden;

/// <summary>The flower and paint colours the garden layouts share.</summary>
internal static class GardenPalette
{
    public static readonly SKColor[] COLOURS =
    {
        new(232, 64, 72), new(255, 140, 170), new(255, 152, 48), new(255, 214, 64), new(176, 130, 230),
        new(110, 70, 170), new(90, 170, 235), new(52, 96, 190), new(250, 244, 230), new(100, 190, 80),
        new(50, 130, 70),
    };

    /// <summary>Natural coats for cats and dogs: black, ginger, grey, cream, brown.</summary>
    public static readonly SKColor[] COATS = { new(64, 58, 66), new(236, 150, 76), new(160, 156, 160), new(240, 226, 200), new(150, 100, 70) };
}
