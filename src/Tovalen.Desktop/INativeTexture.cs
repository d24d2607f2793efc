using Microsoft.Xna.Framework.Graphics;

namespace Tovalen.Desktop;

/// <summary>An engine texture backed by a MonoGame texture the sprite batch can draw.</summary>
internal interface INativeTexture
{
    /// <summary>Null once released.</summary>
    Texture2D? Native { get; }
}
