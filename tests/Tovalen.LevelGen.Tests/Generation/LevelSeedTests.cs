/*
 * Checks that LevelSeed.For repeats its result, is never negative and gives distinct seeds over a
 * sample of inputs.
 */
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class LevelSeedTests
{
    [Fact]
    public void Seeds_are_stable_and_differ_by_level_attempt_and_purpose()
    {
        var seeds = new HashSet<int>();
        for (var level = 1; level <= 200; level++)
        {
            for (var attempt = 0; attempt < 3; attempt++)
            {
                foreach (var purpose in new[] { "compose", "differences" })
                {
                    var seed = LevelSeed.For(level, attempt, purpose);
                    Assert.Equal(seed, LevelSeed.For(level, attempt, purpose));
                    Assert.True(seed >= 0);
                    seeds.Add(seed);
                }
            }
        }

        // The set drops duplicates, so two inputs sharing a seed would bring the count below 1200.
        Assert.Equal(200 * 3 * 2, seeds.Count);
    }
}
