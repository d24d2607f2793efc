/*
 * Exercises the data-request page over HTTP against a server started afresh for each test: what
 * the page puts into its form, which posts are kept and which are refused. A signed-in flow runs
 * in a fixed order. SignedQueryAsync asks the server for a signed link, OpenAsync opens the page
 * at that address and collects its hidden fields, and SendAsync adds the visible fields and posts
 * the lot. The tests then compare the status, the returned HTML and the requests in the server's
 * store. A device-only flow skips the link and opens the page with DEVICE_QUERY.
 */
using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Content;

/// <summary>The page the game opens from "My data", with the player's ids in its address.</summary>
public sealed class DataRequestPageTests
{
    private const string USER = "108234";
    /// <summary>
    /// The account ids are the literal text none, and that text is also what ends up in the stored
    /// request. An address like this needs no expires or signature, because it names no player.
    /// </summary>
    private const string DEVICE_QUERY = "?adjustadid=ad-1&ddnaid=none&idfa=none&userid=none&fbid=none&authP=none";

    private static FormUrlEncodedContent Form(IEnumerable<KeyValuePair<string, string>> fields) => new(fields);

    /// <summary>The page's hidden fields, as a browser would send them back.</summary>
    private static async Task<Dictionary<string, string>> OpenAsync(RunningServer server, string query)
    {
        // GetStringAsync throws on a status outside the 2xx range, so a page that is refused fails
        // the test here and never turns into an empty set of fields. Refusals are therefore
        // checked through a plain GetAsync instead.
        var html = await server.Http.GetStringAsync("/data-request" + query);
        // The pattern needs type, name and value in exactly this order, so a change to the page's
        // markup drops fields without an error and shows up later as a refused post. Values are
        // decoded because the page encodes them, and a browser would post the decoded text.
        // ToDictionary throws if two hidden fields share a name.
        return Regex.Matches(html, "<input type=\"hidden\" name=\"([^\"]+)\" value=\"([^\"]*)\">")
            .ToDictionary(m => m.Groups[1].Value, m => WebUtility.HtmlDecode(m.Groups[2].Value), StringComparer.Ordinal);
    }

    /// <summary>The address the game opens for its signed-in player: the ids, then the link the server signed.</summary>
    private static async Task<string> SignedQueryAsync(RunningServer server, string userId, string authP, string? tokenFor = null)
    {
        // The device ids here must agree with those in the address built below, ad-1 and none.
        var body = $"{{\"usrID\":\"{userId}\",\"authP\":\"{authP}\",\"appID\":\"tovalen\",\"adjustadid\":\"ad-1\",\"idfa\":\"none\"}}";
        // The token belongs to the player named in the body unless tokenFor gives another, and the
        // assertion that follows ends the test if the server grants no link.
        var (status, answer) = await server.PostAsync("/data-request/link", body, server.Token(tokenFor ?? userId, authP)).ReadAsync();
        Assert.Equal(200, status);
        using var link = JsonDocument.Parse(answer);
        // The player's id goes in twice, as userid and as fbid. The expires and signature values
        // are passed on just as the server gave them, so a caller can alter one id afterwards and
        // test that the signature no longer covers it.
        return $"?adjustadid=ad-1&ddnaid=none&idfa=none&userid={userId}&fbid={userId}&authP={authP}"
            + $"&expires={link.RootElement.GetProperty("expires").GetInt64()}&signature={link.RootElement.GetProperty("signature").GetString()}";
    }

