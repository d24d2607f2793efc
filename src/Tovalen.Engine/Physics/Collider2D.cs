using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.Physics;

/// <summary>
/// A 2D shape on its object for point queries (taps). The shape lives in the object's local space,
/// so it follows the object's world position, rotation and scale.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>Centre of the shape in the object's local space (before scale and rotation).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether the world point lies inside or on the edge of the shape. Ignores Enabled and activity.</summary>
    public abstract bool OverlapPoint(Vector2 worldPoint);

    /// <summary>The object's local-to-world transform in the xy plane.</summary>
    protected Matrix3x2 WorldMatrix2D
    {
        get
        {
            // Rotation is only ever about z, so z never leaks into x and y and the 2D part is exact.
            var m = Owner.WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }
}
