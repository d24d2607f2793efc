using Microsoft.Xna.Framework.Audio;
using Tovalen.Engine.Audio;
using Tovalen.Engine.Logging;

namespace Tovalen.Desktop;

/// <summary>
/// Plays clips through MonoGame: each clip becomes a sound effect once, then plays as fire-and-forget
/// instances. Without a working audio device the game runs silent; this never throws.
/// </summary>
internal sealed class MonoAudioOutput : IAudioOutput, IDisposable
{
    public const string SILENT_MESSAGE = "No audio device; the game runs silent.";

    private readonly Dictionary<AudioClip, SoundEffect> effects = new(ReferenceEqualityComparer.Instance);
    private readonly ILog log;
    private bool silent;

    public MonoAudioOutput(ILog log) => this.log = log;

    public bool IsSilent => silent;

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (silent || clip.Samples.Length == 0 || !(volume > 0f))
        {
            return;
        }

        try
        {
            if (!effects.TryGetValue(clip, out var effect))
            {
                effect = new SoundEffect(ToBytes(clip.Samples), clip.SampleRate, AudioChannels.Mono);
                effects.Add(clip, effect);
            }

            // False only when too many sounds already play; dropping one then is what phones do too.
            effect.Play(Math.Min(volume, 1f), 0f, 0f);
        }
        catch (Exception)
        {
            // NoAudioHardwareException, OpenAL failures at first use, or a device that vanished: all mean silence.
            GoSilent();
        }
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }

        effects.Clear();
    }

    private void GoSilent()
    {
        silent = true;
        log.Warning(SILENT_MESSAGE);
        Dispose();
    }

    private static byte[] ToBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            bytes[2 * i] = (byte)s;
            bytes[2 * i + 1] = (byte)(s >> 8);
        }

        return bytes;
    }
}
