namespace Tovalen.Platform.Sound;

/// <summary>One sine component of a timbre: frequency ratio to the note, gain, and how much faster than the note it dies away (1: same).</summary>
internal readonly record struct Partial(float Ratio, float Gain, float DecayScale = 1f);
