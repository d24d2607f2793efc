/*
 * Builds the provider's public addresses and JSON documents from the configured issuer. Every
 * address grows from Base, so the discovery document, the issuer names and the key set address
 * agree. Signing keys come from DevSigningKeys, and only their public halves are written out.
 */
using System.Text.Json;
using Microsoft.IdentityModel.Tokens;

namespace Tovalen.Server.DevIdentity;

/// <summary>
/// What the development provider publishes about itself: one issuer per provider code (so a token's issuer
/// names the provider it proves), each with its discovery document, and one key set for all of them.
/// </summary>
internal sealed class DevIdentityDocuments(ServerSettings settings, DevSigningKeys keys)
{
    public const string DISCOVERY_PATH = "/.well-known/openid-configuration";
    public const string JWKS_PATH = "/jwks";

    /// <summary>
    /// Trimming makes a setting with or without a final slash give the same issuers; token checks
    /// compare issuers as exact text.
    /// </summary>
    private string Base => settings.IdentityIssuer.TrimEnd('/') + DevIdentityProvider.PREFIX;

    public string IssuerOf(string provider) => Base + "/" + provider;

    public string DiscoveryAddressOf(string provider) => IssuerOf(provider) + DISCOVERY_PATH;

    public string JwksAddress => Base + JWKS_PATH;

    /// <summary>
    /// Only the issuer and the authorization endpoint differ between providers; the token endpoint
    /// and key set are shared. Clients choose their flow from these lists, so they must match what
    /// the endpoints accept.
    /// </summary>
    public string Discovery(string provider)
        => JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["issuer"] = IssuerOf(provider),
            ["authorization_endpoint"] = IssuerOf(provider) + "/authorize",
            ["token_endpoint"] = Base + DevIdentityProvider.TOKEN_PATH,
            ["jwks_uri"] = JwksAddress,
            ["response_types_supported"] = new[] { "code" },
            ["grant_types_supported"] = new[] { "authorization_code" },
            ["subject_types_supported"] = new[] { "public" },
            ["id_token_signing_alg_values_supported"] = new[] { SecurityAlgorithms.EcdsaSha256 },
            ["code_challenge_methods_supported"] = new[] { "S256" },
            ["token_endpoint_auth_methods_supported"] = new[] { "none" },
            ["scopes_supported"] = new[] { "openid", "email" },
            ["claims_supported"] = new[] { "sub", "iss", "aud", "exp", "iat", "email", "idp", "nonce" },
        });

    /// <summary>
    /// Lists every published key, so a verifier can pick the one whose kid matches the token's
    /// header.
    /// </summary>
    public async Task<string> JwksAsync(bool reload, CancellationToken cancellationToken)
    {
        var set = await keys.CurrentAsync(reload, cancellationToken);
        return JsonSerializer.Serialize(new { keys = set.Published.Select(key => PublicJwk(key.Key)).ToArray() });
    }

    /// <summary>
    /// Exports only the public point, so the private value never reaches the document. The curve
    /// name is fixed, so the keys must be P-256; each 32-byte coordinate becomes 43 characters of
    /// unpadded base64url.
    /// </summary>
    private static Dictionary<string, string> PublicJwk(ECDsaSecurityKey key)
    {
        var point = key.ECDsa.ExportParameters(includePrivateParameters: false).Q;
        return new Dictionary<string, string>
        {
            ["kty"] = "EC",
            ["crv"] = "P-256",
            ["x"] = Base64UrlEncoder.Encode(point.X),
            ["y"] = Base64UrlEncoder.Encode(point.Y),
            ["kid"] = key.KeyId,
            ["use"] = "sig",
            ["alg"] = SecurityAlgorithms.EcdsaSha256,
        };
    }
}
