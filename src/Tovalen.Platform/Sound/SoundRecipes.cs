using Tovalen.Engine.Audio;
using Tovalen.Game.Host;

namespace Tovalen.Platform.Sound;

/// <summary>
/// How each of the game's sounds is made. Struck, bell-like tones for rewards, soft triangles for the sad
/// phrase, buzz for mistakes and filtered noise for movement; every clip is levelled below full scale.
/// </summary>
internal sealed class SoundRecipes
{
    private const float INFINITE = float.PositiveInfinity;

    private readonly int sampleRate;
    private readonly Timbre sine = Timbre.Sine();
    private readonly Timbre bell = Timbre.Bell();
    private readonly Timbre warm = Timbre.Warm();
    private readonly Timbre triangle = Timbre.Triangle();
    private readonly Timbre buzz = Timbre.Buzz();
    private readonly Timbre wood = new(new Partial(1f, 1f), new Partial(2.57f, 0.35f, 0.5f), new Partial(4.1f, 0.12f, 0.3f));

    public SoundRecipes(int sampleRate)
    {
        this.sampleRate = sampleRate;
    }

    /// <summary>Equal-tempered pitch of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    public AudioClip Click() => Buffer(0.04f)
        .Add(new Tone(0f, 0.04f, 1500f, 900f, 1f, 0.0008f, 0.009f, sine))
        .Add(new Tone(0f, 0.03f, 3100f, 2600f, 0.25f, 0.0005f, 0.004f, sine))
        .Add(new NoiseSweep(0f, 0.012f, 3000f, 2000f, 0.2f, 0.1f, 11))
        .ToClip(SoundNames.CLICK, 0.6f);

    public AudioClip ClockTick() => Buffer(0.06f)
        .Add(new Tone(0f, 0.06f, 2200f, 2100f, 1f, 0.0006f, 0.012f, wood))
        .Add(new Tone(0f, 0.05f, 800f, 760f, 0.35f, 0.001f, 0.015f, sine))
        .ToClip(SoundNames.CLOCK_TICK, 0.55f);

    /// <summary>A rising fifth, "ding-ding"; each step starts a whole tone higher.</summary>
    public AudioClip Chime(int step)
    {
        float first = Note(84 + 2 * step);
        float second = first * 1.5f;
        return Buffer(0.42f)
            .Add(new Tone(0f, 0.38f, first, first, 0.8f, 0.003f, 0.09f, bell))
            .Add(new Tone(0.085f, 0.335f, second, second, 1f, 0.003f, 0.11f, bell))
            .ToClip($"selectionCorrect{step + 1}", 0.75f);
    }

    /// <summary>A low, short buzz on a dull thud: two slightly detuned buzzes beat against each other.</summary>
    public AudioClip Wrong() => Buffer(0.26f)
        .Add(new Tone(0f, 0.24f, 140f, 95f, 0.6f, 0.004f, 0.09f, buzz))
        .Add(new Tone(0f, 0.24f, 147f, 100f, 0.45f, 0.004f, 0.08f, buzz))
        .Add(new Tone(0f, 0.2f, 90f, 50f, 1f, 0.002f, 0.06f, sine))
        .ToClip(SoundNames.SELECTION_WRONG, 0.7f);

    /// <summary>A quick, high arpeggio of bells with a breath of airy sparkle.</summary>
    public AudioClip Hint()
    {
        SynthBuffer buffer = Buffer(0.55f);
        int[] notes = { 91, 96, 100, 103 };
        for (int i = 0; i < notes.Length; i++)
        {
            float f = Note(notes[i]);
            buffer.Add(new Tone(0.05f * i, 0.4f, f, f, 0.6f, 0.002f, 0.08f, bell));
        }

        return buffer
            .Add(new NoiseSweep(0.02f, 0.35f, 6000f, 9000f, 0.06f, 0.3f, 23))
            .ToClip(SoundNames.SELECTION_HINT, 0.6f);
    }

    /// <summary>Air rushing upwards, then a bright two-note chime as the time lands.</summary>
    public AudioClip ExtendTime() => Buffer(0.6f)
        .Add(new NoiseSweep(0f, 0.36f, 350f, 3200f, 0.5f, 0.75f, 37))
        .Add(new Tone(0f, 0.34f, 300f, 900f, 0.2f, 0.05f, INFINITE, sine))
        .Add(new Tone(0.28f, 0.32f, Note(88), Note(88), 0.8f, 0.002f, 0.11f, bell))
        .Add(new Tone(0.31f, 0.29f, Note(95), Note(95), 0.6f, 0.002f, 0.11f, bell))
        .ToClip(SoundNames.EXTEND_TIME, 0.75f);

