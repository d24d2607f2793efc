using SkiaSharp;

namespace Tovalen.LevelGen.Differences;

/// <summary>
/// Picks the new colour of a recoloured object from the theme's palette. The pick must differ in
/// lightness, not only in hue, so players who cannot tell red from green still see the change.
/// </summary>
public static class RecolourPicker
{
    /// <summary>A palette colour whose lightness differs from <paramref name="current"/> by at least <paramref name="minLightnessStep"/> (L* units), or null if the palette has none.</summary>
    public static SKColor? Pick(IReadOnlyList<SKColor> palette, SKColor current, float minLightnessStep, Random random)
    {
        var lightness = Lightness.Of(current);
        var eligible = 0;
        foreach (var colour in palette)
        {
            if (Math.Abs(Lightness.Of(colour) - lightness) >= minLightnessStep)
            {
                eligible++;
            }
        }

        if (eligible == 0)
        {
            return null;
        }

        var pick = random.Next(eligible);
        foreach (var colour in palette)
        {
            if (Math.Abs(Lightness.Of(colour) - lightness) >= minLightnessStep && pick-- == 0)
            {
                return colour.WithAlpha(current.Alpha);
            }
        }

        return null;
    }
}
