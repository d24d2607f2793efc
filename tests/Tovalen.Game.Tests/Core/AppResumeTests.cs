/*
 * Checks when a return to the app shows an app-open ad, and what the level clock does around that
 * ad. Each test starts a level with LevelFlowRig, steps past the initial ad loading, then drives
 * PauseApp and ResumeApp on the headless host. The scripted ad network records the shows and loads
 * asked for, and the test itself reports when an ad is displayed or hidden. Block puts the game
 * into one state that should keep the ad away.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Services.Ads;

namespace Tovalen.Game.Tests.Core;

public sealed class AppResumeTests
{
    // A third session, long after the first: the record allows an app-open ad.
    private const string RETURNING_PLAYER = "\"sessionCount\":2,\"firstSessionTime\":1";

    /// <summary>
    /// Each value but None has a case in Block; None falls through the switch and leaves the level
    /// plainly in play, which is the one row that expects an ad.
    /// </summary>
    public enum Blocker
    {
        None,
        LanguageScreen,
        Dialog,
        SideMenu,
        LevelLoading,
        Interstitial,
        RewardedVideo,
        AppOpenShownRecently,
    }

    [Theory]
    [InlineData(Blocker.None, 1)]
    [InlineData(Blocker.LanguageScreen, 0)]
    [InlineData(Blocker.Dialog, 0)]
    [InlineData(Blocker.SideMenu, 0)]
    [InlineData(Blocker.LevelLoading, 0)]
    [InlineData(Blocker.Interstitial, 0)]
    [InlineData(Blocker.RewardedVideo, 0)]
    [InlineData(Blocker.AppOpenShownRecently, 0)]
    public void A_resume_offers_an_app_open_ad_only_in_play_with_nothing_else_up(Blocker blocker, int shows)
    {
        using var rig = new LevelFlowRig(2, saveMembers: RETURNING_PLAYER);
        // Without this the start-up's own ad loading would still be running, and a missing ad
        // would say nothing about the blocker.
        rig.StepPastInitialAdLoading();
        var appOpen = rig.Ads.Scripted.AppOpenAds;
        // The ad is ready in every row, so a count of 0 comes from the blocker and not from an
        // empty network.
        appOpen.Ready = true;
        Block(rig, blocker);

        rig.Host.PauseApp();
        // The pause itself must show nothing; only the return may.
        Assert.Empty(appOpen.Shows);
        rig.Host.ResumeApp();

        Assert.Equal(shows, appOpen.Shows.Count);
    }

    [Fact]
    public void Only_a_resume_after_a_pause_counts_and_a_pause_alone_does_nothing()
    {
        using var rig = new LevelFlowRig(2, saveMembers: RETURNING_PLAYER);
        rig.StepPastInitialAdLoading();
        var appOpen = rig.Ads.Scripted.AppOpenAds;
        appOpen.Ready = true;

        // No pause came before this resume, so it must not count, although an ad is ready.
        rig.Host.ResumeApp();
        rig.Host.PauseApp();
        rig.Host.PauseApp();
        Assert.Empty(appOpen.Shows);
        Assert.True(rig.Screen.headerClock.isRunning);

        // The first resume uses up the pause, however many pauses came before it. The second has
        // none to answer, so one show remains.
        rig.Host.ResumeApp();
        rig.Host.ResumeApp();
        Assert.Single(appOpen.Shows);
    }

    [Fact]
    public void The_clock_waits_through_the_app_open_ad_and_runs_again_once_it_is_closed()
    {
        using var rig = new LevelFlowRig(2, saveMembers: RETURNING_PLAYER);
        rig.StepPastInitialAdLoading();
        var appOpen = rig.Ads.Scripted.AppOpenAds;
        appOpen.Ready = true;
        var clock = rig.Screen.headerClock;

        rig.Host.PauseApp();
        rig.Host.ResumeApp();
        // The scripted network shows nothing by itself: the clock stops on this report, and the
        // value is read right after it as the baseline for the three seconds below.
        appOpen.ReportDisplayed("");
        var shownAt = clock.currentSeconds;
        rig.Host.StepSeconds(3f);
        Assert.False(clock.isRunning);
        Assert.Equal(shownAt, clock.currentSeconds);

        appOpen.ReportHidden("");
        rig.Host.StepSeconds(1f);
        Assert.True(clock.isRunning);

        // The window lost its focus in the middle of the level: the pause cover waits for the player after the ad.
        Assert.True(rig.Game.Pause.isShowing);
        Assert.Equal(shownAt, clock.currentSeconds);
        rig.Game.Pause.Resume();
        rig.Host.StepSeconds(1f);
        // The clock counts down, so a smaller value means it is running again.
        Assert.True(clock.currentSeconds < shownAt);
    }

    [Fact]
    public void On_the_level_complete_screen_the_ad_shows_but_the_won_level_clock_stays_stopped()
    {
        using var rig = new LevelFlowRig(2, saveMembers: RETURNING_PLAYER);
        rig.StepPastInitialAdLoading();
        var appOpen = rig.Ads.Scripted.AppOpenAds;
        appOpen.Ready = true;
        // The win comes before the pause, so the clock is already stopped when the ad goes up, and
        // closing the ad must not start it.
        Assert.True(rig.AutoPlayUntil(() => rig.Game.LevelWin.CheckIfShowing()));

        rig.Host.PauseApp();
        rig.Host.ResumeApp();
        appOpen.ReportDisplayed("");
        appOpen.ReportHidden("");
        // One frame passes after the ad closes, so a clock restarted by the closing would be seen.
        rig.Host.Step();

        Assert.Single(appOpen.Shows);
        Assert.False(rig.Screen.headerClock.isRunning);
    }

    [Fact]
    public void With_no_app_open_ad_ready_a_resume_starts_a_load_and_play_goes_on()
    {
        using var rig = new LevelFlowRig(2, saveMembers: RETURNING_PLAYER);
        rig.StepPastInitialAdLoading();
        var appOpen = rig.Ads.Scripted.AppOpenAds;
        // Start-up may have asked for loads already, so the test compares with this count rather
        // than expecting a fixed total.
        var loads = appOpen.LoadUnits.Count;

        rig.Host.PauseApp();
        rig.Host.ResumeApp();

        Assert.Empty(appOpen.Shows);
        Assert.Equal(loads + 1, appOpen.LoadUnits.Count);
        Assert.True(rig.Screen.headerClock.isRunning);
    }

    /// <summary>
    /// Called after the initial ad loading and before the pause, so the state is in place when the
    /// resume is judged.
    /// </summary>
    private static void Block(LevelFlowRig rig, Blocker blocker)
    {
        var main = rig.Game;
        switch (blocker)
        {
            case Blocker.LanguageScreen:
                main.Main.ShowLanguageScreen();
                break;
            case Blocker.Dialog:
                main.Dialogs.ShowHeartsOutDialog();
                break;
            case Blocker.SideMenu:
                main.Nav.sideMenuManager.ShowMenu();
                // The menu gets half a second of frames, so the resume meets it open rather than
                // just asked for.
                rig.Host.StepSeconds(0.5f);
                break;
            case Blocker.LevelLoading:
                // A level past the packaged ones waits on the catalogue, which never answers here.
                main.Assets.UseRemoteLevelPacks(new Screens.MeasuredLevelPacks());
                // The task is dropped on purpose: it stays pending, which keeps the level loading
                // while the test pauses and resumes.
                _ = main.Assets.LoadLevelAssetsAsync(LevelPacks.MAX_GAME_LOCAL_LEVEL + 1);
                break;
            case Blocker.Interstitial:
                // Ready must be set before the show is asked for. No displayed report follows, so
                // the request alone has to block the app-open ad.
                rig.Ads.Scripted.InterstitialAds.Ready = true;
                main.Ads.ShowInterstitialAd(AdPlacements.ADS_IN_PLACEMENT_START_OVER, null);
                break;
            case Blocker.RewardedVideo:
                rig.Ads.Scripted.RewardedAds.Ready = true;
                main.Ads.ShowRewardedAd(AdPlacements.ADS_RV_PLACEMENT_REVEAL_SPOT, null, null, null);
                break;
            case Blocker.AppOpenShownRecently:
                main.Data.SetAppOpenAdShownTime();
                break;
        }
    }
}
