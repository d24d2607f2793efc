using Tovalen.Engine.Audio;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Sound;

/// <summary>
/// The game's sounds, synthesised in code into 16-bit mono clips: short, soft-edged and below full scale.
/// The same sample rate always gives the same samples. Construction only starts the synthesis on a worker,
/// so a start does not wait for it; a clip's samples asked for earlier are made on the asking thread.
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
        var synthesised = new Lazy<Dictionary<string, AudioClip>>(() => Synthesise(sampleRate), LazyThreadSafetyMode.ExecutionAndPublication);
        foreach (var name in SoundNames.ALL)
        {
            clips.Add(name, new AudioClip(name, () => synthesised.Value[name].Samples, sampleRate));
        }

        var chimes = new AudioClip[CHIME_STEPS];
        for (var step = 0; step < CHIME_STEPS; step++)
        {
            var name = ChimeName(step);
            chimes[step] = new AudioClip(name, () => synthesised.Value[name].Samples, sampleRate);
        }

        SelectionCorrectClips = chimes;
        ThreadPool.UnsafeQueueUserWorkItem(static s => Warm(s), synthesised, preferLocal: false);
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

    private const int CHIME_STEPS = 3;

    private static void Warm(Lazy<Dictionary<string, AudioClip>> synthesised)
    {
        try
        {
            _ = synthesised.Value;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The first clip played sees the same failure.
        }
    }

    private static string ChimeName(int step) => $"selectionCorrect{step + 1}";

    private static Dictionary<string, AudioClip> Synthesise(int sampleRate)
    {
        var recipes = new SoundRecipes(sampleRate);
        var made = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        void Keep(AudioClip clip) => made.Add(clip.Name, clip);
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
        for (var step = 0; step < CHIME_STEPS; step++)
        {
            Keep(recipes.Chime(step));
        }

        return made;
    }
}
