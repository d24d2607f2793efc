using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Playground;

/// <summary>The bright paint colours the playground layouts share.</summary>
internal static class PlaygroundPalette
{
    public static readonly SKColor[] COLOURS =
    {
        new(230, 60, 70), new(255, 150, 40), new(255, 214, 60), new(100, 190, 90), new(40, 140, 100),
        new(70, 150, 230), new(50, 80, 170), new(170, 100, 210), new(250, 246, 236), new(255, 140, 180),
    };

    public static readonly SKColor[] PAINT = { new(230, 60, 70), new(70, 150, 230), new(100, 190, 90), new(255, 180, 40), new(170, 100, 210) };

    /// <summary>The dull colours poured rubber really comes in.</summary>
    public static readonly SKColor[] RUBBER = { new(178, 88, 72), new(84, 126, 90), new(86, 110, 138), new(100, 102, 108) };
}
