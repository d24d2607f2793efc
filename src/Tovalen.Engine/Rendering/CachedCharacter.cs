namespace Tovalen.Engine.Rendering;

/// <summary>
/// One character rasterised alone: its texture (null when it draws nothing), the texture's size, and how far
/// the next character starts from this one's left edge, in text pixels.
/// </summary>
internal readonly record struct CachedCharacter(ITexture? Texture, int Width, int Height, int Advance);
