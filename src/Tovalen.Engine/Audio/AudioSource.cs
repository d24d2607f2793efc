using Tovalen.Engine.Core;

namespace Tovalen.Engine.Audio;

/// <summary>A sound source on an object: one-shot clips at the source's volume.</summary>
public sealed class AudioSource : Component
{
    private readonly IAudioOutput output;

    public AudioSource(IAudioOutput output) => this.output = output;

    /// <summary>0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(AudioClip clip) => output.PlayOneShot(clip, Volume);
}
