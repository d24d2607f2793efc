/*
 * Pins how a level number decides its number of differences, its easy start and its difficulty.
 */
using Tovalen.LevelGen.Generation;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class LevelRulesTests
{
    /// <summary>
    /// The rows sit on both sides of each boundary: 3 and 4, 1700 and 1701, 1703 and 1704, 2000 and
    /// 2001. Easy is also tied to a difficulty of exactly 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5, true)]
    [InlineData(3, 5, true)]
    [InlineData(4, 5, false)]
    [InlineData(300, 5, false)]
    [InlineData(301, 5, false)]
    [InlineData(1700, 5, false)]
    [InlineData(1701, 10, true)]
    [InlineData(1703, 10, true)]
    [InlineData(1704, 10, false)]
    [InlineData(2000, 10, false)]
    [InlineData(2001, 5, false)]
    public void Count_and_easy_start_follow_the_level_number(int level, int count, bool easy)
    {
        Assert.Equal(count, LevelRules.DifferenceCount(level));
        Assert.Equal(easy, LevelRules.IsEasy(level));
        Assert.Equal(easy, LevelRules.Difficulty(level) == 0f);
    }

    [Fact]
    public void Ten_difference_levels_share_the_curve_of_levels_one_to_three_hundred()
    {
        foreach (var n in new[] { 1, 4, 150, 300 })
        {
            Assert.Equal(LevelRules.Difficulty(n), LevelRules.Difficulty(n + 1700));
        }
    }

    [Fact]
    public void Difficulty_rises_gently_and_stays_within_zero_and_one()
    {
        var previous = 0f;
        for (var level = 1; level <= 1000; level++)
        {
            var d = LevelRules.Difficulty(level);
            // One check holds both rules: the previous value as lower bound forbids a drop, and
            // the upper bound limits a step to 0.01 and the total to 1.
            Assert.InRange(d, previous, Math.Min(1f, previous + 0.01f));
            previous = d;
        }

        Assert.Equal(1f, LevelRules.Difficulty(LevelRules.FULL_DIFFICULTY_LEVEL));
    }
}
