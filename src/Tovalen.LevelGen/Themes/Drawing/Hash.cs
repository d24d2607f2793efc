namespace Tovalen.LevelGen.Themes.Drawing;

/// <summary>
/// Stateless, deterministic pseudo-random numbers from a seed and an index, for painting details that must
/// come out the same every time (grass blades, stars, speckles) without carrying a random generator around.
/// </summary>
internal static class Hash
{
    /// <summary>A number in [0, 1) for (seed, index).</summary>
    public static float Unit(int seed, int index) =>
        (Mix(unchecked((uint)seed * 0x9E3779B1u) ^ Mix(unchecked((uint)index + 0x632BE5ABu))) >> 8) / 16777216f;

    public static float Range(int seed, int index, float min, float max) => min + (max - min) * Unit(seed, index);

    /// <summary>An integer in [0, count).</summary>
    public static int Pick(int seed, int index, int count) => Math.Min(count - 1, (int)(Unit(seed, index) * count));

    // A 32-bit integer finaliser: neighbouring inputs give unrelated outputs.
    private static uint Mix(uint x)
    {
        x ^= x >> 16;
        x *= 0x7FEB352Du;
        x ^= x >> 15;
        x *= 0x846CA68Bu;
        x ^= x >> 16;
        return x;
    }
}
