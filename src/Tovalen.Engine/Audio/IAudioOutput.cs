namespace Tovalen.Engine.Audio;

/// <summary>Plays one-shot clips, overlapping what still sounds. Never throws for want of a device.</summary>
public interface IAudioOutput
{
    void PlayOneShot(AudioClip clip, float volume);
}
