/*
 * Checks the limits on making level packs on demand: how near a player must be, the signed grant
 * that lifts this, the quota per client, stopping work nobody waits for, and the disk budget.
 * Small builds the settings, SaveLevelAsync tells the server how far a player has come, and
 * AskAsync or Info requests a pack. The order matters, because a save has to arrive before a pack
 * further on is asked for. Results are read from the HTTP status, the counters on server.Packs and
 * the files in its folder.
 */
using System.Net;
using System.Text.Json;
using Tovalen.Content;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Content;

/// <summary>Who may have a pack made, the client's quota, a generation nobody waits for, and the packs' disk budget.</summary>
[Collection(AloneCollection.NAME)]
public sealed class PackGenerationTests
{
    private const string PACKS = "/content/Addressables-v007/packs/";
    /// <summary>
    /// The server is given these same bytes in Base64 through Small, so grants signed here check
    /// out there.
    /// </summary>
    private static readonly byte[] GRANT_KEY = Enumerable.Range(1, 32).Select(i => (byte)i).ToArray();

    /// <summary>
    /// Extra names are given without the Tovalen: prefix and are applied last, so they can replace
    /// a default. Passing PackLevels as 400, for example, overrides the 2 set here.
    /// </summary>
    private static Dictionary<string, string?> Small(params (string Name, string Value)[] more)
    {
        var settings = new Dictionary<string, string?> { ["Tovalen:PackLevels"] = "2", ["Tovalen:PackGrantKey"] = Convert.ToBase64String(GRANT_KEY) };
        foreach (var (name, value) in more)
        {
            settings["Tovalen:" + name] = value;
        }

        return settings;
    }

    /// <summary>
    /// Reports a level the way the game does, through a save. The body and the token name the same
    /// player, and the status check makes a rejected save fail here and not as a puzzling 403
    /// later.
    /// </summary>
    private static async Task SaveLevelAsync(RunningServer server, string userId, int level)
    {
        var (status, _) = await server.PostAsync("/saveData", $"{{\"idx\":{level},\"usrID\":\"{userId}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}", server.Token(userId, "g")).ReadAsync();
        Assert.Equal(200, status);
    }

