using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tovalen.Server.Security;

/// <summary>Signs the identity tokens that <see cref="IdentityTokenValidator"/> accepts.</summary>
public sealed class IdentityTokenIssuer(byte[] signingKey, string issuer, string audience, TimeSpan lifetime, TimeProvider time)
{
    public const string EMAIL_CLAIM = "email";

    private readonly JsonWebTokenHandler handler = new();
    private readonly SigningCredentials credentials = new(new SymmetricSecurityKey(signingKey), SecurityAlgorithms.HmacSha256);

    public TimeSpan Lifetime => lifetime;

    public string Issue(string userId, string authP, string email)
    {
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

        return handler.CreateToken(new SecurityTokenDescriptor
        {
            Issuer = issuer,
            Audience = audience,
            Claims = claims,
            IssuedAt = now,
            NotBefore = now,
            Expires = now + lifetime,
            SigningCredentials = credentials,
        });
    }
}
