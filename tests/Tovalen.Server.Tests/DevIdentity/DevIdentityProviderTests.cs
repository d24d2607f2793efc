/*
 * Drives the development sign-in over HTTP against a server started afresh for each case: GET the
 * authorize page, POST the same fields with an email, read the code from the redirect, then
 * exchange it at the token endpoint. SignInAsync, Code and RedeemAsync carry those steps in that
 * order. The verifier has to be kept from start to end, because only its hash goes out in the
 * authorize request and the exchange must present the value behind it. The refusal tests start
 * from the same valid request and change one input, the clock or a setting, so the answer can be
 * put down to that change.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.DevIdentity;

/// <summary>The development identity provider, walked through as the desktop's sign-in would: PKCE, a loopback redirect, the token.</summary>
public sealed class DevIdentityProviderTests
{
    private const string CLIENT = "tovalen-desktop";
    private const string REDIRECT = "http://127.0.0.1:49152/signed-in";

    /// <summary>
    /// 48 is a multiple of 3, so the result is 64 characters without padding, inside the 43 to 128
    /// that PKCE allows.
    /// </summary>
    internal static string NewVerifier() => Base64Url(RandomNumberGenerator.GetBytes(48));

    /// <summary>
    /// The S256 transform: the verifier's 32-byte hash becomes 44 Base64 characters, the last of
    /// them a '=', so 43 remain once it is trimmed.
    /// </summary>
    internal static string Challenge(string verifier) => Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));

    /// <summary>
    /// PKCE compares the unpadded, URL-safe alphabet; with '+', '/' or '=' left in, a right
    /// verifier would not match its challenge.
    /// </summary>
    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Builds a new dictionary on each call, so a test may overwrite a field without touching
    /// another's. The state holds a quote and angle brackets to show that it survives the round
    /// trip unchanged.
    /// </summary>
    internal static Dictionary<string, string> Authorize(string challenge, string redirect = REDIRECT) => new()
    {
        ["response_type"] = "code",
        ["client_id"] = CLIENT,
        ["redirect_uri"] = redirect,
        ["code_challenge"] = challenge,
        ["code_challenge_method"] = "S256",
        ["state"] = "st\"ate<1>",
    };

    /// <summary>
    /// Redirects stay off because the code is read from the Location header; following it would
    /// call a loopback port where the test runs no listener.
    /// </summary>
    internal static HttpClient NoRedirects(RunningServer server)
        => new(new SocketsHttpHandler { AllowAutoRedirect = false }) { BaseAddress = server.BaseAddress };

    /// <summary>Signs in at the page and returns the redirect's address.</summary>
    internal static async Task<Uri> SignInAsync(HttpClient http, string provider, string email, Dictionary<string, string> authorize)
    {
        // GetStringAsync throws on an error status, and the email field shows that the form itself
        // came back.
        var page = await http.GetStringAsync(QueryHelpers.AddQueryString($"/identity/{provider}/authorize", authorize!));
        Assert.Contains("name=\"email\"", page);
        // The fields are copied before the email is added, so the caller's dictionary stays as it
        // was and can be used again.
        using var response = await http.PostAsync($"/identity/{provider}/authorize", new FormUrlEncodedContent(new Dictionary<string, string>(authorize) { ["email"] = email }));
        Assert.Equal(HttpStatusCode.Redirect, response.StatusCode);
        return response.Headers.Location!;
    }

    /// <summary>
    /// Returns the status instead of asserting it, since callers use this for refusals as well. The
    /// redirect and client default to those of the authorize request, which the exchange has to
    /// repeat.
    /// </summary>
    internal static async Task<(int Status, JsonElement Body)> RedeemAsync(HttpClient http, string code, string verifier, string redirect = REDIRECT, string client = CLIENT)
    {
        using var response = await http.PostAsync("/identity/token", new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["redirect_uri"] = redirect,
            ["client_id"] = client,
            ["code_verifier"] = verifier,
        }));
        // Both success and refusal must answer in JSON, or parsing throws here. Clone gives an
        // element that no longer depends on the parsed document.
        return ((int)response.StatusCode, JsonDocument.Parse(await response.Content.ReadAsStringAsync()).RootElement.Clone());
    }

    /// <summary>
    /// The lookup throws when the redirect carries no code, so a failed sign-in stops here and not
    /// at a later assertion.
    /// </summary>
    internal static string Code(Uri redirect) => QueryHelpers.ParseQuery(redirect.Query)["code"].ToString();

    [Fact]
    public async Task A_tester_signs_in_with_an_address_and_the_token_opens_that_players_cloud_copy()
    {
        await using var server = await RunningServer.StartAsync();
        using var http = NoRedirects(server);
        var verifier = NewVerifier();

        var redirect = await SignInAsync(http, "g", "Tester@Example.org", Authorize(Challenge(verifier)));
        Assert.StartsWith(REDIRECT + "?", redirect.ToString());
        Assert.Equal("st\"ate<1>", QueryHelpers.ParseQuery(redirect.Query)["state"].ToString());

        var (status, answer) = await RedeemAsync(http, Code(redirect), verifier);
        Assert.Equal(200, status);
        var token = answer.GetProperty("id_token").GetString()!;
        var accessToken = answer.GetProperty("access_token").GetString()!;
        var user = answer.GetProperty("user_id").GetString()!;
        Assert.Equal(("Bearer", "g", "tester@example.org"), (answer.GetProperty("token_type").GetString(), answer.GetProperty("auth_p").GetString(), answer.GetProperty("email").GetString()));

        var save = $"{{\"idx\":4,\"hints\":11,\"lastUpdatedtime\":77,\"usrID\":\"{user}\",\"authP\":\"g\",\"appID\":\"tovalen\"}}";
        Assert.Equal(200, (await server.PostAsync("/saveData", save, token).ReadAsync()).Status);
        // Only the progress fields come back; the ids sent with the save are not echoed.
        Assert.Equal("{\"idx\":4,\"hints\":11,\"lastUpdatedtime\":77}", (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), token).ReadAsync()).Body);
        // The token is valid but was issued for provider "g", so asking for the "fb" copy is 403,
        // not 401.
        Assert.Equal(403, (await server.PostAsync("/getData", GameClient.GetBody(user, "fb"), token).ReadAsync()).Status);

        // The access token is for another audience: it opens no copy.
        Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody(user, "g"), accessToken).ReadAsync()).Status);
        // Checked last so that it covers the log of the whole sign-in, the saves and the refusals.
        Assert.DoesNotContain(server.Log.Lines, l => l.Contains("example.org", StringComparison.OrdinalIgnoreCase) || l.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public async Task One_address_is_one_player_per_provider()
    {
        await using var server = await RunningServer.StartAsync();
        using var http = NoRedirects(server);
        // Runs a complete sign-in with a new verifier each time, so equal ids can only come from
        // the provider and the address.
        async Task<string> UserAsync(string provider, string email)
        {
            var verifier = NewVerifier();
            var redirect = await SignInAsync(http, provider, email, Authorize(Challenge(verifier)));
            return (await RedeemAsync(http, Code(redirect), verifier)).Body.GetProperty("user_id").GetString()!;
        }

        var first = await UserAsync("g", "ana@example.org");
        // A leading space and capitals still lead to the same player, while the other provider or
        // one more letter gives a different one.
        Assert.Equal(first, await UserAsync("g", " ANA@example.org"));
        Assert.NotEqual(first, await UserAsync("fb", "ana@example.org"));
        Assert.NotEqual(first, await UserAsync("g", "anna@example.org"));
    }

    /// <summary>
    /// Each name picks an arm of the switch below and is the failure message too; a name without an
    /// arm throws.
    /// </summary>
    public static TheoryData<string> WRONG_REDEMPTIONS => ["another verifier", "the challenge as verifier", "the code twice", "another redirect", "another client", "a made-up code"];

    [Theory]
    [MemberData(nameof(WRONG_REDEMPTIONS))]
    public async Task A_code_is_redeemed_once_only_by_the_one_who_holds_the_verifier(string what)
    {
        await using var server = await RunningServer.StartAsync();
        using var http = NoRedirects(server);
        var verifier = NewVerifier();
        var code = Code(await SignInAsync(http, "fb", "ana@example.org", Authorize(Challenge(verifier))));

        // Each arm spoils one part of a good exchange. The challenge fails as a verifier because
        // the server hashes what it is given, and the hash of the challenge is not the challenge:
        // having seen the authorize request is not enough.
        var (status, answer) = what switch
        {
            "another verifier" => await RedeemAsync(http, code, NewVerifier()),
            "the challenge as verifier" => await RedeemAsync(http, code, Challenge(verifier)),
            "the code twice" => await RedeemTwiceAsync(),
            "another redirect" => await RedeemAsync(http, code, verifier, redirect: "http://127.0.0.1:49153/signed-in"),
            "another client" => await RedeemAsync(http, code, verifier, client: "someone-else"),
            "a made-up code" => await RedeemAsync(http, Base64Url(RandomNumberGenerator.GetBytes(32)), verifier),
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };

        Assert.True(status == 400, what);
        // The cases share one error, so the answer does not tell which check refused the code.
        Assert.Equal("invalid_grant", answer.GetProperty("error").GetString());
        Assert.False(answer.TryGetProperty("access_token", out _) || answer.TryGetProperty("id_token", out _));

        async Task<(int, JsonElement)> RedeemTwiceAsync()
        {
            // The first exchange must succeed, otherwise the second refusal would not prove that
            // use spends the code.
            Assert.Equal(200, (await RedeemAsync(http, code, verifier)).Status);
            return await RedeemAsync(http, code, verifier);
        }
    }

    /// <summary>
    /// Each row is a label, the provider, and the field of a valid request to overwrite with the
    /// given value. In the last row the provider in the path is what gets refused.
    /// </summary>
    public static TheoryData<string, string, string, string> WRONG_REQUESTS => new()
    {
        { "a redirect off this machine", "g", "redirect_uri", "http://example.org/signed-in" },
        { "a redirect over https", "g", "redirect_uri", "https://127.0.0.1:49152/signed-in" },
        { "a redirect with a user", "g", "redirect_uri", "http://evil@127.0.0.1:49152/signed-in" },
        { "a redirect with a fragment", "g", "redirect_uri", "http://127.0.0.1:49152/signed-in#x" },
        { "a relative redirect", "g", "redirect_uri", "/signed-in" },
        { "the plain PKCE method", "g", "code_challenge_method", "plain" },
        { "no code challenge", "g", "code_challenge", "" },
        { "another client", "g", "client_id", "someone-else" },
        { "the implicit flow", "g", "response_type", "token" },
        { "a provider not offered", "a", "state", "" },
    };

    [Theory]
    [MemberData(nameof(WRONG_REQUESTS))]
    public async Task A_request_that_cannot_be_served_is_refused_on_the_page_and_never_redirected(string what, string provider, string field, string value)
    {
        await using var server = await RunningServer.StartAsync();
        using var http = NoRedirects(server);
        var fields = Authorize(Challenge(NewVerifier()));
        fields[field] = value;

        using var page = await http.GetAsync(QueryHelpers.AddQueryString($"/identity/{provider}/authorize", fields!));
        // The form is also posted directly, because a client can skip the page; the checks must
        // hold on both requests.
        using var submit = await http.PostAsync($"/identity/{provider}/authorize", new FormUrlEncodedContent(new Dictionary<string, string>(fields) { ["email"] = "ana@example.org" }));

        Assert.True(page.StatusCode == HttpStatusCode.BadRequest, what);
        Assert.True(submit.StatusCode == HttpStatusCode.BadRequest, what);
        // A redirect here would send the browser to an address that has not passed the checks.
        Assert.Null(submit.Headers.Location);
    }

    /// <summary>
    /// The limit of 120 seconds lies between the two cases, ten seconds from each.
    /// </summary>
    [Theory]
    [InlineData(110, 200)]
    [InlineData(130, 400)]
    public async Task A_code_holds_for_two_minutes(int secondsLater, int expected)
    {
        var time = new ManualTime(DateTimeOffset.UtcNow);
        await using var server = await RunningServer.StartAsync(time: time);
        using var http = NoRedirects(server);
        var verifier = NewVerifier();
        var code = Code(await SignInAsync(http, "g", "ana@example.org", Authorize(Challenge(verifier))));

        // The clock moves only after the code is issued, so its age at redemption is the given
        // number of seconds, without real waiting.
        time.Advance(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(expected, (await RedeemAsync(http, code, verifier)).Status);
    }

    [Fact]
    public async Task The_page_reflects_what_it_was_given_only_encoded()
    {
        await using var server = await RunningServer.StartAsync();
        var fields = Authorize(Challenge(NewVerifier()));
        // Unencoded, this would close the attribute it is written into and start a script element.
        fields["state"] = "\"><script>alert(1)</script>";

        var page = await server.Http.GetStringAsync(QueryHelpers.AddQueryString("/identity/g/authorize", fields!));

        Assert.DoesNotContain("<script>", page);
        // Without this second check, a page that simply dropped the state would pass.
        Assert.Contains("&quot;&gt;&lt;script&gt;", page);
    }

    [Fact]
    public async Task The_provider_is_not_served_when_it_is_turned_off()
    {
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?> { ["Tovalen:DevelopmentIdentityProvider"] = "false" });
        // The request is otherwise valid, so the 404 comes from the setting and not from a bad
        // field, which would give 400.
        using var page = await server.Http.GetAsync(QueryHelpers.AddQueryString("/identity/g/authorize", Authorize(Challenge(NewVerifier()))!));
        Assert.Equal(HttpStatusCode.NotFound, page.StatusCode);
    }
}
