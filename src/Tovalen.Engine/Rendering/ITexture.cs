namespace Tovalen.Engine.Rendering;

/// <summary>A picture the host can draw, made by an <see cref="ITextureFactory"/>.</summary>
public interface ITexture
{
    int Width { get; }

    int Height { get; }
}
