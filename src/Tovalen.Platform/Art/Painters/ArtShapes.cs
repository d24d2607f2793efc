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

    public static SKShader RadialGradient(float cx, float cy, float radius, SKColor[] colors, float[]? positions = null) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, positions, SKShaderTileMode.Clamp);

    /// <summary>
    /// The sticker look most pieces share: a soft shadow dropped below the shape, a rim stroked around it,
    /// then the shape's fill on top.
    /// </summary>
    public static void Sticker(SKCanvas canvas, SKPath shape, SKShader fill, SKColor rim, float rimWidth, float shadowDrop)
    {
        if (shadowDrop > 0f)
        {
            using var shadow = Shadow(ArtPalette.SHADOW, shadowDrop * 0.8f);
            shadow.Style = SKPaintStyle.StrokeAndFill;
            shadow.StrokeWidth = rimWidth;
            canvas.Save();
            canvas.Translate(0f, shadowDrop);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }

        if (rimWidth > 0f)
        {
            using var edge = Stroke(rim, rimWidth);
            canvas.DrawPath(shape, edge);
        }

        using var body = Fill(fill);
        canvas.DrawPath(shape, body);
    }

    /// <summary>A white shine fading downwards over the upper part of a shape, kept inside it.</summary>
    public static void Gloss(SKCanvas canvas, SKPath shape, SKRect shine, byte alpha)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var shader = VerticalGradient(shine.Top, shine.Bottom, SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0));
        using var paint = Fill(shader);
        canvas.DrawOval(shine, paint);
        canvas.Restore();
    }

    /// <summary>Clears a shape out of what is already drawn.</summary>
    public static void Punch(SKCanvas canvas, SKPath shape)
    {
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawPath(shape, clear);
    }

    /// <summary>A white line icon with round ends standing on a soft shadow, for tinted buttons.</summary>
    public static void LineIcon(SKCanvas canvas, SKPath lines, float width)
    {
        using (var shadow = Stroke(ArtPalette.SHADOW, width))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            canvas.Save();
            canvas.Translate(0f, 3f);
            canvas.DrawPath(lines, shadow);
            canvas.Restore();
        }

        using var paint = Stroke(SKColors.White, width);
        canvas.DrawPath(lines, paint);
    }

    /// <summary>A piece of a white cartoon glove: shaded white with an ink outline, on a soft shadow when asked.</summary>
    public static void Glove(SKCanvas canvas, SKPath part, float shadowDrop)
    {
        SKRect bounds = part.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top),
            new SKPoint(bounds.Right, bounds.Bottom),
            new[] { SKColors.White, SKColors.White, ArtPalette.GREY_LIGHT },
            new[] { 0f, 0.5f, 1f },
            SKShaderTileMode.Clamp);
        Sticker(canvas, part, shader, ArtPalette.INK, GLOVE_INK, shadowDrop);
    }

    /// <summary>Width of a glove's outline, also used for its crease lines.</summary>
    public const float GLOVE_INK = 7f;
}
