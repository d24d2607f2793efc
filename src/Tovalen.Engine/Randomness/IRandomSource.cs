namespace Tovalen.Engine.Randomness;

/// <summary>Uniform random numbers.</summary>
public interface IRandomSource
{
    /// <summary>A whole number with min ≤ n &lt; maxExclusive.</summary>
    int Range(int min, int maxExclusive);

    /// <summary>A number with min ≤ x ≤ max.</summary>
    float Range(float min, float max);

    /// <summary>A number in [0, 1].</summary>
    float Value { get; }
}
