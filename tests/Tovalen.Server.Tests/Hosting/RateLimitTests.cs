/*
 * Starts a server for each test and sends it HTTP requests to pin the limit on requests per
 * client: how many a window allows, what a refusal carries and whose address is counted. Limits go
 * in as settings, with two or three permits and a 600-second window, so a few requests reach the
 * refusal. Requests that use up permits are awaited one at a time, because each expected status
 * depends on how many came before it. The second test also hands the server a manual clock, so it
 * can cross the window without waiting.
 */
using System.Net;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

public sealed class RateLimitTests
{
    [Fact]
    public async Task A_flood_from_one_client_gets_429_with_Retry_After_while_health_still_answers()
    {
        // This test runs in real time, so the window is far longer than the test and no permit
        // returns between requests.
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?>
        {
            ["Tovalen:RateLimitPermits"] = "3",
            ["Tovalen:RateLimitWindowSeconds"] = "600",
        });
        var token = server.Token("U", "g");

        var statuses = new List<int>();
        // These three reads spend the whole allowance. The save and the page after them are
        // refused although their paths differ, so one count covers them, while health is answered
        // outside it.
        for (var i = 0; i < 3; i++)
        {
            statuses.Add((await server.PostAsync("/getData", GameClient.GetBody("U", "g"), token).ReadAsync()).Status);
        }

        using var refused = await server.PostAsync("/saveData", "{\"idx\":2,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}", token);
        using var page = await server.Http.GetAsync("/terms/license.html");
        using var health = await server.Http.GetAsync("/health");

        Assert.Equal([200, 200, 200], statuses);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        var retryAfter = refused.Headers.RetryAfter?.Delta;
        Assert.NotNull(retryAfter);
        // The wait is at least one second, so a client that obeys it does not retry at once, and
        // at most the full window.
        Assert.InRange(retryAfter.Value.TotalSeconds, 1, 600);
        Assert.Equal(HttpStatusCode.TooManyRequests, page.StatusCode);
        Assert.Equal(HttpStatusCode.OK, health.StatusCode);
        // A refused save must not reach the store: had it been carried out, a copy at level 2
        // would be found here.
        Assert.Null(await server.Store.GetCloudCopyAsync(new("U", "g", "tovalen")));
    }

    [Fact]
    public async Task Retry_After_gives_the_time_left_in_the_window_and_the_client_is_answered_again_when_it_ends()
    {
        var time = new ManualTime(DateTimeOffset.FromUnixTimeSeconds(1_767_000_000));
        await using var server = await RunningServer.StartAsync(time: time, settings: new Dictionary<string, string?>
        {
            ["Tovalen:RateLimitPermits"] = "2",
            ["Tovalen:RateLimitWindowSeconds"] = "600",
        });
        async Task<(int Status, double? RetryAfter)> GetAsync()
        {
            using var response = await server.Http.GetAsync("/terms/privacy.html");
            return ((int)response.StatusCode, response.Headers.RetryAfter?.Delta?.TotalSeconds);
        }

        var first = await GetAsync();
        time.Advance(TimeSpan.FromSeconds(100));
        var second = await GetAsync();
        time.Advance(TimeSpan.FromSeconds(149.5));
        // The clock now stands at 249.5 s of 600, so 350.5 s are left and the header rounds up to
        // 351. At 549.5 s the 50.5 s left become 51, and at 600.5 s the window is over.
        var refused = await GetAsync();
        time.Advance(TimeSpan.FromSeconds(300));
        var refusedLater = await GetAsync();
        time.Advance(TimeSpan.FromSeconds(51));
        var again = await GetAsync();

        Assert.Equal([(200, null), (200, null), (429, 351), (429, 51), (200, null)], new[] { first, second, refused, refusedLater, again });
    }

    // Behind a balancer every request comes from its address: only a trusted one's header names the player.
    [Theory]
    [InlineData("127.0.0.1", 200)]
    [InlineData("", 429)]
    [InlineData("10.9.9.9", 429)]
    public async Task A_trusted_balancers_forwarded_address_is_the_client_that_is_counted(string trusted, int secondPlayersStatus)
    {
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?>
        {
            ["Tovalen:RateLimitPermits"] = "2",
            ["Tovalen:RateLimitWindowSeconds"] = "600",
            ["Tovalen:TrustedProxies"] = trusted,
        });

        async Task<int> AskAs(string player)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, "/terms/license.html");
            request.Headers.Add("X-Forwarded-For", player);
            using var answer = await server.Http.SendAsync(request);
            return (int)answer.StatusCode;
        }

        Assert.Equal(200, await AskAs("203.0.113.5"));
        Assert.Equal(200, await AskAs("203.0.113.5"));
        Assert.Equal(429, await AskAs("203.0.113.5"));
        // The first player has spent both permits. If the header is believed, this address has a
        // count of its own and gets 200; if not, the four requests share the connection's address
        // and this one gets 429.
        Assert.Equal(secondPlayersStatus, await AskAs("198.51.100.7"));
    }
}
