/*
 * Runs a small issuer beside the server and checks which of its tokens open an account. A test
 * publishes the issuer's keys, names the issuer in the server's settings through Trusting, signs a
 * token and looks at the status of a request. Signing and publishing are separate steps, which
 * lets a test sign with a key the server cannot find. Further tests cover the provider given to a
 * token, the change of a key and an issuer that is down.
 */
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Security;

/// <summary>Identity tokens of a configured OpenID Connect issuer, checked with the keys its discovery document names.</summary>
public sealed class TrustedIssuerTests
{
    private const string AUDIENCE = "tovalen-client-at-issuer";

    /// <summary>
    /// Index 0 makes this the first entry of the list of issuers. The provider set here decides
    /// which accounts the tokens open, and the issuer's address has to be read while it is known,
    /// after it has started.
    /// </summary>
    private static Dictionary<string, string?> Trusting(TestIssuer issuer) => new()
    {
        ["Tovalen:Issuers:0:Provider"] = "g",
        ["Tovalen:Issuers:0:Issuer"] = issuer.Issuer,
        ["Tovalen:Issuers:0:Audience"] = AUDIENCE,
    };

    /// <summary>
    /// Names the one thing wrong with a token, so a row of the table tells which check should
    /// refuse it; None is the sound token that must pass.
    /// </summary>
    public enum Forgery
    {
        None,
        WrongAudience,
        UnlistedIssuer,
        UnpublishedKey,
        Expired,
    }

    [Theory]
    [InlineData("rsa", Forgery.None, 200)]
    [InlineData("ec", Forgery.None, 200)]
    [InlineData("rsa", Forgery.WrongAudience, 401)]
    [InlineData("rsa", Forgery.UnlistedIssuer, 401)]
    [InlineData("ec", Forgery.UnpublishedKey, 401)]
    [InlineData("rsa", Forgery.Expired, 401)]
    public async Task A_token_opens_the_copy_only_when_its_issuer_audience_key_and_time_hold(string kind, Forgery forgery, int status)
    {
        await using var issuer = await TestIssuer.StartAsync();
        var key = kind == "rsa" ? TestIssuer.NewRsaKey("k1") : TestIssuer.NewEcKey("k1");
        issuer.Publish(key);
        await using var server = await RunningServer.StartAsync(settings: Trusting(issuer));

        // Each arm departs from the sound token in one point. The unpublished key reuses the id
        // k1, so the server finds a key under that id and must refuse on the signature. The
        // expired token gets a lifetime of minus two minutes, which a tolerance for clock
        // differences must not be wide enough to cover.
        var token = forgery switch
        {
            Forgery.WrongAudience => issuer.Sign(key, "U1", "someone-else"),
            Forgery.UnlistedIssuer => issuer.Sign(key, "U1", AUDIENCE, issuer: issuer.Issuer + "-other"),
            Forgery.UnpublishedKey => issuer.Sign(TestIssuer.NewEcKey("k1"), "U1", AUDIENCE),
            Forgery.Expired => issuer.Sign(key, "U1", AUDIENCE, lifetime: TimeSpan.FromMinutes(-2)),
            _ => issuer.Sign(key, "U1", AUDIENCE),
        };

        Assert.Equal(status, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), token).ReadAsync()).Status);
    }

    [Fact]
    public async Task The_provider_is_the_configured_one_whatever_the_token_claims()
    {
        await using var issuer = await TestIssuer.StartAsync();
        var key = TestIssuer.NewRsaKey("k1");
        issuer.Publish(key);
        await using var server = await RunningServer.StartAsync(settings: Trusting(issuer));
        // The extra claim names another provider than the configured one and must have no effect.
        var token = issuer.Sign(key, "U1", AUDIENCE, extra: new Dictionary<string, object> { ["idp"] = "fb" });

        // The answer is 403 and not 401: the token itself is accepted, but it belongs to U1 under
        // g, not under fb.
        Assert.Equal(403, (await server.PostAsync("/getData", GameClient.GetBody("U1", "fb"), token).ReadAsync()).Status);
        Assert.Equal(200, (await server.PostAsync("/saveData", "{\"idx\":7,\"usrID\":\"U1\",\"authP\":\"g\",\"appID\":\"tovalen\"}", token).ReadAsync()).Status);
        Assert.Equal(7, (await server.Store.GetCloudCopyAsync(new("U1", "g", "tovalen")))?.LevelNum);
    }

    [Fact]
    public async Task A_rotated_key_is_fetched_when_a_token_names_it_and_the_document_is_not_fetched_per_request()
    {
        await using var issuer = await TestIssuer.StartAsync();
        var first = TestIssuer.NewRsaKey("2027-01");
        issuer.Publish(first);
        // The server's clock starts at the present and moves only when the test advances it, so
        // the pause between fetches does not depend on how fast the test runs.
        var time = new ManualTime(DateTimeOffset.UtcNow);
        await using var server = await RunningServer.StartAsync(settings: Trusting(issuer), time: time);
        // Three requests with a known key must cost one fetch of the document; the count is taken
        // after the loop and checked further down.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), issuer.Sign(first, "U1", AUDIENCE)).ReadAsync()).Status);
        }

        var fetchesBefore = issuer.DocumentFetches;
        var second = TestIssuer.NewEcKey("2027-02");
        // The new key takes the place of the first, as the last request of this test shows.
        issuer.Publish(second);
        var early = issuer.Sign(second, "U1", AUDIENCE);

        // Within 30 s of the last fetch a key the server has not seen is not looked for: a flood of made-up key ids costs one fetch.
        Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), early).ReadAsync()).Status);
        Assert.Equal(1, issuer.DocumentFetches);
        // One minute is past the 30 seconds, so the next token with an unknown key id may cause a
        // fetch.
        time.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), issuer.Sign(second, "U1", AUDIENCE)).ReadAsync()).Status);
        Assert.Equal(1, fetchesBefore);
        // One fetch for the first key and one for the second make two; the refused request in
        // between added none.
        Assert.Equal(2, issuer.DocumentFetches);
        // The token refused earlier is now accepted unchanged, so a refusal is not remembered
        // against a token.
        Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), early).ReadAsync()).Status);
        // A key that is no longer published stops working after the fetch, although this token was
        // signed just now.
        Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), issuer.Sign(first, "U1", AUDIENCE)).ReadAsync()).Status);
    }

    [Fact]
    public async Task An_issuer_that_does_not_answer_opens_nothing_and_the_servers_own_tokens_still_work()
    {
        // Disposed by hand, not at the end of the test, because the issuer must be gone before the
        // server starts. Its address and a valid token are taken while it still runs.
        var issuer = await TestIssuer.StartAsync();
        var key = TestIssuer.NewRsaKey("k1");
        var settings = Trusting(issuer);
        var token = issuer.Sign(key, "U1", AUDIENCE);
        await issuer.DisposeAsync();
        await using var server = await RunningServer.StartAsync(settings: settings);

        // With no keys to check against, the token is refused with 401 and the request does not
        // end in a server error. The next request shows that the server's own signer does not
        // depend on the issuer.
        Assert.Equal(401, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), token).ReadAsync()).Status);
        Assert.Equal(200, (await server.PostAsync("/getData", GameClient.GetBody("U1", "g"), server.Token("U1", "g")).ReadAsync()).Status);
    }
}
