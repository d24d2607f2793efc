using System.Security.Cryptography;
using System.Text;

namespace Tovalen.Server;

/// <summary>
/// The server's settings, bound from the "Tovalen" section of the configuration (appsettings.json, then
/// environment variables such as <c>Tovalen__BasicCredential</c>, then the command line). The secrets
/// among them are never logged.
/// </summary>
public sealed class ServerSettings
{
    public const string SECTION = "Tovalen";

    public const string JSON_LOG = "json";

    public static readonly IReadOnlyList<string> LOOPBACK_HOSTS = ["localhost", "127.0.0.1", "[::1]"];

    /// <summary>Where the SQLite file and the operator's remote-configuration document live.</summary>
    public string DataDir { get; set; } = "";

    /// <summary>When set, the store is this PostgreSQL database instead of the SQLite file.</summary>
    public string PostgresConnectionString { get; set; } = "";

    /// <summary>The Base64 of "user:password" that cloud-save clients send after "Basic ".</summary>
    public string BasicCredential { get; set; } = "";

    /// <summary>
    /// Base64 of the key (at least 32 bytes) that seals the development provider's signing keys in the store and
    /// signs the data-request page's tickets. Every node of one deployment has the same one.
    /// </summary>
    public string IdentitySigningKey { get; set; } = "";

    /// <summary>The server's address as players reach it: the development provider's issuers are under it ("/identity/g").</summary>
    public string IdentityIssuer { get; set; } = "";

    /// <summary>The audience of the development provider's access tokens.</summary>
    public string IdentityAudience { get; set; } = "";

    /// <summary>The text the identity-link client puts before the body it hashes.</summary>
    public string IdentityLinkPrefix { get; set; } = "";

    /// <summary>Base64 of the key (at least 32 bytes) of the e-mail address hash.</summary>
    public string EmailHashKey { get; set; } = "";

    /// <summary>Largest request body the API endpoints read, in bytes.</summary>
    public int MaxBodyBytes { get; set; } = 16 * 1024;

    /// <summary>Requests one client address may make per window before it gets 429.</summary>
    public int RateLimitPermits { get; set; } = 120;

    public int RateLimitWindowSeconds { get; set; } = 60;

    /// <summary>Whether the development identity provider ("/identity/...") is served. Never on a public server.</summary>
    public bool DevelopmentIdentityProvider { get; set; }

    /// <summary>How long an identity token from the development provider holds.</summary>
    public int IdentityTokenLifetimeMinutes { get; set; } = 30 * 24 * 60;

    /// <summary>How long the development provider signs with one key before it makes the next; the old one stays published while its tokens hold.</summary>
    public int IdentityKeyRotationHours { get; set; } = 30 * 24;

    /// <summary>The last level the pack catalogue offers; packs are made the first time a player reaches them.</summary>
    public int PackMaxLevel { get; set; } = 100_000;

    /// <summary>
    /// Host names (semicolon-separated, "*.example.org" for a domain's names) that requests may carry in their
    /// Host header besides the loopback ones, which are always allowed. A page on another name (DNS
    /// rebinding) never reaches the server.
    /// </summary>
    public string AllowedHosts { get; set; } = "";

    /// <summary>
    /// Lets the development sign-in run on a non-loopback address, for a test network. Never lets the shipped
    /// development keys do so.
    /// </summary>
    public bool AllowDevelopmentSignInOnNetwork { get; set; }

    /// <summary>Levels per pack, from 301 on (the ten-difference set 1701-2000 is always one pack).</summary>
    public int PackLevels { get; set; } = 100;

    /// <summary>New packs one client address may have made in <see cref="PackQuotaWindowMinutes"/>.</summary>
    public int PackGenerationsPerClient { get; set; } = 3;

    public int PackQuotaWindowMinutes { get; set; } = 60;

    /// <summary>Bytes the kept packs may take on disk; past it the least recently used go (they can be made again).</summary>
    public long PackDiskBudgetBytes { get; set; } = 4L * 1024 * 1024 * 1024;

    /// <summary>
    /// Base64 of a key (at least 32 bytes) that signs pack grants (see Tovalen.Content.LevelPackGrant): a request
    /// with a valid one gets any pack made, beyond the quota. Empty: no grants. The embedded server gets one per run.
    /// </summary>
    public string PackGrantKey { get; set; } = "";

    /// <summary>Connections held at once in all; lowered further to stay well below the process's file limit.</summary>
    public int MaxConnections { get; set; } = 4096;

    /// <summary>Connections held at once from one client address (an IPv6 client's /64).</summary>
    public int MaxConnectionsPerAddress { get; set; } = 64;

    /// <summary>How long a connection may wait before sending its request, the first or the next one.</summary>
    public int IdleConnectionSeconds { get; set; } = 5;

    /// <summary>"simple" (the console's lines) or "json" (one object per entry, for a log collector).</summary>
    public string LogFormat { get; set; } = "simple";

    /// <summary>How long a stopping node stays up but unready, so the balancer's checks see it leave before it closes.</summary>
    public int ShutdownDrainSeconds { get; set; }

    /// <summary>How long, after the drain, the requests in flight have to finish.</summary>
    public int ShutdownTimeoutSeconds { get; set; } = 30;

    /// <summary>
    /// The balancers' addresses (";" between them) whose X-Forwarded-For is believed, so the rate limit counts the
    /// player behind the balancer and not the balancer. Empty: the connection's own address counts.
    /// </summary>
    public string TrustedProxies { get; set; } = "";

