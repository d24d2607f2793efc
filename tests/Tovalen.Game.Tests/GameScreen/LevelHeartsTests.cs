/*
 * Checks the row of three hearts a player can lose in a level, through the public calls of
 * LevelHearts and its two events. Started builds a row and starts a level on it. Row turns the
 * IsEmpty answers into a string with index 0 leftmost, X for full and o for empty, so a state can
 * be compared at a glance.
 */
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class LevelHeartsTests
{
    [Fact]
    public void Hearts_empty_right_to_left_and_the_leftmost_puts_them_out_after_its_change()
    {
        var hearts = Started(5);
        var heard = new List<string>();
        hearts.HeartChanged += i => heard.Add((hearts.IsEmpty(i) ? "emptied " : "filled ") + i);
        hearts.HeartsOut += () => heard.Add("out");

        // Four losses against three hearts: the third empties heart 0 and raises HeartsOut, and
        // the fourth must raise nothing.
        for (var i = 0; i < 4; i++)
        {
            hearts.DecreaseHeart();
        }

        Assert.Equal(new[] { "emptied 2", "emptied 1", "emptied 0", "out" }, heard);
    }

    [Fact]
    public void Restoring_fills_the_leftmost_empty_heart_so_the_next_loss_is_the_last_again()
    {
        var hearts = Started(5);
        var outs = 0;
        hearts.HeartsOut += () => outs++;
        hearts.RestoreHeart();
        Assert.Equal("XXX", Row(hearts));

        hearts.DecreaseHeart();
        hearts.DecreaseHeart();
        hearts.RestoreHeart();
        Assert.Equal("XXo", Row(hearts));

        // From XXo the row goes to Xoo, then to ooo with the first HeartsOut, and the third call
        // finds nothing left to empty.
        hearts.DecreaseHeart();
        hearts.DecreaseHeart();
        hearts.DecreaseHeart();
        hearts.RestoreHeart();
        Assert.Equal("Xoo", Row(hearts));
        hearts.DecreaseHeart();
        Assert.Equal(2, outs);
    }

    [Fact]
    public void Level_1_loses_no_heart_until_cleared()
    {
        var hearts = Started(LevelHearts.FREE_LEVEL);
        hearts.DecreaseHeart();
        Assert.True(hearts.isInfinite);
        Assert.Equal("XXX", Row(hearts));

        hearts.Clear();
        hearts.DecreaseHeart();
        Assert.False(hearts.isInfinite);
        Assert.Equal("XXo", Row(hearts));
    }

    [Fact]
    public void Clearing_fills_every_heart_telling_each_from_the_last_to_the_first()
    {
        var hearts = Started(5);
        hearts.DecreaseHeart();
        var told = new List<int>();
        hearts.HeartChanged += told.Add;

        hearts.Clear();

        // Hearts 1 and 0 were still full, so a listener must accept a change for a heart that
        // looks the same as before.
        Assert.Equal(new[] { 2, 1, 0 }, told);
        Assert.Equal("XXX", Row(hearts));
    }

    private static LevelHearts Started(int levelNum)
    {
        var hearts = new LevelHearts();
        hearts.StartLevel(levelNum);
        return hearts;
    }

    private static string Row(LevelHearts hearts)
        => string.Concat(Enumerable.Range(0, LevelHearts.HEART_COUNT).Select(i => hearts.IsEmpty(i) ? "o" : "X"));
}
