/*
 * Checks the level-win screen in a running headless game: its congratulation, its Continue button,
 * and the progress line that replaces the button while a next level is still loading. Tests reach
 * the screen by playing a level to its end or by calling Show directly. To keep a load unfinished
 * they leave a request to MeasuredLevelPacks unanswered or hold files at a HeldAssetStore.
 * StartPending and EndPending start and finish the same kind of wait, so both must be given the
 * same Pending value.
 */
using Tovalen.Engine.Logging;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.Assets;
using Tovalen.Game.Tests.Core;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Screens;

public sealed class LevelWinScreenManagerTests
{
    private const string PACK_KEY = "301-400";
    /// <summary>
    /// Must lie within PACK_KEY's range, so that the load is matched to that pack.
    /// </summary>
    private const int PACK_LEVEL = 301;

    /// <summary>
    /// The kinds of wait a next level can be in; the first two concern a level from a remote pack,
    /// the last a packaged one.
    /// </summary>
    public enum Pending
    {
        PackDownload,
        CatalogueDownload,
        LevelLoad,
    }

    [Fact]
    public void A_won_level_whose_successor_is_loaded_offers_Continue_at_once_without_a_progress_line()
    {
        using var rig = new LevelFlowRig(4);
        var screen = rig.Game.LevelWin;

        Assert.True(rig.AutoPlayUntil(screen.CheckIfShowing));

        Assert.Equal("Level 4 Complete!", screen.congratulationsText.Text);
        Assert.True(screen.continueButton.Owner.ActiveInHierarchy);
        // The line's own flag is read, so it must itself be switched off and not merely sit under
        // a hidden parent.
        Assert.False(screen.loadingText.Owner.ActiveSelf);
        Assert.True(rig.Screen.sunrayCover.Owner.ActiveSelf);
        Assert.False(rig.Game.GameWin.CheckIfShowing());
    }

    [Fact]
    public void Continue_pressed_through_the_touch_path_clicks_and_starts_the_next_level()
    {
        using var rig = new LevelFlowRig(4);
        var screen = rig.Game.LevelWin;
        Assert.True(rig.AutoPlayUntil(screen.CheckIfShowing));
        // Counted before the tap, because playing the level may already have made clicks and
        // haptics; the checks below ask for exactly one more.
        var clicks = rig.Host.Audio.Played.Count(p => p.Clip == rig.Game.Audio.click);
        var haptics = rig.Host.Haptics.SelectionCount;

        rig.Host.TapScreen(rig.Host.ScreenPointOf(screen.continueButton.Owner));

        Assert.False(screen.CheckIfShowing());
        Assert.True(rig.Screen.isGameActive);
        Assert.Equal(5, rig.Game.Assets.loadedLevelAssetsNum);
        Assert.Equal(clicks + 1, rig.Host.Audio.Played.Count(p => p.Clip == rig.Game.Audio.click));
        Assert.Equal(haptics + 1, rig.Host.Haptics.SelectionCount);
    }

    /// <summary>
    /// The share is cut down to a whole percent, not rounded: 0.417 reads 41% and 0.999 reads 99%,
    /// never an early 100%. A negative share means no measure is known and gives the general line.
    /// While the level itself loads the line is empty, even with a share of 0.5.
    /// </summary>
    [Theory]
    [InlineData(Pending.PackDownload, 0.417f, "downloading new levels (41%)...")]
    [InlineData(Pending.PackDownload, 0f, "downloading new levels (0%)...")]
    [InlineData(Pending.PackDownload, 0.999f, "downloading new levels (99%)...")]
    [InlineData(Pending.PackDownload, -1f, "loading new levels...")]
    [InlineData(Pending.CatalogueDownload, -1f, "loading new levels...")]
    [InlineData(Pending.LevelLoad, 0.5f, "")]
    public void While_the_next_level_is_on_its_way_a_progress_line_stands_in_for_Continue(Pending pending, float percentage, string line)
    {
        HeldAssetStore? store = null;
        // The configure callback runs while the rig is being built, so store is set by the time
        // the next lines use it.
        using var rig = new LevelFlowRig(4, configure: o => o.Assets = store = HeldStore(o));
        var screen = rig.Game.LevelWin;
        var packs = new MeasuredLevelPacks { Percentage = percentage };
        rig.Game.Assets.UseRemoteLevelPacks(packs);
        // The load has to be under way before Show, which would otherwise find nothing to wait for
        // and offer Continue at once.
        var load = StartPending(rig, store!, pending);

        screen.Show(4);
        rig.Host.Step(3);

        Assert.True(screen.loadingText.Owner.ActiveSelf);
        Assert.Equal(line, screen.loadingText.Text);
        Assert.False(screen.continueButton.Owner.ActiveSelf);

        EndPending(rig, store!, packs, pending);
        // The load ends first; the extra frames after it let the waiting screen notice and swap
        // the line for the button.
        Assert.True(rig.Host.RunUntil(() => load.IsCompleted, 1f));
        rig.Host.Step(3);

        Assert.False(screen.loadingText.Owner.ActiveSelf);
        Assert.True(screen.continueButton.Owner.ActiveSelf);
    }

