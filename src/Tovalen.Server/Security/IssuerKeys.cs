using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Protocols;
using Microsoft.IdentityModel.Protocols.OpenIdConnect;
using Microsoft.IdentityModel.Tokens;

namespace Tovalen.Server.Security;

/// <summary>
/// Checks tokens of the configured OpenID Connect issuers with the keys their discovery documents name
/// (RS256 or ES256). A document is fetched when first needed and again after six hours; a token signed with a
/// key the kept document lacks fetches it again at once (at most every 30 s, so made-up key ids cannot make us
/// hammer the issuer), so an issuer's key rotation needs nothing from us. The provider code comes from the
/// configuration, never from the token.
/// </summary>
public sealed class IssuerKeys
{
    private static readonly string[] ALGORITHMS = [SecurityAlgorithms.RsaSha256, SecurityAlgorithms.EcdsaSha256];
    private static readonly TimeSpan KEEP = TimeSpan.FromHours(6);
    private static readonly TimeSpan SOONEST_REFETCH = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan SKEW = TimeSpan.FromSeconds(30);

    // An issuer that hangs must not hold a player's request past a few seconds.
    private static readonly HttpClient DISCOVERY_HTTP = new() { Timeout = TimeSpan.FromSeconds(5) };

    private readonly Dictionary<string, Issuer> issuers = new(StringComparer.Ordinal);
    private readonly JsonWebTokenHandler handler;
    private readonly TimeProvider time;

    /// <param name="retrievers">Where an issuer's documents come from other than its address (the server's own provider's), by issuer.</param>
    public IssuerKeys(IEnumerable<TrustedIssuer> trusted, JsonWebTokenHandler handler, TimeProvider time, HttpClient? http = null,
        IReadOnlyDictionary<string, IDocumentRetriever>? retrievers = null)
    {
        this.handler = handler;
        this.time = time;
        foreach (var issuer in trusted)
        {
            if (retrievers == null || !retrievers.TryGetValue(issuer.Issuer, out var retriever))
            {
                // Plain http only for an issuer on this machine (a test's).
                retriever = new HttpDocumentRetriever(http ?? DISCOVERY_HTTP) { RequireHttps = !IsLoopback(issuer.Issuer) };
            }

            issuers[issuer.Issuer] = new Issuer(issuer, issuer.Issuer.TrimEnd('/') + "/.well-known/openid-configuration", retriever);
        }
    }

    /// <summary>The provider code and the checked token, or null when the token is not a good one of a configured issuer.</summary>
    public async Task<(string Provider, JsonWebToken Token)?> ValidateAsync(string token, CancellationToken cancellationToken = default)
    {
        if (issuers.Count == 0 || !handler.CanReadToken(token))
        {
            return null;
        }

        string claimed;
        try
        {
            claimed = handler.ReadJsonWebToken(token).Issuer;
        }
        catch (ArgumentException)
        {
            return null;
        }

        if (!issuers.TryGetValue(claimed, out var issuer))
        {
            return null;
        }

        var refetch = false;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var document = await issuer.DocumentAsync(time.GetUtcNow(), refetch, cancellationToken);
            if (document == null)
            {
                // The issuer does not answer: its tokens prove nothing until it does.
                return null;
            }

            var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
            {
                ValidIssuer = issuer.Trusted.Issuer,
                ValidAudience = issuer.Trusted.Audience,
                IssuerSigningKeys = document.SigningKeys,
                ValidAlgorithms = ALGORITHMS,
                ValidateIssuer = true,
                ValidateAudience = true,
                ValidateLifetime = true,
                ValidateIssuerSigningKey = true,
                RequireSignedTokens = true,
                RequireExpirationTime = true,
                ClockSkew = SKEW,
                LifetimeValidator = IsCurrent,
            });
            if (result.IsValid && result.SecurityToken is JsonWebToken jwt)
            {
                return (issuer.Trusted.Provider, jwt);
            }

            if (result.Exception is not SecurityTokenSignatureKeyNotFoundException)
            {
                return null;
            }

            // A key the kept document does not have: the issuer may have rotated; look once more.
            refetch = true;
        }

        return null;
    }

    // On the server's clock, the one the development provider issues by.
    private bool IsCurrent(DateTime? notBefore, DateTime? expires, SecurityToken token, TokenValidationParameters parameters)
    {
        var now = time.GetUtcNow().UtcDateTime;
        return expires is { } end && now < end + SKEW && (notBefore is not { } start || start <= now + SKEW);
    }

    private static bool IsLoopback(string issuer)
        => Uri.TryCreate(issuer, UriKind.Absolute, out var uri) && uri.IsLoopback;

    private sealed class Issuer(TrustedIssuer trusted, string address, IDocumentRetriever retriever)
    {
        private readonly SemaphoreSlim fetching = new(1, 1);
        private OpenIdConnectConfiguration? document;
        private DateTimeOffset fetchedAt;

        public TrustedIssuer Trusted => trusted;

        public async Task<OpenIdConnectConfiguration?> DocumentAsync(DateTimeOffset now, bool keyMissing, CancellationToken cancellationToken)
        {
            if (!Due(now, keyMissing))
            {
                return document;
            }

            await fetching.WaitAsync(cancellationToken);
            try
            {
                // Another request may have fetched it while this one waited.
                if (Due(now, keyMissing))
                {
                    try
                    {
                        document = await OpenIdConnectConfigurationRetriever.GetAsync(address, retriever, cancellationToken);
                    }
                    catch (Exception e) when (e is IOException or HttpRequestException or InvalidOperationException or ArgumentException)
                    {
                        // Keep what was there; count the attempt, so a silent issuer is not asked on every request.
                    }

                    fetchedAt = now;
                }

                return document;
            }
            finally
            {
                fetching.Release();
            }
        }

        // Never fetched: now. Fetched and failed, or a key is missing: after the soonest refetch. Else after the keep.
        private bool Due(DateTimeOffset now, bool keyMissing)
            => fetchedAt == default || now - fetchedAt >= (document == null || keyMissing ? SOONEST_REFETCH : KEEP);
    }
}
