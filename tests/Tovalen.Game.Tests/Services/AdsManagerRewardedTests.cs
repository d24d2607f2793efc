/*
 * Plays rewarded videos through AdsManager against a scripted ad network and checks the three
 * actions given with a show, the readiness value and the load retries. Ready builds a started
 * AdsRig with one loaded video, and Show hands over actions that write their names into ran. The
 * Report calls stand for what the network would say, so their order is the scenario. Changes of
 * RewardedAdReady are gathered in broadcasts. xUnit makes a new instance of the class for each
 * test, so both lists start empty.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Services.Ads;

namespace Tovalen.Game.Tests.Services;

public sealed class AdsManagerRewardedTests
{
    private const string PLACEMENT = AdPlacements.ADS_RV_PLACEMENT_REVEAL_SPOT;

    private readonly List<string> ran = new();
    private readonly List<bool> broadcasts = new();

    /// <summary>
    /// Subscribes before the first load is asked for, so that broadcasts also holds the change to
    /// true that ReportLoaded brings. The level number ends up in the analytics parameters of a
    /// watched video.
    /// </summary>
    private AdsRig Ready(int? levelInPlay = null)
    {
        var rig = new AdsRig(levelInPlay: levelInPlay).Started();
        rig.Ads.RewardedAdReady.Changed += broadcasts.Add;
        rig.Ads.InitAndLoadRewardedAds();
        rig.Mediation.RewardedAds.ReportLoaded();
        return rig;
    }

    /// <summary>
    /// The tag is added to each action's name, so that a test with two shows can tell whose action
    /// ran: tag "B" gives "rewardB", "failB" or "hiddenB".
    /// </summary>
    private void Show(AdsRig rig, string tag = "")
        => rig.Ads.ShowRewardedAd(PLACEMENT, () => ran.Add("reward" + tag), () => ran.Add("fail" + tag), () => ran.Add("hidden" + tag));

    [Fact]
    public void A_video_closed_without_its_reward_runs_only_the_closed_action()
    {
        using var rig = Ready();
        var video = rig.Mediation.RewardedAds;

        Show(rig);
        Assert.True(rig.Ads.isShowingRewardedAd);
        video.ReportDisplayed(PLACEMENT);
        video.ReportHidden(PLACEMENT);

        Assert.Equal(new[] { "hidden" }, ran);
        Assert.False(rig.Ads.isShowingRewardedAd);
        Assert.Empty(rig.Analytics.Named(AdsManager.VIDEO_AD_VIEW_EVENT));
        // One load comes from InitAndLoadRewardedAds and the second follows the closed video, so
        // the next one is already on its way.
        Assert.Equal(2, video.LoadTimes.Count);
    }

    [Fact]
    public void A_video_watched_to_the_end_runs_the_reward_then_the_closed_action_and_is_reported()
    {
        using var rig = Ready(levelInPlay: 42);
        var video = rig.Mediation.RewardedAds;

        Show(rig);
        video.ReportDisplayed(PLACEMENT);
        video.ReportReward(PLACEMENT);
        // The reward arrives while the video is still on screen, so the showing flag has to last
        // until the hidden report.
        Assert.True(rig.Ads.isShowingRewardedAd);
        video.ReportHidden(PLACEMENT);

        Assert.Equal(new[] { "reward", "hidden" }, ran);
        var (_, parameters) = Assert.Single(rig.Analytics.Named(AdsManager.VIDEO_AD_VIEW_EVENT));
        Assert.Equal(new[] { new AnalyticsParameter("puzzle_number", 42), new AnalyticsParameter("placement", PLACEMENT) }, parameters);
        Assert.Equal(new[] { rig.Setting(AttributionEventSettings.ADJUST_EVENT_VIDEO_AD_VIEW) }, rig.Attribution.Events);
    }

    [Fact]
    public void Every_stored_action_runs_at_most_once_and_a_new_show_drops_the_last_ones()
    {
        using var rig = Ready();
        var video = rig.Mediation.RewardedAds;

        Show(rig, "A");
        video.ReportReward(PLACEMENT);
        // Reports are doubled on purpose: the second finds its action already used up, so ran gets
        // one entry for each.
        video.ReportReward(PLACEMENT);
        video.ReportHidden(PLACEMENT);
        video.ReportHidden(PLACEMENT);
        Assert.Equal(new[] { "rewardA", "hiddenA" }, ran);

        // The first video has been spent, so another must load before the next show can start.
        video.ReportLoaded();
        Show(rig, "B");
        video.ReportDisplayFailed(PLACEMENT);
        video.ReportDisplayFailed(PLACEMENT);
        video.ReportReward(PLACEMENT);
        video.ReportHidden(PLACEMENT);

        // Show A left its failure action unused. Only "failB" appears after the display failure,
        // so show B replaced it. The failure uses up just that one action, and B's reward and
        // closed actions still run when reported later.
        Assert.Equal(new[] { "rewardA", "hiddenA", "failB", "rewardB", "hiddenB" }, ran);
        Assert.False(rig.Ads.isShowingRewardedAd);
    }

    [Fact]
    public void With_no_video_ready_the_failure_action_runs_at_once_and_readiness_stays_off()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.RewardedAdReady.Changed += broadcasts.Add;
        rig.Ads.InitAndLoadRewardedAds();

        Assert.False(rig.Ads.CheckIfRewardedAdReady());
        Show(rig);

        Assert.Equal(new[] { "fail" }, ran);
        Assert.False(rig.Ads.isShowingRewardedAd);
        // The request ended inside AdsManager, before it reached the mediation.
        Assert.Empty(rig.Mediation.RewardedAds.Shows);
        Assert.False(rig.Ads.RewardedAdReady.Value);
        Assert.Empty(broadcasts);
    }

    [Fact]
    public void Readiness_follows_videos_as_they_load_fail_show_and_close_and_each_change_is_heard_once()
    {
        using var rig = Ready();
        var video = rig.Mediation.RewardedAds;
        var ready = rig.Ads.RewardedAdReady;
        Assert.Equal(new[] { true }, broadcasts);

        Show(rig);
        video.ReportDisplayed(PLACEMENT);
        // A video on screen does not switch readiness off by itself.
        Assert.True(ready.Value);
        video.ReportHidden(PLACEMENT);
        // After closing, the value must agree with a fresh check, whichever answer that gives; the
        // failed load below then settles it to false.
        Assert.Equal(rig.Ads.CheckIfRewardedAdReady(), ready.Value);
        video.ReportLoadFailed();
        Assert.False(ready.Value);
        video.ReportLoaded();
        Assert.True(ready.Value);

        Assert.Equal(new[] { true, false, true }, broadcasts);
    }

    [Fact]
    public void Failed_video_loads_are_retried_after_2_4_and_8_seconds()
    {
        using var rig = new AdsRig().Started();
        rig.Ads.InitAndLoadRewardedAds();
        var video = rig.Mediation.RewardedAds;

        var delays = new List<double>();
        // The initial load is the first entry in LoadTimes, so the retry after failure i is entry
        // i + 2: the first failure (i = 0) waits for a count of 2. The limit of 20 seconds leaves
        // room for the longest wait, 8.
        for (var i = 0; i < 3; i++)
        {
            var failedAt = rig.Now;
            video.ReportLoadFailed();
            Assert.True(rig.Host.RunUntil(() => video.LoadTimes.Count == i + 2, 20f));
            delays.Add(video.LoadTimes[^1] - failedAt);
        }

        Assert.Equal(3, rig.Ads.raLoadAttemptCount);
        // The wait doubles with each failure in a row. The upper bounds allow 0.04 seconds on top
        // of it.
        Assert.Collection(
            delays,
            d => Assert.InRange(d, 2.0, 2.04),
            d => Assert.InRange(d, 4.0, 4.04),
            d => Assert.InRange(d, 8.0, 8.04));
        video.ReportLoaded();
        // A load that succeeds clears the count, which had reached 3.
        Assert.Equal(0, rig.Ads.raLoadAttemptCount);
    }
}
