using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// One textured quad, in the pixels of its pass's target with the origin at the top left and y down,
/// shaped for a sprite batch: the source rectangle's <see cref="Origin"/> lands on <see cref="Position"/>,
/// the quad is scaled by <see cref="Scale"/> and turned clockwise by <see cref="Rotation"/> radians.
/// </summary>
public readonly record struct DrawCommand(
    ITexture Texture,
    PixelRect Source,
    Vector2 Position,
    Vector2 Origin,
    Vector2 Scale,
    float Rotation,
    Color Color,
    bool FlipX,
    bool FlipY)
{
    /// <summary>The target pixels this quad can cover, rounded outward (for a turned quad, a square around it).</summary>
    public PixelRect Bounds() => ScreenDirtyArea.BoundsOf(this);
}
