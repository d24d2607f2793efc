using System.Numerics;

namespace Tovalen.Engine.Physics;

/// <summary>An axis-aligned rectangle in the object's local space; rotated and scaled with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units (before the object's scale).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        // A zero scale collapses the box to nothing that can be hit.
        if (!Matrix3x2.Invert(WorldMatrix2D, out var toLocal))
        {
            return false;
        }

        var d = Vector2.Transform(worldPoint, toLocal) - Offset;
        var half = Vector2.Abs(Size) * 0.5f;
        return MathF.Abs(d.X) <= half.X && MathF.Abs(d.Y) <= half.Y;
    }
}
