using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Farmyard;

/// <summary>The paint and animal colours the farm layouts share.</summary>
internal static class FarmPalette
{
    public static readonly SKColor[] COLOURS =
    {
        new(206, 62, 56), new(240, 130, 50), new(255, 210, 80), new(120, 180, 80), new(60, 120, 80),
        new(90, 150, 210), new(50, 80, 150), new(250, 246, 236), new(150, 100, 70), new(70, 60, 66),
        new(240, 170, 190),
    };

    public static readonly SKColor[] HIDES = { new(250, 248, 244), new(176, 110, 70), new(226, 196, 150), new(120, 80, 60) };

    public static readonly SKColor[] HENS = { new(250, 246, 236), new(196, 110, 60), new(150, 90, 60), new(80, 70, 76), new(230, 180, 110) };

    public static readonly SKColor[] PIGS = { new(255, 190, 196), new(250, 170, 176), new(240, 200, 190) };

    public static readonly SKColor[] WOOL = { new(250, 248, 240), new(240, 232, 214), new(226, 226, 230) };

    /// <summary>The dull raddle a shepherd marks fleeces with: earth red, slate blue, peat brown.</summary>
    public static readonly SKColor[] RADDLE = { new(160, 84, 70), new(92, 110, 146), new(112, 86, 66) };

    public static readonly SKColor[] WICKER = { new(200, 150, 90), new(176, 124, 72), new(214, 178, 120) };

    /// <summary>Cloths and stamps in the faded reds, blues and greens of farm things.</summary>
    public static readonly SKColor[] FADED = { new(178, 70, 62), new(74, 104, 150), new(84, 120, 80), new(150, 110, 70) };

    /// <summary>Galvanised steel and the cream some churns are painted.</summary>
    public static readonly SKColor[] CHURNS = { new(190, 200, 214), new(170, 180, 194), new(232, 224, 200) };

    public static readonly SKColor[] SACKS = { new(226, 206, 166), new(214, 190, 146), new(236, 226, 200) };

    public static readonly SKColor[] WOOD = { new(170, 124, 84), new(150, 110, 76), new(190, 150, 104) };

    public static readonly SKColor[] BARNS = { new(200, 60, 54), new(180, 50, 50), new(110, 130, 170), new(214, 160, 90) };

    public static readonly SKColor[] TRACTORS = { new(210, 50, 46), new(60, 140, 70), new(60, 110, 200), new(240, 170, 40) };
}
