namespace Tovalen.Platform.Sound;

/// <summary>
/// Band-passed noise whose centre glides from <see cref="FromFrequency"/> to <see cref="ToFrequency"/> (Hz):
/// the swish of air. Its level swells to <see cref="Amplitude"/> at <see cref="PeakAt"/> (fraction of the
/// duration) and falls back to silence; <see cref="Seed"/> makes it the same every time.
/// </summary>
internal readonly record struct NoiseSweep(
    float Start,
    float Duration,
    float FromFrequency,
    float ToFrequency,
    float Amplitude,
    float PeakAt,
    uint Seed);
