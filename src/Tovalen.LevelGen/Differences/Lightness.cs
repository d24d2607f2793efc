/*
 * Linearises each sRGB channel, weighs the three into one luminance and maps that to lightness,
 * ignoring alpha.
 */
using SkiaSharp;

namespace Tovalen.LevelGen.Differences;

/// <summary>Perceived lightness (CIE L*, 0 black to 100 white) of an sRGB colour.</summary>
public static class Lightness
{
    public static float Of(SKColor colour)
    {
        var y = (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));
        // The straight line takes over from the cube root near black: y = 0 gives f = 16/116,
        // hence lightness 0.
        var f = y > 216.0 / 24389.0 ? Math.Cbrt(y) : ((24389.0 / 27.0 * y) + 16.0) / 116.0;
        return (float)((116.0 * f) - 16.0);
    }

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        // Dark channels, up to byte 10, take the linear branch.
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
