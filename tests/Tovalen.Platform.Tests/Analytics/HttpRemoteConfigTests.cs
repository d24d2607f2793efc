/*
 * Checks remote configuration fetched over HTTP: defaults, fetching, activation, the cache file,
 * throttling and failures. A fetched document stays in the background until ActivateAsync puts it
 * in force, and GetValue looks to activated values, then defaults, then a static value. Make ties
 * a config to a local server, a temporary folder and the shared clock and log. Building a second
 * config on the same folder acts as a restart, and the server's request count shows whether a
 * fetch went out or was held back.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Time;
using Tovalen.Game.Host;
using Tovalen.Platform.Analytics;
using Tovalen.Platform.Tests.SystemServices;
using Reply = Tovalen.Platform.Tests.Analytics.LocalHttpServer.Reply;

namespace Tovalen.Platform.Tests.Analytics;

public sealed class HttpRemoteConfigTests
{
    private const string GOOD = "{\"parameters\":{\"puzzle_timer\":90,\"app_design\":\"hearts\"}}";

    private static readonly TimeSpan SIX_HOURS = TimeSpan.FromHours(6);

    /// <summary>
    /// Both defaults differ from the values in GOOD, so an assertion can tell which source a value
    /// came from.
    /// </summary>
    private static readonly Dictionary<string, RemoteConfigValue> DEFAULTS = new()
    {
        ["puzzle_timer"] = RemoteConfigValue.Default(120),
        ["app_design"] = RemoteConfigValue.Default("time"),
    };

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the clock and log are not
    /// shared between cases. The clock moves only through Advance, which makes expiry and
    /// throttling times exact.
    /// </summary>
    private readonly ManualWallClock clock = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly MemoryLog log = new();

    [Fact]
    public async Task A_fetched_document_serves_once_activated_and_survives_a_restart()
    {
        using var folder = new TempFolder();
        using var server = new LocalHttpServer(_ => new Reply(200, GOOD));
        using (var config = Make(server, folder))
        {
            await config.SetDefaultsAsync(DEFAULTS);
            await config.FetchAsync(SIX_HOURS);

            Assert.Equal(RemoteConfigFetchStatus.Success, config.Info.LastFetchStatus);
            Assert.Equal(clock.UtcNow, config.Info.FetchTime);
            // The fetch has succeeded, but the default of 120 stays in force until activation.
            Assert.Equal(120, config.GetValue("puzzle_timer").LongValue);
            Assert.True(await config.ActivateAsync());
            // The second call returns false because no newer document is waiting.
            Assert.False(await config.ActivateAsync());
            Assert.Equal(RemoteConfigValue.Remote(90), config.GetValue("puzzle_timer"));
            Assert.Equal("hearts", config.GetValue("app_design").StringValue);
            Assert.Equal(RemoteConfigValue.STATIC, config.GetValue("unknown"));
        }

        Assert.Equal(new[] { "/content/remote-config.json" }, server.Paths);
        using var restarted = Make(server, folder);
        // No defaults are set and nothing is fetched on this instance, so 90 can only come from
        // the cache file.
        Assert.Equal(RemoteConfigValue.Remote(90), restarted.GetValue("puzzle_timer"));
        // The values are kept over a restart but the fetch status isn't; it begins at Pending.
        Assert.Equal(RemoteConfigFetchStatus.Pending, restarted.Info.LastFetchStatus);
    }

    /// <summary>
    /// Five hours is inside the six-hour expiry and needs no second request. At exactly six hours
    /// the cache no longer counts as fresh.
    /// </summary>
    [Theory]
    [InlineData(5 * 3600, 1)]
    [InlineData(6 * 3600, 2)]
    public async Task A_fetch_within_the_cache_expiry_is_served_from_the_cache_even_after_a_restart(int secondsLater, int requests)
    {
        using var folder = new TempFolder();
        using var server = new LocalHttpServer(_ => new Reply(200, GOOD));
        using (var first = Make(server, folder))
        {
            await first.FetchAsync(SIX_HOURS);
        }

        clock.Advance(TimeSpan.FromSeconds(secondsLater));
        using var second = Make(server, folder);
        // The new instance has to know the time of the earlier fetch from the folder, as it has
        // made no request of its own.
        await second.FetchAsync(SIX_HOURS);

        Assert.Equal(RemoteConfigFetchStatus.Success, second.Info.LastFetchStatus);
        Assert.Equal(requests, server.RequestCount);
    }

    /// <summary>
    /// The rows cover a Retry-After that is followed as given, a missing one that falls back to 60
    /// seconds, and 999999 seconds cut down to four hours (14400).
    /// </summary>
    [Theory]
    [InlineData(429, "120", 120)]
    [InlineData(503, null, 60)]
    [InlineData(429, "999999", 4 * 3600)]
    public async Task A_throttling_answer_holds_off_fetches_until_its_end(int status, string? retryAfter, int throttledSeconds)
    {
        using var folder = new TempFolder();
        var headers = retryAfter == null ? null : new Dictionary<string, string> { ["Retry-After"] = retryAfter };
        using var server = new LocalHttpServer(_ => new Reply(status, "", headers));
        using var config = Make(server, folder);
        var start = clock.UtcNow;

        await config.FetchAsync(SIX_HOURS);
        // One second before the end a fetch must still fail as Throttled without reaching the
        // server, so the count stays at 1.
        clock.Advance(TimeSpan.FromSeconds(throttledSeconds - 1));
        await config.FetchAsync(SIX_HOURS);

        Assert.Equal(RemoteConfigFetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.Equal(RemoteConfigFetchFailureReason.Throttled, config.Info.LastFetchFailureReason);
        Assert.Equal(start + TimeSpan.FromSeconds(throttledSeconds), config.Info.ThrottledEndTime);
        Assert.Equal(1, server.RequestCount);

        // This brings the clock to exactly ThrottledEndTime, at which a request is allowed again.
        clock.Advance(TimeSpan.FromSeconds(1));
        await config.FetchAsync(SIX_HOURS);
        Assert.Equal(2, server.RequestCount);
    }

    [Theory]
    [InlineData(500, "{}", "the server answered 500")]
    [InlineData(404, "", "the server answered 404")]
    [InlineData(200, "not json", "the document was rejected: it is not valid JSON")]
    [InlineData(200, "{\"parameters\":{\"puzzle_timer\":\"ninety\"}}", "the document was rejected: \"puzzle_timer\" should be a whole number")]
    public async Task A_failed_fetch_leaves_the_values_in_force_with_one_line_saying_why(int status, string body, string reason)
    {
        using var folder = new TempFolder();
        // The good document is served first, so there are values in force for the failing second
        // answer to leave alone. A third request would find the queue empty.
        var answers = new Queue<Reply>(new[] { new Reply(200, GOOD), new Reply(status, body) });
        using var server = new LocalHttpServer(_ => answers.Dequeue());
        using var config = Make(server, folder);
        await config.SetDefaultsAsync(DEFAULTS);
        await config.FetchAsync(SIX_HOURS);
        await config.ActivateAsync();
        var linesBefore = log.Lines.Count;

        // A zero expiry keeps the fresh cache from answering, so the request really goes out.
        await config.FetchAsync(TimeSpan.Zero);

        Assert.Equal(RemoteConfigFetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.Equal(RemoteConfigFetchFailureReason.Error, config.Info.LastFetchFailureReason);
        Assert.Equal(90, config.GetValue("puzzle_timer").LongValue);
        // Only lines logged since the good fetch are counted, and there must be exactly one.
        var line = Assert.Single(log.Lines.Skip(linesBefore));
        Assert.Contains(reason, line);
        // A rejected document must not be left waiting for activation.
        Assert.False(await config.ActivateAsync());
    }

    [Fact]
    public async Task A_document_over_the_size_cap_is_refused()
    {
        using var folder = new TempFolder();
        // The text value alone fills the cap, so the JSON around it pushes the document over.
        var huge = "{\"parameters\":{\"message_text\":\"" + new string('a', HttpRemoteConfig.MAX_DOCUMENT_BYTES) + "\"}}";
        using var server = new LocalHttpServer(_ => new Reply(200, huge));
        using var config = Make(server, folder);

        await config.FetchAsync(SIX_HOURS);

        Assert.Equal(RemoteConfigFetchFailureReason.Error, config.Info.LastFetchFailureReason);
        Assert.True(log.Contains("larger than"));
    }

    [Fact]
    public async Task A_fetch_is_pending_while_the_server_is_silent_and_fails_when_it_times_out()
    {
        using var folder = new TempFolder();
        using var server = new LocalHttpServer(_ => new Reply(200, "", Hang: true));
        using var config = Make(server, folder, TimeSpan.FromMilliseconds(500));

        var fetch = config.FetchAsync(SIX_HOURS);
        // A fetch asked for while one is running returns the same task, which is why the server
        // sees a single request.
        Assert.Same(fetch, config.FetchAsync(SIX_HOURS));
        Assert.Equal(RemoteConfigFetchStatus.Pending, config.Info.LastFetchStatus);
        await fetch;

        Assert.Equal(RemoteConfigFetchStatus.Failure, config.Info.LastFetchStatus);
        Assert.Equal(RemoteConfigFetchFailureReason.Error, config.Info.LastFetchFailureReason);
        Assert.Equal(1, server.RequestCount);
    }

    [Fact]
    public async Task The_time_limit_covers_the_whole_request_so_a_body_that_trickles_in_fails_the_fetch_in_time()
    {
        using var folder = new TempFolder();
        // Each pause of 400 ms is shorter than the 800 ms limit, so a limit that started again
        // with every piece received would not trip. Only one that spans the whole request does.
        using var server = new LocalHttpServer(_ => new Reply(200, GOOD, TrickleEvery: TimeSpan.FromMilliseconds(400)));
        using var config = Make(server, folder, TimeSpan.FromMilliseconds(800));

        var fetch = config.FetchAsync(SIX_HOURS);
        // The five-second delay keeps a fetch that never ends from blocking the test; the
        // Assert.Same below then fails.
        var finished = await Task.WhenAny(fetch, Task.Delay(TimeSpan.FromSeconds(5)));

        Assert.Same(fetch, finished);
        Assert.Equal(RemoteConfigFetchStatus.Failure, config.Info.LastFetchStatus);
    }

    [Fact]
    public void An_unreadable_cache_file_is_ignored_with_a_line()
    {
        using var folder = new TempFolder();
        // This is well-formed JSON, but an array can't serve as a parameter value.
        File.WriteAllText(folder.Combine(HttpRemoteConfig.CACHE_FILE_NAME), "{\"activated\":{\"puzzle_timer\":[1]}}");

        using var config = new HttpRemoteConfig(new Uri("http://127.0.0.1:9/remote-config.json"), folder.Path, clock, log);

        // With no defaults set and the cache ignored, the lookup falls through to the static
        // value.
        Assert.Equal(RemoteConfigValueSource.Static, config.GetValue("puzzle_timer").Source);
        Assert.True(log.Contains("unreadable"));
    }

    /// <summary>
    /// A null timeout leaves the choice of limit to HttpRemoteConfig; only the tests of slow
    /// servers pass their own.
    /// </summary>
    private HttpRemoteConfig Make(LocalHttpServer server, TempFolder folder, TimeSpan? timeout = null)
        => new(RemoteConfigDocument.AddressUnder(server.BaseAddress), folder.Path, clock, log, timeout: timeout);
}
