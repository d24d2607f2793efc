/*
 * Runs the real start-up with one thing broken, a level file, a level folder, a language table,
 * the saved level number or the asset store, and checks which level, language and alert the player
 * ends up with. Most tests build a StartupRig, write the save and the damage, then call Launch and
 * step past the splash. That order matters, because the launch reads those folders and the rig has
 * no Host or Game before it. The last test uses LevelFlowRig instead, to meet the damage after a
 * win rather than at start-up.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Tests.Assets;
using Tovalen.Platform.Assets;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Core;

/// <summary>Damaged content or a faulting load never leaves the player on the splash: a way on, with nothing earned lost.</summary>
public sealed class StartupDeadEndTests
{
    /// <summary>
    /// A run of JSON members without braces or outer commas, so that SaveAt can set it between the
    /// level number and any further members.
    /// </summary>
    private const string RETURNING_PLAYER = "\"isTutorialDone\":true,\"cohortNum\":4,\"isConsentDone\":true,\"isDataSharingAllowed\":true,\"lastRemoteAddressablesFolderName\":\"Addressables-v007\"";

    /// <summary>
    /// Text passed as more must bring its own leading comma, as in ,"langCode":"de", or the save is
    /// not valid JSON.
    /// </summary>
    private static string SaveAt(int levelNum, string more = "") => "{\"levelNum\":" + levelNum + "," + RETURNING_PLAYER + more + "}";

    [Theory]
    [InlineData("1.bytes")]
    [InlineData("2.bytes")]
    [InlineData("data.json")]
    public void A_damaged_file_of_the_saved_level_skips_to_the_next_playable_level_with_its_alert(string damagedFile)
    {
        using var rig = new StartupRig(4, 5, 6).WithSave(SaveAt(4));
        rig.Content.Overwrite(4, damagedFile, "not what it should be"u8.ToArray());
        rig.Launch();

        Assert.True(rig.RunPastSplash(), rig.LogText);

        // The splash being gone does not yet mean that the level can be played, so the game gets
        // up to 5 s more to become active.
        Assert.True(rig.Host!.RunUntil(() => rig.Game.GameScreen.isGameActive, 5f), rig.LogText);
        // Levels 5 and 6 are both intact, so ending on 5 shows that just the damaged level was
        // passed over.
        Assert.Equal(5, rig.Game.Data.GetLevelNum());
        Assert.Equal(5, rig.Game.Assets.loadedLevelAssetsNum);
        Assert.Equal(1, rig.AlertCount(LevelAssetTexts.LoadFailedMessage(4, damagedFile)));
        // The skip has to reach the save file too, or the next launch would begin at the damaged
        // level again.
        Assert.Contains("\"levelNum\":5", File.ReadAllText(rig.Paths.LOCAL_DATA_FILE_PATH), StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_level_folder_is_skipped_as_well()
    {
        // The content holds level 8 alone while the save points at 7, so the folder itself is
        // missing rather than a file in it.
        using var rig = new StartupRig(8).WithSave(SaveAt(7));
        rig.Launch();

        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.Equal(8, rig.Game.Data.GetLevelNum());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    public void A_level_number_below_one_is_brought_into_range_with_a_log_line(int levelNum)
    {
        // Level 1 is the only content, so the corrected number must be exactly 1 for the splash to
        // end. int.MinValue is the case where negating or subtracting would overflow.
        using var rig = new StartupRig(1).WithSave(SaveAt(levelNum));
        rig.Launch();

        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.Equal(1, rig.Game.Data.GetLevelNum());
        // One line has to hold both the member's name and the rejected value; invariant formatting
        // keeps the minus sign independent of the machine's culture.
        Assert.Contains(rig.Host!.Log.Lines, l => l.Contains("levelNum", StringComparison.Ordinal) && l.Contains(levelNum.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_load_that_faults_ends_in_the_failed_load_alert_and_the_game_goes_on_with_the_next_level()
    {
        using var rig = new StartupRig(3, 4).WithSave(SaveAt(3));
        // The files on disk stay intact here: the wrapper is given one path to fault on, so the
        // failure comes from the load and not from the content.
        rig.Launch(o => o.Assets = new FaultingAssetStore(new LocalAssetStore(rig.Content.Folder, new Tovalen.Engine.Logging.MemoryLog()), "LocalLevels/3/2.bytes"));

        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.Equal(1, rig.AlertCount(LevelAssetTexts.LoadFailedMessage(3, "2.bytes")));
        Assert.Equal(4, rig.Game.Data.GetLevelNum());
    }

    [Fact]
    public void A_damaged_table_of_a_language_the_player_did_not_choose_leaves_the_game_playable_without_offering_it()
    {
        using var rig = new StartupRig(1).WithSave(SaveAt(1, ",\"langCode\":\"de\""));
        // Replaces the table that the rig's constructor copied into its temporary folder; the
        // shipped table is not touched.
        File.WriteAllText(Path.Combine(rig.Content.Folder, "LocalLanguages", "ja.json"), "{\"broken\":");
        rig.Launch();

        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.True(rig.Host!.RunUntil(() => rig.Game.GameScreen.isGameActive, 5f), rig.LogText);
        Assert.Equal("de", rig.Game.Assets.languageTables.CurrentCode);
        Assert.NotEqual("", rig.Game.Assets.GetLanguageString("continue"));
        Assert.False(rig.Game.Assets.CheckIfLanguageAvailable("ja"));
        // The button may stay in the list, as long as its object is inactive.
        Assert.DoesNotContain(rig.Game.Language.languageButtonList, b => b.code == "ja" && b.Owner.ActiveSelf);
    }

    [Fact]
    public void A_damaged_table_of_the_chosen_language_falls_back_to_english()
    {
        using var rig = new StartupRig(1).WithSave(SaveAt(1, ",\"langCode\":\"de\""));
        // Valid JSON of the wrong kind, an array where a table is expected, unlike the cut-off
        // text used for ja.json.
        File.WriteAllText(Path.Combine(rig.Content.Folder, "LocalLanguages", "de.json"), "[]");
        rig.Launch();

        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.True(rig.Host!.RunUntil(() => rig.Game.GameScreen.isGameActive, 5f), rig.LogText);
        Assert.Equal("en", rig.Game.Assets.languageTables.CurrentCode);
        Assert.NotEqual("", rig.Game.Assets.GetLanguageString("continue"));
    }

    [Fact]
    public void After_a_won_level_a_damaged_next_level_is_skipped_and_the_level_complete_screen_offers_continue()
    {
        using var rig = new LevelFlowRig(2, levels: 3);
        rig.Content.Overwrite(3, "data.json", "[[[1,2],"u8.ToArray());

        Assert.True(rig.AutoPlayUntil(() => rig.Game.Alerts.current != null), "no alert");
        Assert.Equal(LevelAssetTexts.LoadFailedMessage(3, "data.json"), rig.Game.Alerts.current!.Message);
        rig.Host.StepSeconds(1f);
        rig.Host.TapObject("AlertsManager/Panel/Button");

        // All three conditions are needed: the number changes as soon as level 3 is skipped, while
        // an active screen with the win screen gone shows that the player really got on to level
        // 4.
        Assert.True(rig.AutoPlayUntil(() => rig.Game.Data.GetLevelNum() == 4 && rig.Screen.isGameActive && !rig.Game.LevelWin.CheckIfShowing()), $"level {rig.Game.Data.GetLevelNum()}, loaded {rig.Game.Assets.loadedLevelAssetsNum}, win shown {rig.Game.LevelWin.CheckIfShowing()}\n" + string.Join("\n", rig.Host.Log.Lines));
        Assert.Equal(4, rig.Game.Assets.loadedLevelAssetsNum);
    }
}
