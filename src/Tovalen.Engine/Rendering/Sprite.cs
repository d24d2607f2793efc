using System.Numerics;

namespace Tovalen.Engine.Rendering;

/// <summary>A region of a texture with a pivot; 100 texture pixels make one world unit unless said otherwise.</summary>
public sealed class Sprite
{
    public Sprite(ITexture texture, PixelRect? source = null, Vector2? pivot = null, float pixelsPerUnit = 100f, SpriteBorder border = default)
    {
        Texture = texture;
        Source = source ?? new PixelRect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public ITexture Texture { get; }

    public PixelRect Source { get; }

    /// <summary>Pivot as a fraction of the sprite's size, (0, 0) lower left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public SpriteBorder Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);
}
