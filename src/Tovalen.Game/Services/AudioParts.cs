using Tovalen.Engine.Audio;
using Tovalen.Engine.Core;

namespace Tovalen.Game.Services;

/// <summary>What the scene builder made for the sound effects: the one source and every clip.</summary>
internal sealed class AudioParts
{
    /// <summary>The object that carries the source and the manager.</summary>
    public required SceneObject Root { get; init; }

    public required AudioSource Source { get; init; }

    public required AudioClip Cheers { get; init; }

    public required AudioClip Click { get; init; }

    public required AudioClip ClockTick { get; init; }

    public required AudioClip ExtendTime { get; init; }

    public required AudioClip Fail { get; init; }

    public required AudioClip LevelWin { get; init; }

    public required AudioClip SelectionHint { get; init; }

    public required AudioClip SelectionWrong { get; init; }

    public required AudioClip SideMenuHide { get; init; }

    public required AudioClip SideMenuShow { get; init; }

    /// <summary>The clips for a found difference, played in turn; at least one.</summary>
    public required IReadOnlyList<AudioClip> SelectionCorrect { get; init; }
}
