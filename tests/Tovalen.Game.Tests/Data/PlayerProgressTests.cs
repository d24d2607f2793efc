/*
 * Runs the game headless to check how progress in memory, the save writer and the file on disk
 * keep step. A HeldSaveWriter keeps saves waiting until the test calls WriteAll or FailAll, so the
 * state can be examined while a write is pending. The game reports a failed write in a later
 * frame, so a Step comes before the alerts are checked. The other tests use the rig's own writer
 * and the background writer.
 */
using System.Numerics;
using Tovalen.Game.Data;
using Tovalen.Game.Services;
using Tovalen.Game.Tests.GameScreen;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

public sealed class PlayerProgressTests
{
    private static readonly Vector2 SPOT = new(200f, 150f);

    /// <summary>
    /// Parses the file anew on each call, so it shows what a write left there and not the game's
    /// record in memory.
    /// </summary>
    private static LocalData OnDisk(GameScreenRig rig) => LocalDataFile.Read(rig.Game.Main.paths.LOCAL_DATA_FILE_PATH);

    /// <summary>
    /// Finds alerts through the host's log, which keeps its earlier lines, so the result covers the
    /// whole run and not just the last frame.
    /// </summary>
    private static string[] SaveFailedAlerts(HeadlessHost host)
        => host.Log.Lines.Where(l => l.StartsWith(AlertsManager.SHOWN_LOG_PREFIX + SaveFileTexts.SAVE_FAILED_PREFIX, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_won_level_is_handed_to_the_writer_and_play_goes_on_to_the_complete_screen_before_the_disk_answers()
    {
        var disk = new HeldSaveWriter();
        using var rig = new GameScreenRig([SPOT], hints: 3, saveWriter: disk);
        // Empties the writer of whatever the start-up queued, so a write held later comes from the
        // win.
        disk.WriteAll();
        Assert.Equal(1, OnDisk(rig).levelNum);

        // The level has a single spot, so this one tap wins it.
        rig.TapPicture(SPOT);
        Assert.True(rig.Host.RunUntil(() => rig.Game.LevelWin.CheckIfShowing(), 10f));

        // The record moved on in memory and the next level loaded while the write still waits.
        Assert.Equal(2, rig.Game.Data.GetLevelNum());
        Assert.Equal(2, rig.Game.Assets.loadedLevelAssetsNum);
        Assert.True(disk.HeldCount > 0);
        Assert.Equal(1, OnDisk(rig).levelNum);

        disk.WriteAll();
        rig.Host.Step();
        Assert.Equal(2, OnDisk(rig).levelNum);
        Assert.Empty(SaveFailedAlerts(rig.Host));
    }

    [Fact]
    public void A_write_that_fails_later_is_told_once_in_a_later_frame_and_again_only_after_a_save_worked()
    {
        var disk = new HeldSaveWriter();
        using var rig = new GameScreenRig([SPOT], hints: 3, saveWriter: disk);
        disk.WriteAll();
        var progress = rig.Game.Progress;

        Assert.True(progress.SpendHint());
        // A second save on top of the one SpendHint queued: both fail below, giving two log lines
        // but a single alert.
        Assert.True(rig.Game.Data.SaveLocalData());
        disk.FailAll(new IOException("No space left on device", 28));
        // The failure is not shown from within FailAll; the alert has to wait for the next frame.
        Assert.Empty(SaveFailedAlerts(rig.Host));
        rig.Host.Step();

        Assert.Equal([AlertsManager.SHOWN_LOG_PREFIX + SaveFileTexts.SaveFailedMessage("the disk is full")], SaveFailedAlerts(rig.Host));
        Assert.Equal(2, rig.Host.Log.Lines.Count(l => l.StartsWith("SaveLocalData failed. Exception: IOException", StringComparison.Ordinal)));
        Assert.Equal(3, OnDisk(rig).hintsCount);

        // The next save carries the spent hint; a failure after it worked is told again.
        rig.Host.StepSeconds(1f);
        rig.Host.TapObject("AlertsManager/Panel/Button");
        rig.Game.Data.SaveLocalData();
        // A save that works lets the next failure raise an alert again; without it the count below
        // would stay at 1.
        disk.WriteAll();
        rig.Host.Step();
        Assert.Equal(2, OnDisk(rig).hintsCount);
        rig.Game.Data.SaveLocalData();
        disk.FailAll(new IOException("No space left on device", 28));
        rig.Host.Step();
        Assert.Equal(2, SaveFailedAlerts(rig.Host).Length);
    }

    [Fact]
    public void Hints_given_by_a_gift_reach_the_hint_button_at_once()
    {
        using var rig = new GameScreenRig([SPOT], hints: 0);
        var button = rig.Screen.hintButton;
        Assert.False(button.isEnabled);

        rig.Game.Dialogs.ShowHighlighterToast();
        rig.Host.StepSeconds(1f);
        // The toast's gift of 2 takes the count from 0 to 2, which must enable the button and
        // reach the disk with no separate save call.
        rig.Game.Dialogs.HideHighlighterToast(2);
        rig.Host.StepSeconds(1f);

        Assert.Equal(2, rig.Game.Progress.Hints.Value);
        Assert.Equal("2", button.countText.Text);
        Assert.True(button.isEnabled);
        Assert.Equal(2, OnDisk(rig).hintsCount);
    }

    [Fact]
    public void With_the_background_writer_the_last_save_is_on_disk_once_the_game_ends()
    {
        var folder = Directory.CreateTempSubdirectory("tovalen-progress-").FullName;
        try
        {
            using (var host = SavedRecordLaunch.Start(new LocalData { levelNum = 7, hintsCount = 1 }, new HeadlessOptions { DataFolder = folder, BackgroundSaves = true }))
            {
                host.Step(5);
                // No frame runs between these saves, so they come faster than the game steps.
                for (var i = 0; i < 50; i++)
                {
                    host.Game.Progress.AddHints(1);
                }
            }

            // Read after the using block has disposed the host, which must finish the pending
            // writes first. The 1 saved hint plus 50 added gives 51.
            var saved = LocalDataFile.Read(new Tovalen.Game.Core.GamePaths(folder).LOCAL_DATA_FILE_PATH);
            Assert.Equal((7, 51), (saved.levelNum, saved.hintsCount));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
