using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Host;

/// <summary>The game's user-interface artwork by name (see <see cref="ArtNames"/>), drawn once and kept.</summary>
public interface IArtLibrary
{
    Sprite GetSprite(string name);
}
