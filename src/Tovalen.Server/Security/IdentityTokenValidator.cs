using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tovalen.Server.Security;

/// <summary>
/// Checks the identity token a client sends beside its Basic credential: a JWT signed with HS256 under the
/// server's signing key, from our issuer, for our audience, not expired, whose "sub" is the player's user
/// id and whose "idp" is the provider code ("g", "fb", "a").
/// </summary>
public sealed class IdentityTokenValidator
{
    public const string HEADER = "X-Tovalen-Identity";
    public const string PROVIDER_CLAIM = "idp";
    public const int MAX_TOKEN_BYTES = 8 * 1024;

    private readonly JsonWebTokenHandler handler = new() { MapInboundClaims = false, MaximumTokenSizeInBytes = MAX_TOKEN_BYTES };
    private readonly TokenValidationParameters parameters;

    public IdentityTokenValidator(byte[] signingKey, string issuer, string audience)
    {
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
        if (!result.IsValid || result.SecurityToken is not JsonWebToken jwt)
        {
            return null;
        }

        if (string.IsNullOrEmpty(jwt.Subject)
            || !jwt.TryGetPayloadValue<string>(PROVIDER_CLAIM, out var provider)
            || string.IsNullOrEmpty(provider))
        {
            return null;
        }

        return new IdentityProof(jwt.Subject, provider);
    }
}
