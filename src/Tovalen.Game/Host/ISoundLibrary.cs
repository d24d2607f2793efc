using Tovalen.Engine.Audio;

namespace Tovalen.Game.Host;

/// <summary>The game's sound clips by name (see <see cref="SoundNames"/>), made once and kept.</summary>
public interface ISoundLibrary
{
    AudioClip GetClip(string name);

    /// <summary>The clips for a found difference, played in turn; at least one.</summary>
    IReadOnlyList<AudioClip> SelectionCorrectClips { get; }
}
