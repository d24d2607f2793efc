using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Security;

/// <summary>
/// Checks the identity token a client sends beside its Basic credential: a JWT signed with HS256 under the
/// server's signing key, from our issuer, for our audience, not expired, whose "sub" is the player's user
/// id and whose "idp" is the provider code ("g", "fb", "a"), and that was not revoked at a sign-out; or a
/// token of a configured OpenID Connect issuer, checked with its published keys (<see cref="IssuerKeys"/>).
/// </summary>
public sealed class IdentityTokenValidator
{
    public const string HEADER = "X-Tovalen-Identity";
    public const string PROVIDER_CLAIM = "idp";
    public const int MAX_TOKEN_BYTES = 8 * 1024;

    private readonly JsonWebTokenHandler handler = new() { MapInboundClaims = false, MaximumTokenSizeInBytes = MAX_TOKEN_BYTES };
    private readonly TokenValidationParameters parameters;
    private readonly ITovalenStore? revocations;
    private readonly TimeProvider time;
    private readonly IssuerKeys issuers;

    /// <param name="revocations">Where sign-outs' revoked tokens are kept; none are checked when null.</param>
    public IdentityTokenValidator(byte[] signingKey, string issuer, string audience, ITovalenStore? revocations = null, TimeProvider? time = null,
        IEnumerable<TrustedIssuer>? trustedIssuers = null, HttpClient? discoveryHttp = null)
    {
        this.revocations = revocations;
        this.time = time ?? TimeProvider.System;
        issuers = new IssuerKeys(trustedIssuers ?? [], handler, this.time, discoveryHttp);
        parameters = new TokenValidationParameters
        {
            ValidIssuer = issuer,
            ValidAudience = audience,
            IssuerSigningKey = new SymmetricSecurityKey(signingKey),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = true,
            ValidateAudience = true,
            ValidateLifetime = true,
            ValidateIssuerSigningKey = true,
            RequireSignedTokens = true,
            RequireExpirationTime = true,
            ClockSkew = TimeSpan.FromSeconds(30),
        };
    }

    /// <summary>The account the token proves, or null when it proves nothing.</summary>
    public async Task<IdentityProof?> ValidateAsync(string? token)
    {
        if (string.IsNullOrWhiteSpace(token) || token.Length > MAX_TOKEN_BYTES)
        {
            return null;
        }

        var result = await handler.ValidateTokenAsync(token.Trim(), parameters);
        JsonWebToken jwt;
        string? provider;
        if (result.IsValid && result.SecurityToken is JsonWebToken own)
        {
            jwt = own;
            if (!jwt.TryGetPayloadValue(PROVIDER_CLAIM, out provider))
            {
                return null;
            }
        }
        else if (await issuers.ValidateAsync(token.Trim()) is { } external)
        {
            (provider, jwt) = external;
        }
        else
        {
            return null;
        }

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