    /// <summary>E, C, A falling: the A-minor chord going down, the last note sagging a little.</summary>
    public AudioClip Fail() => Buffer(0.58f)
        .Add(new Tone(0f, 0.18f, Note(76), Note(76), 0.8f, 0.008f, 0.2f, triangle))
        .Add(new Tone(0.14f, 0.2f, Note(72), Note(72), 0.8f, 0.008f, 0.2f, triangle))
        .Add(new Tone(0.28f, 0.3f, Note(69), Note(69) * 0.97f, 0.9f, 0.008f, 0.3f, warm))
        .ToClip(SoundNames.FAIL, 0.7f);

    /// <summary>A little fanfare: C, E, G up to a ringing high C over its chord, with two sparkles on top.</summary>
    public AudioClip LevelWin()
    {
        SynthBuffer buffer = Buffer(1.3f);
        int[] climb = { 72, 76, 79 };
        for (int i = 0; i < climb.Length; i++)
        {
            float f = Note(climb[i]);
            buffer.Add(new Tone(0.11f * i, 0.3f, f, f, 0.7f, 0.004f, 0.15f, warm));
        }

        return buffer
            .Add(new Tone(0.33f, 0.95f, Note(84), Note(84), 0.9f, 0.004f, 0.45f, warm))
            .Add(new Tone(0.33f, 0.9f, Note(76), Note(76), 0.3f, 0.01f, 0.4f, warm))
            .Add(new Tone(0.33f, 0.9f, Note(79), Note(79), 0.3f, 0.01f, 0.4f, warm))
            .Add(new Tone(0.45f, 0.4f, Note(100), Note(100), 0.22f, 0.002f, 0.1f, bell))
            .Add(new Tone(0.56f, 0.4f, Note(103), Note(103), 0.2f, 0.002f, 0.1f, bell))
            .ToClip(SoundNames.LEVEL_WIN, 0.8f);
    }

    /// <summary>A fast two-octave C-major run of bells, then a shimmer of high pings and air that fades out.</summary>
    public AudioClip Cheers()
    {
        SynthBuffer buffer = Buffer(1.25f);
        int[] run = { 79, 84, 88, 91, 96, 100 };
        for (int i = 0; i < run.Length; i++)
        {
            float f = Note(run[i]);
            buffer.Add(new Tone(0.06f * i, 0.5f, f, f, 0.55f, 0.002f, 0.14f, bell));
        }

        // Pings on the pentatonic scale two octaves up, at scattered but fixed moments.
        int[] shimmer = { 96, 98, 100, 103, 105, 108 };
        var dice = new NoiseSource(71);
        for (int i = 0; i < 14; i++)
        {
            float at = 0.25f + 0.75f * i / 14f + 0.03f * dice.Next();
            float f = Note(shimmer[(int)((dice.Next() + 1f) * 0.5f * shimmer.Length) % shimmer.Length]);
            float level = 0.22f * (1f - i / 16f);
            buffer.Add(new Tone(at, Math.Min(0.3f, 1.25f - at), f, f, level, 0.002f, 0.07f, bell));
        }

        return buffer
            .Add(new NoiseSweep(0.2f, 1.0f, 5000f, 8000f, 0.08f, 0.3f, 73))
            .ToClip(SoundNames.CHEERS, 0.8f);
    }

    /// <summary>A soft swish of air, rising in pitch when the menu comes in and falling when it goes.</summary>
    public AudioClip MenuSwish(bool show)
    {
        float from = show ? 500f : 2600f;
        float to = show ? 2600f : 500f;
        return Buffer(0.24f)
            .Add(new NoiseSweep(0f, 0.24f, from, to, 1f, show ? 0.6f : 0.35f, show ? 51u : 52u))
            .Add(new Tone(0f, 0.22f, show ? 320f : 640f, show ? 640f : 320f, 0.18f, 0.06f, INFINITE, sine))
            .ToClip(show ? SoundNames.SIDE_MENU_SHOW : SoundNames.SIDE_MENU_HIDE, 0.5f);
    }

    private SynthBuffer Buffer(float seconds) => new(sampleRate, seconds);
}
