using SkiaSharp;

namespace Tovalen.Platform.Art.Painters;

/// <summary>Outlines shared by the painters, in canvas pixels (y down).</summary>
internal static class ArtPaths
{
    /// <summary>A plump heart filling the box of the given centre and size; its tip points down.</summary>
    public static SKPath Heart(float cx, float cy, float width, float height)
    {
        // Designed on x -1..1, y -0.8..0.95, then scaled into the box.
        float sx = width * 0.5f;
        float sy = height / 1.75f;
        float oy = cy - 0.075f * sy;
        SKPoint P(float x, float y) => new(cx + x * sx, oy + y * sy);

        var path = new SKPath();
        path.MoveTo(P(0f, -0.42f));
        path.CubicTo(P(-0.18f, -0.8f), P(-1f, -0.92f), P(-1f, -0.22f));
        path.CubicTo(P(-1f, 0.3f), P(-0.42f, 0.6f), P(0f, 0.95f));
        path.CubicTo(P(0.42f, 0.6f), P(1f, 0.3f), P(1f, -0.22f));
        path.CubicTo(P(1f, -0.92f), P(0.18f, -0.8f), P(0f, -0.42f));
        path.Close();
        return path;
    }

    /// <summary>A star of <paramref name="points"/> points, the first pointing up, its corners rounded by <paramref name="rounding"/> pixels.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rounding)
    {
        using var sharp = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            float angle = -MathF.PI / 2f + i * MathF.PI / points;
            var point = new SKPoint(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
            if (i == 0)
            {
                sharp.MoveTo(point);
            }
            else
            {
                sharp.LineTo(point);
            }
        }

        sharp.Close();
        return Rounded(sharp, rounding);
    }

    /// <summary>A four-pointed sparkle with concave sides.</summary>
    public static SKPath Sparkle(float x, float y, float radius)
    {
        var path = new SKPath();
        float waist = radius * 0.18f;
        path.MoveTo(x, y - radius);
        path.QuadTo(x + waist, y - waist, x + radius, y);
        path.QuadTo(x + waist, y + waist, x, y + radius);
        path.QuadTo(x - waist, y + waist, x - radius, y);
        path.QuadTo(x - waist, y - waist, x, y - radius);
        path.Close();
        return path;
    }

    /// <summary>A capsule of the given thickness from one point to another (both ends rounded).</summary>
    public static SKPath Capsule(SKPoint from, SKPoint to, float thickness)
    {
        float length = SKPoint.Distance(from, to);
        float radius = thickness * 0.5f;
        var path = new SKPath();
        path.AddRoundRect(new SKRect(-radius, -radius, length + radius, radius), radius, radius);
        float degrees = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        var matrix = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(from.X, from.Y));
        path.Transform(matrix);
        return path;
    }

    /// <summary>The union of the shapes, as one outline to stroke.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath();
        foreach (SKPath part in parts)
        {
            SKPath? joined = result.Op(part, SKPathOp.Union);
            if (joined != null)
            {
                result.Dispose();
                result = joined;
            }
        }

        return result;
    }

    /// <summary>The path with every corner rounded by the given radius.</summary>
    public static SKPath Rounded(SKPath path, float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = corners, Style = SKPaintStyle.Fill };
        var rounded = new SKPath();
        paint.GetFillPath(path, rounded);
        return rounded;
    }

    /// <summary>A band between two radii from one angle to another (degrees, clockwise from +x), with square ends.</summary>
    public static SKPath Arc(float cx, float cy, float outer, float inner, float startDegrees, float sweepDegrees)
    {
        var path = new SKPath();
        path.ArcTo(new SKRect(cx - outer, cy - outer, cx + outer, cy + outer), startDegrees, sweepDegrees, true);
        path.ArcTo(new SKRect(cx - inner, cy - inner, cx + inner, cy + inner), startDegrees + sweepDegrees, -sweepDegrees, false);
        path.Close();
        return path;
    }
}
