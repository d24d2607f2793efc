using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>Large background pieces: gradient bands, rolling silhouettes, clouds, a sun, light rays.</summary>
internal static class Backdrop
{
    /// <summary>Fills a rectangle with a top-to-bottom gradient through evenly spaced colours.</summary>
    public static void Vertical(SKCanvas canvas, SKRect rect, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(rect, paint);
    }

    /// <summary>Fills a path with a top-to-bottom gradient spanning <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static void VerticalPath(SKCanvas canvas, SKPath path, float top, float bottom, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A rolling silhouette across the width whose top wanders around <paramref name="baseY"/> by up to
    /// <paramref name="amplitude"/>, with bumps about <paramref name="wavelength"/> apart, filled down to the bottom.
    /// </summary>
    public static SKPath Hills(float width, float bottom, float baseY, float amplitude, float wavelength, int seed)
    {
        var count = Math.Max(3, (int)MathF.Ceiling(width / wavelength) + 1);
        Span<float> heights = stackalloc float[count];
        for (var i = 0; i < count; i++)
        {
            heights[i] = baseY - amplitude * Hash.Range(seed, i, 0.1f, 1f);
        }

        return Shapes.Ridge(-4f, width + 4f, bottom, heights);
    }

    public static void FillHills(SKCanvas canvas, SKPath hills, SKColor top, SKColor bottom)
    {
        var b = hills.Bounds;
        VerticalPath(canvas, hills, b.Top, b.Bottom, top, bottom);
    }

    /// <summary>A puffy cloud of about <paramref name="size"/> width, centred at its base.</summary>
    public static void Cloud(SKCanvas canvas, float cx, float cy, float size, int seed, SKColor color)
    {
        var s = size / 100f;
        Span<SKPoint3> puffs = stackalloc SKPoint3[5];
        puffs[0] = new SKPoint3(cx - 30 * s, cy - 12 * s, 16 * s);
        puffs[1] = new SKPoint3(cx - 8 * s, cy - 24 * s * Hash.Range(seed, 1, 0.85f, 1.15f), 22 * s);
        puffs[2] = new SKPoint3(cx + 18 * s, cy - 18 * s, 18 * s * Hash.Range(seed, 2, 0.85f, 1.1f));
        puffs[3] = new SKPoint3(cx + 36 * s, cy - 9 * s, 12 * s);
        puffs[4] = new SKPoint3(cx, cy - 8 * s, 14 * s);
        using var path = Shapes.Circles(puffs);
        var b = path.Bounds;

        // Clouds sit on a flat base.
        canvas.Save();
        canvas.ClipRect(new SKRect(b.Left - 1, b.Top - 1, b.Right + 1, cy));
        VerticalPath(canvas, path, b.Top, cy, ColorMath.Lighten(color, 0.5f), color);
        canvas.Restore();
    }

    /// <summary>A sun with a soft glow.</summary>
    public static void Sun(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using (var glow = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy), r * 3.2f,
            new[] { ColorMath.Alpha(color, 0.55f), ColorMath.Alpha(color, 0.18f), ColorMath.Alpha(color, 0f) },
            new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = glow })
        {
            canvas.DrawCircle(cx, cy, r * 3.2f, paint);
        }

        using var disc = SKShader.CreateRadialGradient(
            new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r * 1.3f,
            new[] { ColorMath.Lighten(color, 0.7f), color }, null, SKShaderTileMode.Clamp);
        using var body = new SKPaint { IsAntialias = true, Shader = disc };
        canvas.DrawCircle(cx, cy, r, body);
    }

    /// <summary>Soft diagonal beams of light fanning down from a point above the picture.</summary>
    public static void Rays(SKCanvas canvas, float originX, float originY, float length, int count, int seed, SKColor color, float alpha)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = (Hash.Range(seed, i, 55f, 125f)) * MathF.PI / 180f;
            var spread = Hash.Range(seed, i + 40, 0.03f, 0.07f);
            using var path = new SKPath();
            path.MoveTo(originX, originY);
            path.LineTo(originX + length * MathF.Cos(angle - spread), originY + length * MathF.Sin(angle - spread));
            path.LineTo(originX + length * MathF.Cos(angle + spread), originY + length * MathF.Sin(angle + spread));
            path.Close();
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(originX, originY), new SKPoint(originX, originY + length),
                new[] { ColorMath.Alpha(color, alpha), ColorMath.Alpha(color, 0f) }, null, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }
    }
}
