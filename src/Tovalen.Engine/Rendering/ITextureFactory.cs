namespace Tovalen.Engine.Rendering;

/// <summary>Makes and releases the host's textures. Pixels are RGBA, premultiplied alpha, rows top to bottom.</summary>
public interface ITextureFactory
{
    ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);

    /// <summary>Replaces the pixels of a texture of the same size without a new allocation.</summary>
    void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba);

    IRenderTexture CreateRenderTexture(int width, int height);

    void Release(ITexture texture);
}
