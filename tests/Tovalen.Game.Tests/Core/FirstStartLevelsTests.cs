/*
 * Starts the game from a package whose levels were removed, so they have to be made first, and
 * checks the splash text, the making itself and its failure. RigWithoutLevels deletes the packaged
 * folder before launch, and the maker is handed over through the host options. ScriptedMaker lets
 * a test set the progress and the end by hand, while GeneratedLocalLevels really writes levels. In
 * the tests with the real maker, WaitFor must finish before the outcome is checked.
 */
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using Tovalen.Game.Tests.Assets;
using Tovalen.LevelGen.Generation;
using Tovalen.Platform.Assets;

namespace Tovalen.Game.Tests.Core;

/// <summary>A package without levels: they are made into the player's folder at the first start, the splash shows how far.</summary>
public sealed class FirstStartLevelsTests
{
    private const string RETURNING_PLAYER = "\"isTutorialDone\":true,\"cohortNum\":4,\"isConsentDone\":true,\"isDataSharingAllowed\":true,\"lastRemoteAddressablesFolderName\":\"Addressables-v007\"";

    /// <summary>
    /// A progress of 0.4 is shown as 40, and the percent sign follows each language's habit: after
    /// a space in German, in front of the number in Turkish.
    /// </summary>
    public static TheoryData<string, string> ProgressLines() => new()
    {
        { "en", "Preparing the levels: 40%" },
        { "de", "Die Level werden vorbereitet: 40 %" },
        { "tr", "Bölümler hazırlanıyor: %40" },
        { "ja", "レベルを準備しています：40%" },
    };

    [Theory]
    [MemberData(nameof(ProgressLines))]
    public void The_splash_shows_the_progress_in_the_players_language_and_the_first_level_then_loads_from_the_made_folder(string langCode, string expected)
    {
        using var rig = RigWithoutLevels().WithSave(SaveAt(1, ",\"langCode\":\"" + langCode + "\""));
        using var made = new LevelContent();
        var maker = new ScriptedMaker(made.Folder);
        rig.Launch(o => o.LocalLevels = maker);

        maker.Progress = 0.4f;
        // On a timeout the message shows the text the splash really had, together with the log.
        Assert.True(rig.Host!.RunUntil(() => rig.Game.Splash.statusText?.Text == expected, 5f), rig.Game.Splash.statusText?.Text + "\n" + rig.LogText);
        Assert.True(rig.Game.Splash.isShowing);
        // -1 means that no level is loaded: the game must wait for the maker instead of trying
        // level 1 early.
        Assert.Equal(-1, rig.Game.Assets.loadedLevelAssetsNum);

        // The level has to be in the folder before Finish, because the game loads it from there as
        // soon as the making is reported done.
        made.AddLevel(1);
        maker.Finish();
        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.Equal(1, rig.Game.Assets.loadedLevelAssetsNum);
    }

    [Fact]
    public void The_first_start_makes_the_levels_with_the_generators_stamp_and_a_second_start_makes_none()
    {
        using var rig = RigWithoutLevels().WithSave(SaveAt(1));
        // One level and one worker keep the real generation short.
        var first = new GeneratedLocalLevels(rig.DataFolder, new Engine.Logging.MemoryLog(), [new LevelRange(1, 1)], workers: 1);
        rig.Launch(o => o.LocalLevels = first);
        WaitFor(first);

        Assert.True(rig.RunPastSplash(), rig.LogText);
        Assert.Equal(1, rig.Game.Assets.loadedLevelAssetsNum);
        Assert.Equal(1, first.Result!.Generated);
        Assert.True(GeneratorStamp.Read(first.LevelsFolder)!.Covers(GeneratorStamp.CurrentVersion(), 1));
        // Write time of the first run's level file; it must be the same after the second start,
        // which proves that the file was kept and not made again alike.
        var written = File.GetLastWriteTimeUtc(Path.Combine(first.LevelsFolder, "1", "1.bytes"));

        // A new maker over the same data folder knows of the first run only through what lies on
        // disk.
        var second = new GeneratedLocalLevels(rig.DataFolder, new Engine.Logging.MemoryLog(), [new LevelRange(1, 1)], workers: 1);
        rig.Launch(o => o.LocalLevels = second);
        WaitFor(second);

        Assert.True(rig.RunPastSplash(), rig.LogText);
        // Nothing generated and one level kept. The progress stays at -1, as there was no making
        // to report.
        Assert.Equal((0, 1), (second.Result!.Generated, second.Result.Kept));
        Assert.Equal(-1f, second.Progress);
        Assert.Equal(written, File.GetLastWriteTimeUtc(Path.Combine(second.LevelsFolder, "1", "1.bytes")));
        Assert.Equal(1, rig.Game.Assets.loadedLevelAssetsNum);
    }

