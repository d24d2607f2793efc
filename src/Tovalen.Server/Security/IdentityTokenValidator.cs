using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Security;

/// <summary>
/// Checks the identity token a client sends beside its Basic credential: a token of a configured OpenID Connect
/// issuer (the development provider among them when it is on), checked with the keys the issuer publishes
/// (<see cref="IssuerKeys"/>), whose "sub" is the player's user id, and that was not revoked at a sign-out. The
/// provider code comes from the issuer's configuration.
/// </summary>
public sealed class IdentityTokenValidator
{
    public const string HEADER = "X-Tovalen-Identity";
    public const string PROVIDER_CLAIM = "idp";
    public const int MAX_TOKEN_BYTES = 8 * 1024;

    private readonly JsonWebTokenHandler handler = new() { MapInboundClaims = false, MaximumTokenSizeInBytes = MAX_TOKEN_BYTES };
    private readonly ITovalenStore? revocations;
    private readonly TimeProvider time;
    private readonly IssuerKeys issuers;

    /// <param name="revocations">Where sign-outs' revoked tokens are kept; none are checked when null.</param>
    /// <param name="retrievers">Where an issuer's documents come from other than its address, by issuer.</param>
    public IdentityTokenValidator(IEnumerable<TrustedIssuer> trustedIssuers, ITovalenStore? revocations = null, TimeProvider? time = null,
        HttpClient? discoveryHttp = null, IReadOnlyDictionary<string, IDocumentRetriever>? retrievers = null)
    {
        this.revocations = revocations;
        this.time = time ?? TimeProvider.System;
        issuers = new IssuerKeys(trustedIssuers, handler, this.time, discoveryHttp, retrievers);
    }

    /// <summary>The account the token proves, or null when it proves nothing.</summary>
    public async Task<IdentityProof?> ValidateAsync(string? token)
    {
        if (string.IsNullOrWhiteSpace(token) || token.Length > MAX_TOKEN_BYTES)
        {
            return null;
        }

        if (await issuers.ValidateAsync(token.Trim()) is not { } found)
        {
            return null;
        }

        var (provider, jwt) = found;
        if (string.IsNullOrEmpty(jwt.Subject) || string.IsNullOrEmpty(provider))
        {
            return null;
        }

        if (revocations != null && await revocations.IsTokenRevokedAsync(HashOf(token.Trim()), time.GetUtcNow()))
        {
            return null;
        }

        return new IdentityProof(jwt.Subject, provider) { ExpiresAt = new DateTimeOffset(jwt.ValidTo, TimeSpan.Zero) };
    }

    /// <summary>How a revoked token is kept: never the token itself, which would still be a key to the account.</summary>
    public static string HashOf(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
