namespace Tovalen.Engine.Rendering;

/// <summary>The texture of one label's text, and what it was rasterised from.</summary>
internal sealed class CachedText
{
    /// <summary>Null when the text rasterised to nothing (only spaces, say).</summary>
    public ITexture? Texture { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public int Version { get; set; }

    public int WrapWidth { get; set; }

    public bool IsRasterised { get; set; }
}
