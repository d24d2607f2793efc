using System.Diagnostics;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Assets;

/// <summary>Past the packaged levels with the game's own server on loopback: the catalogue, a pack made on demand, the download.</summary>
public sealed class RemoteLevelPackTests
{
    private static readonly TimeSpan REAL_TIME_LIMIT = TimeSpan.FromSeconds(90);

    // Downloads take real time while the game's clock is manual: frames run until the condition holds or time is up.
    private static bool AutoPlayUntil(LevelFlowRig rig, Func<bool> condition, Action? eachFrame = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > REAL_TIME_LIMIT)
            {
                return false;
            }

            rig.AutoFrame();
            eachFrame?.Invoke();
            if (rig.Game.Assets.isDownloadingAssets || rig.Game.Assets.isDownloadingCustomMeta)
            {
                Thread.Sleep(1);
            }
        }

        return true;
    }

    private static void Online(HeadlessOptions options, BuildSettings settings)
    {
        options.Settings = settings;
        options.Http = new SocketsHttpHandler();
        options.DownloadsLevelPacks = true;
    }

    [Fact]
    public void A_player_who_wins_level_300_plays_301_from_a_downloaded_pack_after_the_progress_line()
    {
        // Synchronous: the game puts its own main-thread context on this thread, which only frames run.
        using var server = ContentServer.Start();
        using var rig = new LevelFlowRig(levelNum: 300, levels: 1, configure: o => Online(o, server.Settings()));
        var shown = new HashSet<string>();
        var levelWinText = rig.Game.LevelWin.loadingText;

        Assert.True(AutoPlayUntil(rig, () => rig.Game.Data.GetLevelNum() == 301 && rig.Screen.isGameActive && !rig.Game.LevelWin.CheckIfShowing(), () =>
        {
            if (levelWinText.Owner.ActiveInHierarchy && levelWinText.Text.Length > 0)
            {
                shown.Add(levelWinText.Text);
            }
        }), string.Join("\n", rig.Host.Log.Lines));

        Assert.Equal(301, rig.Game.Assets.loadedLevelAssetsNum);
        Assert.Equal(5, rig.Game.Assets.itemPosList.Count);
        Assert.Contains(shown, t => t == "loading new levels..." || t.StartsWith("downloading new levels (", StringComparison.Ordinal));
        // The server lists 50,000 packs of two levels; the game keeps the first ones up to its cap.
        var keys = rig.Game.Data.GetRemoteLevelKeysArray();
        Assert.Equal(Tovalen.Game.Assets.CatalogueKeys.MAX_KEYS, keys.Length);
        Assert.Equal(int.Parse(keys[^1].Split('-')[1], System.Globalization.CultureInfo.InvariantCulture), rig.Game.Data.GetMaxRemoteLevelNum());
        Assert.True(Directory.Exists(Path.Combine(rig.Host.DataFolder, "level-packs", "RemoteLevels_301-302", "301")));
        Assert.Null(rig.Game.Alerts.current);

        // Level 302 is in the same pack, already in the cache: no download, and the game goes on.
        Assert.True(AutoPlayUntil(rig, () => rig.Game.Data.GetLevelNum() == 302 && rig.Screen.isGameActive && !rig.Game.LevelWin.CheckIfShowing()));
        Assert.Equal(302, rig.Game.Assets.loadedLevelAssetsNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Past_the_packs_near_a_saved_game_the_game_gets_its_next_pack_only_with_its_own_servers_grant(bool granted)
    {
        // The player is not signed in, so the server has no save of theirs: 301-302 and 303-304 come to anyone,
        // 305-306 only with the grant its key signs, as the desktop's embedded server gives its own game.
        var key = System.Security.Cryptography.RandomNumberGenerator.GetBytes(32);
        using var server = ContentServer.Start(packGrantKey: key);
        using var rig = new LevelFlowRig(levelNum: 300, levels: 1, configure: o =>
        {
            Online(o, server.Settings());
            o.PackGrantKey = granted ? key : null;
        });

        if (granted)
        {
            Assert.True(AutoPlayUntil(rig, () => rig.Game.Data.GetLevelNum() == 305 && rig.Screen.isGameActive && !rig.Game.LevelWin.CheckIfShowing()),
                string.Join("\n", rig.Host.Log.Lines));
            Assert.Equal(305, rig.Game.Assets.loadedLevelAssetsNum);
            Assert.Null(rig.Game.Alerts.current);
        }
        else
        {
            Assert.True(AutoPlayUntil(rig, () => rig.Game.Alerts.current != null), string.Join("\n", rig.Host.Log.Lines));
            Assert.Equal(305, rig.Game.Data.GetLevelNum());
            Assert.Equal(304, rig.Game.Assets.loadedLevelAssetsNum);
            Assert.Contains(rig.Host.Log.Lines, l => l.Contains("305-306", StringComparison.Ordinal) && l.Contains("403", StringComparison.Ordinal));
        }

        Assert.Equal(granted, Directory.Exists(Path.Combine(rig.Host.DataFolder, "level-packs", "RemoteLevels_305-306", "305")));
    }

    [Fact]
    public void A_pack_that_drips_in_ends_in_the_retry_alert_on_the_level_complete_screen_and_retry_gets_the_level()
    {
        using var server = ContentServer.Start();
        using var proxy = new DrippingContentProxy(server.ContentBaseUrl);
        var limits = new Tovalen.Platform.Assets.PackDownloadLimits(TimeSpan.FromSeconds(20), 1024, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(30));
        using var rig = new LevelFlowRig(levelNum: 300, levels: 1, configure: o =>
        {
            Online(o, ContentServer.SettingsFor(proxy.ContentBaseUrl));
            o.PackDownloadLimits = limits;
        });

        // The automatic player would press the alert's button at once: this player waits on the screen.
        Assert.True(AutoPlayUntil(rig, () => rig.Game.Alerts.current != null || rig.Game.Data.GetLevelNum() == 301 && rig.Game.LevelWin.CheckIfShowing()), string.Join("\n", rig.Host.Log.Lines));
        var waited = Stopwatch.StartNew();
        while (rig.Game.Alerts.current == null && waited.Elapsed < REAL_TIME_LIMIT)
        {
            rig.Host.Step();
            Thread.Sleep(1);
        }

        var alert = rig.Game.Alerts.current;
        Assert.NotNull(alert);
        Assert.Equal(("New levels are coming too slowly", "Retry"), (alert.Title, alert.ButtonTitle));
        Assert.True(rig.Game.LevelWin.CheckIfShowing());
        Assert.True(rig.Game.Assets.isDownloadingAssets);
        Assert.Equal(1, proxy.Drips);
        Assert.Contains(rig.Host.Log.Lines, l => l.Contains("coming too slowly: fewer than 1024 bytes a second", StringComparison.Ordinal));

        proxy.IsDripping = false;
        rig.Host.TapObject("AlertsManager/Panel/Button");
        Assert.True(AutoPlayUntil(rig, () => rig.Game.Data.GetLevelNum() == 301 && rig.Screen.isGameActive && !rig.Game.LevelWin.CheckIfShowing()), string.Join("\n", rig.Host.Log.Lines));
        Assert.Equal(301, rig.Game.Assets.loadedLevelAssetsNum);
        Assert.Equal(1, proxy.Drips);
    }

    [Fact]
    public void Without_the_server_the_check_failed_alert_shows_and_the_frames_go_on()
    {
        var absent = ContentServer.AbsentBaseUrl();
        using var rig = new LevelFlowRig(levelNum: 300, levels: 1, configure: o => Online(o, ContentServer.SettingsFor(absent)));

        Assert.True(AutoPlayUntil(rig, () => rig.Game.Alerts.current != null), string.Join("\n", rig.Host.Log.Lines));

        Assert.Equal("Unable to check for new levels", rig.Game.Alerts.current!.Title);
        Assert.StartsWith("[301] Tovalen was unable to check", rig.Game.Alerts.current.Message, StringComparison.Ordinal);
        Assert.Equal(301, rig.Game.Data.GetLevelNum());
        rig.Host.Step(120);
        Assert.Equal(300, rig.Game.Assets.loadedLevelAssetsNum);
    }

    public static TheoryData<string> WaysBack => new() { "retry", "network back" };

    // The alert keeps its words and gets a Retry; the game goes on to 301 without a restart once the server answers.
    [Theory]
    [MemberData(nameof(WaysBack))]
    public void Past_the_last_level_offline_the_check_is_tried_again_and_the_game_goes_on(string wayBack)
    {
        var absent = ContentServer.AbsentBaseUrl();
        using var rig = new LevelFlowRig(levelNum: 300, levels: 1, configure: o => Online(o, ContentServer.SettingsFor(absent)));
        var alerts = rig.Game.Alerts;
        Assert.True(AutoPlayUntil(rig, () => alerts.current != null), string.Join("\n", rig.Host.Log.Lines));
        var failed = alerts.current!;
        Assert.Equal(("Unable to check for new levels", "Retry"), (failed.Title, failed.ButtonTitle));
        Assert.Equal("[301] Tovalen was unable to check if new levels are available. Check your internet connection and try restarting the app. If issue persists, contact support.", failed.Message);

        // A Retry while the server is still away fails again, and the one alert stays: no second one piles up.
        if (wayBack == "retry")
        {
            alerts.shownButton!.Click();
            Assert.True(AutoPlayUntil(rig, () => alerts.current != null && rig.Host.Log.Lines.Count(l => l.Contains("unable to check for new levels (301)", StringComparison.Ordinal)) >= 2));
            Assert.Equal(0, alerts.waitingCount);
        }
        else
        {
            rig.Host.Network.IsReachable = false;
            rig.Host.StepSeconds(1f);
        }

        using var server = ContentServer.StartAt(absent);
        if (wayBack == "retry")
        {
            alerts.shownButton!.Click();
        }
        else
        {
            rig.Host.Network.IsReachable = true;
        }

        Assert.True(AutoPlayUntil(rig, () => rig.Game.Assets.loadedLevelAssetsNum == 301), string.Join("\n", rig.Host.Log.Lines.TakeLast(10)));

        // The network's return started the try, not the periodic one.
        Assert.Equal(wayBack == "network back", rig.Host.Log.Lines.Any(l => l.Contains(LevelCheckRetry.NETWORK_BACK_LOG, StringComparison.Ordinal)));
        Assert.True(AutoPlayUntil(rig, () => rig.Screen.isGameActive && !rig.Game.LevelWin.CheckIfShowing() && alerts.current == null));
        Assert.Equal(301, rig.Game.Data.GetLevelNum());
    }
}
