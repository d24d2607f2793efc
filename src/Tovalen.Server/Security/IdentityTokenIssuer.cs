using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Tovalen.Server.DevIdentity;

namespace Tovalen.Server.Security;

/// <summary>
/// Signs the development provider's tokens (ES256, with the newest of its published keys): the identity token
/// for the client, which the cloud-save endpoints take, and the access token beside it.
/// </summary>
internal sealed class IdentityTokenIssuer(DevSigningKeys keys, DevIdentityDocuments documents, ServerSettings settings, TimeProvider time)
{
    public const string EMAIL_CLAIM = "email";

    private readonly JsonWebTokenHandler handler = new();

    public TimeSpan Lifetime { get; } = TimeSpan.FromMinutes(settings.IdentityTokenLifetimeMinutes);

    /// <summary>A token for the account at the provider, for <paramref name="audience"/>, echoing the sign-in's nonce when it sent one.</summary>
    public async Task<string> IssueAsync(string userId, string authP, string email, string audience, string nonce, CancellationToken cancellationToken)
    {
        var signing = (await keys.CurrentAsync(cancellationToken: cancellationToken)).Signing;
        var now = time.GetUtcNow().UtcDateTime;
        var claims = new Dictionary<string, object>
        {
            ["sub"] = userId,
            [IdentityTokenValidator.PROVIDER_CLAIM] = authP,

            // Each token its own, so revoking one at sign-out never revokes a later sign-in's made in the same second.
            ["jti"] = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16)),
        };
        if (email.Length > 0)
        {
            claims[EMAIL_CLAIM] = email;
        }

        if (nonce.Length > 0)
        {
            claims["nonce"] = nonce;
        }

        return handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = documents.IssuerOf(authP),
            Audience = audience,
            Claims = claims,
            IssuedAt = now,
            NotBefore = now,
            Expires = now + Lifetime,
            SigningCredentials = new SigningCredentials(signing.Key, SecurityAlgorithms.EcdsaSha256),
        });
    }
}
