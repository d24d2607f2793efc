using Tovalen.Engine.Audio;

namespace Tovalen.Platform.Sound;

/// <summary>A floating-point mix of tones and noise that becomes a 16-bit clip, levelled and faded at both ends.</summary>
internal sealed class SynthBuffer
{
    // Every tone ends with a fade this long (or a quarter of the tone if shorter), so nothing stops with a click.
    private const float TONE_RELEASE = 0.012f;
    private const float CLIP_FADE_IN = 0.002f;
    private const float CLIP_FADE_OUT = 0.006f;

    private readonly float[] mix;
    private readonly float[] scratch;
    private readonly int sampleRate;

    public SynthBuffer(int sampleRate, float seconds)
    {
        this.sampleRate = sampleRate;
        mix = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
        scratch = new float[mix.Length];
    }

    public SynthBuffer Add(in Tone tone)
    {
        int first = SampleAt(tone.Start);
        int count = Math.Min(SampleAt(tone.Duration), mix.Length - first);
        if (count <= 0)
        {
            return this;
        }

        float release = Math.Min(TONE_RELEASE, tone.Duration * 0.25f);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)sampleRate;
            scratch[i] = tone.Amplitude * Rise(t, tone.Attack) * Rise(tone.Duration - t, release);
        }

        float highest = Math.Max(tone.Frequency, tone.EndFrequency);
        IReadOnlyList<Partial> partials = tone.Timbre.Partials;
        for (int p = 0; p < partials.Count; p++)
        {
            Partial partial = partials[p];
            if (highest * partial.Ratio >= sampleRate * 0.45f)
            {
                continue; // above the audible band it would only fold back as noise
            }

            // Decay as a per-sample factor instead of an exponential per sample.
            double fade = float.IsPositiveInfinity(tone.Decay) ? 1.0 : Math.Exp(-1.0 / (tone.Decay * partial.DecayScale * sampleRate));
            double level = partial.Gain;
            if (tone.Frequency == tone.EndFrequency)
            {
                // Steady pitch: rotate a phasor, which is exact enough over a second and much cheaper than sines.
                double step = 2.0 * Math.PI * tone.Frequency * partial.Ratio / sampleRate;
                double cos = Math.Cos(step);
                double sin = Math.Sin(step);
                double re = 1.0;
                double im = 0.0;
                for (int i = 0; i < count; i++)
                {
                    mix[first + i] += (float)(level * im) * scratch[i];
                    double nextRe = re * cos - im * sin;
                    im = re * sin + im * cos;
                    re = nextRe;
                    level *= fade;
                }
            }
            else
            {
                double glide = Math.Pow(tone.EndFrequency / (double)tone.Frequency, 1.0 / count);
                double frequency = tone.Frequency;
                double phase = 0.0;
                for (int i = 0; i < count; i++)
                {
                    mix[first + i] += (float)(level * Math.Sin(phase)) * scratch[i];
                    phase += 2.0 * Math.PI * frequency * partial.Ratio / sampleRate;
                    frequency *= glide;
                    level *= fade;
                }
            }
        }

        return this;
    }

    public SynthBuffer Add(in NoiseSweep sweep)
    {
        int first = SampleAt(sweep.Start);
        int count = Math.Min(SampleAt(sweep.Duration), mix.Length - first);
        if (count <= 0)
        {
            return this;
        }

        // Two state-variable band-passes in a row give a soft, narrow band; their gain varies with the
        // centre, so the layer is levelled on its own before it is mixed in.
        var noise = new NoiseSource(sweep.Seed);
        float maxCentre = sampleRate / 6f;
        float low1 = 0f;
        float band1 = 0f;
        float low2 = 0f;
        float band2 = 0f;
        const float damping = 0.5f;
        float peakTime = sweep.Duration * Math.Clamp(sweep.PeakAt, 0.05f, 0.95f);
        float peak = 0f;
        double glide = Math.Pow(sweep.ToFrequency / (double)sweep.FromFrequency, 1.0 / count);
        double centre = sweep.FromFrequency;
        float f = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)sampleRate;
            if ((i & 15) == 0)
            {
                f = 2f * MathF.Sin(MathF.PI * (float)Math.Min(maxCentre, centre) / sampleRate); // retuned every 16 samples, inaudibly coarse
            }

            centre *= glide;
            float high1 = noise.Next() - low1 - damping * band1;
            band1 += f * high1;
            low1 += f * band1;
            float high2 = band1 - low2 - damping * band2;
            band2 += f * high2;
            low2 += f * band2;

            float swell = t < peakTime
                ? MathF.Sin(0.5f * MathF.PI * t / peakTime)
                : MathF.Cos(0.5f * MathF.PI * (t - peakTime) / (sweep.Duration - peakTime));
            scratch[i] = band2 * swell * swell;
            peak = Math.Max(peak, MathF.Abs(scratch[i]));
        }

        float gain = peak > 0f ? sweep.Amplitude / peak : 0f;
        for (int i = 0; i < count; i++)
        {
            mix[first + i] += scratch[i] * gain;
        }

        return this;
    }

    /// <summary>Fades the ends, scales the mix so its loudest sample is <paramref name="peak"/> of full scale and quantises.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        int fadeIn = Math.Max(1, SampleAt(CLIP_FADE_IN));
        int fadeOut = Math.Max(1, SampleAt(CLIP_FADE_OUT));
        float loudest = 0f;
        for (int i = 0; i < mix.Length; i++)
        {
            mix[i] *= Math.Min(Ramp(i, fadeIn), Ramp(mix.Length - 1 - i, fadeOut));
            loudest = Math.Max(loudest, MathF.Abs(mix[i]));
        }

        float gain = loudest > 0f ? peak / loudest : 0f;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)MathF.Round(Math.Clamp(mix[i] * gain, -1f, 1f) * short.MaxValue);
        }

        return new AudioClip(name, samples, sampleRate);
    }

    private int SampleAt(float seconds) => Math.Max(0, (int)MathF.Round(seconds * sampleRate));

    // Raised-cosine rise from 0 to 1 over the given time; 1 after it.
    private static float Rise(float t, float time) =>
        t >= time ? 1f : t <= 0f ? 0f : 0.5f - 0.5f * MathF.Cos(MathF.PI * t / time);

    private static float Ramp(int index, int length) =>
        index >= length ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * index / length);
}
