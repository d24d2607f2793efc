using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>
/// The house drawing style: soft top-lit gradients, a darker outline of the fill's own hue, glossy
/// highlights and soft contact shadows. Every call makes and frees its own paint, so painters share nothing.
/// </summary>
internal static class Toon
{
    /// <summary>Outline width at scale 1; the strokes stay inside a shape's bounds grown by half of it.</summary>
    public const float OUTLINE = 2.2f;

    /// <summary>A shape lit from above: lighter top, the colour itself, a slightly darker foot, then the outline.</summary>
    public static void Body(SKCanvas canvas, SKPath path, SKColor color)
    {
        Fill(canvas, path, color);
        Outline(canvas, path, color);
    }

    /// <summary><see cref="Body"/> without the outline.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, b.Top),
            new SKPoint(0, b.Bottom),
            new[] { ColorMath.Lighten(color, 0.3f), color, ColorMath.Darken(color, 0.16f) },
            new[] { 0f, 0.5f, 1f },
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A round shape lit from the upper left (fruit, balls, bubbles), outlined.</summary>
    public static void Ball(SKCanvas canvas, SKPath path, SKColor color)
    {
        var b = path.Bounds;
        var centre = new SKPoint(b.MidX - b.Width * 0.22f, b.MidY - b.Height * 0.25f);
        using var shader = SKShader.CreateRadialGradient(
            centre,
            MathF.Max(b.Width, b.Height) * 0.85f,
            new[] { ColorMath.Lighten(color, 0.45f), color, ColorMath.Darken(color, 0.22f) },
            new[] { 0f, 0.45f, 1f },
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
        Outline(canvas, path, color);
    }

    /// <summary>
    /// A blob of overlapping circles (crowns, clouds, smoke) lit from above with one outline round the whole:
    /// the outline is the blob grown and filled in the outline colour, which is far cheaper than stroking a union.
    /// </summary>
    public static void Puffs(SKCanvas canvas, ReadOnlySpan<SKPoint3> circles, SKColor color)
    {
        using (var rim = Shapes.Circles(circles, OUTLINE * 0.75f))
        {
            Flat(canvas, rim, ColorMath.Outline(color));
        }

        using var blob = Shapes.Circles(circles);
        Fill(canvas, blob, color);
    }

    /// <summary>A flat fill, for small marks and the insides of details.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A flat fill with the usual outline.</summary>
    public static void FlatBody(SKCanvas canvas, SKPath path, SKColor color)
    {
        Flat(canvas, path, color);
        Outline(canvas, path, color);
    }

    public static void Outline(SKCanvas canvas, SKPath path, SKColor fill, float width = OUTLINE)
    {
        // Mitred joins: the shapes are rounded already, and round joins cost half as much again to stroke.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Miter,
            StrokeMiter = 2.5f,
            StrokeCap = SKStrokeCap.Round,
            Color = ColorMath.Outline(fill),
        };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Color = color,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            Color = color,
        };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A thick line drawn as an outlined stick (stems, handles, poles).</summary>
    public static void Stick(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        Line(canvas, x0, y0, x1, y1, ColorMath.Outline(color), width + OUTLINE * 2f);
        Line(canvas, x0, y0, x1, y1, color, width);
    }

    public static void Dot(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>An outlined, shaded disc: two filled circles, which is cheaper than a fill and a stroke.</summary>
    public static void Disc(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using (var rim = new SKPaint { IsAntialias = true, Color = ColorMath.Outline(color) })
        {
            canvas.DrawCircle(x, y, r + OUTLINE / 2f, rim);
        }

        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x - r * 0.44f, y - r * 0.5f),
            r * 1.7f,
            new[] { ColorMath.Lighten(color, 0.45f), color, ColorMath.Darken(color, 0.22f) },
            new[] { 0f, 0.45f, 1f },
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, r - OUTLINE / 2f, paint);
    }

    /// <summary>The white shine on glossy things.</summary>
    public static void Gloss(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.55f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ColorMath.Alpha(SKColors.White, alpha) };
        canvas.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>A soft contact shadow on the ground under an object.</summary>
    public static void Shadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.28f)
    {
        var ink = ColorMath.Darken(SKColors.Black, 0.5f);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy),
            rx,
            new[] { ColorMath.Alpha(ink, alpha), ColorMath.Alpha(ink, alpha * 0.7f), ColorMath.Alpha(ink, 0f) },
            new[] { 0f, 0.55f, 1f },
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, ry / rx, cx, cy));
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>Two friendly eyes with a glint, looking slightly to the right.</summary>
    public static void Eyes(SKCanvas canvas, float cx, float cy, float spacing, float r)
    {
        Eye(canvas, cx - spacing / 2f, cy, r);
        Eye(canvas, cx + spacing / 2f, cy, r);
    }

    public static void Eye(SKCanvas canvas, float x, float y, float r)
    {
        var ink = new SKColor(40, 26, 44);
        Dot(canvas, x, y, r, ink);
        Dot(canvas, x + r * 0.3f, y - r * 0.35f, r * 0.38f, SKColors.White);
    }

    /// <summary>A small smile under a face.</summary>
    public static void Smile(SKCanvas canvas, float cx, float cy, float width, float width2 = 1.6f)
    {
        using var path = new SKPath();
        path.MoveTo(cx - width / 2f, cy);
        path.QuadTo(cx, cy + width * 0.55f, cx + width / 2f, cy);
        Stroke(canvas, path, new SKColor(40, 26, 44), width2);
    }

    /// <summary>Rosy cheeks.</summary>
    public static void Cheeks(SKCanvas canvas, float cx, float cy, float spacing, float r)
    {
        var pink = new SKColor(255, 120, 140, 120);
        Dot(canvas, cx - spacing / 2f, cy, r, pink);
        Dot(canvas, cx + spacing / 2f, cy, r, pink);
    }
}
