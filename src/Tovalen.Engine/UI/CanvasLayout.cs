using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

/// <summary>
/// The rectangle maths of canvases. A canvas covers the whole virtual screen; each element's rectangle
/// follows from its parent's by anchors, pivot, anchored position and size delta; objects without a
/// <see cref="RectTransform"/> take their parent's rectangle. Each object's local scale and rotation then
/// turn it about its pivot, and carry its children along.
/// </summary>
internal static class CanvasLayout
{
    private const float DEG_TO_RAD = MathF.PI / 180f;

    /// <summary>The layout of a canvas object: the whole screen in canvas units.</summary>
    public static ElementLayout ForCanvas(Canvas canvas, ScreenInfo screen) => ForScreen(screen, canvas.ScaleFactor);

    /// <summary>The layout of a child from its parent's.</summary>
    public static ElementLayout ForChild(in ElementLayout parent, SceneObject child)
    {
        var rect = parent.Rect;
        var pivot = parent.Pivot;
        var fraction = parent.PivotFraction;
        var rt = child.GetComponent<RectTransform>();
        if (rt != null)
        {
            var anchorMin = rect.Min + rt.AnchorMin * rect.Size;
            var anchorSpan = (rt.AnchorMax - rt.AnchorMin) * rect.Size;
            var size = anchorSpan + rt.SizeDelta;
            fraction = rt.Pivot;
            pivot = anchorMin + fraction * anchorSpan + rt.AnchoredPosition;
            var min = pivot - fraction * size;
            rect = new Rect(min.X, min.Y, size.X, size.Y);
        }

        var toScreen = parent.ToScreen;
        var scale = child.LocalScale;
        var rotation = child.LocalRotation;
        if (scale.X != 1f || scale.Y != 1f || rotation != 0f)
        {
            var local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot) * Matrix3x2.CreateRotation(rotation * DEG_TO_RAD, pivot);
            toScreen = local * toScreen;
        }

        return new ElementLayout(rect, pivot, fraction, toScreen, parent.ScaleFactor);
    }

    /// <summary>
    /// The layout of any object, resolved up to its nearest canvas. An object with no canvas above it is
    /// laid out against the whole screen at one pixel per unit.
    /// </summary>
    public static ElementLayout Resolve(SceneObject obj, ScreenInfo screen)
    {
        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null)
        {
            return ForCanvas(canvas, screen);
        }

        var parent = obj.Parent == null ? ForScreen(screen, 1f) : Resolve(obj.Parent, screen);
        return ForChild(parent, obj);
    }

    /// <summary>The rectangle's corners in screen pixels: lower left, upper left, upper right, lower right.</summary>
    public static void GetCorners(in ElementLayout layout, Span<Vector2> corners)
    {
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }

        var r = layout.Rect;
        var m = layout.ToScreen;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>Whether a screen point lies inside (or on the edge of) the element's quad.</summary>
    public static bool Contains(in ElementLayout layout, Vector2 screenPoint)
    {
        var r = layout.Rect;
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return false;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        GetCorners(layout, corners);
        return QuadContains(corners, screenPoint);
    }

    /// <summary>Point in a convex quad of either winding; a collapsed quad contains nothing.</summary>
    public static bool QuadContains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var positive = false;
        var negative = false;
        for (var i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) & 3];
            var cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            if (cross > 0f)
            {
                positive = true;
            }
            else if (cross < 0f)
            {
                negative = true;
            }
        }

        if (positive && negative)
        {
            return false;
        }

        // A zero scale flattens the quad to a line or point; the test above would accept points on it.
        var area = Cross(corners[1] - corners[0], corners[3] - corners[0]);
        return area != 0f;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static ElementLayout ForScreen(ScreenInfo screen, float scaleFactor)
    {
        // A non-positive factor would put every element at infinity; draw at one pixel per unit instead.
        var factor = scaleFactor > 0f ? scaleFactor : 1f;
        var rect = new Rect(0f, 0f, screen.Width / factor, screen.Height / factor);
        var half = new Vector2(0.5f, 0.5f);
        return new ElementLayout(rect, rect.Center, half, Matrix3x2.CreateScale(factor), factor);
    }
}
