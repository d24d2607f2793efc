using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.Rendering;

/// <summary>Draws a sprite in world space at its object's transform.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.WHITE;

    /// <summary>Lower orders draw first (behind).</summary>
    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>When set, the sprite is drawn nine-sliced at this size in world units instead of its own.</summary>
    public Vector2? SlicedSize { get; set; }
}
