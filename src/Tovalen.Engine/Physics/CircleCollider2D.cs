using System.Numerics;

namespace Tovalen.Engine.Physics;

/// <summary>
/// A circle around the offset. It stays round under non-uniform scale: the radius is scaled by the larger
/// of the object's |lossy scale| x and y.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units (before the object's scale).</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Centre in world units.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Offset, WorldMatrix2D);

    /// <summary>Radius in world units.</summary>
    public float WorldRadius
    {
        get
        {
            var s = Owner.LossyScale;
            return MathF.Abs(Radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        var r = WorldRadius;
        return Vector2.DistanceSquared(worldPoint, WorldCenter) <= r * r;
    }
}
