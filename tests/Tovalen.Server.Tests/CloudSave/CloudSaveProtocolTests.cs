/*
 * Exercises the cloud-save calls over HTTP against a running server: a save posts JSON members
 * with a time stamp, and a fetch returns the members held for that user, provider and game.
 * Answers are compared as exact text, so member order and absent members count as part of the
 * protocol. The merge rules are checked on both store kinds: a save touches only the members it
 * sends, and one stamped earlier than the copy changes nothing. The remaining tests cover
 * separation by game, malformed bodies and the size cap.
 */
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.CloudSave;

/// <summary>"/getData" and "/saveData" as the game's cloud-save client speaks them.</summary>
public sealed class CloudSaveProtocolTests
{
    /// <summary>
    /// Gives twelve digits, a 1 followed by a random eleven-digit number. A new id per test keeps
    /// copies saved by other tests out of the answer where a store is shared.
    /// </summary>
    private static string NewUser() => "1" + Random.Shared.NextInt64(10_000_000_000, 99_999_999_999).ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Theory, SqliteData, PostgresData]
    public async Task An_unknown_account_gets_an_empty_object_and_a_complete_save_comes_back_in_the_clients_order(StoreKind kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        var user = NewUser();
        var token = server.Token(user, "g");

        var (status, body) = await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync();
        Assert.Equal((200, "{}"), (status, body));

        var complete = $"{{\"idx\":12,\"hints\":3,\"lastUpdatedtime\":1767225600,\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        Assert.Equal(200, (await server.PostAsync("/saveData", complete, token).ReadAsync()).Status);

        var fetched = await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync();
        // The three account members sent with the save are not returned.
        Assert.Equal((200, "{\"idx\":12,\"hints\":3,\"lastUpdatedtime\":1767225600}"), fetched);
    }

    [Theory, SqliteData, PostgresData]
    public async Task Partial_saves_update_only_their_members_even_when_they_arrive_together(StoreKind kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        var user = NewUser();
        var token = server.Token(user, "fb");
        var tail = $"\"usrID\":\"{user}\",\"authP\":\"fb\",\"appID\":\"tovalen\"}}";
        // Sets a starting copy in which every member differs from what the two partial saves send,
        // so a lost update shows up as idx 1 or hints 10.
        await server.PostAsync("/saveData", "{\"idx\":1,\"hints\":10,\"lastUpdatedtime\":100," + tail, token).ReadAsync();

        // A level won and a hint used, each sent at once without waiting for the other.
        var results = await Task.WhenAll(
            server.PostAsync("/saveData", "{\"idx\":2,\"lastUpdatedtime\":200," + tail, token).ReadAsync(),
            server.PostAsync("/saveData", "{\"hints\":9,\"lastUpdatedtime\":200," + tail, token).ReadAsync());
        // Both saves carry stamp 200, so whichever lands second meets a copy with its own stamp.
        // It must still be taken: only an earlier stamp counts as older.
        Assert.All(results, r => Assert.Equal(200, r.Status));

        // This text needs both updates. A save that wrote back a whole copy read earlier would
        // undo the other one's member.
        Assert.Equal("{\"idx\":2,\"hints\":9,\"lastUpdatedtime\":200}", (await server.PostAsync("/getData", GameClient.GetBody(user, "fb"), token).ReadAsync()).Body);
    }

    [Theory, SqliteData, PostgresData]
    public async Task An_older_save_whole_or_partial_leaves_a_later_copy_and_the_answer_says_what_was_kept(StoreKind kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        var user = NewUser();
        var token = server.Token(user, "g");
        var tail = $"\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        await server.PostAsync("/saveData", "{\"idx\":50,\"hints\":7,\"lastUpdatedtime\":2000," + tail, token).ReadAsync();

        // All three saves carry stamp 1000 against the copy's 2000. They differ in how many
        // members they try to change, which decides what the answer lists under "kept".
        var whole = await server.PostAsync("/saveData", "{\"idx\":11,\"hints\":3,\"lastUpdatedtime\":1000," + tail, token).ReadAsync();
        var partial = await server.PostAsync("/saveData", "{\"idx\":11,\"lastUpdatedtime\":1000," + tail, token).ReadAsync();
        var stampOnly = await server.PostAsync("/saveData", "{\"lastUpdatedtime\":1000," + tail, token).ReadAsync();

        Assert.Equal((200, "{\"kept\":[\"idx\",\"hints\"],\"idx\":50,\"hints\":7,\"lastUpdatedtime\":2000}"), whole);
        Assert.Equal((200, "{\"kept\":[\"idx\"],\"idx\":50,\"hints\":7,\"lastUpdatedtime\":2000}"), partial);
        // With no member refused there is nothing to report, so the answer is empty even though
        // the older stamp was not taken either.
        Assert.Equal((200, "{}"), stampOnly);
        Assert.Equal("{\"idx\":50,\"hints\":7,\"lastUpdatedtime\":2000}", (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
    }

    [Theory, SqliteData, PostgresData]
    public async Task Calm_mode_is_kept_and_returned_and_an_older_games_save_leaves_it(StoreKind kind)
    {
        await using var server = await RunningServer.StartAsync(kind);
        var user = NewUser();
        var token = server.Token(user, "g");
        var tail = $"\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        await server.PostAsync("/saveData", "{\"idx\":5,\"hints\":4,\"calm\":true,\"lastUpdatedtime\":100," + tail, token).ReadAsync();

        // A game from before calm mode saves its level and hints alone, as it always did.
        var older = await server.PostAsync("/saveData", "{\"idx\":6,\"hints\":3,\"lastUpdatedtime\":200," + tail, token).ReadAsync();
        // Stamp 50 is older than the copy's 200, so switching calm off must be refused although
        // the save in between never mentioned calm.
        var offTooLate = await server.PostAsync("/saveData", "{\"calm\":false,\"lastUpdatedtime\":50," + tail, token).ReadAsync();

        Assert.Equal((200, "{}"), older);
        // "kept" names just the member this save tried to change, while the rest of the answer
        // gives the whole copy for the client to catch up with.
        Assert.Equal((200, "{\"kept\":[\"calm\"],\"idx\":6,\"hints\":3,\"lastUpdatedtime\":200,\"calm\":true}"), offTooLate);
        Assert.Equal("{\"idx\":6,\"hints\":3,\"lastUpdatedtime\":200,\"calm\":true}",
            (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
    }

    /// <summary>
    /// A device ahead and a device whose clock is behind save one account at once, each on a connection of its
    /// own, while a third reads: whatever order the saves land in, the level read never goes down and the copy
    /// ends as the latest-stamped save left it.
    /// </summary>
    [Theory, SqliteData, PostgresData]
    public async Task Two_devices_racing_never_take_the_copy_back_in_time(StoreKind kind)
    {
        // Saves sent by each device: 40 from each plus the reader's one request at a time make the
        // 81 below.
        const int saves = 40;
        // 81 requests at once from one address: more connections than the server lets one address hold by default.
        await using var server = await RunningServer.StartAsync(kind, new Dictionary<string, string?>
        {
            ["Tovalen:RateLimitPermits"] = "1000",
            ["Tovalen:MaxConnectionsPerAddress"] = "256",
        });
        var user = NewUser();
        var token = server.Token(user, "g");
        var tail = $"\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        // The tail closes the JSON object, so it has to come last.
        string Save(long level, long hints, long stamp) => $"{{\"idx\":{level},\"hints\":{hints},\"lastUpdatedtime\":{stamp}," + tail;

        // Each HttpClient has its own connection pool, so the three parties never share a
        // connection.
        using var ahead = new HttpClient { BaseAddress = server.BaseAddress };
        using var behind = new HttpClient { BaseAddress = server.BaseAddress };
        using var reader = new HttpClient { BaseAddress = server.BaseAddress };
        // ToArray starts all the requests before the first is awaited; without it they would not
        // be certain to overlap. The result is the number of saves answered with 200.
        async Task<int> SendAllAsync(HttpClient http, Func<int, string> body)
        {
            var sending = Enumerable.Range(0, saves).Select(i => Send(http, "/saveData", body(i), token)).ToArray();
            return (await Task.WhenAll(sending)).Count(status => status == 200);
        }

        using var done = new CancellationTokenSource();
        var levelsRead = new List<long>();
        // Polls until told to stop. The token is checked only between requests, so a read under
        // way finishes and its level is still recorded.
        var reading = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                using var request = Request("/getData", GameClient.GetBody(user, "g"), token);
                using var response = await reader.SendAsync(request);
                var copy = System.Text.Json.JsonDocument.Parse(await response.Content.ReadAsStringAsync()).RootElement;
                // Until the first save lands the answer is an empty object with no idx, and such
                // reads are skipped.
                if (copy.TryGetProperty("idx", out var idx))
                {
                    // No lock is needed: this task alone adds to the list, and the test looks at
                    // it only after awaiting the task.
                    levelsRead.Add(idx.GetInt64());
                }
            }
        });

        // The device ahead sends levels 100 to 139 with stamps 5000 to 5039, the one behind levels
        // 1 to 40 with stamps 1000 to 1039. Within each and across both, a later stamp means a
        // higher level, so a falling level can only come from an older save overwriting a newer
        // one.
        var accepted = await Task.WhenAll(
            SendAllAsync(ahead, i => Save(100 + i, 20 - (i % 5), 5000 + i)),
            SendAllAsync(behind, i => Save(1 + i, 90, 1000 + i)));
        await done.CancelAsync();
        // Awaiting the reader makes the list complete and brings out any exception thrown inside
        // the loop.
        await reading;

        // A save that loses to a later copy is still answered with 200, so all 40 of each device
        // count.
        Assert.Equal([saves, saves], accepted);
        // The last save of the device ahead has i = 39: level 139, hints 20 - 4 = 16 and stamp
        // 5039.
        Assert.Equal($"{{\"idx\":{100 + saves - 1},\"hints\":{20 - ((saves - 1) % 5)},\"lastUpdatedtime\":{5000 + saves - 1}}}",
            (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
        // An empty list would pass the order check below without showing anything.
        Assert.NotEmpty(levelsRead);
        // Compares the list with its sorted self, which holds when no level is lower than the one
        // before it; repeats are allowed.
        Assert.Equal(levelsRead.Order(), levelsRead);
    }

    /// <summary>
    /// Builds a new message per call, since an HttpRequestMessage can be sent only once. It carries
    /// both the Basic credential and the identity token.
    /// </summary>
    private static HttpRequestMessage Request(string path, string body, string token)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body, System.Text.Encoding.UTF8, "application/json") };
        request.Headers.TryAddWithoutValidation("Authorization", "Basic " + RunningServer.BASIC);
        request.Headers.TryAddWithoutValidation("X-Tovalen-Identity", token);
        return request;
    }

    /// <summary>
    /// Reduces the answer to its status code, so the response can be disposed here and SendAllAsync
    /// has only numbers to count.
    /// </summary>
    private static async Task<int> Send(HttpClient http, string path, string body, string token)
    {
        using var request = Request(path, body, token);
        using var response = await http.SendAsync(request);
        return (int)response.StatusCode;
    }

    [Fact]
    public async Task The_answer_holds_only_the_members_saved_and_ignores_others_sent()
    {
        await using var server = await RunningServer.StartAsync();
        var user = NewUser();
        var token = server.Token(user, "g");
        // The stamp is negative to show that it is stored as sent. levelNum and the nested extra
        // are unknown members and must not make the save fail.
        var save = $"{{\"lastUpdatedtime\":-5,\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\",\"levelNum\":99,\"extra\":{{\"a\":[1]}}}}";

        Assert.Equal(200, (await server.PostAsync("/saveData", save, token).ReadAsync()).Status);

        // Members that were never saved are left out rather than returned as null or zero.
        Assert.Equal("{\"lastUpdatedtime\":-5}", (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
    }

    [Fact]
    public async Task A_copy_is_kept_per_game_of_the_maker()
    {
        await using var server = await RunningServer.StartAsync();
        var user = NewUser();
        var token = server.Token(user, "g");
        await server.PostAsync("/saveData", $"{{\"idx\":30,\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"other-game\"}}", token).ReadAsync();

        Assert.Equal("{}", (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
        // One token opens both copies, so it is appID in the body that keeps them apart.
        Assert.Equal("{\"idx\":30}", (await server.PostAsync("/getData", $"{{\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"other-game\"}}", token).ReadAsync()).Body);
    }

    /// <summary>
    /// Each row is a label and a body. The two range cases are one past the largest value:
    /// 2147483648 for a signed 32-bit number and 9223372036854775808 for a signed 64-bit one. The
    /// repeated idx is refused outright, not settled by taking the first or last, and the 40 nested
    /// arrays sit in a member that would otherwise be ignored.
    /// </summary>
    public static TheoryData<string, string> MALFORMED => new()
    {
        { "not JSON", "{\"usrID\":" },
        { "an array", "[1,2]" },
        { "a number", "42" },
        { "empty", "" },
        { "usrID a number", "{\"usrID\":12,\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "usrID empty", "{\"usrID\":\"\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "no appID", "{\"usrID\":\"U\",\"authP\":\"g\"}" },
        { "idx a text", "{\"idx\":\"5\",\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "idx a fraction", "{\"idx\":5.5,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "hints past 32 bits", "{\"hints\":2147483648,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "time past 64 bits", "{\"lastUpdatedtime\":9223372036854775808,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "idx null", "{\"idx\":null,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "calm a number", "{\"calm\":1,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "calm a text", "{\"calm\":\"true\",\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "a member twice", "{\"idx\":1,\"idx\":500,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}" },
        { "nested too deep", "{\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\",\"x\":" + new string('[', 40) + new string(']', 40) + "}" },
    };

    [Theory]
    [MemberData(nameof(MALFORMED))]
    public async Task A_malformed_save_gets_400_and_changes_nothing(string what, string body)
    {
        await using var server = await RunningServer.StartAsync();
        var token = server.Token("U", "g");
        // Stores a good copy first, so that a malformed save which got partly through would show
        // as a change.
        await server.PostAsync("/saveData", "{\"idx\":8,\"hints\":2,\"lastUpdatedtime\":1,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}", token).ReadAsync();

        Assert.True((await server.PostAsync("/saveData", body, token).ReadAsync()).Status == 400, what);

        Assert.Equal("{\"idx\":8,\"hints\":2,\"lastUpdatedtime\":1}", (await server.PostAsync("/getData", GameClient.GetBody("U", "g"), token).ReadAsync()).Body);
    }

    [Fact]
    public async Task A_body_over_the_cap_gets_413_whether_its_length_is_declared_or_not()
    {
        await using var server = await RunningServer.StartAsync();
        var token = server.Token("U", "g");
        var max = server.Settings.MaxBodyBytes;
        // Builds a valid save of exactly the given length. The 2 leaves room for the closing quote
        // and brace, and as the text is all ASCII, its characters and bytes are equal in number.
        string Padded(int length)
        {
            var start = "{\"idx\":3,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\",\"pad\":\"";
            return start + new string('x', length - start.Length - 2) + "\"}";
        }

        // The cap is inclusive: a body of exactly max bytes passes and one byte more does not.
        Assert.Equal(200, (await server.PostAsync("/saveData", Padded(max), token).ReadAsync()).Status);
        Assert.Equal(413, (await server.PostAsync("/saveData", Padded(max + 1), token).ReadAsync()).Status);

        // With no Content-Length to judge by, the server has to notice the excess while it reads
        // the body.
        using var chunked = new HttpRequestMessage(HttpMethod.Post, "/saveData") { Content = new StreamContent(new NonSeekable(System.Text.Encoding.UTF8.GetBytes(Padded(max * 4)))) };
        chunked.Headers.TryAddWithoutValidation("Authorization", "Basic " + RunningServer.BASIC);
        chunked.Headers.TryAddWithoutValidation("X-Tovalen-Identity", token);
        using var response = await server.Http.SendAsync(chunked);
        // Confirms that the request really went out without a declared length; otherwise it would
        // only repeat the case above.
        Assert.Null(chunked.Content.Headers.ContentLength);
        Assert.Equal(413, (int)response.StatusCode);
    }

    /// <summary>A body of unknown length, so the client sends it in chunks.</summary>
    private sealed class NonSeekable(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// StreamContent works out a length only for a stream that can seek, so this is enough to
        /// leave it undeclared.
        /// </summary>
        public override bool CanSeek => false;
    }
}
