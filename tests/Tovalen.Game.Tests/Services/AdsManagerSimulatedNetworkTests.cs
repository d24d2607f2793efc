/*
 * Runs the ads manager against the simulated ad network inside the headless host, so loads,
 * timers, overlays and taps take their full path instead of being reported by hand. A shared
 * set-up starts the host, stops the normal start-up, makes sure save data exists and waits for the
 * ad network to start. The tests then step time, tap the close buttons and check both the
 * callbacks and which ad objects are active. One settings preset always fills requests, and the
 * other turns ads off.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Game.Core;
using Tovalen.Game.Services.Ads;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Services.Ads;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Services;

/// <summary>The manager over the real simulated network, as the desktop runs it, watched through the headless host.</summary>
public sealed class AdsManagerSimulatedNetworkTests
{
    private readonly RecordingAnalytics analytics = new();

    /// <summary>
    /// Returns a host whose ad network has reported itself started, which the tests rely on before
    /// they set up any format. The caller owns the host and must dispose it.
    /// </summary>
    private HeadlessHost Host(SimulatedAdSettings settings)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Ads = new SimulatedAdNetwork(settings, new SeededRandomSource(5), new MemoryLog()),
            Analytics = analytics,
        }).Start();
        // The game's own start-up is stopped first so that it does not set up ads alongside the
        // test.
        AdsRig.StopStartup(host);
        if (host.Game.Data.localData == null)
        {
            // The task is not awaited, so loading must finish within the call; the assertion fails
            // if it is still running or has thrown.
            Assert.True(host.Game.Data.InitLocalAndCloudDataAsync().IsCompletedSuccessfully);
        }

        var ads = host.Game.Ads;
        ads.InitMAX("device");
        Assert.True(host.RunUntil(() => ads.isMAXInitialized, 2f));
        return host;
    }

    /// <summary>
    /// Looks at the whole parent chain: an object that is active itself still counts as hidden
    /// under an inactive parent.
    /// </summary>
    private static bool Shown(HeadlessHost host, string path) => host.FindPath(path).ActiveInHierarchy;

    [Fact]
    public void A_rewarded_video_watched_to_its_end_pays_the_reward_and_the_close_button_ends_it()
    {
        using var host = Host(SimulatedAdSettings.ALWAYS_FILL);
        var ads = host.Game.Ads;
        ads.InitAndLoadRewardedAds();
        Assert.True(host.RunUntil(ads.CheckIfRewardedAdReady, 1f));
        var ran = new List<string>();

        ads.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_MORE_TIME, () => ran.Add("reward"), () => ran.Add("fail"), () => ran.Add("hidden"));
        Assert.True(ads.isShowingRewardedAd);
        Assert.True(Shown(host, SimulatedAdNames.REWARDED_PATH));
        // Stops 0.2 seconds short of the end, where no reward is due. The next 0.3 seconds carry
        // the video 0.1 seconds past it, so the reward is pinned to the end of the video.
        host.StepSeconds(SimulatedAdNetwork.REWARDED_VIDEO_SECONDS - 0.2f);
        Assert.Empty(ran);
        host.StepSeconds(0.3f);
        Assert.Equal(new[] { "reward" }, ran);
        // The finished video stays open until its close button is tapped, and only then do the
        // closed action and the flag follow.
        Assert.True(ads.isShowingRewardedAd);

        host.TapObject(SimulatedAdNames.REWARDED_CLOSE_PATH);

        Assert.Equal(new[] { "reward", "hidden" }, ran);
        Assert.False(ads.isShowingRewardedAd);
        Assert.False(Shown(host, SimulatedAdNames.REWARDED_PATH));
        Assert.Single(analytics.Named(AdsManager.VIDEO_AD_VIEW_EVENT));
        // Closing started another load by itself, so a second video gets ready without a further
        // call.
        Assert.True(host.RunUntil(ads.CheckIfRewardedAdReady, 1f));
    }

    [Fact]
    public void Closing_a_video_early_grants_nothing()
    {
        using var host = Host(SimulatedAdSettings.ALWAYS_FILL);
        var ads = host.Game.Ads;
        ads.InitAndLoadRewardedAds();
        Assert.True(host.RunUntil(ads.CheckIfRewardedAdReady, 1f));
        var ran = new List<string>();

        ads.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_REVEAL_SPOT, () => ran.Add("reward"), () => ran.Add("fail"), () => ran.Add("hidden"));
        host.StepSeconds(2f);
        host.TapObject(SimulatedAdNames.REWARDED_CLOSE_PATH);
        // Time runs on after the early close to show that no reward arrives late.
        host.StepSeconds(10f);

        Assert.Equal(new[] { "hidden" }, ran);
        Assert.Empty(analytics.Named(AdsManager.VIDEO_AD_VIEW_EVENT));
    }

    [Fact]
    public void An_interstitial_covers_the_game_until_it_is_closed_and_the_next_one_loads()
    {
        using var host = Host(SimulatedAdSettings.ALWAYS_FILL);
        var ads = host.Game.Ads;
        ads.InitAndLoadInterstitialAds();
        // Readiness is asked of the mediation directly, by the manager's own ad unit.
        Assert.True(host.RunUntil(() => host.Ads.Mediation.Interstitial.IsReady(ads.adUnitIDInterstitial), 2f));
        var done = 0;

        ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_PUZZLE_COMPLETE, () => done++);
        host.StepSeconds(1f);
        Assert.True(ads.isShowingInterstitialAd);
        Assert.True(Shown(host, SimulatedAdNames.FULL_SCREEN_PATH));
        // The view is reported when the ad is displayed, not when it closes, so the event is
        // already there while the ad is up.
        Assert.Single(analytics.Named(AdsManager.INTERSTITIAL_AD_VIEW_EVENT));

        host.TapObject(SimulatedAdNames.FULL_SCREEN_CLOSE_PATH);

        Assert.Equal(1, done);
        Assert.False(ads.isShowingInterstitialAd);
        Assert.True(host.RunUntil(() => host.Ads.Mediation.Interstitial.IsReady(ads.adUnitIDInterstitial), 2f));
    }

    [Fact]
    public void With_ads_turned_off_nothing_is_ever_ready_every_request_completes_and_the_game_plays_on()
    {
        using var host = Host(SimulatedAdSettings.OFF);
        var ads = host.Game.Ads;
        var ran = new List<string>();

        ads.InitAppOpenAds(true);
        // The app-open load must end even with no ad to give, or code waiting on this flag would
        // hang.
        Assert.True(host.RunUntil(() => !ads.isLoadingAppOpenAd, 1f));
        ads.InitAndLoadRewardedAds();
        ads.InitAndShowBannerAds();
        ads.InitAndLoadInterstitialAds();
        // Leaves time for the loads to fail and for retries to begin, which the attempt counts
        // below depend on.
        host.StepSeconds(20f);

        Assert.False(ads.isShowingAppOpenAd);
        Assert.False(ads.CheckIfRewardedAdReady());
        ads.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_DAILY_REWARD, () => ran.Add("reward"), () => ran.Add("fail"), () => ran.Add("hidden"));
        ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_START_OVER, () => ran.Add("interstitial done"));
        ads.ShowSoftAppOpenAd(() => ran.Add("app-open done"));

        // With nothing to show, a rewarded request takes its failure action while the other two
        // run their completion, all within the call. A caller therefore always gets one answer and
        // can carry on.
        Assert.Equal(new[] { "fail", "interstitial done", "app-open done" }, ran);
        Assert.False(ads.isShowingRewardedAd || ads.isShowingInterstitialAd || ads.isShowingAppOpenAd);
        Assert.Equal(0f, ads.GetAdaptiveBannerHeight());
        Assert.False(Shown(host, SimulatedAdNames.FULL_SCREEN_PATH) || Shown(host, SimulatedAdNames.REWARDED_PATH) || Shown(host, SimulatedAdNames.BANNER_PATH));
        // Counts above zero show that both formats really tried to load and failed, rather than
        // never having started.
        Assert.True(ads.iaLoadAttemptCount > 0 && ads.raLoadAttemptCount > 0);
        // More frames are run after the refused shows to check that the game object is still
        // active.
        host.StepSeconds(5f);
        Assert.True(host.Game.Main.Owner.ActiveInHierarchy);
    }
}
