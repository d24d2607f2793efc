/*
 * Runs the level's countdown in the headless host and checks its digits, bar, tick sounds and time
 * penalty against a known budget. Each test builds an ElementsRig, which feeds the budget in as
 * the remote puzzle timer, then calls StartLevel and steps frames before reading the element. The
 * rig counts the TimesUp events of the LevelClock that the element shows. After a penalty the
 * digits change on the next stepped frame, while the penalty label appears at once, so the place
 * of each step matters.
 */
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.GameScreen.Elements;

public sealed class HeaderClockTests
{
    [Fact]
    public void Budget_of_120_shows_its_ceiling_ticks_from_10_to_1_and_runs_out_once_at_120_seconds()
    {
        using var rig = new ElementsRig(puzzleTimer: 120);
        var clock = rig.Clock;
        clock.Clear();
        clock.StartLevel();
        Assert.Equal("120", clock.secondsText.Text);

        // The digits are the seconds left, rounded up: they still read 120 after 59 frames and
        // turn to 119 once a full second has gone, by frame 61.
        rig.Host.Step(59);
        Assert.Equal("120", clock.secondsText.Text);
        rig.Host.Step(2);
        Assert.Equal("119", clock.secondsText.Text);

        var shown = new List<string>();
        // Starts at 61 for the frames already stepped above (59 + 2), so that frames times
        // FRAME_SECONDS measures the whole run. The loop's upper bound ends it if TimesUp is not
        // raised.
        var frames = 61;
        while (rig.TimesUpCount == 0 && frames < 130 * 60)
        {
            rig.Host.Step();
            frames++;
            // A value is kept when it differs from the last one kept, so each second is listed
            // once however many frames it lasts.
            if (shown.Count == 0 || shown[^1] != clock.secondsText.Text)
            {
                shown.Add(clock.secondsText.Text);
            }
        }

        Assert.InRange(frames * HeadlessHost.FRAME_SECONDS, 119.98f, 120.03f);
        Assert.Equal(new[] { "10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "0" }, shown.Skip(shown.Count - 11));
        // One tick for each number from 10 down to 1; reaching 0 raises TimesUp without an
        // eleventh.
        Assert.Equal(10, rig.PlayedCount(rig.Host.Game.Audio.clockTick));
        Assert.Equal(0f, clock.progressBarTransform.LocalScale.X);
        Assert.False(clock.isRunning);

        rig.Host.Step(120);
        Assert.Equal(1, rig.TimesUpCount);
    }

    /// <summary>
    /// 95.4 - 30 = 65.4 shows 66; 40.2 - 30 = 10.2 shows 11, still above the ticking range; 35.5 -
    /// 30 = 5.5 shows 6 with one tick; 25 - 30 falls below zero, so it shows 0 and time is up.
    /// </summary>
    [Theory]
    [InlineData(95.4f, "66", 0, 0)]
    [InlineData(40.2f, "11", 0, 0)]
    [InlineData(25f, "0", 0, 1)]
    [InlineData(35.5f, "6", 1, 0)]
    public void A_wrong_tap_takes_30_seconds_rounded_up_and_shows_at_the_next_frame(float left, string expected, int ticks, int timesUp)
    {
        using var rig = new ElementsRig(puzzleTimer: 120);
        var clock = rig.Clock;
        clock.StartLevel();
        rig.Host.StepSeconds(120f - left);
        Assert.Equal(left, clock.currentSeconds, 0.05f);
        var shownBefore = clock.secondsText.Text;
        Assert.Equal(MathF.Ceiling(left).ToString(System.Globalization.CultureInfo.InvariantCulture), shownBefore);
        // Drops the sounds made so far, so the tick count covers just the frame after the penalty.
        rig.Host.Audio.Clear();
        clock.DecreaseTime();
        Assert.Equal(shownBefore, clock.secondsText.Text);

        rig.Host.Step();
        Assert.Equal(expected, clock.secondsText.Text);
        Assert.Equal(ticks, rig.PlayedCount(rig.Host.Game.Audio.clockTick));
        Assert.Equal(timesUp, rig.TimesUpCount);
    }

    /// <summary>
    /// The bar measures time left against the budget: 60 / 45 would be 1.33 and is held at 1, while
    /// 60 / 120 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(45, 1f)]
    [InlineData(120, 0.5f)]
    public void More_time_after_time_up_sets_60_seconds_and_the_bar_never_exceeds_full(long budget, float expectedFraction)
    {
        using var rig = new ElementsRig(puzzleTimer: budget);
        var clock = rig.Clock;
        clock.StartLevel();
        Assert.True(rig.Host.RunUntil(() => rig.TimesUpCount > 0, budget + 1f));
        Assert.Equal(1, rig.TimesUpCount);

        clock.ExtendTime();
        Assert.True(clock.isRunning);
        rig.Host.Step();
        Assert.Equal("60", clock.secondsText.Text);
        // Dividing by the background's width takes the camera width and layout scale out of the
        // result.
        var fraction = clock.progressBarTransform.LocalScale.X / clock.progressBarBGTransform.LocalScale.X;
        Assert.Equal(expectedFraction, fraction, 3);
    }

    [Fact]
    public void Pausing_holds_the_time_and_resuming_carries_on()
    {
        using var rig = new ElementsRig(puzzleTimer: 120);
        var clock = rig.Clock;
        clock.StartLevel();
        rig.Host.StepSeconds(2f);
        clock.SetIsRunning(false);
        // Read after the pause and compared without a tolerance, since a paused clock may not move
        // at all.
        var left = clock.currentSeconds;
        rig.Host.StepSeconds(5f);
        Assert.Equal(left, clock.currentSeconds);

        clock.SetIsRunning(true);
        rig.Host.StepSeconds(1f);
        Assert.Equal(left - 1f, clock.currentSeconds, 2);
    }

    /// <summary>
    /// The budget is still 120 here, so it is the level number that makes the clock infinite. The
    /// time left stays at 120 through both the penalty and the three seconds.
    /// </summary>
    [Fact]
    public void Level_1_has_no_number_no_countdown_and_no_time_penalty()
    {
        using var rig = new ElementsRig(levelNum: 1, puzzleTimer: 120);
        var clock = rig.Clock;
        clock.StartLevel();
        clock.DecreaseTime();
        rig.Host.StepSeconds(3f);
        Assert.True(clock.isInfinite);
        Assert.Equal("", clock.secondsText.Text);
        Assert.Equal(120f, clock.currentSeconds);
        Assert.False(clock.penaltyText.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_miss_shows_the_penalty_beside_the_seconds_for_a_moment_and_a_second_miss_shows_it_afresh()
    {
        using var rig = new ElementsRig(puzzleTimer: 120);
        var clock = rig.Clock;
        clock.StartLevel();
        Assert.False(clock.penaltyText.Owner.ActiveInHierarchy);

        // Taken where a miss takes it: by the level's rules, on the clock the element shows.
        rig.LevelClock.DecreaseTime();
        Assert.True(clock.penaltyText.Owner.ActiveInHierarchy);
        Assert.Equal("-30", clock.penaltyText.Text);
        var rest = clock.penaltyText.Owner.LocalPosition;

        // Half way it has risen and faded; a second miss starts it again from its place, opaque.
        rig.Host.StepSeconds(Tovalen.Game.GameScreen.Elements.HeaderClock.PENALTY_SHOW_SECONDS * 0.5f);
        Assert.True(clock.penaltyText.Owner.LocalPosition.Y > rest.Y);
        Assert.True(clock.penaltyText.Color.Alpha < 1f);
        rig.LevelClock.DecreaseTime();
        // No frame is stepped after the second miss, so the label's place and opacity must be
        // reset within the DecreaseTime call itself.
        Assert.Equal(rest, clock.penaltyText.Owner.LocalPosition);
        Assert.Equal(1f, clock.penaltyText.Color.Alpha);

        rig.Host.StepSeconds(Tovalen.Game.GameScreen.Elements.HeaderClock.PENALTY_SHOW_SECONDS + 0.1f);
        Assert.False(clock.penaltyText.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_bars_start_at_the_screen_edge_and_span_its_width_with_the_bar_in_front()
    {
        using var rig = new ElementsRig();
        var clock = rig.Clock;
        var width = rig.Host.Game.Camera.camWidth;
        var k = ElementsRig.LAYOUT_SCALE;
        // Dividing by k cancels the layout scale passed to FitToCamera, so the bar spans the
        // camera's real width.
        Assert.Equal(width * 100f / k, clock.progressBarBGTransform.LocalScale.X, 3);
        Assert.Equal(-0.5f * width / k, clock.progressBarBGTransform.LocalPosition.X, 3);
        // The lower Z is the one in front.
        Assert.Equal(2f, clock.progressBarBGTransform.LocalPosition.Z);
        Assert.Equal(1f, clock.progressBarTransform.LocalPosition.Z);

        clock.StartLevel();
        // 61 of the 120 seconds shorten the bar first, so its full width after Clear shows that
        // Clear refills it.
        rig.Host.StepSeconds(61f);
        clock.Clear();
        Assert.Equal("0", clock.secondsText.Text);
        Assert.Equal(clock.progressBarBGTransform.LocalScale.X, clock.progressBarTransform.LocalScale.X);
        Assert.False(clock.isRunning);
    }
}
