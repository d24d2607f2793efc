namespace Tovalen.Engine.Rendering;

/// <summary>A texture that a camera draws into and sprites can then show.</summary>
public interface IRenderTexture : ITexture
{
}
