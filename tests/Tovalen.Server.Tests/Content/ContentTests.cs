/*
 * Checks the server's health answer, the remote configuration document and the terms pages over
 * real HTTP. Each test starts its own RunningServer and disposes it at the end, so files written
 * to DataDir in one test do not reach another. The configuration tests write remote-config.json
 * into that folder while the server is running and then request it, which ties the answer to the
 * file's present content. The last test covers paths that must find nothing.
 */
using System.Net;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Content;

/// <summary>Health, the remote-configuration document and the terms pages.</summary>
public sealed class ContentTests
{
    [Fact]
    public async Task Health_answers_200()
    {
        await using var server = await RunningServer.StartAsync();
        using var response = await server.Http.GetAsync("/health");
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
    }

    [Fact]
    public async Task The_remote_configuration_is_the_operators_file_as_it_is_now_or_no_parameters()
    {
        await using var server = await RunningServer.StartAsync();
        var file = Path.Combine(server.DataDir, "remote-config.json");

        // Nothing has been written yet, so a missing file must give an empty parameter set and not
        // an error. GetStringAsync throws on a failure status, so it also checks for success.
        Assert.Equal("{\"parameters\":{}}", await server.Http.GetStringAsync("/content/remote-config.json"));

        // The odd spacing and line breaks are deliberate: the comparison below only holds if the
        // text is passed on as it stands, not parsed and written out again.
        var edited = "{\n  \"parameters\": {\"app_design\": \"hearts\", \"puzzle_timer\": 90}\n}\n";
        await File.WriteAllTextAsync(file, edited);
        using (var response = await server.Http.GetAsync("/content/remote-config.json"))
        {
            Assert.Equal(edited, await response.Content.ReadAsStringAsync());
            Assert.Equal("application/json", response.Content.Headers.ContentType!.MediaType);
        }

        // A second write to the same running server shows that the first answer was not held on
        // to: the timer goes from 90 to 60 with no restart.
        await File.WriteAllTextAsync(file, "{\"parameters\": {\"puzzle_timer\": 60}}");
        Assert.Equal("{\"parameters\": {\"puzzle_timer\": 60}}", await server.Http.GetStringAsync("/content/remote-config.json"));
    }

    /// <summary>
    /// Three ways to be broken: JSON that lacks its last brace, a valid object without
    /// "parameters", and a valid document whose root is an array. A check for well-formed JSON
    /// alone would let the last two through.
    /// </summary>
    [Theory]
    [InlineData("{\"parameters\": {\"puzzle_timer\": 60}")]
    [InlineData("{\"values\": {}}")]
    [InlineData("[]")]
    public async Task A_broken_remote_configuration_file_is_not_served_so_clients_keep_their_values(string content)
    {
        await using var server = await RunningServer.StartAsync();
        await File.WriteAllTextAsync(Path.Combine(server.DataDir, "remote-config.json"), content);

        using var response = await server.Http.GetAsync("/content/remote-config.json");

        Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
        // The client only sees 503, so the log has to name the file for the operator to find the
        // cause.
        Assert.Contains(server.Log.Lines, l => l.Contains("remote-config.json", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("/terms/license.html", "Terms of use", "privacy.html")]
    [InlineData("/terms/privacy.html", "Privacy notice", "license.html")]
    public async Task The_terms_pages_are_html_with_a_heading_and_a_link_to_each_other(string path, string heading, string link)
    {
        await using var server = await RunningServer.StartAsync();

        using var response = await server.Http.GetAsync(path);
        var html = await response.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal("text/html", response.Content.Headers.ContentType!.MediaType);
        Assert.Contains($"<h1>{heading}</h1>", html);
        Assert.Contains($"href=\"{link}\"", html);
    }

    [Fact]
    public async Task Unknown_paths_and_paths_that_climb_out_get_404()
    {
        await using var server = await RunningServer.StartAsync();
        // The file really exists one level above the content address, so a 404 cannot be put down
        // to a missing file.
        await File.WriteAllTextAsync(Path.Combine(server.DataDir, "secret.txt"), "no");

        // The slashes are written as %2F because the client's Uri would fold a plain "/../" away
        // before sending, and the server would never see the climb.
        foreach (var path in new[] { "/terms/other.html", "/content/secret.txt", "/content/..%2Fsecret.txt", "/terms/..%2F..%2Fappsettings.json" })
        {
            using var response = await server.Http.GetAsync(path);
            // The path is passed as the message so that a failure in the loop tells which address
            // got through.
            Assert.True(response.StatusCode == HttpStatusCode.NotFound, path);
        }
    }
}
