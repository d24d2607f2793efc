using Tovalen.Engine.Audio;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Sound;

/// <summary>
/// The game's sounds, synthesised in code at construction into 16-bit mono clips: short, soft-edged and
/// below full scale. The same sample rate always gives the same samples.
/// </summary>
public sealed class SynthSoundLibrary : ISoundLibrary
{
    /// <summary>Lowest sample rate accepted; below it the high chimes would fold over.</summary>
    public const int MIN_SAMPLE_RATE = 16000;

    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    /// <summary>Throws <see cref="ArgumentOutOfRangeException"/> for a sample rate below <see cref="MIN_SAMPLE_RATE"/>.</summary>
    public SynthSoundLibrary(int sampleRate = 44100)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, MIN_SAMPLE_RATE);
        SampleRate = sampleRate;
        var recipes = new SoundRecipes(sampleRate);
        Keep(recipes.Cheers());
        Keep(recipes.Click());
        Keep(recipes.ClockTick());
        Keep(recipes.ExtendTime());
        Keep(recipes.Fail());
        Keep(recipes.LevelWin());
        Keep(recipes.Hint());
        Keep(recipes.Wrong());
        Keep(recipes.MenuSwish(show: false));
        Keep(recipes.MenuSwish(show: true));
        SelectionCorrectClips = new[] { recipes.Chime(0), recipes.Chime(1), recipes.Chime(2) };
    }

    public int SampleRate { get; }

    /// <summary>Three chimes, each a step higher than the one before.</summary>
    public IReadOnlyList<AudioClip> SelectionCorrectClips { get; }

    /// <summary>The clip for a <see cref="SoundNames"/> name. Throws <see cref="ArgumentException"/> for other names.</summary>
    public AudioClip GetClip(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!clips.TryGetValue(name, out AudioClip? clip))
        {
            throw new ArgumentException($"There is no sound named \"{name}\".", nameof(name));
        }

        return clip;
    }

    private void Keep(AudioClip clip) => clips.Add(clip.Name, clip);
}