    [Fact]
    public void A_folder_the_levels_cannot_be_written_to_gives_the_alert_and_keeps_the_save()
    {
        using var rig = RigWithoutLevels().WithSave(SaveAt(7));

        // A file where the levels' folder should be: the folder cannot be made, as on a read-only or full disk.
        using var blocked = new LevelContent();
        File.WriteAllText(Path.Combine(blocked.Folder, "LocalLevels"), "");
        var maker = new GeneratedLocalLevels(blocked.Folder, new Engine.Logging.MemoryLog(), [new LevelRange(1, 1)], workers: 1);
        rig.Launch(o => o.LocalLevels = maker);
        // ThrowsAny also accepts types derived from IOException, since the exact one depends on
        // how the folder fails. The call also makes sure the failure has happened before the alert
        // is waited for.
        Assert.ThrowsAny<IOException>(() => WaitFor(maker));

        Assert.True(rig.Host!.RunUntil(() => rig.Game.Alerts.current != null, 5f), rig.LogText);
        Assert.Equal(LevelPreparationTexts.FAILED_TITLE_ENGLISH, rig.Game.Alerts.current!.Title);
        Assert.Equal(LevelPreparationTexts.FAILED_ENGLISH, rig.Game.Alerts.current.Message);
        // Three more seconds of frames would bring up a second alert if the failure were reported
        // each frame.
        rig.Host.StepSeconds(3f);
        Assert.Equal(1, rig.AlertCount(LevelPreparationTexts.FAILED_ENGLISH));
        Assert.True(rig.Game.Splash.isShowing);
        Assert.Equal("", rig.Game.Splash.statusText!.Text);
        // Level 7 must still be in the save: a failed making may not cost the player any progress.
        Assert.Contains("\"levelNum\":7", File.ReadAllText(rig.Paths.LOCAL_DATA_FILE_PATH), StringComparison.Ordinal);
    }

    // The host's frame loop owns the test's thread, so the making is waited for here rather than awaited.
    private static void WaitFor(GeneratedLocalLevels maker) => maker.PrepareAsync().GetAwaiter().GetResult();

    /// <summary>
    /// The extra members go straight behind the fixed ones, so a non-empty value must begin with
    /// its own comma.
    /// </summary>
    private static string SaveAt(int levelNum, string more = "") => "{\"levelNum\":" + levelNum + "," + RETURNING_PLAYER + more + "}";

    private static StartupRig RigWithoutLevels()
    {
        var rig = new StartupRig(1);
        // StartupRig(1) packages level 1, so the folder exists here. It must go before Launch, or
        // the game would find its levels and need no maker.
        Directory.Delete(Path.Combine(rig.Content.Folder, "LocalLevels"), recursive: true);
        return rig;
    }

    // The test says how far the making has got and when it is done.
    private sealed class ScriptedMaker(string rootFolder) : ILocalLevelMaker
    {
        /// <summary>
        /// With asynchronous continuations, Finish returns without running the waiting code inside
        /// its own call.
        /// </summary>
        private readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string RootFolder { get; } = rootFolder;

        public float Progress { get; set; } = -1f;

        public Task PrepareAsync() => done.Task;

        public void Finish() => done.SetResult();
    }
}
