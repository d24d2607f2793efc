/*
 * Exercises saving the player's record to disk: the exact text written, the save time stamped on
 * it, and what happens when the write fails. Most tests launch a headless game from a saved record
 * and call the data object's save, then compare its result with the file, the log and the record
 * in memory. Failures are provoked by putting a folder or a link at the save path plus ".tmp",
 * where the writer builds the new file before it replaces the old one.
 */
using Tovalen.Game.Data;
using Tovalen.Game.Services;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

public sealed class DataManagerSaveTests
{
    [Fact]
    public void A_save_writes_the_whole_record_compactly_in_order_and_leaves_no_temporary_file()
    {
        using var host = SavedRecordLaunch.Start(new LocalData());

        Assert.True(host.Game.Data.SaveLocalData());

        var path = host.Game.Main.paths.LOCAL_DATA_FILE_PATH;
        var now = host.WallClock.UtcNow.ToUnixTimeSeconds();
        // Saving changes the save time and nothing else, so only that zero is swapped in the
        // expected text. The comparison is exact, so a reordered field or added white space fails
        // it.
        var expected = LocalDataFileTests.FRESH_RECORD_JSON.Replace(
            "\"localDataLastSaveTime\":0,", $"\"localDataLastSaveTime\":{now},", StringComparison.Ordinal);
        Assert.Equal(expected, File.ReadAllText(path));
        Assert.Equal(new[] { path }, Directory.GetFiles(host.Game.Main.paths.SAVE_DATA_DIRECTORY_PATH));
    }

    [Fact]
    public void Every_save_stamps_a_new_save_time_even_when_nothing_else_changed()
    {
        using var host = SavedRecordLaunch.Start(new LocalData());
        var data = host.Game.Data;

        data.SaveLocalData();
        var first = LocalDataFile.Read(host.Game.Main.paths.LOCAL_DATA_FILE_PATH).localDataLastSaveTime;
        host.WallClock.Advance(TimeSpan.FromSeconds(90));
        data.SaveLocalData();

        var second = LocalDataFile.Read(host.Game.Main.paths.LOCAL_DATA_FILE_PATH).localDataLastSaveTime;
        Assert.Equal(first + 90, second);
        Assert.Equal(second, data.localData!.localDataLastSaveTime);
    }

    [Fact]
    public void A_failed_write_logs_and_reports_false_keeps_the_old_file_and_the_next_save_tries_again()
    {
        using var host = SavedRecordLaunch.Start(new LocalData { levelNum = 7 });
        var data = host.Game.Data;
        var path = host.Game.Main.paths.LOCAL_DATA_FILE_PATH;
        // This first save gives the file a known text and an earlier save time, so the checks
        // below can tell an untouched file from a rewritten one.
        data.SaveLocalData();
        var before = File.ReadAllText(path);

        // A folder where the temporary file must go makes the write fail before the old file is touched.
        Directory.CreateDirectory(path + ".tmp");
        data.SetLangCode("fr");
        host.WallClock.Advance(TimeSpan.FromSeconds(5));

        Assert.False(data.SaveLocalData());
        Assert.Single(host.Log.Lines, l => l.StartsWith("SaveLocalData failed. Exception: ", StringComparison.Ordinal));
        Assert.Equal(before, File.ReadAllText(path));
        // The record in memory takes the new save time even though the write failed, so after a
        // failure it runs five seconds ahead of the stamp in the file.
        Assert.Equal(host.WallClock.UtcNow.ToUnixTimeSeconds(), data.localData!.localDataLastSaveTime);
        host.Step(10);

        // Delete without the recursive flag accepts only an empty folder, so this also fails if
        // the failed save left something inside.
        Directory.Delete(path + ".tmp");
        Assert.True(data.SaveLocalData());
        Assert.Equal("fr", LocalDataFile.Read(path).langCode);
    }

