/*
 * Draws from one System.Random, so a seed repeats its results only if the same calls come in the
 * same order.
 */
namespace Tovalen.Engine.Randomness;

/// <summary>Uniform numbers from System.Random; seeded for repeatable runs, unseeded otherwise.</summary>
public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random random;

    public SeededRandomSource(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();

    public float Value => (float)random.NextDouble();

    /// <summary>
    /// An empty or reversed range returns min without advancing the sequence: Range(3, 3) gives 3.
    /// </summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);
}
