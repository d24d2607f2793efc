using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Greenhouse;

/// <summary>The bloom, pot and paint colours the greenhouse layouts share.</summary>
internal static class GreenhousePalette
{
    public static readonly SKColor[] COLOURS =
    {
        new(226, 60, 70), new(255, 130, 160), new(255, 160, 60), new(255, 216, 80), new(170, 120, 220),
        new(90, 160, 230), new(40, 90, 150), new(250, 246, 236), new(110, 180, 90), new(46, 110, 70),
        new(200, 110, 76),
    };

    public static readonly SKColor[] CLAY = { new(206, 116, 78), new(190, 104, 72), new(220, 136, 96) };

    public static readonly SKColor[] GLAZES = { new(90, 150, 200), new(240, 236, 226), new(110, 170, 130), new(230, 200, 110) };

    public static readonly SKColor[] GREENS = { new(100, 176, 90), new(80, 150, 96), new(130, 190, 100) };

    public static readonly SKColor[] BLOOMS = { new(226, 60, 70), new(255, 130, 160), new(250, 246, 236), new(255, 160, 60), new(170, 120, 220) };

    /// <summary>Basket flowers as they grow: geranium red, petunia pink and white, lobelia blue, marigold.</summary>
    public static readonly SKColor[] BASKET_BLOOMS = { new(200, 56, 64), new(232, 130, 170), new(246, 240, 236), new(96, 104, 196), new(238, 150, 50) };
}
