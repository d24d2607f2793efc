/*
 * Checks how ThemeCatalog.ForLevel spreads the catalogue's themes over level numbers: names are
 * unique, close levels differ, each theme gets used and a level keeps its theme.
 */
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

public sealed class ThemeCatalogTests
{
    [Fact]
    public void Catalogue_holds_ten_distinct_themes()
    {
        Assert.True(ThemeCatalog.ALL.Count >= 10);
        Assert.Equal(ThemeCatalog.ALL.Count, ThemeCatalog.ALL.Select(t => t.Name).Distinct().Count());
    }

    /// <summary>
    /// Comparing with both level + 1 and level + 2 means three levels in a row show three different
    /// themes.
    /// </summary>
    [Fact]
    public void Neighbouring_levels_get_different_themes_and_every_theme_is_used()
    {
        var used = new HashSet<string>();
        for (var level = 1; level <= 2000; level++)
        {
            var theme = ThemeCatalog.ForLevel(level);
            used.Add(theme.Name);
            Assert.NotSame(theme, ThemeCatalog.ForLevel(level + 1));
            Assert.NotSame(theme, ThemeCatalog.ForLevel(level + 2));
        }

        Assert.Equal(ThemeCatalog.ALL.Count, used.Count);
    }

    /// <summary>
    /// Zero, negative and the largest int must also give a theme without throwing, and the same
    /// instance both times.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    [InlineData(1701)]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void A_level_always_gets_the_same_theme(int level)
    {
        Assert.Same(ThemeCatalog.ForLevel(level), ThemeCatalog.ForLevel(level));
    }
}
