/*
 * Holds the colour arrays and the list of forbidden changes that the oasis themes hand to their
 * rules, vignettes and fixtures. Themes pick from PALETTE by position, up to index 8, so its order
 * and length matter as much as its values. The fields are readonly but the array elements are not,
 * so a write to one entry would reach other users of the same array.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Themes.Oasis;

/// <summary>The colours the oasis layouts share: sand, clay, dyed cloth.</summary>
internal static class OasisKit
{
    public static readonly SKColor[] PALETTE =
    {
        new(200, 60, 60), new(236, 140, 50), new(250, 206, 90), new(120, 180, 80), new(40, 150, 160),
        new(50, 80, 150), new(130, 70, 140), new(250, 244, 226), new(150, 96, 60), new(70, 50, 60),
    };

    /// <summary>
    /// Must stay below PALETTE: static fields are initialised in textual order, and PALETTE would
    /// still be null here if it came later.
    /// </summary>
    public static readonly SKColor[] CLOTH = { PALETTE[0], PALETTE[1], PALETTE[4], PALETTE[5], PALETTE[6] };

    public static readonly SKColor[] CAMEL = { new(214, 170, 110), new(196, 150, 96), new(226, 190, 140) };

    public static readonly SKColor[] CLAY = { new(200, 120, 80), new(220, 150, 100), new(180, 110, 90) };

    public static readonly SKColor[] PALM = { new(90, 170, 80), new(70, 150, 90), new(110, 170, 70) };

    public static readonly SKColor[] STONE = { new(214, 180, 140), new(200, 170, 130), new(226, 196, 156) };

    public static readonly SKColor[] SHRUB = { new(130, 150, 80), new(150, 160, 90), new(110, 140, 90) };

    public static readonly SKColor[] LIZARD = { new(200, 170, 100), new(170, 180, 110), new(210, 150, 90) };

    /// <summary>Robes and headcloths in plain undyed and dyed cloth.</summary>
    public static readonly SKColor[] ROBES = { new(250, 244, 226), new(200, 60, 60), new(50, 80, 150), new(236, 140, 50), new(40, 150, 160), new(150, 96, 60) };

    /// <summary>People change in every way but size.</summary>
    public static readonly DifferenceKind[] PERSON = { DifferenceKind.Resized };

    public static readonly SKColor[] FOX = { new(236, 196, 140), new(226, 180, 120) };
}
