using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>Where a camera stands and how much it sees: a local position of its object and an orthographic size.</summary>
public readonly record struct CameraFraming(Vector3 LocalPosition, float OrthographicSize);
