namespace Tovalen.Engine.Rendering;

/// <summary>A picture the host can draw, made by an <see cref="ITextureFactory"/>.</summary>
public interface ITexture
{
    int Width { get; }

    int Height { get; }

    /// <summary>Every pixel is wholly opaque, so a quad of it drawn untinted hides what lies under it; false when unknown.</summary>
    bool IsOpaque => false;

    /// <summary>Every pixel is opaque white, so a quad of it is a flat patch of its tint; false when unknown.</summary>
    bool IsOpaqueWhite => false;
}
