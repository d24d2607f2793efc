/*
 * Saves a record through the data manager of a started host and looks at the file, the return
 * value and the log. Each test puts a new LocalData in place first, so the values to be written
 * are known.
 */
using Tovalen.Game.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

public sealed class DataManagerSaveTests
{
    [Fact]
    public void A_save_writes_the_whole_record_compactly_in_order_and_leaves_no_temporary_file()
    {
        using var host = new HeadlessHost().Start();
        host.Main.dataManager.localData = new LocalData();

        Assert.True(host.Main.dataManager.SaveLocalData());

        var path = host.Main.paths.LOCAL_DATA_FILE_PATH;
        var text = File.ReadAllText(path);
        Assert.StartsWith("{\"levelNum\":1,\"hintsCount\":5,\"dailyRewardReceivedTime\":0,", text);
        Assert.EndsWith("\"cohortNum\":-1,\"isConsentDone\":false,\"isDataSharingAllowed\":false}", text);
        Assert.DoesNotContain(" ", text);
        // The save time is in whole seconds from the host's own clock, so the expected text can be
        // computed here.
        Assert.Contains($"\"localDataLastSaveTime\":{host.WallClock.UtcNow.ToUnixTimeSeconds()}", text);
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_failed_write_logs_and_reports_false_without_stopping_the_game()
    {
        using var host = new HeadlessHost().Start();
        host.Main.dataManager.localData = new LocalData();
        Directory.CreateDirectory(host.Main.paths.LOCAL_DATA_FILE_PATH);

        Assert.False(host.Main.dataManager.SaveLocalData());

        // Just the prefix is compared, because the exception's text depends on the platform.
        Assert.Contains(host.Log.Lines, l => l.StartsWith("SaveLocalData failed. Exception: ", StringComparison.Ordinal));
        host.Step(10);
    }
}
