using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

public sealed class DataManagerStartupTests
{
    private const string UNREADABLE_LINE = "Unable to retrieve local saved data. Exception: ";

    // The data folder's paths, known before the game starts so a test can lay files there first.
    private static GamePaths Paths(HeadlessHost host) => new(host.DataFolder);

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
        Assert.InRange(data.dailyRewardReceivedTime, startedAt - 86_400 - 5, startedAt - 86_400);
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
        Assert.Empty(host.Game.Data.cloudData);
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
        Assert.Equal((42, 5, 500, -1, 0L), (data.GetLevelNum(), data.GetHintsCount(), data.GetMaxRemoteLevelNum(), data.localData!.cohortNum, data.localData.dailyRewardReceivedTime));
        Assert.Equal("{\"levelNum\":42}", File.ReadAllText(path));
        Assert.False(host.Log.Contains(UNREADABLE_LINE));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"levelNum\":42,\"hintsCount\":1")]
    [InlineData("[{\"levelNum\":42}]")]
    [InlineData("{\"levelNum\":42,\"hintsCount\":\"many\"}")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    public void A_damaged_file_is_logged_and_replaced_by_a_new_record_at_once(string content)
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Paths(host).SAVE_DATA_DIRECTORY_PATH);
        File.WriteAllText(Paths(host).LOCAL_DATA_FILE_PATH, content);

        RunStartUp(host);

        Assert.Single(host.Log.Lines, l => l.StartsWith(UNREADABLE_LINE, StringComparison.Ordinal));
        AssertIsNewRecordSavedAtOnce(host);
        host.Step(10);
    }

    [Fact]
    public void The_previous_generations_preferences_mean_nothing_on_the_desktop()
    {
        using var host = new HeadlessHost();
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
        Directory.CreateDirectory(Paths(host).LOCAL_DATA_FILE_PATH);

        RunStartUp(host);

        Assert.True(host.Log.Contains("SaveLocalData failed. Exception: "));
        Assert.Equal(5, host.Game.Data.GetHintsCount());
        host.Step(10);
    }
}