    internal IReadOnlyList<System.Net.IPAddress> TrustedProxyAddresses()
        => [.. TrustedProxies.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(text => System.Net.IPAddress.TryParse(text, out var address)
                ? address
                : throw new InvalidOperationException($"Setting {SECTION}:{nameof(TrustedProxies)} holds something that is not an IP address."))];

    /// <summary>The OpenID Connect providers whose identity tokens open cloud copies, beside the development provider's when it is on.</summary>
    public List<Security.TrustedIssuer> Issuers { get; set; } = [];

    /// <summary>Whether "/metrics" answers callers beyond loopback (a scraper on another machine).</summary>
    public bool MetricsFromAnyAddress { get; set; }

    /// <summary>The names a request's Host header may carry: loopback ones and the configured ones.</summary>
    internal IReadOnlyList<string> HostNames
        => [.. LOOPBACK_HOSTS, .. AllowedHosts.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];

    internal byte[] IdentitySigningKeyBytes => DecodeKey(IdentitySigningKey, nameof(IdentitySigningKey));

    internal byte[] EmailHashKeyBytes => DecodeKey(EmailHashKey, nameof(EmailHashKey));

    internal byte[] PackGrantKeyBytes => PackGrantKey.Length == 0 ? [] : DecodeKey(PackGrantKey, nameof(PackGrantKey));

    internal byte[] BasicCredentialBytes => Encoding.ASCII.GetBytes(BasicCredential);

    /// <summary>Stops the start with the name of the first setting that cannot work; never its value.</summary>
    internal void Validate()
    {
        Require(DataDir, nameof(DataDir));
        Require(BasicCredential, nameof(BasicCredential));
        Require(IdentityIssuer, nameof(IdentityIssuer));
        Require(IdentityAudience, nameof(IdentityAudience));
        Require(IdentityLinkPrefix, nameof(IdentityLinkPrefix));
        if (!IsBase64(BasicCredential))
        {
            throw new InvalidOperationException($"Setting {SECTION}:{nameof(BasicCredential)} must be the Base64 of \"user:password\".");
        }

        _ = IdentitySigningKeyBytes;
        _ = EmailHashKeyBytes;
        if (MaxBodyBytes < 1024 || RateLimitPermits < 1 || RateLimitWindowSeconds < 1 || IdentityTokenLifetimeMinutes < 1 || IdentityKeyRotationHours < 1)
        {
            throw new InvalidOperationException($"Settings {SECTION}:{nameof(MaxBodyBytes)} (at least 1024), {nameof(RateLimitPermits)} and {nameof(RateLimitWindowSeconds)}, {nameof(IdentityTokenLifetimeMinutes)} and {nameof(IdentityKeyRotationHours)} (at least 1) are out of range.");
        }

        _ = PackGrantKeyBytes;
        if (PackGenerationsPerClient < 1 || PackQuotaWindowMinutes < 1 || PackDiskBudgetBytes < 1024 * 1024)
        {
            throw new InvalidOperationException($"Settings {SECTION}:{nameof(PackGenerationsPerClient)}, {nameof(PackQuotaWindowMinutes)} (at least 1) and {nameof(PackDiskBudgetBytes)} (at least 1 MiB) are out of range.");
        }

        if (MaxConnections < 1 || MaxConnectionsPerAddress < 1 || IdleConnectionSeconds < 1 || IdleConnectionSeconds > 600)
        {
            throw new InvalidOperationException($"Settings {SECTION}:{nameof(MaxConnections)}, {nameof(MaxConnectionsPerAddress)} (at least 1) and {nameof(IdleConnectionSeconds)} (1 to 600) are out of range.");
        }

        _ = TrustedProxyAddresses();
        foreach (var issuer in Issuers)
        {
            if (string.IsNullOrWhiteSpace(issuer.Provider) || string.IsNullOrWhiteSpace(issuer.Audience)
                || !Uri.TryCreate(issuer.Issuer, UriKind.Absolute, out var address)
                || !(address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)))
            {
                throw new InvalidOperationException($"Setting {SECTION}:{nameof(Issuers)} needs a Provider, an Audience and an https Issuer for each entry.");
            }
        }

        if (LogFormat is not ("simple" or JSON_LOG) || ShutdownDrainSeconds < 0 || ShutdownDrainSeconds > 300 || ShutdownTimeoutSeconds < 1 || ShutdownTimeoutSeconds > 600)
        {
            throw new InvalidOperationException($"Settings {SECTION}:{nameof(LogFormat)} (simple or json), {nameof(ShutdownDrainSeconds)} (0 to 300) and {nameof(ShutdownTimeoutSeconds)} (1 to 600) are out of range.");
        }

        if (PackLevels < 1 || PackLevels > 1000 || PackMaxLevel < 2000 || PackMaxLevel > 1_000_000)
        {
            throw new InvalidOperationException($"Settings {SECTION}:{nameof(PackLevels)} (1 to 1000) and {nameof(PackMaxLevel)} (2000 to 1000000) are out of range.");
        }
    }

    private static void Require(string value, string name)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            throw new InvalidOperationException($"Setting {SECTION}:{name} is missing.");
        }
    }

    private static bool IsBase64(string value)
    {
        var buffer = new byte[value.Length];
        return Convert.TryFromBase64String(value, buffer, out var written) && written > 0;
    }

    private static byte[] DecodeKey(string value, string name)
    {
        var buffer = new byte[value.Length];
        if (!Convert.TryFromBase64String(value, buffer, out var written) || written < 32)
        {
            throw new InvalidOperationException($"Setting {SECTION}:{name} must be the Base64 of at least 32 bytes.");
        }

        var key = buffer[..written];
        CryptographicOperations.ZeroMemory(buffer);
        return key;
    }
}