    [Fact]
    public void A_wait_that_breaks_tells_the_player_and_brings_Continue_back()
    {
        using var rig = new LevelFlowRig(4);
        var screen = rig.Game.LevelWin;
        // Asking these packs for their progress throws, which breaks the screen's wait from
        // inside.
        var packs = new MeasuredLevelPacks { PercentageFault = new InvalidOperationException("the download layer broke") };
        rig.Game.Assets.UseRemoteLevelPacks(packs);
        rig.Game.Data.SetRemoteLevelKeysArray([PACK_KEY]);

        // The pack's download stays pending, so the screen waits and asks for its progress.
        _ = rig.Game.Assets.LoadLevelAssetsAsync(PACK_LEVEL);
        screen.Show(4);
        rig.Host.Step(3);

        // Counted in the log, so that a message repeated on each of the stepped frames would fail
        // the test.
        Assert.Equal(1, rig.Host.Log.Lines.Count(l => l == AlertsManager.SHOWN_LOG_PREFIX + LevelEndTexts.FAILED_MESSAGE));
        Assert.True(screen.continueButton.Owner.ActiveSelf);
        Assert.False(screen.loadingText.Owner.ActiveSelf);
    }

    [Fact]
    public void The_line_follows_the_download_and_then_empties_while_the_level_loads()
    {
        HeldAssetStore? store = null;
        using var rig = new LevelFlowRig(4, configure: o => o.Assets = store = HeldStore(o));
        var assets = rig.Game.Assets;
        var screen = rig.Game.LevelWin;
        var packs = new MeasuredLevelPacks();
        assets.UseRemoteLevelPacks(packs);
        rig.Game.Data.SetRemoteLevelKeysArray([PACK_KEY]);

        // The pack downloads, and then its pictures wait at the store.
        store!.Hold();
        _ = assets.LoadLevelAssetsAsync(PACK_LEVEL);
        screen.Show(4);
        rig.Host.Step(3);
        Assert.Equal("loading new levels...", screen.loadingText.Text);
        packs.Percentage = 0.417f;
        rig.Host.Step(3);
        Assert.Equal("downloading new levels (41%)...", screen.loadingText.Text);
        packs.Percentage = 0.93f;
        rig.Host.Step(3);
        Assert.Equal("downloading new levels (93%)...", screen.loadingText.Text);

        // Ends the download only; with the store still holding the pictures, the level stays in
        // its loading phase.
        packs.AnswerPack(true);
        rig.Host.StepSeconds(0.1f);

        // The line is empty but still active, and Continue stays away, because the wait is not
        // over yet.
        Assert.True(screen.loadingText.Owner.ActiveSelf);
        Assert.Equal("", screen.loadingText.Text);
        Assert.False(screen.continueButton.Owner.ActiveSelf);
    }

    [Fact]
    public void Hidden_while_waiting_the_screen_shows_Continue_next_time_once_nothing_is_pending()
    {
        HeldAssetStore? store = null;
        using var rig = new LevelFlowRig(4, configure: o => o.Assets = store = HeldStore(o));
        var screen = rig.Game.LevelWin;
        store!.Hold();
        var load = rig.Game.Assets.LoadLevelAssetsAsync(5);
        screen.Show(4);
        // Hides the screen in the middle of its wait; that wait must not leave the line or the
        // missing button behind for the next Show.
        screen.Hide();
        store.Release();
        Assert.True(rig.Host.RunUntil(() => load.IsCompleted, 1f));

        screen.Show(5);

        Assert.True(screen.continueButton.Owner.ActiveSelf);
        Assert.False(screen.loadingText.Owner.ActiveSelf);
    }

