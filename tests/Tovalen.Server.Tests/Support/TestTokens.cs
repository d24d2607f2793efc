using System.Security.Claims;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Tovalen.Server.DevIdentity;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Tests.Support;

/// <summary>What the development provider of one server signs with: its current key, its issuers and its client id.</summary>
public sealed record TokenSigner(SecurityKey Key, string IssuerBase, string Audience, TimeProvider Time)
{
    public string IssuerOf(string authP) => IssuerBase.TrimEnd('/') + DevIdentityProvider.PREFIX + "/" + authP;
}

/// <summary>Identity tokens signed here, the way the development provider signs them, or spoiled on purpose.</summary>
public static class TestTokens
{
    /// <summary>The signer of the server over this store, as another node of it would find its keys.</summary>
    public static async Task<TokenSigner> SignerAsync(ITovalenStore store, ServerSettings settings)
    {
        var keys = new DevSigningKeys(store, settings, TimeProvider.System, NullLogger<DevSigningKeys>.Instance);
        return new TokenSigner((await keys.CurrentAsync()).Signing.Key, settings.IdentityIssuer, DevIdentityProvider.CLIENT_ID, TimeProvider.System);
    }

    /// <summary>A key that is not the server's but names the server's key id.</summary>
    public static SecurityKey Impostor(TokenSigner signer) => new ECDsaSecurityKey(ECDsa.Create(ECCurve.NamedCurves.nistP256)) { KeyId = signer.Key.KeyId };

    /// <summary>A token for the account; every part can be changed to make it one the server must refuse.</summary>
    public static string Sign(
        TokenSigner signer,
        string userId,
        string authP,
        TimeSpan? expiresIn = null,
        string? audience = null,
        string? issuer = null,
        SecurityKey? key = null,
        string algorithm = SecurityAlgorithms.EcdsaSha256)
    {
        // On the server's clock, which may be a test's.
        var now = signer.Time.GetUtcNow().UtcDateTime;
        var expires = now + (expiresIn ?? TimeSpan.FromMinutes(10));
        var claims = new Dictionary<string, object> { ["sub"] = userId, ["idp"] = authP };
        var descriptor = new SecurityTokenDescriptor
        {
            Issuer = issuer ?? signer.IssuerOf(authP),
            Audience = audience ?? signer.Audience,
            Claims = claims,
            IssuedAt = expires < now ? expires.AddMinutes(-10) : now,
            NotBefore = expires < now ? expires.AddMinutes(-10) : now,
            Expires = expires,
            SigningCredentials = new SigningCredentials(key ?? signer.Key, algorithm),
        };
        return new JsonWebTokenHandler().CreateToken(descriptor);
    }

    /// <summary>An unsigned token ("alg": "none") that claims the account.</summary>
    public static string Unsigned(TokenSigner signer, string userId, string authP)
    {
        var descriptor = new SecurityTokenDescriptor
        {
            Issuer = signer.IssuerOf(authP),
            Audience = signer.Audience,
            Subject = new ClaimsIdentity([new Claim("sub", userId), new Claim("idp", authP)]),
            Expires = signer.Time.GetUtcNow().UtcDateTime.AddMinutes(10),
        };
        return new JsonWebTokenHandler().CreateToken(descriptor);
    }
}
