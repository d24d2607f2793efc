using SkiaSharp;

namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>Path builders for the rounded, friendly shapes the painters are made of. The caller owns the path.</summary>
internal static class Shapes
{
    public static SKPath Rect(float left, float top, float right, float bottom)
    {
        var path = new SKPath();
        path.AddRect(new SKRect(left, top, right, bottom));
        return path;
    }

    public static SKPath Round(float left, float top, float right, float bottom, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return path;
    }

    /// <summary>A rectangle with separate top and bottom corner radii (tabs, jars, roofs' eaves).</summary>
    public static SKPath Round(float left, float top, float right, float bottom, float topRadius, float bottomRadius)
    {
        var rect = new SKRect(left, top, right, bottom);
        using var rrect = new SKRoundRect();
        rrect.SetRectRadii(rect, new[]
        {
            new SKPoint(topRadius, topRadius), new SKPoint(topRadius, topRadius),
            new SKPoint(bottomRadius, bottomRadius), new SKPoint(bottomRadius, bottomRadius),
        });
        var path = new SKPath();
        path.AddRoundRect(rrect);
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A closed polygon with its corners rounded off by <paramref name="radius"/>.</summary>
    public static SKPath RoundPolygon(float radius, params SKPoint[] points)
    {
        var path = new SKPath();
        var n = points.Length;
        for (var i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var cur = points[i];
            var next = points[(i + 1) % n];
            var a = Toward(cur, prev, radius);
            var b = Toward(cur, next, radius);
            if (i == 0)
            {
                path.MoveTo(a);
            }
            else
            {
                path.LineTo(a);
            }

            path.QuadTo(cur, b);
        }

        path.Close();
        return path;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDegrees = -90f)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            corners[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return RoundPolygon(Math.Min(outer, inner) * 0.18f, corners);
    }

    /// <summary>A pointed leaf from base to tip, bulging <paramref name="width"/>/2 to either side.</summary>
    public static SKPath Leaf(SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        var nx = -dy / len * width;
        var ny = dx / len * width;
        var mx = (from.X + to.X) / 2f;
        var my = (from.Y + to.Y) / 2f;
        var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(mx + nx, my + ny, to.X, to.Y);
        path.QuadTo(mx - nx, my - ny, from.X, from.Y);
        path.Close();
        return path;
    }

    /// <summary>An oval petal pointing along the angle, its inner end <paramref name="inner"/> away from the centre.</summary>
    public static SKPath Petal(float cx, float cy, float angleDegrees, float inner, float length, float width)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(inner, -width / 2f, inner + length, width / 2f));
        path.Transform(SKMatrix.CreateRotationDegrees(angleDegrees).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
        return path;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx, cy + s);
        path.CubicTo(cx - s * 1.6f, cy - s * 0.1f, cx - s * 0.7f, cy - s * 1.2f, cx, cy - s * 0.45f);
        path.CubicTo(cx + s * 0.7f, cy - s * 1.2f, cx + s * 1.6f, cy - s * 0.1f, cx, cy + s);
        path.Close();
        return path;
    }

    /// <summary>Circles (x, y, radius) grown by <paramref name="grow"/>, in one path; filled, they make one blob.</summary>
    public static SKPath Circles(ReadOnlySpan<SKPoint3> circles, float grow = 0f)
    {
        var path = new SKPath();
        foreach (var c in circles)
        {
            path.AddCircle(c.X, c.Y, c.Z + grow);
        }

        return path;
    }

    /// <summary>
    /// A smooth closed outline through points sampled along a silhouette: the top edge from left to right at
    /// the given heights, closed down to <paramref name="bottom"/>.
    /// </summary>
    public static SKPath Ridge(float left, float right, float bottom, ReadOnlySpan<float> heights)
    {
        var path = new SKPath();
        var step = (right - left) / (heights.Length - 1);
        path.MoveTo(left, bottom);
        path.LineTo(left, heights[0]);
        for (var i = 1; i < heights.Length; i++)
        {
            var x0 = left + (i - 1) * step;
            var x1 = left + i * step;
            var midX = (x0 + x1) / 2f;
            path.CubicTo(midX, heights[i - 1], midX, heights[i], x1, heights[i]);
        }

        path.LineTo(right, bottom);
        path.Close();
        return path;
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var t = len <= 0.001f ? 0f : Math.Min(0.5f, distance / len);
        return new SKPoint(from.X + dx * t, from.Y + dy * t);
    }
}
