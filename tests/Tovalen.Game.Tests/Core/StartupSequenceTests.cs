/*
 * Follows the start-up in game time, from the splash to the first level, while individual services
 * answer at once, late, with a fault or not at all. Each test sets up a StartupRig, swaps in
 * scripted or fake services through the Launch callback, and steps the host to just before or
 * after a time limit. Scripted services stay silent until the test reports for them, which is how
 * a wait is held open. Outcomes are read from the splash, the current screen state and the alerts
 * in the host's log. A second Launch on the same rig keeps the data folder but has a new host.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Assets;
using Tovalen.Game.Tests.Services.Ads;
using Tovalen.Game.Tests.Services;

namespace Tovalen.Game.Tests.Core;

public sealed class StartupSequenceTests
{
    [Fact]
    public void With_every_step_instant_the_splash_stays_up_two_and_a_half_seconds_then_the_game_shows()
    {
        // With no arguments the rig supplies level 1 and no save file, so this is a first launch.
        using var rig = new StartupRig();
        rig.Launch();

        Assert.True(rig.RunPastSplash(), rig.LogText);

        var main = rig.Game;
        var splashTime = main.Main.Now - main.Main.startup!.splashShowStartTime;
        // RunPastSplash stops as soon as the splash is gone, so this is the time it was up. The
        // lower bound shows that instant services do not shorten it; the 0.1 s above leaves room
        // for whole frames.
        Assert.InRange(splashTime, StartupSequence.SPLASH_MINIMUM_SECONDS, StartupSequence.SPLASH_MINIMUM_SECONDS + 0.1f);
        Assert.Equal(ScreenState.GAME, main.Nav.currentScreenState);
        Assert.True(main.GameScreen.Owner.ActiveSelf);
        Assert.True(main.Nav.Owner.ActiveSelf);
        Assert.Equal(1, main.Assets.loadedLevelAssetsNum);
        Assert.Equal("", main.Splash.statusText?.Text ?? "");
    }

    [Fact]
    public void The_first_launch_counts_one_session_and_draws_a_cohort_once()
    {
        using var rig = new StartupRig();
        rig.Launch();
        Assert.True(rig.RunPastSplash());
        var first = rig.Game.Data.localData!;
        Assert.Equal(1, first.sessionCount);
        // The stamp is taken during the run, which lasts about the splash's 2.5 s, so in whole
        // seconds the two may differ by up to 3.
        Assert.InRange(rig.Host!.WallClock.UtcNow.ToUnixTimeSeconds() - first.firstSessionTime, 0L, 3L);
        Assert.InRange(first.cohortNum, 1, 10);
        // Taken as plain values before the second launch, to compare with the record that it loads
        // from disk.
        var cohort = first.cohortNum;
        var firstSessionTime = first.firstSessionTime;
        Assert.Equal(1, NewPlayerEvents(rig));

        rig.Launch();
        Assert.True(rig.RunPastSplash());

        var second = rig.Game.Data.localData!;
        Assert.Equal((2, cohort, firstSessionTime), (second.sessionCount, second.cohortNum, second.firstSessionTime));
        // The event file lies in the data folder and outlives the first host, so a total still at
        // 1 means that the second launch wrote no such event.
        Assert.Equal(1, NewPlayerEvents(rig));
        Assert.Equal(0, rig.AlertCount(StartupTexts.COLD_AD));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Addressables-v005")]
    [InlineData("Addressables-v006")]
    public void A_stored_folder_name_other_than_the_current_one_clears_the_cache_once(string storedName)
    {
        using var rig = new StartupRig();
        // The save holds this one member, so nothing else in it can set off the clearing.
        rig.WithSave($"{{\"lastRemoteAddressablesFolderName\":\"{storedName}\"}}");
        rig.Launch();
        Assert.True(rig.RunPastSplash());
        Assert.Equal(1, CacheClears(rig));
        // Storing the current name is what keeps the next launch from clearing again.
        Assert.Equal(LevelPacks.REMOTE_ADDRESSABLES_FOLDER_NAME, rig.Game.Data.GetLastRemoteAddressablesFolderName());

        rig.Launch();
        Assert.True(rig.RunPastSplash());

        // Counts the second host's log only, so the clearing of the first launch does not show up
        // here.
        Assert.Equal(0, CacheClears(rig));
    }

    [Fact]
    public void A_slow_ad_network_raises_its_alert_once_after_25_seconds_and_the_start_up_keeps_waiting()
    {
        using var rig = new StartupRig();
        var ads = new ScriptedAdNetwork();
        rig.Launch(o => o.Ads = ads);
        var host = rig.Host!;
        Assert.True(host.RunUntil(() => ads.Scripted.InitializeCalls > 0, 5f));
        // The 25 s run from the end of the previous step, not from the launch, so this is the time
        // to measure from.
        var waitStarted = rig.Game.Main.startup!.lastTaskCompletedTime;

        // Subtracts the time already waited: if 0.1 s has gone by, 24.8 s are stepped. That stops
        // at 24.9 s, and the next 0.3 s reach 25.2 s, just past the limit.
        host.StepSeconds(24.9f - (rig.Game.Main.Now - waitStarted));
        Assert.Equal(0, rig.AlertCount(StartupTexts.SLOW_MAX));
        host.StepSeconds(0.3f);
        Assert.Equal(1, rig.AlertCount(StartupTexts.SLOW_MAX));
        host.StepSeconds(60f);
        Assert.Equal(1, rig.AlertCount(StartupTexts.SLOW_MAX));
        Assert.True(rig.Game.Splash.isShowing);

        ads.Scripted.ReportInitialized();
        // Two frames let the start-up react to the finished initialisation before the app-open ad
        // reports itself loaded.
        host.Step(2);
        ads.Scripted.AppOpenAds.ReportLoaded();
        Assert.True(rig.RunPastSplash());
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
    }

    [Fact]
    public void A_returning_player_watches_a_cold_app_open_ad_and_the_start_up_goes_on_once_it_is_closed()
    {
        using var rig = new StartupRig();
        var ads = LaunchReturningPlayerUntilTheColdAdLoads(rig);
        var host = rig.Host!;
        Assert.Equal(StartupTexts.COLD_AD, rig.Game.Splash.statusText!.Text);

        ads.Scripted.AppOpenAds.ReportLoaded();
        Assert.True(host.RunUntil(() => rig.Game.Ads.isShowingAppOpenAd, 2f));
        ads.Scripted.AppOpenAds.ReportDisplayed("");
        // 5 s is twice the splash minimum, so the minimum alone can no longer be what keeps the
        // splash up; the open ad is.
        host.StepSeconds(5f);
        Assert.True(rig.Game.Splash.isShowing);
        Assert.Equal("", rig.Game.Splash.statusText!.Text);

        ads.Scripted.AppOpenAds.ReportHidden("");
        Assert.True(rig.RunPastSplash());
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
    }

    [Fact]
    public void A_cold_app_open_ad_that_fails_to_load_lets_the_start_up_go_on()
    {
        using var rig = new StartupRig();
        var ads = LaunchReturningPlayerUntilTheColdAdLoads(rig);

        ads.Scripted.AppOpenAds.ReportLoadFailed();

        Assert.True(rig.RunPastSplash());
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
    }

    // The splash waits for a cold ad at most 3 s beyond its own minimum; the late ad is kept and shown at the next return.
    [Fact]
    public void A_late_cold_app_open_ad_is_given_up_three_seconds_past_the_splash_minimum_and_kept_for_the_next_return()
    {
        using var rig = new StartupRig();
        var ads = LaunchReturningPlayerUntilTheColdAdLoads(rig);
        var startup = rig.Game.Main.startup!;
        var limit = StartupSequence.SPLASH_MINIMUM_SECONDS + StartupSequence.COLD_AD_EXTRA_WAIT_SECONDS;

        // The extra second is only room for the wait to end. The range below is the real check:
        // 2.5 + 3 = 5.5 s at most, plus 0.1 s for frames.
        Assert.True(rig.RunPastSplash(limit + 1f), rig.LogText);
        var ended = rig.Game.Main.Now - startup.splashShowStartTime;
        Assert.InRange(ended, StartupSequence.SPLASH_MINIMUM_SECONDS, limit + 0.1f);
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);

        // It loads over the level: not shown there, but ready for the player's next return to the game.
        var appOpen = ads.Scripted.AppOpenAds;
        appOpen.ReportLoaded();
        appOpen.Ready = true;
        rig.Host!.Step(5);
        // The ad is loaded and marked ready, yet five frames of play must not bring it up; it
        // takes a pause and a resume.
        Assert.False(rig.Game.Ads.isShowingAppOpenAd);
        rig.Host.PauseApp();
        rig.Host.ResumeApp();
        rig.Host.Step();
        Assert.True(rig.Game.Ads.isShowingAppOpenAd);
    }

    [Fact]
    public void A_fault_inside_the_start_up_reaches_the_player_as_an_alert()
    {
        using var rig = new StartupRig();
        var ads = new ScriptedAdNetwork();
        // Must be set before Launch, because the game initialises the ad network during the
        // start-up itself.
        ads.Scripted.InitializeFault = new InvalidOperationException("the ad SDK broke");
        rig.Launch(o => o.Ads = ads);

        rig.Host!.StepSeconds(3f);

        Assert.Equal(1, rig.AlertCount(StartupTexts.STARTUP_FAILED_MESSAGE));
        // The player sees a general message; the cause is found in the log alone, so both are
        // checked.
        Assert.Contains(rig.Host.Log.Lines, l => l.Contains("the ad SDK broke", StringComparison.Ordinal));
    }

    [Fact]
    public void Messaging_not_ready_after_60_seconds_is_named_in_the_alert()
    {
        using var rig = new StartupRig();
        var messaging = new FakeMessaging();
        rig.Launch(o => o.Messaging = messaging);
        var host = rig.Host!;
        // Waiting for remote configuration first leaves messaging as the one part missing, so the
        // alert has a single name to give.
        Assert.True(host.RunUntil(() => rig.Game.Firebase.isRemoteConfigReady, 40f));

        // Steps to 61 s after the last finished step, one second past the limit, taking off what
        // has already gone by.
        host.StepSeconds(61f - (rig.Game.Main.Now - rig.Game.Main.startup!.lastTaskCompletedTime));

        Assert.Equal(1, rig.AlertCount(StartupTexts.SlowFirebase("messaging")));
        // The permission task was pending until now. Completing it after the alert shows that the
        // start-up was still waiting and had not given up.
        messaging.Permission.SetResult();
        Assert.True(rig.RunPastSplash());
    }

    [Fact]
    public void Remote_configuration_not_ready_after_60_seconds_is_named_in_the_alert()
    {
        using var rig = new StartupRig();
        rig.Launch(o => o.RemoteConfig = new HangingRemoteConfig());
        var host = rig.Host!;
        // The data step comes to an end here, so the full 61 s that follow are certain to cover
        // the 60 s limit.
        Assert.True(host.RunUntil(() => rig.Game.Main.startup!.initLocalAndCloudDataTask!.IsCompleted, 5f));

        host.StepSeconds(61f);

        Assert.Equal(1, rig.AlertCount(StartupTexts.SlowFirebase("remoteconfig")));
        Assert.Equal(0, rig.AlertCount(StartupTexts.SlowFirebase("messaging")));
    }

    /// <summary>
    /// The missing part's name goes between two blanks, so an empty name leaves both of them
    /// standing side by side.
    /// </summary>
    [Fact]
    public void With_nothing_missing_the_firebase_alert_has_two_blanks_after_firebase() =>
        Assert.Contains("Process (firebase  initialization) is taking unusually long.", StartupTexts.SlowFirebase(""), StringComparison.Ordinal);

    [Fact]
    public void A_failed_dependency_check_alerts_and_the_start_up_goes_on_with_the_defaults()
    {
        using var rig = new StartupRig();
        rig.Launch(o => o.ServiceApp = new FakeServiceApp { Status = DependencyStatus.UnavailableOther });

        Assert.True(rig.RunPastSplash());

        Assert.False(rig.Game.Firebase.isFirebaseReady);
        // With the dependency check failed, 120 has to come from the game's own defaults.
        Assert.Equal(120, rig.Game.Firebase.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_PUZZLE_TIMER));
        Assert.Equal(ScreenState.GAME, rig.Game.Nav.currentScreenState);
    }

    [Fact]
    public void A_level_that_fails_to_load_keeps_the_splash_up()
    {
        using var rig = new StartupRig();
        // Level 1 is the rig's only level, so there is no later one to skip to and the start-up
        // has nothing to show.
        rig.Content.Delete(1, "2.bytes");
        rig.Launch();

        Assert.False(rig.RunPastSplash(8f));

        Assert.True(rig.Game.Splash.isShowing);
        Assert.Equal(ScreenState.NONE, rig.Game.Nav.currentScreenState);
        // Written out in full instead of built by LevelAssetTexts, so a change of the wording is
        // noticed here.
        Assert.Equal(1, rig.AlertCount("There was an error loading assets for level 1 (file: 2.bytes). If issue persists, contact support."));
    }

    // A third launch more than a day after the first: the cold app-open ad is due and starts loading.
    private static ScriptedAdNetwork LaunchReturningPlayerUntilTheColdAdLoads(StartupRig rig)
    {
        // The launch adds one to the stored 2 sessions, making this the third, and a first session
        // at Unix second 1 is far more than a day ago.
        rig.WithSave("{\"sessionCount\":2,\"firstSessionTime\":1,\"cohortNum\":4,\"isConsentDone\":true,\"isDataSharingAllowed\":true,\"lastRemoteAddressablesFolderName\":\"Addressables-v007\"}");
        var ads = new ScriptedAdNetwork();
        rig.Launch(o => o.Ads = ads);
        Assert.True(rig.Host!.RunUntil(() => ads.Scripted.InitializeCalls > 0, 5f));
        // The app-open ad is not loading until initialisation is reported. The method returns
        // while that load is still open, and the caller decides how it ends.
        ads.Scripted.ReportInitialized();
        Assert.True(rig.Host.RunUntil(() => rig.Game.Ads.isLoadingAppOpenAd, 2f));
        return ads;
    }

    private static int NewPlayerEvents(StartupRig rig)
    {
        // Events may still be buffered in the running host; without the flush the file could lack
        // the ones being counted.
        rig.Host!.FlushEventFiles();
        return File.ReadLines(Path.Combine(rig.DataFolder, "analytics-events.jsonl")).Count(l => l.Contains("\"new_player\"", StringComparison.Ordinal));
    }

    private static int CacheClears(StartupRig rig) => rig.Host!.Log.Lines.Count(l => l.StartsWith("clear cache success", StringComparison.Ordinal));
}
