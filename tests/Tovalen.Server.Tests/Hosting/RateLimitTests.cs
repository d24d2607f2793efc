/*
 * Sets a very small request allowance, uses it up, and checks who is still answered. The order
 * matters: three requests take the three permits, and what comes after them must be refused except
 * for the health check. The window of 600 seconds is far longer than the test runs, so no permit
 * comes back midway.
 */
using System.Net;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

public sealed class RateLimitTests
{
    [Fact]
    public async Task A_flood_from_one_client_gets_429_with_Retry_After_while_health_still_answers()
    {
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?>
        {
            ["Tovalen:RateLimitPermits"] = "3",
            ["Tovalen:RateLimitWindowSeconds"] = "600",
        });
        var token = server.Token("U", "g");

        var statuses = new List<int>();
        // Exactly as many requests as there are permits. They must all succeed, which shows that
        // the limit starts after the third and not at it.
        for (var i = 0; i < 3; i++)
        {
            statuses.Add((await server.PostAsync("/getData", GameClient.GetBody("U", "g"), token).ReadAsync()).Status);
        }

        // A save and a plain page are both refused though the reads went to another path, so the
        // allowance is shared and not counted per address.
        using var refused = await server.PostAsync("/saveData", "{\"idx\":2,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}", token);
        using var page = await server.Http.GetAsync("/terms/license.html");
        using var health = await server.Http.GetAsync("/health");

        Assert.Equal([200, 200, 200], statuses);
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // Delta is set only when the header gives a number of seconds; a date would leave it null.
        // The wait can be no longer than the window.
        var retryAfter = refused.Headers.RetryAfter?.Delta;
        Assert.NotNull(retryAfter);
        Assert.InRange(retryAfter.Value.TotalSeconds, 1, 600);
        Assert.Equal(HttpStatusCode.TooManyRequests, page.StatusCode);
        Assert.Equal(HttpStatusCode.OK, health.StatusCode);
        // The refused save must not have been stored: the limit has to act before the request is
        // handled.
        Assert.Null(await server.Store.GetCloudCopyAsync(new("U", "g", "tovalen")));
    }
}
