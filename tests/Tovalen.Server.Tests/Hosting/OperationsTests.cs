/*
 * Checks how a running node reports its state and how it stops, using real HTTP requests. The
 * first two tests start StopAsync without awaiting it, send or finish requests while it runs, and
 * only then await it, so the order of those calls is what they test. The third makes a few known
 * requests and then looks for their traces in the metrics text.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

/// <summary>What a balancer and an operator see of a node: liveness, readiness through a stop, the metrics.</summary>
public sealed class OperationsTests
{
    private const string PACKS = "/content/Addressables-v007/packs/";

    [Fact]
    public async Task A_stopping_node_turns_unready_first_and_keeps_serving_through_the_drain()
    {
        // Two seconds of drain leave room for the requests below to be made before the listener
        // closes.
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?> { ["Tovalen:ShutdownDrainSeconds"] = "2" });
        Assert.Equal((200, "ready"), await server.Http.GetAsync("/health/ready").ReadAsync());

        var stopping = server.StopAsync();
        // Readiness fails first so that a balancer stops sending new players here, while liveness
        // stays 200 so that the node is not taken for dead during the drain.
        Assert.Equal((503, "stopping"), await server.Http.GetAsync("/health/ready").ReadAsync());
        Assert.Equal((200, "ok"), await server.Http.GetAsync("/health/live").ReadAsync());
        var token = server.Token("U1", "g");
        Assert.Equal(200, (await server.PostAsync("/saveData", "{\"idx\":4,\"usrID\":\"U1\",\"authP\":\"g\",\"appID\":\"tovalen\"}", token).ReadAsync()).Status);
        // Shows that the answers above were given during the stop; had it already finished, they
        // would prove nothing about the drain.
        Assert.False(stopping.IsCompleted);

        await stopping;
        // With the stop complete nothing listens any more, so the connection itself fails and
        // there is no status to read.
        await Assert.ThrowsAsync<HttpRequestException>(() => server.Http.GetAsync("/health/live"));
    }

    [Fact]
    public async Task A_request_in_flight_when_the_listener_closes_is_answered_whole()
    {
        // No drain: the stop closes the listener at once, with a pack still being made.
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?> { ["Tovalen:PackLevels"] = "12" });
        var asking = server.Http.GetAsync(PACKS + "301-312.zip");
        // Gives the request time to reach the server and start the pack of 12 levels; stopping
        // sooner could close the listener before it was accepted.
        await Task.Delay(TimeSpan.FromMilliseconds(300));

        var stopping = server.StopAsync();
        using var answer = await asking;
        await stopping;

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        var zip = await answer.Content.ReadAsByteArrayAsync();
        Assert.Equal(answer.Content.Headers.ContentLength, zip.Length);
        // The ETag is the quoted lower-case SHA-256 of the file, so a match proves that the bytes
        // arrived complete and unaltered.
        Assert.Equal("\"" + Convert.ToHexStringLower(SHA256.HashData(zip)) + "\"", answer.Headers.ETag?.Tag);
        Assert.Equal(1, server.Packs.Generations);
    }

    [Fact]
    public async Task The_metrics_count_requests_by_route_and_status_errors_pack_generations_and_store_time()
    {
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?> { ["Tovalen:PackLevels"] = "2" });
        var token = server.Token("U1", "g");
        Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), token).ReadAsync()).Status);
        // The same request with other basic credentials, so that the route is also counted under
        // 401.
        Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), token, basic: "Basic d3Jvbmc6Y3JlZGVudGlhbA==").ReadAsync()).Status);
        // Asking for the index makes the server generate a pack, which the pack metrics below rely
        // on; the parse only checks that the answer is JSON.
        using (JsonDocument.Parse(await server.Http.GetStringAsync(PACKS + "301-302.json")))
        {
        }

        using var scrape = await server.Http.GetAsync("/metrics");
        Assert.Equal(HttpStatusCode.OK, scrape.StatusCode);
        Assert.StartsWith("text/plain", scrape.Content.Headers.ContentType?.MediaType);
        var lines = (await scrape.Content.ReadAsStringAsync()).Split('\n');

        // Each row lists fragments that must all stand on one line, in any order, so the test does
        // not depend on how the labels are sorted.
        string[][] wanted =
        [
            ["http_server_request_duration_seconds_bucket{", "http_route=\"/getData\"", "http_response_status_code=\"200\"", "le=\"+Inf\""],
            ["http_server_request_duration_seconds_count{", "http_route=\"/getData\"", "http_response_status_code=\"401\""],
            ["tovalen_pack_generations_total{", "outcome=\"made\""],
            ["tovalen_pack_generation_duration_seconds_count{", "outcome=\"made\""],
            ["tovalen_store_duration_seconds_count{", "operation=\"get_cloud_copy\"", "outcome=\"ok\""],
        ];
        foreach (var parts in wanted)
        {
            var line = lines.FirstOrDefault(l => parts.All(l.Contains));
            Assert.True(line != null, "no metric line with " + string.Join(" ", parts));
            // The value follows the last space on the line. At least 1 is enough, and the
            // invariant culture keeps the decimal point readable on any machine.
            Assert.True(double.Parse(line.Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture) >= 1, line);
        }
    }
}
