/*
 * Sends requests to a real loopback server under different Host headers and checks which names it
 * answers. The connection goes to the same address each time, so only the header varies, as it
 * does when a foreign name is made to resolve to this machine. Allowed names come from loopback
 * and from the semicolon-separated setting; other names must get 400 on a page and on a save
 * alike.
 */
using Tovalen.Server.Storage;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

/// <summary>A page served under another name (DNS rebinding) must not reach the server through the player's browser.</summary>
public sealed class HostFilterTests
{
    /// <summary>
    /// Names match without regard to case. "*.levels.example.org" covers "eu.levels.example.org"
    /// but not the bare "levels.example.org", and an allowed name at the front of a longer one does
    /// not count.
    /// </summary>
    public static TheoryData<string, bool> HOSTS => new()
    {
        { "127.0.0.1", true },
        { "localhost", true },
        { "LOCALHOST", true },
        { "[::1]", true },
        { "play.example.org", true },
        { "eu.levels.example.org", true },
        { "levels.example.org", false },
        { "rebind.attacker.example", false },
        { "127.0.0.1.attacker.example", false },
        { "play.example.org.attacker.example", false },
        { "192.168.1.20", false },
    };

    [Theory]
    [MemberData(nameof(HOSTS))]
    public async Task Only_loopback_names_and_the_configured_ones_are_answered(string host, bool answered)
    {
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?>
        {
            ["Tovalen:AllowedHosts"] = "play.example.org; *.levels.example.org",
        });
        var token = server.Token("U", "g");

        using var page = new HttpRequestMessage(HttpMethod.Get, "/terms/license.html");
        // The page is asked for with a port in the header and the save without one, so both forms
        // are covered.
        page.Headers.Host = host + ":" + server.BaseAddress.Port;
        using var pageAnswer = await server.Http.SendAsync(page);
        using var save = new HttpRequestMessage(HttpMethod.Post, "/saveData")
        {
            Content = new StringContent("{\"idx\":9,\"usrID\":\"U\",\"authP\":\"g\",\"appID\":\"tovalen\"}", System.Text.Encoding.UTF8, "application/json"),
        };
        save.Headers.Host = host;
        save.Headers.TryAddWithoutValidation("Authorization", "Basic " + RunningServer.BASIC);
        save.Headers.TryAddWithoutValidation("X-Tovalen-Identity", token);
        using var saveAnswer = await server.Http.SendAsync(save);

        Assert.Equal(answered ? (200, 200) : (400, 400), ((int)pageAnswer.StatusCode, (int)saveAnswer.StatusCode));
        // The store is read as well, because a 400 alone would not show that the save had no
        // effect. The two nulls are the values the body left out.
        Assert.Equal(answered ? new CloudCopy(9, null, null) : null, await server.Store.GetCloudCopyAsync(new AccountKey("U", "g", "tovalen")));
    }

    [Fact]
    public async Task A_star_among_the_names_does_not_open_the_server_to_every_name()
    {
        // A lone star would match any name and undo the filter, so the setting must not be taken
        // as a wildcard for everything.
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?> { ["Tovalen:AllowedHosts"] = "*" });
        using var request = new HttpRequestMessage(HttpMethod.Get, "/health");
        request.Headers.Host = "rebind.attacker.example";

        using var answer = await server.Http.SendAsync(request);

        Assert.Equal(400, (int)answer.StatusCode);
    }
}
