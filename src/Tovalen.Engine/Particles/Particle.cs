using System.Numerics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Engine.Particles;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>. Positions and sizes are in world units.</summary>
public struct Particle
{
    public Vector3 Position { get; set; }

    /// <summary>World units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Current drawn size (the sprite's larger side) in world units.</summary>
    public float Size { get; set; }

    public float StartSize { get; set; }

    /// <summary>Degrees about z, counter-clockwise positive.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Current tint (the start colour, faded when the emitter fades out).</summary>
    public Color Color { get; set; }

    public Color StartColor { get; set; }

    /// <summary>Seconds since emission.</summary>
    public float Age { get; set; }

    /// <summary>Seconds the particle lives; it is removed once its age reaches this.</summary>
    public float Lifetime { get; set; }

    /// <summary>Age over lifetime, 0 at birth and 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? MathF.Min(Age / Lifetime, 1f) : 1f;
}