    /// <summary>
    /// Hands back the status without checking it, so that accepted and refused posts can share this
    /// path.
    /// </summary>
    private static async Task<(HttpStatusCode Status, string Html)> SendAsync(RunningServer server, Dictionary<string, string> fields, params (string Name, string Value)[] filled)
    {
        // Filled values are written over the page's own, in the caller's dictionary. That is how a
        // test forges a hidden field: a form opened for 999 with userid filled as 108234 is posted
        // with 108234.
        foreach (var (name, value) in filled)
        {
            fields[name] = value;
        }

        using var response = await server.Http.PostAsync("/data-request", Form(fields));
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task The_page_carries_the_ids_into_its_form_encoded()
    {
        await using var server = await RunningServer.StartAsync();

        // The escaped id decodes to a quote and a closing bracket followed by a script element,
        // which would end the value attribute early if the page copied it as it came.
        var html = await server.Http.GetStringAsync("/data-request" + DEVICE_QUERY.Replace("adjustadid=ad-1", "adjustadid=%22%3E%3Cscript%3Ealert(1)%3C%2Fscript%3E", StringComparison.Ordinal));

        Assert.Contains("name=\"idfa\" value=\"none\"", html);
        Assert.Contains("name=\"authP\" value=\"none\"", html);
        // This looks at the whole page, so adding a bare script tag to the page for any other
        // purpose would fail the test too.
        Assert.DoesNotContain("<script>", html);
        // Finding the encoded text shows that the id was carried into the form and not just
        // dropped.
        Assert.Contains("&quot;&gt;&lt;script&gt;", html);
    }

    [Fact]
    public async Task A_signed_in_players_request_is_kept_for_their_account_and_the_page_says_what_happens_next()
    {
        await using var server = await RunningServer.StartAsync();
        var fields = await OpenAsync(server, await SignedQueryAsync(server, USER, "g"));

        var (status, html) = await SendAsync(server, fields, ("kind", "delete"), ("email", "ana@example.org"), ("message", "Please remove everything."));

        Assert.Equal(HttpStatusCode.OK, status);
        // Assert.Single also fails if one post were stored twice.
        var kept = Assert.Single(await server.Store.GetDataRequestsAsync());
        // Kind, address and message come from the filled fields, while the ids come from the
        // hidden ones: adjustadid is stored as AdId and idfa as AdvertisingId.
        Assert.Equal(("delete", "ana@example.org", USER, "g", "ad-1", "none", "Please remove everything."),
            (kept.Kind, kept.ContactEmail, kept.UserId, kept.AuthP, kept.AdId, kept.AdvertisingId, kept.Message));
        // The page shows the stored request's own id in the hyphenated form, so the player can
        // quote it.
        Assert.Contains(kept.Id.ToString("D"), html);
        Assert.Contains("What happens next", html);
        // The contact address is personal data and must stay out of the server's log, even when
        // the request succeeds.
        Assert.DoesNotContain(server.Log.Lines, l => l.Contains("ana@example.org", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_player_who_never_signed_in_files_a_request_for_the_device_alone()
    {
        await using var server = await RunningServer.StartAsync();
        var fields = await OpenAsync(server, DEVICE_QUERY);

        var (status, _) = await SendAsync(server, fields, ("kind", "copy"), ("email", "ana@example.org"));

        Assert.Equal(HttpStatusCode.OK, status);
        var kept = Assert.Single(await server.Store.GetDataRequestsAsync());
        // The ids are kept as the text none, not as null or an empty string, so code reading the
        // store has to expect that word.
        Assert.Equal(("none", "none", "ad-1"), (kept.UserId, kept.AuthP, kept.AdId));
    }

    // Each is someone filing, or opening the page for, a request about an account that is not theirs.
    public static TheoryData<string> FORGED => new()
    {
        "a cross-site post naming another player",
        "the page opened for another player without a link",
        "a link signed for one player opened for another",
        "a link opened after ten minutes",
        "a device-only form with a player put in",
        "a signed-in form with another player put in",
        "a signed-in form with another device put in",
        "a form sent after its hour",
        "a link asked for with another player's token",
    };

    /// <summary>
    /// Each case is chosen by its sentence, which must be spelled the same in FORGED and in the
    /// switch. A sentence without an arm throws and does not pass unnoticed.
    /// </summary>
    [Theory]
    [MemberData(nameof(FORGED))]
    public async Task A_request_for_an_account_not_proven_by_the_game_is_refused_and_nothing_is_kept(string what)
    {
        // The clock starts at a fixed moment and is moved by hand, so the expiry cases need no
        // real waiting.
        var time = new ManualTime(DateTimeOffset.FromUnixTimeSeconds(1_767_000_000));
        await using var server = await RunningServer.StartAsync(time: time);
        (string, string)[] filled = [("kind", "delete"), ("email", "mallory@example.org")];
        // Returns the status where GetStringAsync would throw, since a refusal is the expected
        // answer here.
        async Task<HttpStatusCode> OpenStatusAsync(string query) => (await server.Http.GetAsync("/data-request" + query)).StatusCode;
        // The form cases first open a page that the server accepts and then alter one part, so the
        // refusal comes from that alteration. The time cases go half a minute over the limit: 10.5
        // minutes for a link good for ten, and 60.5 for a form good for an hour.
        var status = what switch
        {
            "a cross-site post naming another player" => (await SendAsync(server, new Dictionary<string, string>
                { ["adjustadid"] = "ad-1", ["idfa"] = "none", ["userid"] = USER, ["authP"] = "g" }, filled)).Status,
            "the page opened for another player without a link" => await OpenStatusAsync($"?adjustadid=ad-1&ddnaid=none&idfa=none&userid={USER}&fbid={USER}&authP=g"),
            "a link signed for one player opened for another" => await OpenStatusAsync((await SignedQueryAsync(server, "999", "g")).Replace("userid=999", "userid=" + USER, StringComparison.Ordinal)),
            "a link opened after ten minutes" => await OpenAfterAsync(await SignedQueryAsync(server, USER, "g"), TimeSpan.FromMinutes(10.5)),
            "a device-only form with a player put in" => (await SendAsync(server, await OpenAsync(server, DEVICE_QUERY), [.. filled, ("userid", USER), ("authP", "g")])).Status,
            "a signed-in form with another player put in" => (await SendAsync(server, await OpenAsync(server, await SignedQueryAsync(server, "999", "g")), [.. filled, ("userid", USER)])).Status,
            "a signed-in form with another device put in" => (await SendAsync(server, await OpenAsync(server, await SignedQueryAsync(server, USER, "g")), [.. filled, ("adjustadid", "ad-2")])).Status,
            "a form sent after its hour" => await SendAfterAsync(await OpenAsync(server, await SignedQueryAsync(server, USER, "g")), TimeSpan.FromMinutes(60.5)),
            "a link asked for with another player's token" => (HttpStatusCode)(await server.PostAsync("/data-request/link",
                $"{{\"usrID\":\"{USER}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}", server.Token("999", "g")).ReadAsync()).Status,
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };

        // The message carries the case's sentence and the status received, which Assert.Equal
        // would not show together.
        Assert.True(status == HttpStatusCode.Forbidden, $"{what}: {status}");
        Assert.Empty(await server.Store.GetDataRequestsAsync());

        // The query is an argument, so it is signed before the clock moves. Advancing first would
        // sign a fresh link and test nothing.
        async Task<HttpStatusCode> OpenAfterAsync(string query, TimeSpan wait)
        {
            time.Advance(wait);
            return await OpenStatusAsync(query);
        }

        // Here the link is opened at once, within its ten minutes, and the wait falls between
        // opening the form and sending it. The refusal is thus about the form's age and not the
        // link's.
        async Task<HttpStatusCode> SendAfterAsync(Dictionary<string, string> fields, TimeSpan wait)
        {
            time.Advance(wait);
            return (await SendAsync(server, fields, filled)).Status;
        }
    }

    /// <summary>
    /// Each entry lists the visible fields that are sent. The hidden ones come from a page opened
    /// in the normal way, so these posts fail on the player's input alone.
    /// </summary>
    public static TheoryData<string, (string, string)[]> INCOMPLETE => new()
    {
        { "no choice", [("email", "ana@example.org")] },
        { "an unknown choice", [("kind", "sell"), ("email", "ana@example.org")] },
        { "no address", [("kind", "copy")] },
        { "not an address", [("kind", "copy"), ("email", "ana")] },
    };

    [Theory]
    [MemberData(nameof(INCOMPLETE))]
    public async Task An_incomplete_request_shows_the_form_again_with_what_is_missing_and_keeps_nothing(string what, (string, string)[] filled)
    {
        await using var server = await RunningServer.StartAsync();

        var (status, html) = await SendAsync(server, await OpenAsync(server, DEVICE_QUERY), filled);

        // Missing input gets 400, which sets it apart from the 403 given to a request that is not
        // proven.
        Assert.True(status == HttpStatusCode.BadRequest, what);
        Assert.Contains("role=\"alert\"", html);
        Assert.Contains("<form", html);
        // The form shown again must still carry its ticket field, so the player can correct the
        // input and send it from there.
        Assert.Contains("name=\"ticket\"", html);
        Assert.Empty(await server.Store.GetDataRequestsAsync());
    }

    [Fact]
    public async Task A_request_over_the_cap_gets_413_and_keeps_nothing()
    {
        await using var server = await RunningServer.StartAsync();

        // The message alone has as many characters as the cap has bytes, and each m is one byte
        // when form-encoded. The field names and other values then push the body over the cap.
        var (status, _) = await SendAsync(server, await OpenAsync(server, DEVICE_QUERY), ("kind", "copy"), ("email", "ana@example.org"), ("message", new string('m', server.Settings.MaxBodyBytes)));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, status);
        Assert.Empty(await server.Store.GetDataRequestsAsync());
    }
}
