namespace Tovalen.Engine.Audio;

/// <summary>Records what would have been played, for the headless host and for silent runs.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<(AudioClip Clip, float Volume)> played = new();

    public IReadOnlyList<(AudioClip Clip, float Volume)> Played => played;

    public void PlayOneShot(AudioClip clip, float volume) => played.Add((clip, volume));

    public void Clear() => played.Clear();
}
