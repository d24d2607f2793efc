/*
 * Keeps a colour as four bytes and does its blending in float, rounding and clamping each channel
 * back to a byte; the tint product alone stays in integers and truncates.
 */
namespace Tovalen.Engine.Rendering;

/// <summary>An sRGB colour of four bytes, not premultiplied.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color WHITE = new(255, 255, 255);
    public static readonly Color BLACK = new(0, 0, 0);
    public static readonly Color CLEAR = new(0, 0, 0, 0);

    /// <summary>Alpha as a fraction from 0 to 1.</summary>
    public float Alpha => A / 255f;

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    public static Color FromFloats(float r, float g, float b, float a = 1f) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Alpha is mixed separately from the colour channels, so WHITE halfway to CLEAR gives 128 in
    /// all four: it greys as it fades.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        LerpByte(from.R, to.R, t), LerpByte(from.G, to.G, t), LerpByte(from.B, to.B, t), LerpByte(from.A, to.A, t));

    /// <summary>Component-wise product, as a tint multiplies a texture.</summary>
    public static Color operator *(Color a, Color b) => new(
        (byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    /// <summary>
    /// An out-of-range t extrapolates until the clamp stops it: 0 to 200 at 1.5 gives 300, stored
    /// as 255.
    /// </summary>
    private static byte LerpByte(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0f, 255f);
}
