/*
 * Holds the theme catalogue and the order in which levels walk through it to their promises:
 * enough distinct places, no early repeats, and the same answer for the same level. The order is
 * tested on its own by building ThemeOrder from plain layout counts, so shapes other than the
 * catalogue's are covered too. The remaining tests ask ThemeCatalog itself for a level's layout,
 * its place and its list of fallbacks, and check that the three agree.
 */
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

public sealed class ThemeCatalogTests
{
    [Fact]
    public void Catalogue_holds_thirty_places_of_three_layouts_each_all_distinct()
    {
        Assert.True(ThemeCatalog.FAMILIES.Count >= 30, $"{ThemeCatalog.FAMILIES.Count} places");
        Assert.All(ThemeCatalog.FAMILIES, f => Assert.True(f.Layouts.Count >= 3, $"{f.Name} has {f.Layouts.Count} layouts"));
        Assert.Equal(ThemeCatalog.FAMILIES.Count, ThemeCatalog.FAMILIES.Select(f => f.Name).Distinct().Count());
        Assert.Equal(ThemeCatalog.ALL.Count, ThemeCatalog.ALL.Select(t => t.Name).Distinct().Count());
    }

    /// <summary>
    /// Each array is one catalogue shape: an entry per place, holding its number of layouts. Equal,
    /// uneven and small catalogues are covered.
    /// </summary>
    public static TheoryData<int[]> Shapes() => new()
    {
        Enumerable.Repeat(3, 30).ToArray(),
        new[] { 3, 4, 3, 5, 3, 3, 3, 4, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3 },
        Enumerable.Repeat(2, 12).ToArray(),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void No_place_within_four_levels_and_no_place_and_layout_within_a_block(int[] layoutCounts)
    {
        var order = new ThemeOrder(layoutCounts);
        var n = layoutCounts.Length;
        // Levels count from 1, so shown[i] belongs to level i + 1.
        var shown = Enumerable.Range(1, 6000).Select(order.ForLevel).ToArray();

        for (var i = 0; i < shown.Length; i++)
        {
            // The window covers the n - 1 levels after i. With 30 places, a pair of place and
            // layout may return after 30 levels at the earliest.
            for (var j = i + 1; j < Math.Min(shown.Length, i + n); j++)
            {
                if (j - i < ThemeOrder.MIN_GAP)
                {
                    Assert.NotEqual(shown[i].Family, shown[j].Family);
                }

                Assert.NotEqual(shown[i], shown[j]);
            }

            Assert.InRange(shown[i].Layout, 0, layoutCounts[shown[i].Family] - 1);
        }

        // Every block visits every place once, and the last digit of a level does not pick its place.
        for (var block = 0; block < 6000 / n; block++)
        {
            Assert.Equal(n, shown.Skip(block * n).Take(n).Select(s => s.Family).Distinct().Count());
        }

        // This picks levels 10, 20 up to 300, thirty in all. With 30 places they must show at
        // least 16 different ones, with 12 places at least 7.
        var byDigit = Enumerable.Range(0, 300).Where(i => (i + 1) % 10 == 0).Select(i => shown[i].Family).Distinct().Count();
        Assert.True(byDigit > n / 2, $"levels ending in 0 show only {byDigit} places");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    [InlineData(1701)]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void A_level_always_gets_the_same_layout(int level)
    {
        Assert.Same(ThemeCatalog.ForLevel(level), ThemeCatalog.ForLevel(level));
        Assert.Contains(ThemeCatalog.ForLevel(level), ThemeCatalog.FamilyOf(level).Layouts);
        // Two separately built orders must agree, so the result can depend only on the counts and
        // the level, not on state kept in an instance.
        Assert.Equal(new ThemeOrder([3, 3, 3, 3, 3, 3, 3, 3, 3, 3]).ForLevel(level), new ThemeOrder([3, 3, 3, 3, 3, 3, 3, 3, 3, 3]).ForLevel(level));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1703)]
    [InlineData(99_999)]
    public void A_level_falls_back_to_its_places_other_layouts_first_and_never_tries_one_twice(int level)
    {
        var candidates = ThemeCatalog.CandidatesForLevel(level);
        var place = ThemeCatalog.FamilyOf(level).Layouts;

        Assert.Same(ThemeCatalog.ForLevel(level), candidates[0]);
        // Sorting both sides by name leaves the order among the place's own layouts free; only
        // their position ahead of other places is fixed.
        Assert.Equal(place.OrderBy(t => t.Name), candidates.Take(place.Count).OrderBy(t => t.Name));
        Assert.Equal(candidates.Count, candidates.Distinct().Count());
        // Each candidate is traced back to the one place that owns it; the list must reach every
        // place in the catalogue.
        Assert.Equal(ThemeCatalog.FAMILIES.Count, candidates.Select(c => ThemeCatalog.FAMILIES.Single(f => f.Layouts.Contains(c)).Name).Distinct().Count());
    }
}