    /// <summary>
    /// With level 7, "%d! Level %d done" has both marks replaced, and a text without a mark is
    /// shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("Level %d Complete!", 12, "Level 12 Complete!")]
    [InlineData("%d! Level %d done", 7, "7! Level 7 done")]
    [InlineData("Well done!", 3, "Well done!")]
    public void Every_placeholder_of_the_congratulation_takes_the_level_number(string text, int levelNum, string shown)
    {
        using var rig = new LevelFlowRig(4);
        // Replaces the text in the loaded language table before Show, which builds the
        // congratulation from it.
        rig.Game.Assets.currentLanguageObj![Tovalen.Game.Assets.LanguageKeys.LEVEL_COMPLETE] = text;
        var screen = rig.Game.LevelWin;

        screen.Show(levelNum);

        Assert.Equal(shown, screen.congratulationsText.Text);
    }

    [Fact]
    public void A_language_change_sets_both_screens_texts_and_fonts()
    {
        using var rig = new LevelFlowRig(4);
        var assets = rig.Game.Assets;
        rig.Game.GameLanguage.Choose("de");

        var levelWin = rig.Game.LevelWin;
        // The two spaces are expected: no level has been won yet, so the placeholder is replaced
        // by nothing.
        Assert.Equal("Level  geschafft!", levelWin.congratulationsText.Text);
        Assert.Equal("Weiter", levelWin.continueButtonText.Text);
        var gameWin = rig.Game.GameWin;
        Assert.Equal("Glückwunsch!", gameWin.congratulationsText.Text);
        Assert.Equal("Du hast alle Level geschafft. Neue Level kommen bald!", gameWin.subText.Text);
        var font = assets.GetFontAsset(FontType.MUSEO_SANS_ROUNDED_900);
        Assert.All(new[] { levelWin.congratulationsText, levelWin.loadingText, levelWin.continueButtonText, gameWin.congratulationsText, gameWin.subText },
            t => Assert.Equal(font, t.Font));

        // Japanese moves the texts to the Arial Unicode font, so a second change must replace
        // fonts that were already set.
        rig.Game.GameLanguage.Choose("ja");
        Assert.Equal(assets.GetFontAsset(FontType.ARIAL_UNICODE), levelWin.continueButtonText.Font);
        Assert.Equal(assets.GetFontAsset(FontType.ARIAL_UNICODE), gameWin.subText.Font);
    }

    /// <summary>
    /// Wraps a local store over the rig's own content folder, so files load as usual except between
    /// Hold and Release.
    /// </summary>
    private static HeldAssetStore HeldStore(HeadlessOptions options) => new(new LocalAssetStore(options.ContentFolder!, new MemoryLog()));

    // Starts loading a next level that stays on its way: its pack downloading, the catalogue being fetched, or
    // (a packaged level) its files held at the store.
    private static Task<bool> StartPending(LevelFlowRig rig, HeldAssetStore store, Pending pending)
    {
        var assets = rig.Game.Assets;
        // Puts the level's files where its pack would be unpacked, so the load can finish once the
        // download is answered.
        rig.Content.AddLevel(PACK_LEVEL, LevelAssetKeys.RemoteFolderOf(PACK_KEY));
        switch (pending)
        {
            case Pending.PackDownload:
                rig.Game.Data.SetRemoteLevelKeysArray([PACK_KEY]);
                return assets.LoadLevelAssetsAsync(PACK_LEVEL);
            case Pending.CatalogueDownload:
                // The pack's key is not stored here, so the load must first fetch the catalogue to
                // learn which pack holds the level.
                return assets.LoadLevelAssetsAsync(PACK_LEVEL);
            default:
                // Hold comes before the load, or the packaged files could be read before the test
                // gets to look.
                store.Hold();
                return assets.LoadLevelAssetsAsync(5);
        }
    }

    private static void EndPending(LevelFlowRig rig, HeldAssetStore store, MeasuredLevelPacks packs, Pending pending)
    {
        switch (pending)
        {
            case Pending.PackDownload:
                packs.AnswerPack(true);
                break;
            case Pending.CatalogueDownload:
                // The catalogue names the level's pack, which then downloads.
                rig.Game.Data.SetRemoteLevelKeysArray([PACK_KEY]);
                // The keys are stored before this answer, because the load looks up its pack as
                // soon as the catalogue is reported.
                packs.AnswerCatalogue(true);
                // The pack's request is made only after the catalogue is in, so the test waits for
                // it before answering it.
                Assert.True(rig.Host.RunUntil(() => rig.Game.Assets.isDownloadingAssets, 1f));
                packs.AnswerPack(true);
                break;
            default:
                store.Release();
                break;
        }
    }
}
