namespace Tovalen.Engine.Particles;

/// <summary>Where in the emitter's local space new particles appear.</summary>
public enum EmitterShape
{
    /// <summary>At the emitter's origin.</summary>
    Point = 0,

    /// <summary>Uniformly inside a disc of <see cref="ParticleEmitter.ShapeRadius"/>.</summary>
    Circle = 1,

    /// <summary>Uniformly inside a rectangle of <see cref="ParticleEmitter.ShapeSize"/> centred on the origin.</summary>
    Box = 2,
}
