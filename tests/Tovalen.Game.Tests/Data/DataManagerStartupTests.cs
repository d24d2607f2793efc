/*
 * Follows the game's start-up from whatever lies in the save folder to the record held in memory.
 * Each test lays out a file, folder or preference before the host starts, runs the start-up task
 * to its end, then checks the record, the folder and the log. The outcomes differ by case: a
 * readable file is loaded, with out-of-range values reset; a damaged one is moved aside and
 * replaced by a new record; one that is merely locked is left alone, and saving is refused until
 * it can be read.
 */
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Services;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

public sealed class DataManagerStartupTests
{
    private const string UNREADABLE_LINE = "Unable to retrieve local saved data. Exception: ";

    // The data folder's paths, known before the game starts so a test can lay files there first.
    private static GamePaths Paths(HeadlessHost host) => new(host.DataFolder);

    /// <summary>
    /// Files must be in place before this call, because Start sets off the loading. IsCompleted is
    /// also true for a task that failed, so success is asserted separately, with the task's
    /// exception as the failure message.
    /// </summary>
    private static void RunStartUp(HeadlessHost host)
    {
        host.Start();
        var task = host.Game.Main.startup!.initLocalAndCloudDataTask!;
        Assert.True(host.RunUntil(() => task.IsCompleted, 5f));
        Assert.True(task.IsCompletedSuccessfully, task.Exception?.ToString());
    }

    private static void AssertIsNewRecordSavedAtOnce(HeadlessHost host)
    {
        var data = host.Game.Data.localData!;
        var startedAt = host.WallClock.UtcNow.ToUnixTimeSeconds();
        Assert.Equal((1, 5, 500, -1), (data.levelNum, data.hintsCount, data.maxRemoteLevelNum, data.cohortNum));
        // A new record's reward stamp is its creation time less one day. The clock may have moved
        // on since then, so up to five seconds are allowed: created at T and checked at T + 2, the
        // stamp is startedAt - 86,402, which is in range.
        Assert.InRange(data.dailyRewardReceivedTime, startedAt - 86_400 - 5, startedAt - 86_400);
        // Equal texts show that the file was written and that the record has not changed since,
        // save time included.
        Assert.Equal(LocalDataFile.Serialize(data), File.ReadAllText(Paths(host).LOCAL_DATA_FILE_PATH));
    }

    [Fact]
    public void First_launch_creates_the_folder_and_saves_a_new_record_stamped_a_day_back()
    {
        using var host = new HeadlessHost();
        Assert.False(Directory.Exists(Paths(host).SAVE_DATA_DIRECTORY_PATH));

        RunStartUp(host);

        AssertIsNewRecordSavedAtOnce(host);
        Assert.True(host.Game.Data.CheckIfCanShowDailyReward());
        // The starting values of a new record are not noted as changes for the cloud.
        Assert.Empty(host.Game.Progress.cloudData);
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains(UNREADABLE_LINE, StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_record_is_loaded_by_name_and_not_rewritten()
    {
        using var host = new HeadlessHost();
        var path = Paths(host).LOCAL_DATA_FILE_PATH;
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllText(path, "{\"levelNum\":42}");

        RunStartUp(host);

        var data = host.Game.Data;
        // Fields absent from the file take their defaults. The reward stamp is therefore 0 here,
        // not a day back as in a record created by the start-up.
        Assert.Equal((42, 5, 500, -1, 0L), (data.GetLevelNum(), data.GetHintsCount(), data.GetMaxRemoteLevelNum(), data.localData!.cohortNum, data.localData.dailyRewardReceivedTime));
        Assert.Equal("{\"levelNum\":42}", File.ReadAllText(path));
        Assert.False(host.Log.Contains(UNREADABLE_LINE));
    }

    // The copies kept beside the save file of files that could not be read.
    private static string[] KeptCopies(HeadlessHost host)
        => Directory.GetFileSystemEntries(Paths(host).SAVE_DATA_DIRECTORY_PATH, SaveFileQuarantine.KEPT_PREFIX + "*").Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Each text spoils the whole file: empty, cut short, an array at the root, a word or a
    /// fraction where a whole number belongs, a repeated key, or NUL characters. Nothing is
    /// salvaged, so even where levelNum reads 42 the new record starts at level 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"levelNum\":42,\"hintsCount\":1")]
    [InlineData("[{\"levelNum\":42}]")]
    [InlineData("{\"levelNum\":42,\"hintsCount\":\"many\"}")]
    [InlineData("{\"levelNum\":42,\"levelNum\":43}")]
    [InlineData("{\"levelNum\":42.5}")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    public void A_damaged_file_is_kept_aside_logged_and_replaced_by_a_new_record_at_once(string content)
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllText(Paths(host).LOCAL_DATA_FILE_PATH, content);

        RunStartUp(host);

        Assert.Single(host.Log.Lines, l => l.StartsWith(UNREADABLE_LINE, StringComparison.Ordinal));
        AssertIsNewRecordSavedAtOnce(host);
        var kept = Assert.Single(KeptCopies(host));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Contains(host.Log.Lines, l => l.Contains(Path.GetFileName(kept), StringComparison.Ordinal));
        host.Step(10);
    }

    [Fact]
    public void A_file_over_the_size_cap_is_kept_aside_too()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllBytes(Paths(host).LOCAL_DATA_FILE_PATH, new byte[LocalDataFile.MAX_FILE_BYTES + 1]);

        RunStartUp(host);

        AssertIsNewRecordSavedAtOnce(host);
        // The copy has the full length, so an oversized file is kept whole and not cut to the cap.
        Assert.Equal(LocalDataFile.MAX_FILE_BYTES + 1, new FileInfo(Assert.Single(KeptCopies(host))).Length);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_file_is_moved_aside_whole_and_the_new_record_saved()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).LOCAL_DATA_FILE_PATH);
        File.WriteAllText(Path.Combine(Paths(host).LOCAL_DATA_FILE_PATH, "inside"), "precious");

