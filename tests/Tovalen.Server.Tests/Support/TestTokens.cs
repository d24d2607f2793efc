using System.Security.Claims;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tovalen.Server.Tests.Support;

/// <summary>Identity tokens signed here, the way an identity provider would sign them, or spoiled on purpose.</summary>
public static class TestTokens
{
    /// <summary>A token for the account; every part can be changed to make it one the server must refuse.</summary>
    public static string Sign(
        ServerSettings settings,
        string userId,
        string authP,
        TimeSpan? expiresIn = null,
        string? audience = null,
        string? issuer = null,
        byte[]? key = null,
        string algorithm = SecurityAlgorithms.HmacSha256)
    {
        var now = DateTime.UtcNow;
        var expires = now + (expiresIn ?? TimeSpan.FromMinutes(10));
        var claims = new Dictionary<string, object> { ["sub"] = userId };
        if (authP.Length > 0)
        {
            claims["idp"] = authP;
        }

        var descriptor = new SecurityTokenDescriptor
        {
            Issuer = issuer ?? settings.IdentityIssuer,
            Audience = audience ?? settings.IdentityAudience,
            Claims = claims,
            IssuedAt = expires < now ? expires.AddMinutes(-10) : now,
            NotBefore = expires < now ? expires.AddMinutes(-10) : now,
            Expires = expires,
            SigningCredentials = new SigningCredentials(new SymmetricSecurityKey(key ?? settings.IdentitySigningKeyBytes), algorithm),
        };
        return new JsonWebTokenHandler().CreateToken(descriptor);
    }

    /// <summary>An unsigned token ("alg": "none") that claims the account.</summary>
    public static string Unsigned(ServerSettings settings, string userId, string authP)
    {
        var descriptor = new SecurityTokenDescriptor
        {
            Issuer = settings.IdentityIssuer,
            Audience = settings.IdentityAudience,
            Subject = new ClaimsIdentity([new Claim("sub", userId), new Claim("idp", authP)]),
            Expires = DateTime.UtcNow.AddMinutes(10),
        };
        return new JsonWebTokenHandler().CreateToken(descriptor);
    }
}
