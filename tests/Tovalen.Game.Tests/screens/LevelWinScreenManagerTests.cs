/*
 * Covers the screen shown after a won level, and the texts it shares a language change with on the
 * all-levels-complete screen. Some tests win a level by automatic play; others call Show directly
 * and set the asset manager's pending flags by hand. Those flags decide between the Continue
 * button and the progress line, and the download percentage from MeasuredLevelPacks decides what
 * the line says. Frames must run between changing a flag or percentage and reading the result,
 * since the waiting screen updates as the game steps.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Screens;
using Tovalen.Game.Tests.Core;

namespace Tovalen.Game.Tests.Screens;

public sealed class LevelWinScreenManagerTests
{
    /// <summary>
    /// Names the kinds of work that can hold back Continue; Set turns each into one flag of the
    /// asset manager.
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
        var screen = rig.Main.levelWinScreenManager;

        Assert.True(rig.AutoPlayUntil(screen.CheckIfShowing));

        Assert.Equal("Level 4 Complete!", screen.congratulationsText.Text);
        Assert.True(screen.continueButton.Owner.ActiveInHierarchy);
        Assert.False(screen.loadingText.Owner.ActiveSelf);
        Assert.True(rig.Screen.sunrayCover.Owner.ActiveSelf);
        Assert.False(rig.Main.gameWinScreenManager.CheckIfShowing());
    }

    [Fact]
    public void Continue_pressed_through_the_touch_path_clicks_and_starts_the_next_level()
    {
        using var rig = new LevelFlowRig(4);
        var screen = rig.Main.levelWinScreenManager;
        Assert.True(rig.AutoPlayUntil(screen.CheckIfShowing));
        // Playing the level can itself make sounds and haptics, so the counts are taken just
        // before the press and compared by difference.
        var clicks = rig.Host.Audio.Played.Count(p => p.Clip == rig.Main.audioManager.click);
        var haptics = rig.Host.Haptics.SelectionCount;

        rig.Host.TapScreen(rig.Host.ScreenPointOf(screen.continueButton.Owner));

        Assert.False(screen.CheckIfShowing());
        Assert.True(rig.Screen.isGameActive);
        // The next level's assets were loaded before the press, which is why the game is active
        // right after a single tap.
        Assert.Equal(5, rig.Main.assetsManager.loadedLevelAssetsNum);
        Assert.Equal(clicks + 1, rig.Host.Audio.Played.Count(p => p.Clip == rig.Main.audioManager.click));
        Assert.Equal(haptics + 1, rig.Host.Haptics.SelectionCount);
    }

    /// <summary>
    /// Percentages are cut, not rounded: 0.417 gives 41 and 0.999 gives 99, so the line does not
    /// claim 100 early. A value of -1 means no figure is known and gives the general line, while 0
    /// counts as a real figure. A level load leaves the line empty, even with 0.5 on offer.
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
        using var rig = new LevelFlowRig(4);
        var assets = rig.Main.assetsManager;
        var screen = rig.Main.levelWinScreenManager;
        assets.remoteLevelPacks = new MeasuredLevelPacks { Percentage = percentage };
        // The flag has to be up before Show, which offers Continue at once when nothing is
        // pending.
        Set(assets, pending, true);

        screen.Show(4);
        rig.Host.Step(3);

        Assert.True(screen.loadingText.Owner.ActiveSelf);
        Assert.Equal(line, screen.loadingText.Text);
        Assert.False(screen.continueButton.Owner.ActiveSelf);

        // Clearing the flag is enough: the waiting screen notices it within the next frames and
        // swaps the line for Continue without another Show.
        Set(assets, pending, false);
        rig.Host.Step(3);

        Assert.False(screen.loadingText.Owner.ActiveSelf);
        Assert.True(screen.continueButton.Owner.ActiveSelf);
    }

    [Fact]
    public void The_line_follows_the_download_and_then_empties_while_the_level_loads()
    {
        using var rig = new LevelFlowRig(4);
        var assets = rig.Main.assetsManager;
        var screen = rig.Main.levelWinScreenManager;
        var packs = new MeasuredLevelPacks();
        assets.remoteLevelPacks = packs;
        assets.isDownloadingAssets = true;
        // Both flags are up together, so this also fixes their precedence: the download's text is
        // shown until its flag falls, and only then does the load's empty line take over.
        assets.isLoadingLevelAssets = true;
        screen.Show(4);
        rig.Host.Step(3);
        // MeasuredLevelPacks starts at -1, so the general line comes before any percentage.
        Assert.Equal("loading new levels...", screen.loadingText.Text);
        packs.Percentage = 0.417f;
        rig.Host.Step(3);
        Assert.Equal("downloading new levels (41%)...", screen.loadingText.Text);
        packs.Percentage = 0.93f;
        rig.Host.Step(3);
        Assert.Equal("downloading new levels (93%)...", screen.loadingText.Text);

        assets.isDownloadingAssets = false;
        rig.Host.StepSeconds(0.1f);

        Assert.True(screen.loadingText.Owner.ActiveSelf);
        Assert.Equal("", screen.loadingText.Text);
        // The load is still pending, so an empty line must not be taken as a sign that the player
        // may continue.
        Assert.False(screen.continueButton.Owner.ActiveSelf);
    }

    [Fact]
    public void Hidden_while_waiting_the_screen_shows_Continue_next_time_once_nothing_is_pending()
    {
        using var rig = new LevelFlowRig(4);
        var assets = rig.Main.assetsManager;
        var screen = rig.Main.levelWinScreenManager;
        assets.isLoadingLevelAssets = true;
        screen.Show(4);
        screen.Hide();
        assets.isLoadingLevelAssets = false;

        // No frame runs between Hide and this call, so Show has to judge by the flags as they are
        // now, not by the wait it was hidden in.
        screen.Show(5);

        Assert.True(screen.continueButton.Owner.ActiveSelf);
        Assert.False(screen.loadingText.Owner.ActiveSelf);
    }

    /// <summary>
    /// Replacement covers repeated placeholders, so "%d! Level %d done" with 7 becomes "7! Level 7
    /// done"; a text without one is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("Level %d Complete!", 12, "Level 12 Complete!")]
    [InlineData("%d! Level %d done", 7, "7! Level 7 done")]
    [InlineData("Well done!", 3, "Well done!")]
    public void Every_placeholder_of_the_congratulation_takes_the_level_number(string text, int levelNum, string shown)
    {
        using var rig = new LevelFlowRig(4);
        rig.Main.assetsManager.currentLanguageObj![Tovalen.Game.Assets.LanguageKeys.LEVEL_COMPLETE] = text;
        var screen = rig.Main.levelWinScreenManager;

        screen.Show(levelNum);

        Assert.Equal(shown, screen.congratulationsText.Text);
    }

    [Fact]
    public void A_language_change_sets_both_screens_texts_and_fonts()
    {
        using var rig = new LevelFlowRig(4);
        var assets = rig.Main.assetsManager;
        assets.SetCurrentLanguage("de");

        // The screens take their texts from the current language, so SetCurrentLanguage has to
        // come before this call.
        rig.Main.OnLanguageChanged(false);

        var levelWin = rig.Main.levelWinScreenManager;
        // No level has been shown yet, so the placeholder is filled with nothing, which leaves the
        // two spaces.
        Assert.Equal("Level  geschafft!", levelWin.congratulationsText.Text);
        Assert.Equal("Weiter", levelWin.continueButtonText.Text);
        var gameWin = rig.Main.gameWinScreenManager;
        Assert.Equal("Glückwunsch!", gameWin.congratulationsText.Text);
        Assert.Equal("Du hast alle Level geschafft. Neue Level kommen bald!", gameWin.subText.Text);
        var font = assets.GetFontAsset(FontType.MUSEO_SANS_ROUNDED_900);
        Assert.All(new[] { levelWin.congratulationsText, levelWin.loadingText, levelWin.continueButtonText, gameWin.congratulationsText, gameWin.subText },
            t => Assert.Equal(font, t.Font));

        assets.SetCurrentLanguage("ja");
        rig.Main.OnLanguageChanged(true);
        // The font follows the language too: Japanese moves the same labels from the rounded font
        // to the Unicode one.
        Assert.Equal(assets.GetFontAsset(FontType.ARIAL_UNICODE), levelWin.continueButtonText.Font);
        Assert.Equal(assets.GetFontAsset(FontType.ARIAL_UNICODE), gameWin.subText.Font);
    }

    private static void Set(Tovalen.Game.Assets.AssetsManager assets, Pending pending, bool value)
    {
        switch (pending)
        {
            case Pending.PackDownload:
                assets.isDownloadingAssets = value;
                break;
            case Pending.CatalogueDownload:
                assets.isDownloadingCustomMeta = value;
                break;
            case Pending.LevelLoad:
                assets.isLoadingLevelAssets = value;
                break;
        }
    }
}