        RunStartUp(host);

        AssertIsNewRecordSavedAtOnce(host);
        Assert.Equal("precious", File.ReadAllText(Path.Combine(Assert.Single(KeptCopies(host)), "inside")));
    }

    [Fact]
    public void Only_the_newest_few_copies_are_kept()
    {
        using var host = new HeadlessHost();
        var folder = Paths(host).SAVE_DATA_DIRECTORY_PATH;
        Directory.CreateDirectory(folder);
        // Names end in a date that rises with i, so "old 0" is the oldest. The single digit keeps
        // the names in order only while KEPT_COPIES is at most 8. With the new damage there are
        // KEPT_COPIES + 3 candidates, so three must go.
        for (var i = 0; i < SaveFileQuarantine.KEPT_COPIES + 2; i++)
        {
            File.WriteAllText(Path.Combine(folder, SaveFileQuarantine.KEPT_PREFIX + "2020010" + i + "T000000Z"), "old " + i);
        }

        File.WriteAllText(Paths(host).LOCAL_DATA_FILE_PATH, "newest damage");

        RunStartUp(host);

        var kept = KeptCopies(host);
        Assert.Equal(SaveFileQuarantine.KEPT_COPIES, kept.Length);
        Assert.Contains(kept, k => File.ReadAllText(k) == "newest damage");
        Assert.DoesNotContain(kept, k => File.ReadAllText(k) == "old 0");
    }

    [Fact]
    public void A_file_that_cannot_be_read_for_a_passing_reason_is_never_replaced_and_saving_waits_until_it_can_be_read()
    {
        using var host = new HeadlessHost();
        var path = Paths(host).LOCAL_DATA_FILE_PATH;
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        const string saved = "{\"levelNum\":42,\"hintsCount\":9}";
        File.WriteAllText(path, saved);
        // FileShare.None makes every other attempt to open the file fail while this stream lives.
        // The content is sound but out of reach, which must not be taken for damage.
        var held = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        try
        {
            RunStartUp(host);

            Assert.Equal(saved, ReadHeld(held));
            Assert.Contains(host.Log.Lines, l => l.StartsWith(AlertsManager.SHOWN_LOG_PREFIX + SaveFileTexts.UNREADABLE_PREFIX, StringComparison.Ordinal));
            Assert.Empty(KeptCopies(host));

            host.Game.Progress.PassOverLevel();
            Assert.False(host.Game.Data.SaveLocalData());
            Assert.Equal(saved, ReadHeld(held));
        }
        finally
        {
            held.Dispose();
        }

        // The lock has to be released first. This save then succeeds without overwriting the
        // stored 42 and 9, and the game takes up the file's record: the level passed while the
        // file was locked is dropped, so memory also shows 42.
        Assert.True(host.Game.Data.SaveLocalData());
        var record = LocalDataFile.Read(path);
        Assert.Equal((42, 9), (record.levelNum, record.hintsCount));
        Assert.Equal(42, host.Game.Data.GetLevelNum());
    }

    /// <summary>
    /// One bad field does not condemn the file: it is reset and logged, and no copy is kept aside.
    /// Each text holds only the bad field, so after the reset the whole record must equal a default
    /// one.
    /// </summary>
    [Theory]
    [InlineData("{\"langCode\":\"xx\"}", "langCode")]
    [InlineData("{\"langCode\":\"../../etc/passwd\"}", "langCode")]
    [InlineData("{\"sessionCount\":-4}", "sessionCount")]
    [InlineData("{\"hintsCount\":-9}", "hintsCount")]
    [InlineData("{\"cohortNum\":77}", "cohortNum")]
    [InlineData("{\"maxRemoteLevelNum\":-1}", "maxRemoteLevelNum")]
    public void A_value_out_of_its_range_is_brought_to_the_new_record_value_with_a_log_line_naming_it(string json, string field)
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllText(Paths(host).LOCAL_DATA_FILE_PATH, json);

        RunStartUp(host);

        var fresh = LocalDataFile.Serialize(new LocalData());
        var loaded = LocalDataFile.Serialize(host.Game.Data.localData!);
        Assert.Equal(fresh, loaded);
        Assert.Contains(host.Log.Lines, l => l.Contains(field, StringComparison.Ordinal) && l.Contains("out of range", StringComparison.Ordinal));
        Assert.Empty(KeptCopies(host));
    }

    [Fact]
    public void A_save_file_that_kept_a_hostile_catalogue_loads_with_its_pack_keys_only_and_saves_small_again()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        // Four hand-picked keys are followed by 401-401 up to 59400-59400. Only the first of the
        // four is a valid pack key, so after filtering the list must begin 301-400, 401-401 and
        // then stop at MAX_KEYS, in its old order.
        var hostile = new[] { "301-400", "../../../../tmp/x", "0-0", "\u0000" }.Concat(Enumerable.Range(401, 59_000).Select(n => n + "-" + n));
        File.WriteAllText(Paths(host).LOCAL_DATA_FILE_PATH, System.Text.Json.JsonSerializer.Serialize(new { levelNum = 12, remoteLevelKeysArray = hostile, maxRemoteLevelNum = 59_400 }));

        RunStartUp(host);
        host.Game.Data.SaveLocalData();

        var keys = host.Game.Data.GetRemoteLevelKeysArray();
        Assert.Equal(CatalogueKeys.MAX_KEYS, keys.Length);
        Assert.Equal(["301-400", "401-401"], keys[..2]);
        Assert.DoesNotContain(keys, k => k.Contains('/', StringComparison.Ordinal) || k.Contains('\0', StringComparison.Ordinal));
        Assert.Equal(12, host.Game.Data.GetLevelNum());
        // The keys alone took well over half a million bytes before, so a size under 40,000 shows
        // that the trimmed list was what got saved.
        Assert.InRange(new FileInfo(Paths(host).LOCAL_DATA_FILE_PATH).Length, 1, 40_000);
        Assert.Contains(host.Log.Lines, l => l.Contains("remoteLevelKeysArray", StringComparison.Ordinal));
    }

    [Fact]
    public void The_session_count_stops_at_its_largest_value_instead_of_running_over()
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        // This is int.MaxValue; a plain increment would wrap to -2147483648, and the load resets
        // negative session counts.
        File.WriteAllText(Paths(host).LOCAL_DATA_FILE_PATH, "{\"sessionCount\":2147483647}");
        RunStartUp(host);

        host.Game.Data.IncrementSessionCount();

        Assert.Equal(int.MaxValue, host.Game.Data.GetSessionCount());
    }

    /// <summary>
    /// Reads through the stream that holds the lock, since a second open would be refused. It
    /// rewinds first because an earlier call leaves the position at the end.
    /// </summary>
    private static string ReadHeld(FileStream held)
    {
        held.Position = 0;
        var bytes = new byte[held.Length];
        held.ReadExactly(bytes);
        return System.Text.Encoding.UTF8.GetString(bytes);
    }

    [Fact]
    public void The_previous_generations_preferences_mean_nothing_on_the_desktop()
    {
        using var host = new HeadlessHost();
        // Both values differ from a new record's level 1 and 5 hints, so an import from the
        // preferences would show in the check below.
        host.Platform.Preferences.SetInt("index", 57);
        host.Platform.Preferences.SetInt("hints", 12);

        RunStartUp(host);

        AssertIsNewRecordSavedAtOnce(host);
        Assert.DoesNotContain(host.Log.Lines, l => l.Contains("legacy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_file_that_cannot_be_written_leaves_the_game_running_on_the_record_in_memory()
    {
        using var host = new HeadlessHost();
        // Creates the save folder as well, with a folder blocking the temporary file, so the very
        // first save fails. RunStartUp still requires the start-up task to succeed.
        Directory.CreateDirectory(Paths(host).LOCAL_DATA_FILE_PATH + ".tmp");

        RunStartUp(host);

        Assert.True(host.Log.Contains("SaveLocalData failed. Exception: "));
        Assert.Equal(5, host.Game.Data.GetHintsCount());
        host.Step(10);
    }
}
