using SkiaSharp;

namespace Tovalen.Platform.Art.Painters;

/// <summary>Paints shared by the painters.</summary>
internal static class ArtShapes
{
    /// <summary>An antialiased fill blurred by a gaussian of the given sigma, for soft shadows.</summary>
    public static SKPaint Shadow(SKColor color, float sigma) => new()
    {
        Color = color,
        IsAntialias = true,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>A shaded fill; no dithering, whose noise would show as streaks once a sprite is stretched or sliced.</summary>
    public static SKPaint Fill(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static SKShader VerticalGradient(float top, float bottom, SKColor from, SKColor to) =>
        SKShader.CreateLinearGradient(new SKPoint(0f, top), new SKPoint(0f, bottom), new[] { from, to }, SKShaderTileMode.Clamp);
}
