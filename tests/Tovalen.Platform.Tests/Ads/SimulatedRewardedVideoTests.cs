/*
 * Checks the simulated network's rewarded video from the outside: which reports it raises, when
 * the reward comes, and where its elements sit on a wide screen. The tests about reports begin
 * with Showing, which returns a started rig with the video up; the layout tests begin with a wide
 * rig and show the video themselves. Time moves only through the rig's steps, 60 a second, and a
 * Tap itself takes two of them. Load, two steps and then Show is the order throughout, also for a
 * second video.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Platform.Ads;

namespace Tovalen.Platform.Tests.Ads;

public sealed class SimulatedRewardedVideoTests
{
    private const string UNIT = "f0e09bd527ca4e0b";
    private const string COUNTDOWN = SimulatedAdNames.REWARDED_COUNTDOWN_LABEL_PATH;

    private static (AdNetworkRig Rig, AdReports Reports) Showing()
    {
        var rig = new AdNetworkRig(SimulatedAdSettings.ALWAYS_FILL).Started();
        var ads = rig.Mediation.Rewarded;
        var reports = new AdReports(ads);
        ads.Load(UNIT);
        rig.Step(2);
        // Drops what loading reported, so the expected lists in the tests begin with Displayed.
        reports.Clear();
        ads.Show(UNIT, "REVEAL_SPOT");
        return (rig, reports);
    }

    [Fact]
    public void The_reward_comes_when_the_countdown_ends_and_the_video_stays_until_closed()
    {
        var (rig, reports) = Showing();
        var start = rig.Now;
        Assert.True(rig.IsShown(SimulatedAdNames.REWARDED_PATH));
        Assert.Equal("Reward in 5", rig.Text(COUNTDOWN));

        // This is 150 frames; the 2.5 seconds left are rounded up, hence the 3.
        rig.StepSeconds(2.5);
        Assert.Equal("Reward in 3", rig.Text(COUNTDOWN));
        Assert.False(rig.IsShown(SimulatedAdNames.REWARDED_BADGE_PATH));

        // Stepping one frame at a time pins the reward to a frame. The 10-second limit ends the
        // loop if no reward comes, and the range check then fails.
        while (reports.Count("RewardReceived") == 0 && rig.Now - start < 10)
        {
            rig.Step();
        }

        Assert.InRange(rig.Now - start, SimulatedAdNetwork.REWARDED_VIDEO_SECONDS, SimulatedAdNetwork.REWARDED_VIDEO_SECONDS + 2 * AdNetworkRig.FRAME);
        Assert.True(rig.IsShown(SimulatedAdNames.REWARDED_BADGE_PATH));
        Assert.False(rig.IsShown(SimulatedAdNames.REWARDED_PATH + "/SafeArea/Countdown"));

        // The idle seconds prove that earning the reward does not close the video; Hidden must
        // come from the tap.
        rig.StepSeconds(3);
        Assert.True(rig.Network.IsShowingFullScreenAd);
        rig.Tap(SimulatedAdNames.REWARDED_CLOSE_PATH);

        Assert.Equal(new[] { "Displayed", "RevenuePaid", "RewardReceived", "Hidden" }, reports.List);
        Assert.All(reports.Ads, a => Assert.Equal("REVEAL_SPOT", a.Placement));
        Assert.False(rig.IsShown(SimulatedAdNames.REWARDED_PATH));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_wide_screen_the_spots_title_stays_below_the_countdown_whether_it_starts_wide_or_turns(bool turns)
    {
        var rig = AdNetworkRig.StartedWide(turns);
        var wide = AdNetworkRig.WIDE;

        var ads = rig.Mediation.Rewarded;
        ads.Load(UNIT);
        rig.Step(2);
        ads.Show(UNIT, "REVEAL_SPOT");

        var countdown = rig.Find(SimulatedAdNames.REWARDED_PATH + "/" + SimulatedAdNames.SAFE_AREA + "/" + SimulatedAdNames.COUNTDOWN)
            .RequireComponent<RectTransform>().GetScreenRect(wide);
        var title = rig.Find(SimulatedAdNames.REWARDED_PATH + "/Video/Stage/" + SimulatedAdNames.NAME).RequireComponent<RectTransform>();
        var highest = 0f;

        // Over a whole bob of the title.
        for (var i = 0; i < 120; i++)
        {
            rig.Step();
            var rect = title.GetScreenRect(wide);
            highest = MathF.Max(highest, rect.Y + rect.Height);
        }

        // Screen Y grows upward, so this holds the title's top edge at its highest against the
        // countdown's bottom edge.
        Assert.True(highest <= countdown.Y, $"the title reaches {highest}, the countdown starts at {countdown.Y}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_wide_screen_the_hint_line_clears_the_gears_and_the_reward_badge_clears_the_line(bool turns)
    {
        var rig = AdNetworkRig.StartedWide(turns);
        var wide = AdNetworkRig.WIDE;
        var ads = rig.Mediation.Rewarded;
        ads.Load(UNIT);
        rig.Step(2);
        ads.Show(UNIT, "REVEAL_SPOT");
        rig.Step();

        Rect Box(string path) => rig.Find(SimulatedAdNames.REWARDED_PATH + "/" + path).RequireComponent<RectTransform>().GetScreenRect(wide);
        // The comparisons are strict, so boxes that only touch do not overlap: spans 0 to 10 and
        // 10 to 20 fail at 10 < 10.
        static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

        var hint = Box(SimulatedAdNames.SAFE_AREA + "/Hint");
        Assert.False(Overlap(hint, Box("Video/Stage/GearBig")), "the watch line runs over the big gear");
        Assert.False(Overlap(hint, Box("Video/Stage/GearSmall")), "the watch line runs over the small gear");

        // Six seconds carry the video past its reward, which brings up the badge. The hint is then
        // measured again instead of reusing the earlier box.
        rig.StepSeconds(6);
        Assert.True(rig.IsShown(SimulatedAdNames.REWARDED_PATH + "/" + SimulatedAdNames.SAFE_AREA + "/" + SimulatedAdNames.REWARD_BADGE));
        var badge = Box(SimulatedAdNames.SAFE_AREA + "/" + SimulatedAdNames.REWARD_BADGE);
        Assert.False(Overlap(badge, Box(SimulatedAdNames.SAFE_AREA + "/Hint")), "the badge sits on the earned line");
        Assert.True(badge.Y >= 0f && badge.Y + badge.Height <= wide.Height);
    }

    /// <summary>
    /// The late case is still short of the end after the tap: 4.9 seconds are 294 frames, and two
    /// more make about 4.93 of the 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(4.9)]
    public void Closing_before_the_end_grants_nothing(double watchedSeconds)
    {
        var (rig, reports) = Showing();

        rig.StepSeconds(watchedSeconds);
        rig.Tap(SimulatedAdNames.REWARDED_CLOSE_PATH);
        // Waits well past the normal end, so a reward still pending after the close would show up
        // in the list.
        rig.StepSeconds(10);

        Assert.Equal(new[] { "Displayed", "RevenuePaid", "Hidden" }, reports.List);
    }

    [Fact]
    public void The_video_plays_on_real_time_while_the_game_is_paused()
    {
        var (rig, reports) = Showing();
        // Stops scaled time only; the rig goes on passing a full frame of real time with each
        // step.
        rig.Scene.Clock.TimeScale = 0f;

        rig.StepSeconds(SimulatedAdNetwork.REWARDED_VIDEO_SECONDS + 0.1);

        Assert.Equal(1, reports.Count("RewardReceived"));
    }

    [Fact]
    public void A_second_video_starts_its_countdown_afresh()
    {
        var (rig, reports) = Showing();
        rig.StepSeconds(6);
        rig.Tap(SimulatedAdNames.REWARDED_CLOSE_PATH);
        rig.Mediation.Rewarded.Load(UNIT);
        rig.Step(2);
        reports.Clear();

        rig.Mediation.Rewarded.Show(UNIT, "MORE_TIME");
        Assert.Equal("Reward in 5", rig.Text(COUNTDOWN));
        Assert.False(rig.IsShown(SimulatedAdNames.REWARDED_BADGE_PATH));
        // Four seconds are too short for a fresh countdown, but a reward would come if the first
        // video's time were carried over.
        rig.StepSeconds(4);

        Assert.Equal(0, reports.Count("RewardReceived"));
    }
}
