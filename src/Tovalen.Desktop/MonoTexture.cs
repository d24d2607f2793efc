using Microsoft.Xna.Framework.Graphics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Desktop;

/// <summary>A texture made from premultiplied RGBA pixels.</summary>
internal sealed class MonoTexture : ITexture, INativeTexture
{
    public MonoTexture(int width, int height, Texture2D native)
    {
        Width = width;
        Height = height;
        Native = native;
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsOpaque { get; internal set; }

    public bool IsOpaqueWhite { get; internal set; }

    /// <summary>
    /// The GPU texture. An empty texture (0 wide or high) gets a single clear pixel, since the GPU
    /// refuses empty ones; its source rectangles are empty, so nothing shows either way.
    /// </summary>
    public Texture2D? Native { get; private set; }

    public void Release()
    {
        Native?.Dispose();
        Native = null;
    }
}
