namespace Tovalen.Engine.Audio;

/// <summary>A short sound: 16-bit mono PCM at a sample rate.</summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;

    public AudioClip(string name, short[] samples, int sampleRate)
    {
        Name = name;
        this.samples = new Lazy<short[]>(samples);
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose samples are made when first needed (or by a worker meanwhile), not before the caller goes on.</summary>
    public AudioClip(string name, Func<short[]> samples, int sampleRate)
    {
        Name = name;
        this.samples = new Lazy<short[]>(samples, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public short[] Samples => samples.Value;

    public int SampleRate { get; }

    public float LengthSeconds => Samples.Length / (float)SampleRate;
}
