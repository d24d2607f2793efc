/*
 * Generates levels with the themes of the real catalogue and holds them to the same rules as the
 * fixture levels. FirstLevelOf finds a level for each theme, the levels are made in parallel, and
 * the theme names gathered on the way show that none was missed. A second test makes one level
 * twice and compares the results.
 */
using System.Collections.Concurrent;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Fixtures;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class RealThemeLevelTests
{
    /// <summary>
    /// Shared by the parallel loop and both tests, so Generate must bear concurrent calls and keep
    /// nothing that alters a later level.
    /// </summary>
    private static readonly LevelGenerator GENERATOR = new(ThemeCatalog.ForLevel);

    [Fact]
    public void A_level_of_every_theme_keeps_every_rule()
    {
        // The first level past the easy start of each theme, so each shows the mixed kinds; and two
        // ten-difference levels.
        var levels = ThemeCatalog.ALL.Select(FirstLevelOf).Append(1702).Append(1900).ToArray();
        // A concurrent collection, because several loop bodies add to it at once.
        var themes = new ConcurrentBag<string>();
        // Half the cores: the other test projects run beside this one, some against servers with time-outs.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(levels, options, level =>
        {
            using var made = GENERATOR.Generate(level);
            LevelAssert.KeepsRules(made);
            themes.Add(made.ThemeName);
        });

        // Distinct is needed as the two extra levels may repeat a theme; sorting removes the
        // random order in which the loop finishes.
        Assert.Equal(ThemeCatalog.ALL.Select(t => t.Name).Order(), themes.Distinct().Order());
    }

    private static int FirstLevelOf(ITheme theme)
    {
        for (var level = LevelRules.LAST_EASY_LEVEL + 1; level <= 300; level++)
        {
            if (ThemeCatalog.ForLevel(level) == theme)
            {
                return level;
            }
        }

        Assert.Fail($"no level of 4-300 uses the {theme.Name} theme");
        // Reached by the compiler only, since Assert.Fail throws.
        return 0;
    }

    [Fact]
    public void Same_level_of_a_real_theme_gives_the_same_pictures()
    {
        using var first = GENERATOR.Generate(1);
        using var second = GENERATOR.Generate(1);

        Assert.True(first.PictureA.GetPixelSpan().SequenceEqual(second.PictureA.GetPixelSpan()));
        Assert.True(first.PictureB.GetPixelSpan().SequenceEqual(second.PictureB.GetPixelSpan()));
        Assert.Equal(first.Positions, second.Positions);
    }
}
