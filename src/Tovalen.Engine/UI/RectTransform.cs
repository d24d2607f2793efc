using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

/// <summary>
/// The layout rectangle of a canvas element, as game engines define it: anchors and pivot as fractions of
/// the parent rectangle (0, 0 lower left), the anchored position of the pivot relative to the anchors
/// (y up), and the size delta added to the anchors' span. Units are canvas units.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Sets both anchors to one point.</summary>
    public void SetAnchor(Vector2 anchor)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
    }

    /// <summary>Stretches over the whole parent with no margin.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// The element's rectangle in canvas units, origin at the canvas's lower left, before the local scale and
    /// rotation of this object or its ancestors.
    /// </summary>
    public Rect GetRect(ScreenInfo screen) => CanvasLayout.Resolve(Owner, screen).Rect;

    /// <summary>
    /// Writes the rectangle's four corners in screen pixels (origin lower left, y up) after scale, rotation
    /// and the canvas scale factor, in the order lower left, upper left, upper right, lower right.
    /// </summary>
    /// <exception cref="ArgumentException">The span holds fewer than four points.</exception>
    public void GetScreenCorners(ScreenInfo screen, Span<Vector2> corners)
    {
        var layout = CanvasLayout.Resolve(Owner, screen);
        CanvasLayout.GetCorners(layout, corners);
    }

    /// <summary>The axis-aligned bounds of the screen corners, in screen pixels.</summary>
    public Rect GetScreenRect(ScreenInfo screen)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        GetScreenCorners(screen, corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The pivot point in screen pixels (origin lower left, y up).</summary>
    public Vector2 GetScreenPivot(ScreenInfo screen)
    {
        var layout = CanvasLayout.Resolve(Owner, screen);
        return Vector2.Transform(layout.Pivot, layout.ToScreen);
    }

    /// <summary>Whether a screen point (pixels, origin lower left) lies on the element's scaled, rotated quad.</summary>
    public bool ContainsScreenPoint(ScreenInfo screen, Vector2 screenPoint)
        => CanvasLayout.Contains(CanvasLayout.Resolve(Owner, screen), screenPoint);

    /// <summary>The nearest canvas on this object or above it, or null when the element is on none.</summary>
    public Canvas? FindCanvas()
    {
        for (var o = Owner; o != null; o = o.Parent)
        {
            var canvas = o.GetComponent<Canvas>();
            if (canvas != null)
            {
                return canvas;
            }
        }

        return null;
    }
}
