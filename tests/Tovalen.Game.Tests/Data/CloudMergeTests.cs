/*
 * Plays devices with a signed-in account against a server on loopback and checks which record
 * survives when the local and the cloud copy meet, and what each save sends. StartDevice creates
 * the save folder and the game, RunStartUp waits for the merge, and a RecordingHandler between
 * game and server keeps the requests and can replace, refuse or hang answers. Changes made in play
 * are noted in Progress.cloudData and stay there until the server accepts them, so much of the
 * checking is on that collection. A cloud copy that a test needs must be stored before the device
 * starts, since the merge runs at start-up.
 */
using System.Net;
using System.Text.Json;
using Tovalen.Game.Core;
using Tovalen.Game.Data;
using Tovalen.Game.Tests.Online;
using Tovalen.Game.Screens;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Data;

/// <summary>The start-up merge and the partial and complete saves, against the real server on loopback.</summary>
public sealed class CloudMergeTests : IAsyncLifetime
{
    /// <summary>
    /// The device's save time in Unix seconds. The host's clock has to be more than 100 s past it,
    /// because a taken-over copy must get a stamp newer than the cloud's LOCAL_TIME + 100.
    /// </summary>
    private const long LOCAL_TIME = 1_780_000_000;

    /// <summary>
    /// Set in InitializeAsync, which xUnit runs before each test case on a new instance, so every
    /// case has its own server and account.
    /// </summary>
    private GameServer server = null!;
    private DevSignIn.Account account = null!;
    private readonly List<string> folders = [];

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync();
        account = await DevSignIn.SignInAsync(server.BaseAddress, "g", "merge@example.com");
    }

    /// <summary>
    /// Runs after the test body, whose using has already disposed its host, so the game no longer
    /// works in the folders when they are deleted.
    /// </summary>
    public Task DisposeAsync() => Task.Run(async () =>
    {
        await server.DisposeAsync();
        foreach (var folder in folders)
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <summary>
    /// The caller owns the returned host and must dispose it. With cloudAnswer null the server's
    /// own answer to the data request gets through; otherwise the given text takes its place.
    /// Reachability is set before Start because the merge begins with the start-up.
    /// </summary>
    private (HeadlessHost Host, RecordingHandler Http) StartDevice(int levelNum = 12, int hints = 4, bool online = true, string? cloudAnswer = null)
    {
        var folder = SignedInDevice.Create(account, levelNum, hints, LOCAL_TIME);
        folders.Add(folder);
        var http = new RecordingHandler { AnswerBody = cloudAnswer == null ? null : (WebReqManager.GET_DATA_PATH, cloudAnswer) };
        var host = server.NewGame(folder, http);
        host.Network.IsReachable = online;
        host.Start();
        return (host, http);
    }

    private static Task StartUpTask(HeadlessHost host) => host.Game.Main.startup!.initLocalAndCloudDataTask!;

    /// <summary>
    /// Completion and success are asserted apart, so a timeout and a faulted merge give different
    /// failures, the second with its exception.
    /// </summary>
    private static void RunStartUp(HeadlessHost host)
    {
        Assert.True(host.Until(() => StartUpTask(host).IsCompleted));
        Assert.True(StartUpTask(host).IsCompletedSuccessfully, StartUpTask(host).Exception?.ToString());
    }

    /// <summary>
    /// Compared as exact text, so the order of the members counts as well as their values.
    /// </summary>
    private string Expected(int levelNum, int hints, long time)
        => $"{{\"idx\":{levelNum},\"hints\":{hints},\"calm\":false,\"lastUpdatedtime\":{time},\"usrID\":\"{account.UserId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";

    [Fact]
    public void A_new_account_gets_the_complete_local_state_in_the_servers_member_order()
    {
        var (host, http) = StartDevice();
        using var _ = host;

        RunStartUp(host);

        Assert.Equal([Expected(12, 4, LOCAL_TIME)], http.SentTo(WebReqManager.SAVE_DATA_PATH).Select(r => r.Body));
        Assert.Empty(host.Game.Progress.cloudData);
        // Reads the record back from the server, because the request's body alone would not prove
        // that it was stored.
        var copy = JsonDocument.Parse(Blocking.Run(() => CloudCopies.GetAsync(server, account))).RootElement;
        Assert.Equal(12, copy.GetProperty("idx").GetInt32());
    }

    /// <summary>
    /// 100 s later in the cloud: its copy is taken. Equal stamps: nothing is taken and nothing
    /// sent. 100 s earlier: the device keeps its record and sends the complete state.
    /// </summary>
    [Theory]
    [InlineData(+100, true)]
    [InlineData(0, false)]
    [InlineData(-100, false)]
    public void The_newer_side_wins_by_save_time(long cloudLater, bool cloudWins)
    {
        Blocking.Run(() => CloudCopies.PutAsync(server, account, $"\"idx\":40,\"hints\":9,\"lastUpdatedtime\":{LOCAL_TIME + cloudLater}"));
        var (host, http) = StartDevice();
        using var _ = host;

        RunStartUp(host);

        var data = host.Game.Data;
        var saves = http.SentTo(WebReqManager.SAVE_DATA_PATH);
        if (cloudWins)
        {
            // Taken over and saved: the new stamp makes the device the newer side at the next start.
            Assert.Equal((40, 9), (data.GetLevelNum(), data.GetHintsCount()));
            Assert.True(data.localData!.localDataLastSaveTime > LOCAL_TIME + cloudLater);
            Assert.Contains("\"levelNum\":40", File.ReadAllText(new GamePaths(host.DataFolder).LOCAL_DATA_FILE_PATH));
            Assert.Empty(saves);
        }
        else
        {
            // The save time must still be LOCAL_TIME: keeping the local record is not a change and
            // must not renew its stamp.
            Assert.Equal((12, 4, LOCAL_TIME), (data.GetLevelNum(), data.GetHintsCount(), data.localData!.localDataLastSaveTime));
            Assert.Equal(cloudLater < 0 ? [Expected(12, 4, LOCAL_TIME)] : Array.Empty<string>(), saves.Select(r => r.Body));
        }
    }

    /// <summary>
    /// A copy without a stamp is still taken, giving 40 and 9. A stamp without values leaves 12 and
    /// 4 but renews the save time. Values out of range are replaced, -3 by level 1 and -1 by 5
    /// hints, and the unknown member is ignored.
    /// </summary>
    [Theory]
    [InlineData("{\"idx\":40,\"hints\":9}", 40, 9, true)]
    [InlineData("{\"lastUpdatedtime\":1790000000}", 12, 4, true)]
    [InlineData("{\"idx\":-3,\"hints\":-1,\"lastUpdatedtime\":1790000000,\"extra\":[1,2]}", 1, 5, true)]
    public void Cloud_copies_of_other_shapes_are_taken_as_far_as_they_go(string answer, int levelNum, int hints, bool stampRenewed)
    {
        var (host, http) = StartDevice(cloudAnswer: answer);
        using var _ = host;

        RunStartUp(host);

        var data = host.Game.Data;
        Assert.Equal((levelNum, hints), (data.GetLevelNum(), data.GetHintsCount()));
        Assert.Equal(stampRenewed, data.localData!.localDataLastSaveTime > LOCAL_TIME);
        Assert.Empty(http.SentTo(WebReqManager.SAVE_DATA_PATH));
    }

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    [InlineData("{\"idx\":\"forty\",\"lastUpdatedtime\":1790000000}")]
    [InlineData("{\"idx\":4.5,\"lastUpdatedtime\":1790000000}")]
    [InlineData("{\"lastUpdatedtime\":\"soon\"}")]
    [InlineData("{\"idx\":40,\"calm\":1,\"lastUpdatedtime\":1790000000}")]
    public void A_bad_answer_ends_the_cloud_step_and_the_game_goes_on_with_the_local_record(string answer)
    {
        var (host, http) = StartDevice(cloudAnswer: answer);
        using var _ = host;

        Assert.True(host.Until(() => StartUpTask(host).IsCompleted));
        // RunStartUp cannot be used here, since it requires success; the merge must fault without
        // stopping the game.
        Assert.True(StartUpTask(host).IsFaulted);
        Assert.True(host.Play(() => host.Game.Nav.currentScreenState == ScreenState.GAME, 30f));
        // Nothing is taken over in part: the last case has a valid idx of 40 beside a bad calm,
        // and the level still stays at 12.
        Assert.Equal((12, 4), (host.Game.Data.GetLevelNum(), host.Game.Data.GetHintsCount()));
    }

    [Fact]
    public void Offline_the_start_up_asks_nothing_and_waits_for_nothing()
    {
        var (host, http) = StartDevice(online: false);
        using var _ = host;

        // A few frames are enough, as without a network there is no answer to wait for.
        host.Step(3);

        Assert.True(StartUpTask(host).IsCompletedSuccessfully);
        Assert.Empty(http.Sent);
        Assert.Equal(12, host.Game.Data.GetLevelNum());
    }

    [Fact]
    public void A_refused_save_keeps_its_members_for_the_next_and_a_change_noted_in_flight_survives_the_acceptance()
    {
        var (host, http) = StartDevice();
        using var _ = host;
        RunStartUp(host);
        var data = host.Game.Progress;

        http.AnswerWith = HttpStatusCode.InternalServerError;
        Assert.True(data.SpendHint());
        Assert.False(host.Await(data.SaveCloudDataAsync()));
        // Spending one of 4 hints noted the value 3, and the refused save must leave it noted.
        Assert.Equal(3, data.cloudData["hints"]!.GetValue<int>());

        http.AnswerWith = null;
        var accepted = data.SaveCloudDataAsync();
        // Called before the save is awaited, so the level change is noted while the request
        // carrying the hints is still under way.
        data.PassOverLevel();
        Assert.True(host.Await(accepted));

        // Acceptance removes only what was sent; clearing the whole collection would lose the new
        // level.
        Assert.Equal(["idx"], data.cloudData.Select(m => m.Key));
        Assert.StartsWith("{\"hints\":3,\"lastUpdatedtime\":", http.SentTo(WebReqManager.SAVE_DATA_PATH)[^1].Body);
    }

    [Fact]
    public void A_days_gift_a_used_hint_and_a_won_level_each_reach_the_cloud_copy_in_a_partial_save()
    {
        var (host, http) = StartDevice(levelNum: 12, hints: 4);
        using var _ = host;
        OnlinePlay.ReachLevel(host);

        // Level 12 opens on the day's gift, which the automatic player took.
        var afterGift = host.Game.Data.GetHintsCount();
        // The day's gift adds 1 to 3 hints to the 4 at the start.
        Assert.InRange(afterGift, 5, 7);
        // The member leaves the collection on acceptance, so after this wait the last recorded
        // request is the one that carried it.
        Assert.True(host.Until(() => !host.Game.Progress.cloudData.ContainsKey("hints")));
        Assert.StartsWith($"{{\"hints\":{afterGift},\"lastUpdatedtime\":", http.SentTo(WebReqManager.SAVE_DATA_PATH)[^1].Body);

        OnlinePlay.UseHint(host);
        Assert.True(host.Until(() => !host.Game.Progress.cloudData.ContainsKey("hints")));
        Assert.StartsWith($"{{\"hints\":{host.Game.Data.GetHintsCount()},\"lastUpdatedtime\":", http.SentTo(WebReqManager.SAVE_DATA_PATH)[^1].Body);
        OnlinePlay.WinLevel(host);

        Assert.StartsWith("{\"idx\":13,\"lastUpdatedtime\":", http.SentTo(WebReqManager.SAVE_DATA_PATH)[^1].Body);
        var copy = JsonDocument.Parse(Blocking.Run(() => CloudCopies.GetAsync(server, account))).RootElement;
        // With a gift of 2, for instance, 4 + 2 - 1 used = 5 hints are left, and winning level 12
        // moves idx to 13. Partial saves must have added up to this in one record.
        Assert.Equal((13, afterGift - 1), (copy.GetProperty("idx").GetInt32(), copy.GetProperty("hints").GetInt32()));
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("slow")]
    [InlineData("error")]
    public void A_server_that_is_down_slow_or_failing_loses_nothing_and_the_next_save_brings_it_up_to_date(string fault)
    {
        var (host, http) = StartDevice(levelNum: 2, hints: 4);

        // Below the first interstitial's level, so Continue leads straight to the next level.
        using var _ = host;
        OnlinePlay.ReachLevel(host);
        http.FaultPath = WebReqManager.SAVE_DATA_PATH;
        switch (fault)
        {
            case "stopped": Blocking.Run(server.StopAsync); break;
            case "slow": http.Hang = true; break;
            default: http.AnswerWith = HttpStatusCode.InternalServerError; break;
        }

        // The win cannot wait for the cloud here, because no save is accepted while the fault
        // lasts.
        OnlinePlay.WinLevel(host, waitForCloud: false);
        // The condition is never met on purpose: play runs for the full request timeout and a
        // second more, so that even the hanging request has ended.
        host.Play(() => false, WebReqManager.REQUEST_TIMEOUT_SECONDS + 1f);

        // Played on and kept: the file has the level, the change waits for the next save.
        Assert.Equal(3, LocalDataFile.Read(new GamePaths(host.DataFolder).LOCAL_DATA_FILE_PATH).levelNum);
        Assert.True(host.Game.Progress.cloudData.ContainsKey("idx"));
        Assert.True(host.Game.LevelWin.CheckIfShowing());

        (http.Hang, http.AnswerWith) = (false, null);
        if (fault == "stopped")
        {
            Blocking.Run(server.RestartAsync);
        }

        // Winning level 3 makes idx 4, and the save carries the current value, so the level 3 that
        // never arrived needs no request of its own.
        OnlinePlay.WinLevel(host);
        var copy = JsonDocument.Parse(Blocking.Run(() => CloudCopies.GetAsync(server, account))).RootElement;
        Assert.Equal(4, copy.GetProperty("idx").GetInt32());
    }

    [Fact]
    public void A_signed_out_player_notes_a_won_level_and_sends_nothing()
    {
        var http = new RecordingHandler();
        // No folder is passed, so the game has no signed-in account to save to.
        using var host = server.NewGame(http: http).Start();
        RunStartUp(host);
        var data = host.Game.Progress;

        data.PassOverLevel();
        var save = data.SaveCloudDataAsync();

        // Already complete before a frame is stepped, since no request is made; the false result
        // says that nothing was saved, and the level stays noted.
        Assert.True(save.IsCompletedSuccessfully);
        Assert.False(host.Await(save));
        Assert.Equal(["idx"], data.cloudData.Select(m => m.Key));
        Assert.Empty(http.Sent);
    }
}
