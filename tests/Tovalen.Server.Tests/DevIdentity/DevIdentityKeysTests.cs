/*
 * Tests the development sign-in provider as an OpenID Connect issuer, from its published documents
 * and keys to the game server's acceptance of its tokens. SignInAsync goes through the whole code
 * flow and returns the player's id and an id token, which the tests check against JwksAsync or
 * spend on /getData through GetDataAsync. Key rotation is driven by a manual clock. Restarts are
 * imitated by starting servers one after another on the same data folder.
 */
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.DevIdentity;

/// <summary>The development provider as an OpenID Connect issuer: its documents, its keys and their rotation.</summary>
public sealed class DevIdentityKeysTests
{
    /// <summary>
    /// Id tokens must carry this client as their audience, and validation below fails with any
    /// other value.
    /// </summary>
    private const string CLIENT = "tovalen-desktop";

    private static async Task<(string UserId, string IdToken)> SignInAsync(RunningServer server, string provider, string email, string? nonce = null)
    {
        // Redirects are not followed, because the authorization code has to be read from the
        // redirect's own address.
        using var http = DevIdentityProviderTests.NoRedirects(server);
        var verifier = DevIdentityProviderTests.NewVerifier();
        var authorize = DevIdentityProviderTests.Authorize(DevIdentityProviderTests.Challenge(verifier));
        // The nonce is left out altogether when none is given, so that a test can check that the
        // token then has no such claim.
        if (nonce != null)
        {
            authorize["nonce"] = nonce;
        }

        var redirect = await DevIdentityProviderTests.SignInAsync(http, provider, email, authorize);
        // The verifier must be the one whose challenge went into the authorize request, as the
        // code can be redeemed only with the matching pair.
        var (status, answer) = await DevIdentityProviderTests.RedeemAsync(http, DevIdentityProviderTests.Code(redirect), verifier);
        Assert.Equal(200, status);
        return (answer.GetProperty("user_id").GetString()!, answer.GetProperty("id_token").GetString()!);
    }

    private static async Task<JsonWebKeySet> JwksAsync(RunningServer server) => new(await server.Http.GetStringAsync("/identity/jwks"));

    /// <summary>
    /// This reads the key id from the token's header without checking the signature, which is
    /// enough for comparing keys.
    /// </summary>
    private static string KeyIdOf(string token) => new JsonWebToken(token).Kid;

    /// <summary>
    /// The status tells whether the game server accepts the token: the tests expect 200 for a valid
    /// one and 401 otherwise.
    /// </summary>
    private static async Task<int> GetDataAsync(RunningServer server, string user, string provider, string token)
        => (await server.PostAsync("/getData", GameClient.GetBody(user, provider), token).ReadAsync()).Status;

