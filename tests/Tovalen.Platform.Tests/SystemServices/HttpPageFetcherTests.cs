/*
 * Runs HttpPageFetcher against a local HTTP server. A good page comes back as text; any other
 * outcome gives null and a log line instead of an exception, so callers only need to test for
 * null.
 */
using Tovalen.Engine.Logging;
using Tovalen.Platform.SystemServices;
using Tovalen.Platform.Tests.Analytics;
using Reply = Tovalen.Platform.Tests.Analytics.LocalHttpServer.Reply;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class HttpPageFetcherTests
{
    /// <summary>
    /// The content type that marks a reply as a page; the "not a page" case leaves it out.
    /// </summary>
    private static readonly Dictionary<string, string> HTML = new() { ["Content-Type"] = "text/html; charset=utf-8" };

    [Fact]
    public async Task A_page_that_answers_is_read_as_utf8()
    {
        // These characters take two or three bytes each in UTF-8, so decoding with another charset
        // would garble them.
        using var server = new LocalHttpServer(_ => new Reply(200, "<p>Caf\u00e9 \u65e5\u672c</p>", HTML));
        using var fetcher = new HttpPageFetcher(new MemoryLog());

        var page = await fetcher.FetchAsync(new Uri(server.BaseAddress + "/license.html"));

        Assert.Equal("<p>Caf\u00e9 \u65e5\u672c</p>", page);
        Assert.Equal(new[] { "/content/license.html" }, server.Paths);
    }

    [Theory]
    [InlineData("404")]
    [InlineData("not a page")]
    [InlineData("too big")]
    [InlineData("no answer in time")]
    public async Task An_answer_that_is_no_page_gives_nothing_and_one_log_line(string why)
    {
        // Each reply breaks one rule. The big one is a single byte over the limit, since "x" takes
        // one byte, and the last never completes.
        var reply = why switch
        {
            "404" => new Reply(404, "<p>gone</p>", HTML),
            "not a page" => new Reply(200, "{\"a\":1}"),
            "too big" => new Reply(200, new string('x', HttpPageFetcher.MAX_PAGE_BYTES + 1), HTML),
            _ => new Reply(200, "", HTML, Hang: true),
        };
        using var server = new LocalHttpServer(_ => reply);
        var log = new MemoryLog();
        // The short timeout lets the hanging case finish in half a second.
        using var fetcher = new HttpPageFetcher(log, timeout: TimeSpan.FromMilliseconds(500));

        var page = await fetcher.FetchAsync(new Uri(server.BaseAddress + "/privacy.html"));

        Assert.Null(page);
        Assert.Single(log.Lines, l => l.Contains("/content/privacy.html not loaded", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/page.html")]
    public async Task Only_http_and_https_addresses_are_fetched(string address)
    {
        var log = new MemoryLog();
        using var fetcher = new HttpPageFetcher(log);

        Assert.Null(await fetcher.FetchAsync(new Uri(address)));
        // The line must cite the scheme rule, so a mere failed connection to these addresses would
        // not satisfy the test.
        Assert.Single(log.Lines, l => l.Contains("only http and https", StringComparison.Ordinal));
    }
}
