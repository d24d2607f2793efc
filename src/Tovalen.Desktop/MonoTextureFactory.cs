/*
 * Turns premultiplied RGBA bytes into GPU textures and makes render targets that a camera draws
 * into. Creating and updating a texture take the same path: the buffer is checked against the
 * size, copied through one shared scratch array to the GPU, and scanned again for the opaque
 * flags. That shared array is why two uploads must not overlap.
 */
using Microsoft.Xna.Framework.Graphics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Desktop;

/// <summary>Makes MonoGame textures and render targets; call it on the thread that owns the graphics device.</summary>
internal sealed class MonoTextureFactory : ITextureFactory
{
    /// <summary>
    /// One fully transparent pixel, which is what an empty texture holds on the GPU.
    /// </summary>
    private static readonly byte[] CLEAR_PIXEL = new byte[4];

    private readonly GraphicsDevice device;

    // SetData wants an array; one scratch buffer serves every upload.
    private byte[] scratch = Array.Empty<byte>();

    public MonoTextureFactory(GraphicsDevice device) => this.device = device;

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        CheckSize(width, height, rgba);
        if (width == 0 || height == 0)
        {
            var placeholder = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
            placeholder.SetData(CLEAR_PIXEL);
            return new MonoTexture(width, height, placeholder);
        }

        var native = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        Upload(native, rgba);
        var opaque = OpaquePixels.AreAll(rgba);
        // The white scan runs only once the pixels are known to be opaque.
        return new MonoTexture(width, height, native) { IsOpaque = opaque, IsOpaqueWhite = opaque && OpaquePixels.AreAllWhite(rgba) };
    }

    public void UpdateTexture(ITexture texture, ReadOnlySpan<byte> rgba)
    {
        if (texture is not MonoTexture mono)
        {
            throw new ArgumentException("The texture was not made by this factory.", nameof(texture));
        }

        // Checked against the texture's own size, so an update can replace pixels but never
        // resize.
        CheckSize(mono.Width, mono.Height, rgba);
        // A released texture has no native one, and an empty one keeps its placeholder pixel; both
        // are left as they are.
        if (mono.Native is { } native && mono.Width > 0 && mono.Height > 0)
        {
            Upload(native, rgba);
            mono.IsOpaque = OpaquePixels.AreAll(rgba);
            mono.IsOpaqueWhite = mono.IsOpaque && OpaquePixels.AreAllWhite(rgba);
        }
    }

    public IRenderTexture CreateRenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A render texture needs a size, not {width}x{height}.");
        }

        var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        return new MonoRenderTexture(target);
    }

    public void Release(ITexture texture)
    {
        switch (texture)
        {
            case MonoTexture mono:
                mono.Release();
                break;
            case MonoRenderTexture render:
                render.Release();
                break;
        }
    }

    /// <summary>
    /// Four bytes a pixel: 2x3 needs exactly 24 bytes, and a size with a zero side needs an empty
    /// buffer.
    /// </summary>
    private static void CheckSize(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width < 0 || height < 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Pixel buffer of {rgba.Length} bytes does not match {width}x{height}.", nameof(rgba));
        }
    }

    private void Upload(Texture2D native, ReadOnlySpan<byte> rgba)
    {
        // The scratch only grows, so it can be longer than this upload. After 400 bytes, a
        // 100-byte upload fills the first 100, and the explicit length keeps the stale rest from
        // the GPU.
        if (scratch.Length < rgba.Length)
        {
            scratch = new byte[rgba.Length];
        }

        rgba.CopyTo(scratch);
        native.SetData(scratch, 0, rgba.Length);
    }
}
