using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// Where a quad lands in target pixels (origin top left, y down): the point its pivot lands on, the pivot
/// as a fraction of the quad from its lower left, its size, its clockwise rotation in radians and whether
/// it is mirrored about the pivot.
/// </summary>
internal readonly record struct QuadPlacement(Vector2 Pivot, Vector2 PivotFraction, Vector2 Size, float Rotation, bool FlipX, bool FlipY);
