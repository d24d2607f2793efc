/*
 * Checks the level's countdown on its own, driven only by calls to Advance with made-up frame
 * times. The clock keeps the exact time left apart from the whole number it shows, and Advance
 * brings the shown number up to date and raises TimesUp. Penalties and extensions change the time
 * left between frames, so their visible effects come with the next Advance.
 */
using Tovalen.Game.GameScreen;

namespace Tovalen.Game.Tests.GameScreen;

public sealed class LevelClockTests
{
    /// <summary>
    /// For example, 95.4 - 30 = 65.4 rounds up to 66 and 35.5 - 30 = 5.5 to 6, while 25 - 30 is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(95.4f, 66f)]
    [InlineData(40.2f, 11f)]
    [InlineData(35.5f, 6f)]
    [InlineData(30f, 0f)]
    [InlineData(25f, 0f)]
    [InlineData(0.5f, 0f)]
    public void A_penalty_takes_thirty_seconds_rounded_up_and_never_below_zero(float left, float expected)
    {
        var clock = Running(120f);
        clock.Advance(120f - left);
        var shown = clock.displayedSeconds;

        clock.DecreaseTime();

        Assert.Equal(expected, clock.currentSeconds);
        // The penalty leaves the shown number alone; it catches up at the next Advance.
        Assert.Equal(shown, clock.displayedSeconds);
    }

    [Fact]
    public void The_shown_number_is_the_ceiling_of_the_time_left_and_changes_are_told_as_they_happen()
    {
        var clock = Running(120f);
        var shown = new List<float>();
        clock.DisplayedSecondsChanged += () => shown.Add(clock.displayedSeconds);
        Assert.Equal(120f, clock.displayedSeconds);

        // The time left runs 119.5, 119.01, 118.99, 117.99. The first two still round up to 120,
        // so nothing is told; the others give 119 and 118.
        clock.Advance(0.5f);
        clock.Advance(0.49f);
        Assert.Empty(shown);
        clock.Advance(0.02f);
        clock.Advance(1f);
        Assert.Equal(new[] { 119f, 118f }, shown);
        // The fraction comes from the shown 118, not from the exact 117.99.
        Assert.Equal(118f / 120f, clock.DisplayedFraction, 5);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(500f)]
    public void Time_is_up_once_on_the_first_frame_past_zero_however_long_it_is(float lastFrame)
    {
        var clock = Running(10f);
        var heard = new List<string>();
        clock.DisplayedSecondsChanged += () => heard.Add("shown " + clock.displayedSeconds);
        clock.TimesUp += () => heard.Add("up");
        // Leaves half a second, so either frame length below crosses zero, by 0.5 or by 499.5
        // seconds.
        clock.Advance(9.5f);
        heard.Clear();

        clock.Advance(lastFrame);
        clock.Advance(1f);
        clock.Advance(lastFrame);

        Assert.Equal("up", heard[^1]);
        Assert.Equal(1, heard.Count(h => h == "up"));
        // The first "up" is also the last entry, so no change of the shown number is told after
        // the time is up.
        Assert.Equal(heard.Count - 1, heard.IndexOf("up"));
        Assert.True(clock.displayedSeconds <= 0f);
        Assert.Equal(0f, clock.DisplayedFraction);
    }

    [Fact]
    public void A_penalty_that_leaves_nothing_ends_the_time_at_the_next_frame()
    {
        var clock = Running(120f);
        var up = 0;
        clock.TimesUp += () => up++;
        clock.Advance(95f);
        clock.DecreaseTime();
        // The penalty takes the 25 seconds left to zero but does not raise TimesUp itself; only
        // the next Advance does.
        Assert.Equal(0, up);

        clock.Advance(1f / 60f);
        Assert.Equal(1, up);
        Assert.False(clock.isRunning);
    }

    [Fact]
    public void Level_1_has_no_countdown_no_penalty_and_no_extension()
    {
        var clock = new LevelClock();
        var up = 0;
        clock.TimesUp += () => up++;
        clock.StartLevel(LevelClock.UNTIMED_LEVEL, 120f);

        clock.Advance(500f);
        clock.DecreaseTime();
        clock.ExtendTime();

        Assert.True(clock.isInfinite);
        Assert.Equal(120f, clock.currentSeconds);
        Assert.Equal(120f, clock.initialSeconds);
        Assert.Equal(0, up);
    }

    [Theory]
    [InlineData(45f, 60f)]
    [InlineData(120f, 120f)]
    public void More_time_sets_sixty_seconds_raises_a_smaller_budget_to_sixty_and_runs_again(float budget, float expectedBudget)
    {
        var clock = Running(budget);
        clock.Advance(budget + 1f);
        Assert.False(clock.isRunning);

        clock.ExtendTime();
        // The second call shows that the time is set, not added: two additions would give more
        // than 60.
        clock.ExtendTime();

        Assert.Equal(60f, clock.currentSeconds);
        Assert.Equal(expectedBudget, clock.initialSeconds);
        Assert.True(clock.isRunning);
        clock.Advance(1f / 60f);
        // After one frame the 59.98 seconds left show as 60, which is the full bar for a budget of
        // 60 and half of it for 120.
        Assert.Equal(60f / expectedBudget, clock.DisplayedFraction, 5);
    }

    [Fact]
    public void A_paused_clock_holds_its_time_and_a_cleared_one_is_idle()
    {
        var clock = Running(120f);
        clock.SetIsRunning(false);
        clock.Advance(10f);
        Assert.Equal(120f, clock.currentSeconds);

        clock.Clear();
        Assert.False(clock.isRunning);
        Assert.Equal(0f, clock.initialSeconds);
        Assert.Equal(0f, clock.displayedSeconds);
        Assert.Equal(0f, clock.DisplayedFraction);
    }

    /// <summary>
    /// Starts a clock on level 5, which counts down, unlike the untimed level.
    /// </summary>
    private static LevelClock Running(float budget)
    {
        var clock = new LevelClock();
        clock.StartLevel(5, budget);
        return clock;
    }
}
