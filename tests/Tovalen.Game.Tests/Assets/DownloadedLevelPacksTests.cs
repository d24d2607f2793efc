/*
 * Drives level loading through AssetsRig with a ScriptedPackDownloads in place of the network, so
 * each test sets the catalogue text, pack size and download result it needs. A load looks for a
 * stored key that covers the level, asks for the catalogue when there is none, then queries the
 * pack's size and downloads it if needed. The order of packs.Calls shows which of these steps ran,
 * and rig.Alerts.current shows what the player is told when one fails.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Services;

namespace Tovalen.Game.Tests.Assets;

/// <summary>The catalogue read into the player record and each step of a pack download, with its alert.</summary>
public sealed class DownloadedLevelPacksTests
{
    /// <summary>
    /// The one ScriptedPackDownloads is both the catalogue source and the downloader, so its Calls
    /// list holds both kinds of request in order. The caller disposes the rig.
    /// </summary>
    private static (AssetsRig Rig, ScriptedPackDownloads Packs) Rig(Action<LevelContent>? content = null, long numOfDiff = 5)
    {
        var rig = new AssetsRig(numOfDiff, content);
        var packs = new ScriptedPackDownloads();
        rig.Assets.UseRemoteLevelPacks(new DownloadedLevelPacks(packs.GetAddressablesCustomMeta, packs, rig.Host.Game.Data, rig.Alerts,
            new EarlyLanguageTexts(rig.Assets.GetLanguageString, rig.Host.Assets, rig.Host.Game.Data.GetLangCode, rig.Host.Log)));
        return (rig, packs);
    }

    /// <summary>
    /// No keys are stored at first, so the catalogue is fetched before anything else. Level 2050
    /// lies in 1901-2100, and the other listed pack, 301-1900, is neither sized nor downloaded.
    /// </summary>
    [Fact]
    public void A_catalogue_ending_at_1901_2100_is_stored_and_saved_and_its_pack_loads()
    {
        var (rig, packs) = Rig(c => c.AddLevel(2050, "RemoteLevels_1901-2100"));
        using var _ = rig;
        packs.CatalogueText = "{\"levelpacks\":[\"301-1900\",\"1901-2100\"]}";

        Assert.True(rig.Load(2050));

        Assert.Equal(new[] { "custom-meta", "size 1901-2100", "download 1901-2100" }, packs.Calls);
        var data = rig.Host.Game.Data;
        Assert.Equal(new[] { "301-1900", "1901-2100" }, data.GetRemoteLevelKeysArray());
        Assert.Equal(2100, data.GetMaxRemoteLevelNum());
        // Reads the save file itself, since the values in memory would look right even if they had
        // not been written to disk.
        Assert.Contains("\"maxRemoteLevelNum\":2100", File.ReadAllText(Path.Combine(rig.Host.DataFolder, "sdata", "state.txt")), StringComparison.Ordinal);
        Assert.Equal(2050, rig.Assets.loadedLevelAssetsNum);
    }

    /// <summary>
    /// Size 0 means nothing is left to fetch, so no download call follows the size query. The
    /// second load finds the key in cachedRemoteLevelsKeyList and does not ask for the size again,
    /// which leaves one call for two loads.
    /// </summary>
    [Fact]
    public void A_pack_of_size_0_is_in_the_cache_it_completes_at_once_and_joins_the_runs_list()
    {
        var (rig, packs) = Rig(c => c.AddLevel(350, "RemoteLevels_301-400"));
        using var _ = rig;
        rig.WithPackKeys("301-400");
        packs.Size = 0;

        Assert.True(rig.Load(350));
        Assert.True(rig.Load(350));

        Assert.Equal(new[] { "size 301-400" }, packs.Calls);
        Assert.Equal(new[] { "301-400" }, rig.Assets.cachedRemoteLevelsKeyList);
    }

    /// <summary>
    /// A size of -1 stands for a failed query, so the first row fails before any download although
    /// IsDownloaded is true. In the second row the size is known and the download itself fails.
    /// </summary>
    [Theory]
    [InlineData(-1L, true, "Error", "Unable to download new levels. Reason: failed to get download size. If issue persists, contact support.", "OK")]
    [InlineData(1000L, false, "Unable to download new levels", "Tovalen needs to download new levels but was unable to. Check your internet connection and try restarting the app. If issue persists, contact support.", "OK")]
    public void A_failed_size_query_or_download_shows_its_alert_and_leaves_the_game_loading(long size, bool isDownloaded, string title, string message, string button)
    {
        var (rig, packs) = Rig();
        using var _ = rig;
        rig.WithPackKeys("301-400");
        packs.Size = size;
        packs.IsDownloaded = isDownloaded;

        Assert.False(rig.Load(350));

        Assert.Equal((title, message, button), (rig.Alerts.current!.Title, rig.Alerts.current.Message, rig.Alerts.current.ButtonTitle));
        // The failed load stays marked as loading, while the download flag is cleared and the key
        // is kept out of the run's cached list.
        Assert.True(rig.Assets.isLoadingLevelAssets);
        Assert.False(rig.Assets.isDownloadingAssets);
        Assert.Empty(rig.Assets.cachedRemoteLevelsKeyList);
    }

    [Fact]
    public void A_key_without_locations_gets_the_invalid_key_alert_without_a_button()
    {
        var (rig, packs) = Rig();
        using var _ = rig;
        rig.WithPackKeys("301-400-old");

        Assert.False(rig.Load(350));

        Assert.Equal(
            new AlertRequest("Error", "Unable to download new levels. Reason: invalid key '301-400-old'. This may be a temporary issue related to caching. If issue persists, contact support.", null),
            rig.Alerts.current);
        // An empty list shows that the key is rejected before its size is asked for. No catalogue
        // request is made either, so the stored key was taken as the one for level 350.
        Assert.Empty(packs.Calls);
    }

    [Fact]
    public void A_malformed_stored_key_hides_the_levels_above_it_until_a_fresh_catalogue_leaves_it_out()
    {
        var (rig, packs) = Rig(c => c.AddLevel(550, "RemoteLevels_501-600"));
        using var _ = rig;
        // The middle key cannot be read as a range, so 501-600 behind it is not found for level
        // 550 and the load turns to the catalogue.
        rig.WithPackKeys("301-400", "401x500", "501-600");
        packs.CatalogueText = "{\"levelpacks\":[\"301-400\",\"401x500\",\"501-600\"]}";

        Assert.True(rig.Load(550));

        Assert.Equal(new[] { "custom-meta", "size 501-600", "download 501-600" }, packs.Calls);
        // The fresh catalogue lists the same bad key, but only the two readable ones are stored,
        // which makes 501-600 reachable.
        Assert.Equal(new[] { "301-400", "501-600" }, rig.Host.Game.Data.GetRemoteLevelKeysArray());
    }

    [Fact]
    public void A_download_too_slow_to_finish_waits_for_each_retry_and_then_loads_the_level()
    {
        var (rig, packs) = Rig(c => c.AddLevel(350, "RemoteLevels_301-400"));
        using var _ = rig;
        rig.WithPackKeys("301-400");
        // The first two attempts end as too slow and the third succeeds, hence three download
        // calls in all.
        packs.TooSlowTimes = 2;

        var load = rig.Assets.LoadLevelAssetsAsync(350);
        for (var retry = 1; retry <= 2; retry++)
        {
            rig.Host.Step(30);
            // The expected request borrows the button callback from the actual one, so the
            // comparison comes down to the title, message and button text.
            Assert.Equal(new AlertRequest("New levels are coming too slowly",
                "The download of new levels is too slow to finish. Check your internet connection, then press Retry: it goes on from where it stopped.",
                "Retry", rig.Alerts.current!.OnButtonPressed), rig.Alerts.current);
            // The load's task stays pending while the alert is up. Tapping the button resumes this
            // same task, so the level loads without a second LoadLevelAssetsAsync call.
            Assert.False(load.IsCompleted);
            Assert.True(rig.Assets.isDownloadingAssets);
            Assert.Equal(retry, packs.Calls.Count(c => c == "download 301-400"));
            rig.Host.TapObject("AlertsManager/Panel/Button");
        }

        Assert.True(rig.Finish(load, 350));
        Assert.Null(rig.Alerts.current);
        Assert.Equal(3, packs.Calls.Count(c => c == "download 301-400"));
        Assert.Equal(350, rig.Assets.loadedLevelAssetsNum);
    }

    [Fact]
    public void Before_the_language_tables_load_the_retry_alert_speaks_the_players_own_language()
    {
        var (rig, packs) = Rig(c =>
        {
            c.AddLevel(350, "RemoteLevels_301-400");
            var tables = Directory.CreateDirectory(Path.Combine(c.Folder, "LocalLanguages")).FullName;
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Content", "LocalLanguages", "de.json"), Path.Combine(tables, "de.json"));
        });
        using var _ = rig;
        rig.Host.Game.Data.SetLangCode("de");
        rig.WithPackKeys("301-400");
        packs.TooSlowTimes = 1;
        // Proves that the normal language lookup still has nothing to give, so the German alert
        // below must come from EarlyLanguageTexts reading de.json in the content folder.
        Assert.Equal("", rig.Assets.GetLanguageString(LanguageKeys.RETRY));

        var load = rig.Assets.LoadLevelAssetsAsync(350);
        Assert.True(rig.Host.RunUntil(() => rig.Alerts.current != null, 5f));

        Assert.Equal(("Neue Level kommen zu langsam an", "Nochmal"), (rig.Alerts.current!.Title, rig.Alerts.current.ButtonTitle));
        rig.Host.TapObject("AlertsManager/Panel/Button");
        Assert.True(rig.Finish(load, 350));
    }

    [Fact]
    public void Without_a_catalogue_the_check_failed_alert_shows()
    {
        var (rig, packs) = Rig();
        using var _ = rig;

        Assert.False(rig.Load(301));

        Assert.Equal(new[] { "custom-meta" }, packs.Calls);
        Assert.Equal("Unable to check for new levels", rig.Alerts.current!.Title);
        Assert.Contains("error: unable to check for new levels (301)", rig.Host.Log.Lines);
        // The failed check leaves the record's highest remote level at 500 and does not overwrite
        // it.
        Assert.Equal(500, rig.Host.Game.Data.GetMaxRemoteLevelNum());
    }

    [Fact]
    public void The_ten_difference_set_ships_with_the_game_so_it_plays_without_a_catalogue()
    {
        // Level 1701 is added without a remote pack name, and in the ten-difference mode a request
        // for level 1 loads it. The catalogue is still asked for, but its absence raises no alert.
        var (rig, packs) = Rig(c => c.AddLevel(1701, positions: LevelContent.TEN_POSITIONS), numOfDiff: 10);
        using var _ = rig;

        Assert.True(rig.Load(1));

        Assert.Equal(new[] { "custom-meta" }, packs.Calls);
        Assert.Equal(1701, rig.Assets.loadedLevelAssetsNum);
        Assert.Equal(10, rig.Assets.itemPosList.Count);
        Assert.Null(rig.Alerts.current);
    }

    [Fact]
    public void The_progress_line_follows_the_download_for_every_screen_that_shows_it()
    {
        var (rig, packs) = Rig(c => c.AddLevel(350, "RemoteLevels_301-400"));
        using var _ = rig;
        rig.WithPackKeys("301-400");
        // Keeps the download pending until the test sets its result, so the progress text can be
        // read midway.
        packs.HeldDownload = new TaskCompletionSource<bool>();
        Assert.Equal("", rig.Assets.GetDownloadProgressText());

        var load = rig.Assets.LoadLevelAssetsAsync(350);
        rig.Host.Scene.Context.Pump();
        Assert.True(rig.Assets.isDownloadingAssets);
        Assert.Equal("loading new levels...", rig.Assets.GetDownloadProgressText());
        packs.Percentage = 0.429f;
        // The percentage is cut, not rounded: 0.429 is 42.9 percent and shows as 42.
        Assert.Equal("downloading new levels (42%)...", rig.Assets.GetDownloadProgressText());
        // The same string instance must come back while the percentage is unchanged, so repeated
        // reads do not build a new one.
        Assert.Same(rig.Assets.GetDownloadProgressText(), rig.Assets.GetDownloadProgressText());

        packs.HeldDownload.SetResult(true);
        Assert.True(rig.Finish(load, 350));
        Assert.Equal("", rig.Assets.GetDownloadProgressText());
    }
}