    [Fact]
    public void Saving_before_the_record_exists_is_a_logged_failure_not_a_crash()
    {
        using var host = new HeadlessHost().Start();
        var platform = host.Platform;

        // The owner of the record as at start, before the start-up has loaded or created it.
        var paths = host.Game.Main.paths;
        var progress = new PlayerProgress(
            paths,
            platform.SaveWriter,
            new SaveFileReader(paths, platform.WallClock, platform.Preferences, platform.DeviceInfo, platform.Log),
            new CloudCopy(host.Game.WebReq, platform.Log),
            new CalmMode(platform.Preferences, platform.Log),
            platform.WallClock,
            platform.Log,
            host.Game.Alerts);
        // Removes whatever the launch may have written, so that the file's absence at the end
        // shows this Save wrote nothing.
        File.Delete(host.Game.Main.paths.LOCAL_DATA_FILE_PATH);

        Assert.False(progress.Save());
        Assert.True(host.Log.Contains("SaveLocalData failed. Exception: "));
        Assert.False(File.Exists(host.Game.Main.paths.LOCAL_DATA_FILE_PATH));
    }

    /// <summary>
    /// Finds alerts through the log: a line counts only if it starts with the shown-alert prefix
    /// followed directly by the save-failure prefix, so other alerts are left out.
    /// </summary>
    private static string[] ShownAlerts(HeadlessHost host)
        => host.Log.Lines.Where(l => l.StartsWith(AlertsManager.SHOWN_LOG_PREFIX + SaveFileTexts.SAVE_FAILED_PREFIX, StringComparison.Ordinal)).ToArray();

    [Fact]
    public void A_failing_save_tells_the_player_once_in_plain_words_keeps_retrying_and_tells_again_after_it_worked()
    {
        using var host = SavedRecordLaunch.Start(new LocalData { levelNum = 7 });
        var data = host.Game.Data;
        var path = host.Game.Main.paths.LOCAL_DATA_FILE_PATH;
        Directory.CreateDirectory(path + ".tmp");

        Assert.False(data.SaveLocalData());
        Assert.False(data.SaveLocalData());
        Assert.Equal(new[] { AlertsManager.SHOWN_LOG_PREFIX + SaveFileTexts.SaveFailedMessage("a folder stands where the save file must go") }, ShownAlerts(host));

        // Nothing is waiting, so the second failure did not queue a repeat behind the alert
        // already shown.
        Assert.Equal(0, host.Game.Alerts.waitingCount);
        host.StepSeconds(1f);
        host.TapObject("AlertsManager/Panel/Button");

        Directory.Delete(path + ".tmp");
        Assert.True(data.SaveLocalData());
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(data.SaveLocalData());
        // The count covers the whole log: one alert for the first two failures together, and one
        // for the failure after the successful save, which is what allows a new alert.
        Assert.Equal(2, ShownAlerts(host).Length);
    }

    [Fact]
    public void A_full_disk_is_named_as_such_and_leaves_no_temporary_file_behind()
    {
        // The device exists on Linux but not everywhere; without it the test returns early and
        // passes without checking anything.
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        using var host = SavedRecordLaunch.Start(new LocalData { levelNum = 7 });
        var data = host.Game.Data;
        var path = host.Game.Main.paths.LOCAL_DATA_FILE_PATH;
        var before = File.ReadAllText(path);

        // The temporary file's name leads to a device that is always full.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        Assert.False(data.SaveLocalData());
        Assert.Equal(new[] { AlertsManager.SHOWN_LOG_PREFIX + SaveFileTexts.SaveFailedMessage("the disk is full") }, ShownAlerts(host));
        Assert.Equal(before, File.ReadAllText(path));
        // Lists links and folders as well as files, so a link left at the temporary name would
        // show up.
        Assert.Equal(new[] { path }, Directory.GetFileSystemEntries(host.Game.Main.paths.SAVE_DATA_DIRECTORY_PATH));
    }

    /// <summary>
    /// The number given to IOException becomes its HResult, and the wording is chosen from that. 28
    /// and 30 have their own texts, while 5 gets the general one; the exception's message, "raw",
    /// must not reach the player.
    /// </summary>
    [Theory]
    [InlineData(28, "the disk is full")]
    [InlineData(30, "the disk is read-only")]
    [InlineData(5, "a disk error")]
    public void Disk_failures_are_told_in_plain_words(int errno, string expected)
        => Assert.Equal(expected, SaveFileTexts.PlainReason(new IOException("raw", errno)));
}
