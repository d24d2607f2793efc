using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>Colour arithmetic for shading: mixing, lightening, darkening, and the outline shade of a fill.</summary>
internal static class ColorMath
{
    // Shadows and outlines lean towards a deep plum rather than black, which keeps the pictures soft.
    private static readonly SKColor INK = new(46, 28, 56);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighten(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darken(SKColor c, float t) => Mix(c, INK.WithAlpha(c.Alpha), t);

    /// <summary>The outline drawn around a shape of this fill.</summary>
    public static SKColor Outline(SKColor fill) => Darken(fill, 0.62f);

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f));
}