    /// <summary>
    /// The grant is named apart from the file, so a test can send a grant for one pack while asking
    /// for another. The caller owns the response and disposes it.
    /// </summary>
    private static async Task<HttpResponseMessage> AskAsync(RunningServer server, string file, string? grantFor = null, HttpClient? http = null, CancellationToken cancellationToken = default)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, PACKS + file);
        if (grantFor != null)
        {
            request.Headers.Add(LevelPackGrant.HEADER, LevelPackGrant.Sign(GRANT_KEY, grantFor));
        }

        // The await has to stay: returning the task directly would dispose the request while it
        // was still being sent.
        return await (http ?? server.Http).SendAsync(request, cancellationToken);
    }

    /// <summary>
    /// With two levels a pack, a player at 306 needs 307 next, which is in 307-308. One pack
    /// further, 309-310, is still allowed and 311-312 is not. With nobody past the packaged levels,
    /// the next level counts as 301, which allows 301-302 and 303-304.
    /// </summary>
    [Theory]
    [InlineData("301-302", 0, null, HttpStatusCode.OK)]          // the pack after the packaged levels
    [InlineData("303-304", 0, null, HttpStatusCode.OK)]          // and the one after it
    [InlineData("305-306", 0, null, HttpStatusCode.Forbidden)]   // no player near it
    [InlineData("305-306", 304, null, HttpStatusCode.OK)]        // a player has reached 304
    [InlineData("309-310", 306, null, HttpStatusCode.OK)]        // the pack after the one holding the next level
    [InlineData("311-312", 306, null, HttpStatusCode.Forbidden)] // one more past that
    [InlineData("99901-99902", 0, "99901-99902", HttpStatusCode.OK)]
    [InlineData("99901-99902", 0, "301-302", HttpStatusCode.Forbidden)] // a grant names its one pack
    public async Task A_pack_is_made_only_near_a_player_or_with_a_grant(string key, int reached, string? grantFor, HttpStatusCode expected)
    {
        await using var server = await RunningServer.StartAsync(settings: Small());
        // Zero stands for a server that has received no save at all.
        if (reached > 0)
        {
            await SaveLevelAsync(server, "player", reached);
        }

        using var answer = await AskAsync(server, key + ".json", grantFor);

        Assert.Equal(expected, answer.StatusCode);
        // A refusal must leave no trace, neither a counted generation nor a file. Asking for the
        // JSON is enough to put the zip on disk.
        Assert.Equal(expected == HttpStatusCode.OK ? 1 : 0, server.Packs.Generations);
        Assert.Equal(expected == HttpStatusCode.OK, File.Exists(Path.Combine(server.Packs.Folder, key + ".zip")));
    }

    [Fact]
    public async Task The_highest_level_is_read_back_from_the_saves_at_start()
    {
        await using var first = await RunningServer.StartAsync(settings: Small());
        await SaveLevelAsync(first, "player", 306);
        // The second server gets no save of its own. Without the level read from the shared data
        // folder it would stop at 303-304 and refuse 307-308.
        await using var second = await RunningServer.StartAsync(settings: Small(), dataDir: first.DataDir);

        using var answer = await AskAsync(second, "307-308.json");

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
    }

    [Fact]
    public async Task A_client_past_its_quota_gets_429_with_the_time_left_but_still_gets_packs_already_made_or_counted()
    {
        await using var server = await RunningServer.StartAsync(settings: Small(("PackGenerationsPerClient", "1"), ("PackQuotaWindowMinutes", "30")));
        // Level 400 brings the packs below within reach, so that a refusal here can come from the
        // quota and not from distance.
        await SaveLevelAsync(server, "player", 400);

        // Players behind one address waiting for the same new pack spend the quota once between them.
        var together = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => AskAsync(server, "301-302.json")));
        Assert.All(together, answer => Assert.Equal(HttpStatusCode.OK, answer.StatusCode));
        foreach (var answer in together)
        {
            answer.Dispose();
        }

        // The quota of one is spent by now. This request and the zip below still succeed because
        // the pack exists, whereas 303-304 would have to be made.
        using var made = await AskAsync(server, "301-302.json");
        using var refused = await AskAsync(server, "303-304.json");
        using var again = await AskAsync(server, "301-302.zip");
        using var granted = await AskAsync(server, "305-306.json", grantFor: "305-306");

        Assert.Equal(HttpStatusCode.OK, made.StatusCode);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // The time left is counted from the 30-minute window, 1800 seconds. The lower bound of
        // 1740 allows a minute for the test itself to run.
        Assert.InRange(refused.Headers.RetryAfter!.Delta!.Value.TotalSeconds, 30 * 60 - 60, 30 * 60);
        Assert.Equal(HttpStatusCode.OK, again.StatusCode);
        Assert.Equal(HttpStatusCode.OK, granted.StatusCode);
        // The two are 301-302 and the granted 305-306, which was made although the quota was used
        // up.
        Assert.Equal(2, server.Packs.Generations);
    }

    [Fact]
    public async Task A_generation_stops_when_every_request_waiting_for_it_has_gone_and_not_before()
    {
        // A pack of 400 levels takes long enough to generate that the work should still be running
        // when the requests are cancelled. This value replaces the 2 from Small, which is why the
        // key is 301-700.
        await using var server = await RunningServer.StartAsync(settings: Small(("PackLevels", "400")));
        using var firstClient = new HttpClient { BaseAddress = server.BaseAddress };
        using var secondClient = new HttpClient { BaseAddress = server.BaseAddress };
        using var firstLeaves = new CancellationTokenSource();
        using var secondLeaves = new CancellationTokenSource();
        var first = AskAsync(server, "301-700.json", http: firstClient, cancellationToken: firstLeaves.Token);
        var second = AskAsync(server, "301-700.json", http: secondClient, cancellationToken: secondLeaves.Token);
        // Gives both requests time to reach the server and join the generation before the first
        // one leaves.
        await Task.Delay(300);

        await firstLeaves.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => first);
        // Waits again so that a stop wrongly set off by the first departure would have time to
        // show in the counter.
        await Task.Delay(300);
        Assert.Equal(0, server.Packs.Stopped);

        await secondLeaves.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => second);
        // The server notices a dropped connection some time after the client cancels, so the
        // counter is polled. If it does not change, the log lines about packs become the failure
        // message.
        Assert.True(await UntilAsync(() => server.Packs.Stopped == 1), string.Join("\n", server.Log.Lines.Where(l => l.Contains("pack", StringComparison.OrdinalIgnoreCase))));
        Assert.Equal(0, server.Packs.Generations);
        // A stopped generation must leave no partial file behind, since files in this folder are
        // what later requests are served from.
        Assert.Empty(Directory.EnumerateFileSystemEntries(server.Packs.Folder));

        // Asked again, the pack is made afresh.
        using var third = await AskAsync(server, "301-700.json");
        Assert.Equal(HttpStatusCode.OK, third.StatusCode);
        // The stopped attempt was not counted, so the complete one is the first.
        Assert.Equal(1, server.Packs.Generations);
    }

    [Fact]
    public async Task Past_the_disk_budget_the_least_recently_used_pack_goes_and_is_made_again_the_same()
    {
        // The three packs' sizes first, so the budget holds any two of them but not all three.
        long a0, b0, c0;
        // This server is used for measuring and is shut down before the real test. Its sizes hold
        // for the next server because generation is repeatable.
        await using (var measure = await RunningServer.StartAsync(settings: Small()))
        {
            await SaveLevelAsync(measure, "player", 400);
            (a0, b0, c0) = ((await Info(measure, "301-302")).Size, (await Info(measure, "303-304")).Size, (await Info(measure, "305-306")).Size);
        }

        // With sizes 100, 80 and 60 the budget is 100 + 80 + 30 = 210. The pairs take 180, 160 and
        // 140 and fit, while all three take 240 and do not.
        var budget = a0 + Math.Max(b0, c0) + Math.Min(b0, c0) / 2;
        // The quota is raised to 10 so that making packs again after eviction does not run into
        // it.
        await using var server = await RunningServer.StartAsync(settings: Small(("PackGenerationsPerClient", "10"), ("PackDiskBudgetBytes", budget.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        await SaveLevelAsync(server, "player", 400);
        var a = await Info(server, "301-302");
        var b = await Info(server, "303-304");
        (await AskAsync(server, "301-302.zip")).Dispose();
        // Fetching the first zip just before this made 303-304 the least recently used, although
        // it is the newer of the two. Making a third pack goes over the budget, so 303-304 is the
        // one to go.
        await Info(server, "305-306");

        Assert.True(File.Exists(Path.Combine(server.Packs.Folder, "301-302.zip")));
        Assert.False(File.Exists(Path.Combine(server.Packs.Folder, "303-304.zip")));
        Assert.True(server.Packs.KeptBytes <= budget);

        var bAgain = await Info(server, "303-304");
        Assert.Equal(b.Sha256, bAgain.Sha256);
        // Three first generations and one repeat make four. The count is taken before 301-302 is
        // asked for again, because bringing 303-304 back may have pushed that pack out.
        Assert.Equal(4, server.Packs.Generations);
        Assert.Equal(a.Sha256, (await Info(server, "301-302")).Sha256);
    }

    /// <summary>
    /// Asking for the JSON makes the pack if it is not there and counts as a request for it, so
    /// calls to this helper have side effects that the tests above rely on.
    /// </summary>
    private static async Task<(long Size, string Sha256)> Info(RunningServer server, string key)
    {
        using var answer = await AskAsync(server, key + ".json");
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        using var info = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        return (info.RootElement.GetProperty("size").GetInt64(), info.RootElement.GetProperty("sha256").GetString()!);
    }

    /// <summary>
    /// Polls up to 600 times with 50 ms between, about 30 seconds in all, and returns false on
    /// running out of time so that the caller can fail with its own message.
    /// </summary>
    private static async Task<bool> UntilAsync(Func<bool> condition)
    {
        for (var i = 0; i < 600 && !condition(); i++)
        {
            await Task.Delay(50);
        }

        // Looks once more, because the condition may have come true during the last delay.
        return condition();
    }
}
