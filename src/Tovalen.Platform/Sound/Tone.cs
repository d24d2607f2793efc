namespace Tovalen.Platform.Sound;

/// <summary>
/// A note: when it starts and how long it lasts (seconds), its pitch gliding exponentially from
/// <see cref="Frequency"/> to <see cref="EndFrequency"/> (Hz), its peak level, a raised-cosine attack and an
/// exponential decay time constant (infinity: none). It always ends with a short fade to silence.
/// </summary>
internal readonly record struct Tone(
    float Start,
    float Duration,
    float Frequency,
    float EndFrequency,
    float Amplitude,
    float Attack,
    float Decay,
    Timbre Timbre);
