/*
 * Runs a small web server that plays the identity provider for token tests. StartAsync maps the
 * discovery and JWKS routes, starts listening and only then builds the TestIssuer, whose Issuer
 * URL needs the port actually bound. Keys come from NewRsaKey or NewEcKey; Publish decides which
 * of them the JWKS route lists, while Sign takes its key as an argument and does not consult that
 * list. The route handlers and the test share the published array and the fetch counter.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tovalen.Server.Tests.Support;

/// <summary>
/// An OpenID Connect issuer of the tests' own on a loopback port: a discovery document and a JWKS of the keys it
/// publishes now, which a test can change to play a key rotation. It signs the tokens the tests send.
/// </summary>
public sealed class TestIssuer : IAsyncDisposable
{
    private readonly WebApplication app;
    /// <summary>
    /// Publish swaps in a whole array, and volatile lets a request on another thread see the new
    /// one; nothing is listed until the first Publish.
    /// </summary>
    private volatile SecurityKey[] published = [];

    private TestIssuer(WebApplication app)
    {
        this.app = app;
        Issuer = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single().TrimEnd('/') + "/issuer";
    }

    public string Issuer { get; }

    /// <summary>
    /// A field, since Interlocked.Increment needs a ref to it; JWKS requests are not counted.
    /// </summary>
    public int DocumentFetches;

    public static async Task<TestIssuer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        // The handlers capture this variable, not its value, so they can be mapped before the
        // issuer exists. It is set before StartAsync returns the address to the test.
        TestIssuer? issuer = null;
        app.MapGet("/issuer/.well-known/openid-configuration", () =>
        {
            Interlocked.Increment(ref issuer!.DocumentFetches);
            return Results.Json(new Dictionary<string, object>
            {
                ["issuer"] = issuer.Issuer,
                ["jwks_uri"] = issuer.Issuer + "/jwks",
                ["authorization_endpoint"] = issuer.Issuer + "/authorize",
                ["token_endpoint"] = issuer.Issuer + "/token",
                ["id_token_signing_alg_values_supported"] = new[] { "RS256", "ES256" },
            });
        });
        // The list is rebuilt on each request, so a key change shows at the next fetch.
        app.MapGet("/issuer/jwks", () => Results.Text(JsonSerializer.Serialize(new { keys = issuer!.published.Select(PublicJwk).ToArray() }), "application/json"));
        await app.StartAsync();
        issuer = new TestIssuer(app);
        return issuer;
    }

    public static SecurityKey NewRsaKey(string id) => new RsaSecurityKey(RSA.Create(2048)) { KeyId = id };

    public static SecurityKey NewEcKey(string id) => new ECDsaSecurityKey(ECDsa.Create(ECCurve.NamedCurves.nistP256)) { KeyId = id };

    /// <summary>The keys the JWKS lists from now on.</summary>
    public void Publish(params SecurityKey[] keys) => published = keys;

    /// <summary>
    /// Signing with a key that was never published, or naming another issuer, yields a token a
    /// validator should refuse. The subject overwrites any "sub" in extra. Lifetime counts from
    /// now, not from the issue time five minutes back: minus one minute gives a token that was
    /// valid for four minutes and has expired.
    /// </summary>
    public string Sign(SecurityKey key, string subject, string audience, string? issuer = null, IDictionary<string, object>? extra = null, TimeSpan? lifetime = null)
    {
        var now = DateTime.UtcNow;
        var claims = new Dictionary<string, object>(extra ?? new Dictionary<string, object>()) { ["sub"] = subject };
        return new JsonWebTokenHandler().CreateToken(new SecurityTokenDescriptor
        {
            Issuer = issuer ?? Issuer,
            Audience = audience,
            Claims = claims,
            IssuedAt = now.AddMinutes(-5),
            NotBefore = now.AddMinutes(-5),
            Expires = now + (lifetime ?? TimeSpan.FromMinutes(10)),
            SigningCredentials = new SigningCredentials(key, key is RsaSecurityKey ? SecurityAlgorithms.RsaSha256 : SecurityAlgorithms.EcdsaSha256),
        });
    }

    private static Dictionary<string, string> PublicJwk(SecurityKey key)
    {
        switch (key)
        {
            case RsaSecurityKey rsa:
                // Passing false exports the public half only, so no private parameter reaches the
                // JWKS.
                var p = rsa.Rsa.ExportParameters(false);
                return new() { ["kty"] = "RSA", ["use"] = "sig", ["alg"] = "RS256", ["kid"] = rsa.KeyId, ["n"] = Base64UrlEncoder.Encode(p.Modulus), ["e"] = Base64UrlEncoder.Encode(p.Exponent) };
            case ECDsaSecurityKey ec:
                // The curve and algorithm below are fixed, so an EC key must be on P-256, as
                // NewEcKey makes it.
                var q = ec.ECDsa.ExportParameters(false).Q;
                return new() { ["kty"] = "EC", ["use"] = "sig", ["alg"] = "ES256", ["crv"] = "P-256", ["kid"] = ec.KeyId, ["x"] = Base64UrlEncoder.Encode(q.X), ["y"] = Base64UrlEncoder.Encode(q.Y) };
            default:
                throw new ArgumentException("an RSA or EC key", nameof(key));
        }
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
