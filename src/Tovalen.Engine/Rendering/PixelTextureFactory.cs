/*
 * Backs each texture with a byte array and keeps running totals, which creation raises and release
 * lowers by the same amount.
 */
namespace Tovalen.Engine.Rendering;

/// <summary>Keeps textures as pixel buffers; counts what is alive so tests can check releases.</summary>
public sealed class PixelTextureFactory : ITextureFactory
{
    public int LiveCount { get; private set; }

    public long LiveBytes { get; private set; }

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        // Four bytes per pixel, so a 2 x 3 texture needs exactly 24; a mismatch throws before
        // either total changes.
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        }

        LiveCount++;
        LiveBytes += rgba.Length;
        var opaque = OpaquePixels.AreAll(rgba);
        return new PixelTexture(width, height, rgba.ToArray()) { IsOpaque = opaque, IsOpaqueWhite = opaque && OpaquePixels.AreAllWhite(rgba) };
    }

    public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba)
    {
        var t = (PixelTexture)texture;
        rgba.CopyTo(t.Pixels);
        // The new pixels may differ in opacity, so both flags are worked out again; the totals
        // stand, as the array is reused.
        t.IsOpaque = OpaquePixels.AreAll(rgba);
        t.IsOpaqueWhite = t.IsOpaque && OpaquePixels.AreAllWhite(rgba);
    }

    public IRenderTexture CreateRenderTexture(int width, int height)
    {
        LiveCount++;
        LiveBytes += width * height * 4L;
        return new PixelTexture(width, height, new byte[width * height * 4]);
    }

    public void Release(ITexture texture)
    {
        // Releasing a texture twice does nothing the second time, so its bytes are subtracted
        // once.
        if (texture is PixelTexture { IsReleased: false } t)
        {
            t.IsReleased = true;
            LiveCount--;
            LiveBytes -= t.Pixels.Length;
        }
    }
}
