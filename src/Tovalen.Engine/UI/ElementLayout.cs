using System.Numerics;

namespace Tovalen.Engine.UI;

/// <summary>
/// Where one canvas element sits: its rectangle and pivot in canvas units (before any scale or rotation),
/// and the transform from those units to screen pixels (y up) with the element's and its ancestors'
/// scale and rotation and the canvas scale factor applied.
/// </summary>
internal readonly struct ElementLayout
{
    public ElementLayout(Rect rect, Vector2 pivot, Vector2 pivotFraction, Matrix3x2 toScreen, float scaleFactor)
    {
        Rect = rect;
        Pivot = pivot;
        PivotFraction = pivotFraction;
        ToScreen = toScreen;
        ScaleFactor = scaleFactor;
    }

    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    public Vector2 PivotFraction { get; }

    public Matrix3x2 ToScreen { get; }

    public float ScaleFactor { get; }
}
