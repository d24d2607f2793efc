/*
 * Drives the data request page through its GET and its POST. The GET tests look at how ids from
 * the address end up in the form; the POST tests compare the answer with what GetDataRequestsAsync
 * then returns from the server's store. A complete request must leave one entry there, while a
 * refused one must leave none, whatever the page shows. Each test has a server of its own, so the
 * store starts empty.
 */
using System.Net;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Content;

/// <summary>The page the game opens from "My data", with the player's ids in its address.</summary>
public sealed class DataRequestPageTests
{
    /// <summary>
    /// The same number stands under userid and fbid, so a test that replaces "userid=108234"
    /// changes just the one parameter.
    /// </summary>
    private const string QUERY = "?adjustadid=ad-1&ddnaid=none&idfa=none&userid=108234&fbid=108234&authP=g";

    /// <summary>
    /// Builds a URL-encoded body from name and value pairs, in the order given. Fields left out are
    /// absent from the body, not sent empty, which the incomplete cases rely on.
    /// </summary>
    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields)
        => new(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));

    [Fact]
    public async Task The_page_carries_the_players_ids_into_its_form_encoded()
    {
        await using var server = await RunningServer.StartAsync();

        // The escaped userid decodes to "><script>alert(1)</script>, which would close the value
        // attribute and open a script element if it were written out raw. The assertions below
        // want the encoded form present and no plain script tag anywhere on the page, the page's
        // own markup included.
        var html = await server.Http.GetStringAsync("/data-request" + QUERY.Replace("userid=108234", "userid=%22%3E%3Cscript%3Ealert(1)%3C%2Fscript%3E", StringComparison.Ordinal));

        Assert.Contains("name=\"adjustadid\" value=\"ad-1\"", html);
        Assert.Contains("name=\"authP\" value=\"g\"", html);
        Assert.DoesNotContain("<script>", html);
        Assert.Contains("&quot;&gt;&lt;script&gt;", html);
    }

    [Fact]
    public async Task A_request_is_kept_for_the_operator_and_the_page_says_what_happens_next()
    {
        await using var server = await RunningServer.StartAsync();

        using var response = await server.Http.PostAsync("/data-request", Form(
            ("adjustadid", "ad-1"), ("idfa", "none"), ("userid", "108234"), ("authP", "g"),
            ("kind", "delete"), ("email", "ana@example.org"), ("message", "Please remove everything.")));
        var html = await response.Content.ReadAsStringAsync();

        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Assert.Single fails on none and on more than one, and hands back the entry for the
        // checks that follow.
        var kept = Assert.Single(await server.Store.GetDataRequestsAsync());
        // The stored names differ from the form's: adjustadid becomes AdId, idfa becomes
        // AdvertisingId and email becomes ContactEmail. Comparing whole tuples catches two fields
        // that were swapped.
        Assert.Equal(("delete", "ana@example.org", "108234", "g", "ad-1", "none", "Please remove everything."),
            (kept.Kind, kept.ContactEmail, kept.UserId, kept.AuthP, kept.AdId, kept.AdvertisingId, kept.Message));
        // The number shown to the player must be that of the stored entry, so that the operator
        // can find the request by it.
        Assert.Contains(kept.Id.ToString("D"), html);
        Assert.Contains("What happens next", html);
        Assert.DoesNotContain(server.Log.Lines, l => l.Contains("ana@example.org", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first value only labels the case in a failure message; the second is the form as posted.
    /// Both the choice and the address are tried missing and present but unusable.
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
    public async Task An_incomplete_request_shows_the_form_again_with_what_is_missing_and_keeps_nothing(string what, (string, string)[] fields)
    {
        await using var server = await RunningServer.StartAsync();

        using var response = await server.Http.PostAsync("/data-request", Form(fields));
        var html = await response.Content.ReadAsStringAsync();

        Assert.True(response.StatusCode == HttpStatusCode.BadRequest, what);
        // A refusal has to give the form back along with the alert, so the player can correct it
        // and send again.
        Assert.Contains("role=\"alert\"", html);
        Assert.Contains("<form", html);
        Assert.Empty(await server.Store.GetDataRequestsAsync());
    }

    [Fact]
    public async Task A_request_over_the_cap_gets_413_and_keeps_nothing()
    {
        await using var server = await RunningServer.StartAsync();

        // The message alone fills the cap, since each 'm' stays one byte when encoded. The field
        // names and the other two values add 42 bytes, so the body is just over the limit whatever
        // MaxBodyBytes is set to.
        using var response = await server.Http.PostAsync("/data-request", Form(("kind", "copy"), ("email", "ana@example.org"), ("message", new string('m', server.Settings.MaxBodyBytes))));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, response.StatusCode);
        Assert.Empty(await server.Store.GetDataRequestsAsync());
    }
}
