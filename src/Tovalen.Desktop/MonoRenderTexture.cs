using Microsoft.Xna.Framework.Graphics;
using Tovalen.Engine.Rendering;

namespace Tovalen.Desktop;

/// <summary>A render target that keeps its pixels between frames, so a camera that does not clear adds to them.</summary>
internal sealed class MonoRenderTexture : IRenderTexture, INativeTexture
{
    public MonoRenderTexture(RenderTarget2D target) => Target = target;

    public int Width => Target?.Width ?? 0;

    public int Height => Target?.Height ?? 0;

    /// <summary>Null once released.</summary>
    public RenderTarget2D? Target { get; private set; }

    public Texture2D? Native => Target;

    public void Release()
    {
        Target?.Dispose();
        Target = null;
    }
}
