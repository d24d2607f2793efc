/*
 * Checks a generated level's difference count and pictures first, then the mix of difference
 * kinds, how often one kind of object is changed, and the size and visibility of each difference.
 * A failed assertion throws, so the checks after it do not run.
 */
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Tests.Fixtures;

/// <summary>The rules every generated level keeps, checked on the level in memory.</summary>
public static class LevelAssert
{
    public static void KeepsRules(GeneratedLevel made)
    {
        var level = made.Level;
        Assert.Equal(LevelRules.DifferenceCount(level), made.Differences.Count);
        Assert.Empty(LevelVerifier.CheckPictures(level, made.PictureA, made.PictureB, made.Positions));

        var colourChanges = made.Differences.Count(d => d.Kind == DifferenceKind.Recoloured);
        // Integer division rounds down: four differences allow no pure recolour, five allow one
        // and ten allow two.
        Assert.True(colourChanges <= made.Differences.Count / 5, $"level {level}: {colourChanges} pure colour changes");
        Assert.True(made.Differences.Select(d => d.Kind).Distinct().Count() >= 2, $"level {level}: one kind only");
        var perKind = made.Differences.GroupBy(d => d.ItemKind).Max(g => g.Count());
        Assert.True(perKind <= (made.Differences.Count >= 10 ? DifferenceSearch.MAX_CHANGES_PER_KIND_OF_TEN : 1), $"level {level}: {perKind} differences on one kind of object");
        // Where a kind of object is changed twice, the two changes must be of different kinds, for
        // instance one moved and one resized.
        Assert.All(made.Differences.GroupBy(d => d.ItemKind), g => Assert.Equal(g.Count(), g.Select(d => d.Kind).Distinct().Count()));
        Assert.All(made.Differences, d =>
        {
            Assert.True(d.Radius <= DifferenceRules.MAX_CHANGE_RADIUS, $"level {level}: radius {d.Radius}");
            Assert.True(VisibilityFloor.IsMet(d.VisiblePixels, d.MeanDistance), $"level {level}: {d.VisiblePixels} visible pixels");
        });
    }
}
