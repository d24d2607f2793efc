using SkiaSharp;
using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Themes.Beach;

/// <summary>The colours the beach layouts share, so their things look like one seaside.</summary>
internal static class BeachKit
{
    public static readonly SKColor[] PALETTE =
    {
        new(255, 108, 108), new(255, 160, 60), new(255, 220, 80), new(170, 222, 80), new(50, 200, 200),
        new(90, 180, 240), new(50, 100, 200), new(160, 110, 220), new(255, 150, 200), new(250, 250, 245),
        new(170, 120, 70),
    };

    public static readonly SKColor[] BRIGHT = { PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[4], PALETTE[5], PALETTE[6], PALETTE[7], PALETTE[8] };

    public static readonly SKColor[] SAND = { new(244, 216, 160), new(236, 204, 150), new(250, 226, 176) };

    public static readonly SKColor[] ROCK = { new(150, 140, 136), new(132, 126, 130), new(166, 150, 134) };

    public static readonly SKColor[] GULL = { new(236, 238, 244), new(214, 218, 228) };

    public static readonly SKColor[] PALM = { new(90, 180, 80), new(70, 160, 90) };

    public static readonly SKColor[] CLOTHES = { new(230, 80, 80), new(70, 130, 210), new(250, 200, 70), new(90, 180, 120), new(240, 240, 236), new(160, 110, 200) };

    /// <summary>People change in every way but size: a resized person looks like a child or a giant.</summary>
    public static readonly DifferenceKind[] PERSON = { DifferenceKind.Resized };

    public static readonly SKColor[] ICE = { new(255, 150, 200), new(255, 220, 80), new(170, 222, 80), new(250, 250, 245), new(150, 100, 70) };
}
