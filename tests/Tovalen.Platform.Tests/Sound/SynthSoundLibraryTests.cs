using Tovalen.Engine.Audio;
using Tovalen.Game.Host;
using Tovalen.Platform.Sound;

namespace Tovalen.Platform.Tests.Sound;

public sealed class SynthSoundLibraryTests
{
    /// <summary>
    /// Static because xUnit creates the class again for each test case; this way the shared clips
    /// are not built anew for every one.
    /// </summary>
    private static readonly SynthSoundLibrary LIBRARY = new();

    /// <summary>
    /// The found-difference chimes come from their own list, so they are appended to the named
    /// clips. A clip present in both lists would fail the distinct-name check below.
    /// </summary>
    private static IEnumerable<AudioClip> AllClips() =>
        SoundNames.ALL.Select(LIBRARY.GetClip).Concat(LIBRARY.SelectionCorrectClips);

    [Theory]
    [InlineData(SoundNames.CLICK, 0.03, 0.05)]
    [InlineData(SoundNames.CLOCK_TICK, 0.045, 0.075)]
    [InlineData(SoundNames.CHEERS, 1.0, 1.5)]
    [InlineData(SoundNames.LEVEL_WIN, 1.0, 1.5)]
    [InlineData(SoundNames.EXTEND_TIME, 0.15, 0.6)]
    [InlineData(SoundNames.FAIL, 0.15, 0.6)]
    [InlineData(SoundNames.SELECTION_HINT, 0.15, 0.6)]
    [InlineData(SoundNames.SELECTION_WRONG, 0.15, 0.6)]
    [InlineData(SoundNames.SIDE_MENU_HIDE, 0.15, 0.6)]
    [InlineData(SoundNames.SIDE_MENU_SHOW, 0.15, 0.6)]
    public void Every_name_has_a_clip_of_its_length(string name, double shortest, double longest)
    {
        AudioClip clip = LIBRARY.GetClip(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        // The extra millisecond, about 44 samples at 44100 Hz, absorbs rounding at the upper
        // limit.
        Assert.InRange(clip.LengthSeconds, shortest, longest + 0.001);
    }

    [Fact]
    public void Every_clip_is_loud_enough_never_clips_and_starts_and_ends_in_silence()
    {
        foreach (AudioClip clip in AllClips())
        {
            // Peak is a fraction of 32767, so the range is roughly 9830 to 29490: audible, yet
            // short of full scale.
            Assert.InRange(ClipMeasures.Peak(clip), 0.3f, 0.9f);
            // 330 is about 1% of full scale; a bigger jump at either end would be heard as a
            // click. The cast to int matters because Math.Abs on a short of -32768 throws.
            Assert.True(Math.Abs((int)clip.Samples[0]) < 330, $"{clip.Name} starts at {clip.Samples[0]}");
            Assert.True(Math.Abs((int)clip.Samples[^1]) < 330, $"{clip.Name} ends at {clip.Samples[^1]}");
        }
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        AudioClip[] clips = AllClips().ToArray();
        Assert.Equal(clips.Length, clips.Select(c => c.Name).Distinct().Count());

        for (int i = 0; i < clips.Length; i++)
        {
            for (int j = i + 1; j < clips.Length; j++)
            {
                // The absolute value is taken because an inverted waveform scores -1 yet sounds
                // the same. Starting j at i + 1 visits each pair once and keeps a clip from
                // meeting itself.
                double similarity = ClipMeasures.Similarity(clips[i], clips[j]);
                Assert.True(Math.Abs(similarity) < 0.8, $"{clips[i].Name} and {clips[j].Name}: {similarity:F2}");
            }
        }
    }

    [Fact]
    public void Found_difference_chimes_are_three_and_step_up_in_pitch()
    {
        IReadOnlyList<AudioClip> chimes = LIBRARY.SelectionCorrectClips;

        Assert.Equal(3, chimes.Count);
        // The window from 0.01 to 0.08 s fits inside the shortest allowed chime of 0.15 s. A plain
        // 440 Hz tone crosses zero about 880 times a second, so a higher rate means a higher
        // pitch.
        float[] pitch = chimes.Select(c => ClipMeasures.ZeroCrossingRate(c, 0.01f, 0.08f)).ToArray();
        Assert.True(pitch[0] < pitch[1] && pitch[1] < pitch[2], string.Join(", ", pitch));
        Assert.All(chimes, c => Assert.InRange(c.LengthSeconds, 0.15f, 0.6f));
    }

    [Theory]
    [InlineData(SoundNames.FAIL, false)]
    [InlineData(SoundNames.SIDE_MENU_SHOW, true)]
    [InlineData(SoundNames.SIDE_MENU_HIDE, false)]
    public void Phrases_and_swishes_move_the_way_they_should(string name, bool rising)
    {
        AudioClip clip = LIBRARY.GetClip(name);
        float length = clip.LengthSeconds;

        // Compares the opening 30% with the part after 60%, leaving out 20 ms at each end. For a
        // 0.5 s clip that is 0.02 to 0.15 s against 0.30 to 0.48 s.
        float early = ClipMeasures.ZeroCrossingRate(clip, 0.02f, length * 0.3f);
        float late = ClipMeasures.ZeroCrossingRate(clip, length * 0.6f, length - 0.02f);

        // The 1.3 factor demands a clear move: a clip of steady pitch fails in both directions.
        Assert.True(rising ? late > early * 1.3f : early > late * 1.3f, $"{name}: {early:F0} then {late:F0} crossings/s");
    }

    [Fact]
    public void The_same_rate_always_makes_the_same_samples_and_other_rates_scale()
    {
        var again = new SynthSoundLibrary();
        var half = new SynthSoundLibrary(22050);

        foreach (string name in SoundNames.ALL)
        {
            // Samples must match exactly, so any noise in a clip has to repeat from one library to
            // the next.
            Assert.Equal(LIBRARY.GetClip(name).Samples, again.GetClip(name).Samples);
            Assert.Equal(22050, half.GetClip(name).SampleRate);
            Assert.InRange(half.GetClip(name).LengthSeconds, LIBRARY.GetClip(name).LengthSeconds - 0.001f, LIBRARY.GetClip(name).LengthSeconds + 0.001f);
            Assert.InRange(ClipMeasures.Peak(half.GetClip(name)), 0.3f, 0.9f);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("Click")]
    [InlineData("selectionCorrect1")]
    public void Unknown_names_are_refused_by_name(string name)
    {
        var error = Assert.Throws<ArgumentException>(() => LIBRARY.GetClip(name));

        Assert.Contains($"\"{name}\"", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8000)]
    public void Sample_rates_too_low_for_the_chimes_are_refused(int sampleRate)
    {
        // A sampled signal holds nothing above half its rate, so 8000 Hz stops at 4000 Hz. 22050
        // Hz is accepted above.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SynthSoundLibrary(sampleRate));
    }
}
