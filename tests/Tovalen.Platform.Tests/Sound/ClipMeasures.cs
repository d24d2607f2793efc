using Tovalen.Engine.Audio;

namespace Tovalen.Platform.Tests.Sound;

/// <summary>Simple measurements of a clip's samples.</summary>
internal static class ClipMeasures
{
    public static float Peak(AudioClip clip)
    {
        int peak = 0;
        foreach (short s in clip.Samples)
        {
            peak = Math.Max(peak, Math.Abs((int)s));
        }

        return peak / (float)short.MaxValue;
    }

    /// <summary>Sign changes per second between two times: a rough pitch or brightness.</summary>
    public static float ZeroCrossingRate(AudioClip clip, float from, float to)
    {
        int first = (int)(from * clip.SampleRate);
        int last = Math.Min(clip.Samples.Length, (int)(to * clip.SampleRate));
        int crossings = 0;
        for (int i = first + 1; i < last; i++)
        {
            if ((clip.Samples[i - 1] < 0) != (clip.Samples[i] < 0))
            {
                crossings++;
            }
        }

        return crossings / (to - from);
    }

    /// <summary>Normalised correlation of the shared start of two clips: 1 for the same waveform.</summary>
    public static double Similarity(AudioClip a, AudioClip b)
    {
        int n = Math.Min(a.Samples.Length, b.Samples.Length);
        double ab = 0;
        double aa = 0;
        double bb = 0;
        for (int i = 0; i < n; i++)
        {
            ab += (double)a.Samples[i] * b.Samples[i];
            aa += (double)a.Samples[i] * a.Samples[i];
            bb += (double)b.Samples[i] * b.Samples[i];
        }

        return aa == 0 || bb == 0 ? 0 : ab / Math.Sqrt(aa * bb);
    }
}