    [Fact]
    public async Task An_id_token_checks_out_with_nothing_but_what_the_issuer_publishes()
    {
        await using var server = await RunningServer.StartAsync();
        // The address is typed with capitals on purpose: the token is expected to hold it in lower
        // case.
        var (user, token) = await SignInAsync(server, "fb", "Checker@Example.org", nonce: "n-0S6_WzA2Mj");

        var document = OpenIdConnectConfiguration.Create(await server.Http.GetStringAsync("/identity/fb/.well-known/openid-configuration"));
        // Each provider has its own issuer and authorize address under its name, while the key set
        // and the token endpoint are shared. A trailing slash in the setting is trimmed so that
        // the addresses do not get a double one.
        var issuer = server.Settings.IdentityIssuer.TrimEnd('/') + "/identity/fb";
        Assert.Equal(issuer, document.Issuer);
        Assert.Equal(server.Settings.IdentityIssuer.TrimEnd('/') + "/identity/jwks", document.JwksUri);
        Assert.Equal((issuer + "/authorize", server.Settings.IdentityIssuer.TrimEnd('/') + "/identity/token"), (document.AuthorizationEndpoint, document.TokenEndpoint));
        Assert.Equal(["ES256"], document.IdTokenSigningAlgValuesSupported);

        var keys = await JwksAsync(server);
        // The private part, D, must be missing from the published keys. Anyone holding it could
        // sign tokens as the issuer.
        Assert.All(keys.Keys, key => Assert.Equal(("EC", "P-256", null, false), (key.Kty, key.Crv, key.D, key.HasPrivateKey)));
        // Issuer, keys and algorithms are taken from the published documents and not from the
        // server's internals, as an outside client would do it. A failed validation is reported in
        // the result and does not throw, hence the check on IsValid.
        var result = await new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            ValidIssuer = document.Issuer,
            ValidAudience = CLIENT,
            IssuerSigningKeys = keys.GetSigningKeys(),
            ValidAlgorithms = document.IdTokenSigningAlgValuesSupported,
        });
        Assert.True(result.IsValid, result.Exception?.Message);
        var jwt = (JsonWebToken)result.SecurityToken;
        Assert.Equal((user, "checker@example.org", "ES256", "n-0S6_WzA2Mj"), (jwt.Subject, jwt.GetPayloadValue<string>("email"), jwt.Alg, jwt.GetPayloadValue<string>("nonce")));
        Assert.False(new JsonWebToken((await SignInAsync(server, "fb", "checker@example.org")).IdToken).TryGetPayloadValue<string>("nonce", out _));

        // The discovery document is not answered for just any provider name in the path.
        Assert.Equal(404, (int)(await server.Http.GetAsync("/identity/a/.well-known/openid-configuration")).StatusCode);
    }

    [Fact]
    public async Task A_rotation_keeps_the_old_key_published_while_its_tokens_hold_and_drops_it_after()
    {
        var time = new ManualTime(DateTimeOffset.UtcNow);
        // Keys rotate after 60 minutes but tokens last 120, so a token outlives the turn of the
        // key that signed it. That overlap is what this test is about.
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?>
        {
            ["Tovalen:IdentityKeyRotationHours"] = "1",
            ["Tovalen:IdentityTokenLifetimeMinutes"] = "120",
        }, time: time);
        var (user, before) = await SignInAsync(server, "g", "rotate@example.org");
        Assert.Equal(200, await GetDataAsync(server, user, "g", before));

        // 61 minutes is just past the rotation, while the first token still has 59 minutes to run.
        time.Advance(TimeSpan.FromMinutes(61));
        var (_, after) = await SignInAsync(server, "g", "rotate@example.org");
        Assert.NotEqual(KeyIdOf(before), KeyIdOf(after));
        // The comparison is ordered: the key now signing comes first, then the older one.
        Assert.Equal([KeyIdOf(after), KeyIdOf(before)], (await JwksAsync(server)).Keys.Select(key => key.Kid));
        Assert.Equal((200, 200), (await GetDataAsync(server, user, "g", before), await GetDataAsync(server, user, "g", after)));

        // Past one rotation, one token lifetime and the margin, the first key has nothing left to check.
        time.Advance(TimeSpan.FromMinutes(4 * 60 - 60));
        // The step was 4 * 60 - 60 = 180 minutes, so the clock is 241 minutes past the start.
        // Tokens from the first key could last until 60 + 120 = 180. Counting the second key from
        // minute 61, its tokens can last until 61 + 60 + 120 = 241, so it has to be published
        // still.
        var published = (await JwksAsync(server)).Keys.Select(key => key.Kid).ToList();
        Assert.DoesNotContain(KeyIdOf(before), published);
        Assert.Contains(KeyIdOf(after), published);
    }

    [Fact]
    public async Task Keys_outlast_a_restart_sealed_under_the_settings_key_and_the_provider_turned_off_takes_its_tokens_with_it()
    {
        // The folder belongs to the test and not to a server, so it outlasts each of them. The
        // blocks below make sure one server has shut down before the next opens the same data.
        using var folder = new TempFolder();
        string user, token, keyId;
        await using (var server = await RunningServer.StartAsync(dataDir: folder.Path))
        {
            (user, token) = await SignInAsync(server, "g", "restart@example.org");
            keyId = KeyIdOf(token);
        }

        await using (var again = await RunningServer.StartAsync(dataDir: folder.Path))
        {
            Assert.Equal(200, await GetDataAsync(again, user, "g", token));
            // A new sign-in has to use the same key as before the restart, so the kept key can
            // still sign and was not merely published for checking.
            Assert.Equal(keyId, KeyIdOf((await SignInAsync(again, "g", "restart@example.org")).IdToken));
        }

        // The same store under another settings key opens none of the kept keys: it makes its own and says so.
        await using (var resealed = await RunningServer.StartAsync(dataDir: folder.Path, settings: new Dictionary<string, string?>
        {
            ["Tovalen:IdentitySigningKey"] = Convert.ToBase64String(Enumerable.Range(1, 32).Select(i => (byte)i).ToArray()),
        }))
        {
            Assert.DoesNotContain(keyId, (await JwksAsync(resealed)).Keys.Select(key => key.Kid));
            // The token has not expired, but its key is no longer known here, so the server cannot
            // accept it.
            Assert.Equal(401, await GetDataAsync(resealed, user, "g", token));
            // The log has to name the cause, since players would otherwise just find themselves
            // signed out with no explanation for the operator.
            Assert.Contains(resealed.Log.Lines, line => line.Contains("sealed under another IdentitySigningKey", StringComparison.Ordinal));
        }

        // Turning the provider off removes its documents and its key set, and the game server also
        // stops accepting tokens issued while it was on.
        await using var off = await RunningServer.StartAsync(dataDir: folder.Path, settings: new Dictionary<string, string?> { ["Tovalen:DevelopmentIdentityProvider"] = "false" });
        Assert.Equal(404, (int)(await off.Http.GetAsync("/identity/g/.well-known/openid-configuration")).StatusCode);
        Assert.Equal(404, (int)(await off.Http.GetAsync("/identity/jwks")).StatusCode);
        Assert.Equal(401, await GetDataAsync(off, user, "g", token));
    }
}
