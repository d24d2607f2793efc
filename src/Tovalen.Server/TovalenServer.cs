using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.HostFiltering;
using Microsoft.AspNetCore.RateLimiting;
using Tovalen.Server.CloudSave;
using Tovalen.Server.Content;
using Tovalen.Server.DevIdentity;
using Tovalen.Server.Hosting;
using Tovalen.Server.IdentityLink;
using Tovalen.Server.Operations;
using Tovalen.Server.Pages;
using Tovalen.Server.Security;
using Tovalen.Server.Storage;

namespace Tovalen.Server;

/// <summary>
/// Builds the companion server: cloud save, identity link, remote configuration, the level packs and the pages the game
/// opens. The same function serves the standalone program and a host inside the desktop game's process.
/// </summary>
public static class TovalenServer
{
    public const string DATA_DIR_SWITCH = "--data-dir";
    public const string POSTGRES_SWITCH = "--postgres";

    /// <summary>
    /// Maps the short switches to full configuration keys, so "--data-dir X" sets the same value as
    /// the DataDir key in the settings section. The command-line provider requires each key here to
    /// start with a dash.
    /// </summary>
    private static readonly Dictionary<string, string> SWITCHES = new(StringComparer.Ordinal)
    {
        [DATA_DIR_SWITCH] = ServerSettings.SECTION + ":" + nameof(ServerSettings.DataDir),
        [POSTGRES_SWITCH] = ServerSettings.SECTION + ":" + nameof(ServerSettings.PostgresConnectionString),
    };

    public static WebApplication Build(TovalenServerOptions options)
    {
        var args = options.Args.ToArray();
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.Configuration.AddCommandLine(args, SWITCHES);
        builder.Configuration.AddInMemoryCollection(options.Settings);

        // One line per entry, so a refused request is one line of the log.
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);

        // Request lines carry query strings (the data-request page's ids, sign-in codes): never at Information.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Routing", LogLevel.Warning);
        // The cloud-save check logs one line of its own per refusal; the framework's would repeat it.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Authentication", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Authorization", LogLevel.Warning);
        builder.Logging.AddFilter(typeof(CloudSaveAuthenticationHandler).FullName, LogLevel.Warning);
        options.ConfigureLogging?.Invoke(builder.Logging);

        var settings = builder.Configuration.GetSection(ServerSettings.SECTION).Get<ServerSettings>() ?? new ServerSettings();
        if (string.IsNullOrWhiteSpace(settings.DataDir))
        {
            settings.DataDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tovalen", "server");
        }

        settings.DataDir = Path.GetFullPath(settings.DataDir);
        var keysRenewed = false;
        if (options.KeysOfItsOwn)
        {
            (settings.IdentitySigningKey, settings.EmailHashKey) = DataFolderKeys.LoadOrCreate(settings.DataDir, out keysRenewed);
        }

        settings.Validate();
        var listensBeyondLoopback = ListensBeyondLoopback(builder.Configuration);
        if (listensBeyondLoopback)
        {
            RefuseWhatOthersCouldAbuse(settings);
        }

        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = Math.Max(settings.MaxBodyBytes, RequestBody.MAX_DRAINED_BYTES);
            kestrel.AddServerHeader = false;
        });
        builder.AddConnectionLimits(settings);

        builder.AddOperations(settings);
        var services = builder.Services;
        // Runs before anything else; "*" is not a name, so it cannot open the filter again.
        services.Configure<HostFilteringOptions>(filter =>
        {
            filter.AllowedHosts = [.. settings.HostNames.Where(name => name != "*")];
            filter.IncludeFailureMessage = false;
        });
        services.AddSingleton(settings);
        services.AddSingleton(options.Time ?? TimeProvider.System);
        if (!options.HandlesStopSignals)
        {
            services.AddSingleton<IHostLifetime, HostProcessLifetime>();
        }

        services.AddSingleton<ITovalenStore>(sp => new MeteredStore(CreateStore(settings), sp.GetRequiredService<ServerMetrics>()));
        services.AddHostedService<StoreMigration>();
        services.AddSingleton(new BasicCredential(settings.BasicCredential));
        services.AddSingleton<DevSigningKeys>();
        services.AddSingleton<DevIdentityDocuments>();
        services.AddSingleton(sp => CreateTokenValidator(sp, settings));
        services.AddSingleton(new EmailHasher(settings.EmailHashKeyBytes));
        services.AddSingleton<CloudSaveApi>();
        services.AddSingleton<IdentityRevocationApi>();
        services.AddSingleton<IdentityLinkApi>();
        services.AddSingleton<RemoteConfigFile>();
        services.AddSingleton<LevelPackCatalogue>();
        if (string.IsNullOrWhiteSpace(settings.PostgresConnectionString))
        {
            services.AddSingleton<PackShelf, LocalPackShelf>();
        }
        else
        {
            services.AddSingleton<PackShelf, PostgresPackShelf>();
        }

        services.AddSingleton<LevelPackStore>();
        services.AddSingleton<PackFrontier>();
        services.AddHostedService(sp => sp.GetRequiredService<PackFrontier>());
        services.AddSingleton<PackQuota>();
        services.AddSingleton<PackAdmission>();
        services.AddSingleton<LevelPackApi>();
        services.AddSingleton<DataRequestTickets>();
        services.AddSingleton<DataRequestPage>();
        services.AddSingleton<IdentityTokenIssuer>();
        services.AddSingleton<AuthorizationCodes>();
        services.AddSingleton<DevIdentityProvider>();
        services.AddRateLimiter(limiter => ConfigureRateLimiter(limiter, settings, options.Time ?? TimeProvider.System));
        services.AddAuthentication()
            .AddScheme<AuthenticationSchemeOptions, CloudSaveAuthenticationHandler>(CloudSaveAuthentication.SCHEME, null);

        // ASP.NET Core's key ring is kept with the server's data, not in the home folder it picks by default. Nothing
        // here protects data with it (no cookies, no antiforgery), so its warning that the keys lie unencrypted is
        // noise on the player's terminal.
        services.AddDataProtection().PersistKeysToFileSystem(new DirectoryInfo(Path.Combine(settings.DataDir, "key-ring")));
        builder.Logging.AddFilter("Microsoft.AspNetCore.DataProtection", LogLevel.Error);
        services.AddAuthorizationBuilder()
            .AddPolicy(CloudSaveAuthentication.POLICY, policy => policy
                .AddAuthenticationSchemes(CloudSaveAuthentication.SCHEME)
                .RequireAuthenticatedUser());

        var app = builder.Build();
        app.UseForwardedClients(settings);
        app.UseRateLimiter();
        app.Use(async (context, next) =>
        {
            context.Response.Headers.XContentTypeOptions = "nosniff";
            await next(context);
        });
        app.UseAuthentication();
        app.UseAuthorization();
        app.MapCloudSave();
        app.MapIdentityRevocation();
        app.MapIdentityLink();
        app.MapContent();
        app.MapPages();
        MapHealth(app);
        app.MapOperations();
        if (settings.DevelopmentIdentityProvider)
        {
            app.MapDevIdentity();
            // Only a server others can reach needs the warning; one on loopback serves this machine alone.
            var level = listensBeyondLoopback ? LogLevel.Warning : LogLevel.Information;
            app.Logger.Log(level, "The development identity provider is on: anyone can sign in as anyone. Turn it off on a shared server.");
        }

        if (keysRenewed)
        {
            app.Logger.LogWarning("{File} in the data folder could not be read as keys; new keys took its place, so players sign in again.", DataFolderKeys.FILE_NAME);
        }

        if (listensBeyondLoopback && string.IsNullOrWhiteSpace(settings.AllowedHosts))
        {
            app.Logger.LogWarning("The server listens beyond loopback but {Setting} names no host: only requests for loopback names are answered.",
                ServerSettings.SECTION + ":" + nameof(ServerSettings.AllowedHosts));
        }

        app.Logger.LogInformation("Tovalen server: data in {DataDir}, store {Store}.", settings.DataDir,
            string.IsNullOrWhiteSpace(settings.PostgresConnectionString) ? "SQLite" : "PostgreSQL");
        var limits = app.Services.GetRequiredService<ConnectionLimits>();
        app.Logger.LogInformation("Connections: at most {Total} at once, {PerAddress} from one address (file limit {FileLimit}); idle ones close after {Idle} s.",
            limits.Total, limits.PerAddress, limits.FileLimit?.ToString(CultureInfo.InvariantCulture) ?? "none", limits.Idle.TotalSeconds);
        return app;
    }

    /// <summary>
    /// The configured issuers, and the development provider's (one per provider code, for its client id) when it
    /// is on: its tokens are checked the way any issuer's are, its documents read in the process.
    /// </summary>
    private static IdentityTokenValidator CreateTokenValidator(IServiceProvider services, ServerSettings settings)
    {
        var issuers = new List<TrustedIssuer>(settings.Issuers);
        var retrievers = new Dictionary<string, Microsoft.IdentityModel.Protocols.IDocumentRetriever>(StringComparer.Ordinal);
        if (settings.DevelopmentIdentityProvider)
        {
            var documents = services.GetRequiredService<DevIdentityDocuments>();
            var own = new OwnDocumentRetriever(documents);
            foreach (var provider in DevIdentityProvider.PROVIDERS.Keys)
            {
                var issuer = new TrustedIssuer { Provider = provider, Issuer = documents.IssuerOf(provider), Audience = DevIdentityProvider.CLIENT_ID };
                issuers.Add(issuer);
                retrievers[issuer.Issuer] = own;
            }
        }

        return new IdentityTokenValidator(issuers, services.GetRequiredService<ITovalenStore>(), services.GetRequiredService<TimeProvider>(), retrievers: retrievers);
    }

    /// <summary>
    /// A blank connection string selects SQLite in DataDir. The startup log line in Build repeats
    /// this test to name the store, so both must change together.
    /// </summary>
    private static ITovalenStore CreateStore(ServerSettings settings)
        => string.IsNullOrWhiteSpace(settings.PostgresConnectionString)
            ? new SqliteStore(settings.DataDir)
            : new PostgresStore(settings.PostgresConnectionString);

    private static void MapHealth(WebApplication app)
        => app.MapGet("/health", async (ITovalenStore store, CancellationToken cancellationToken) =>
                await store.IsReachableAsync(cancellationToken)
                    ? TypedResults.Text("ok", "text/plain")
                    : TypedResults.Text("the store does not answer", "text/plain", statusCode: StatusCodes.Status503ServiceUnavailable))
            .DisableRateLimiting();

    private static void ConfigureRateLimiter(RateLimiterOptions limiter, ServerSettings settings, TimeProvider time)
    {
        var window = TimeSpan.FromSeconds(settings.RateLimitWindowSeconds);
        limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.Get(
                context.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new ClientWindowLimiter(settings.RateLimitPermits, window, time)));
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.OnRejected = (rejected, _) =>
        {
            var retryAfter = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : window;
            var seconds = Math.Max(1, (int)Math.Ceiling(retryAfter.TotalSeconds));
            rejected.HttpContext.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
            return ValueTask.CompletedTask;
        };
    }

    /// <summary>
    /// Where others can reach the server, what anyone could abuse stops the start: the public development keys
    /// (always) and the development sign-in (unless a test network asks for it in so many words).
    /// </summary>
    private static void RefuseWhatOthersCouldAbuse(ServerSettings settings)
    {
        const string WHERE = "and the server would listen on an address other machines can reach";
        foreach (var (name, key) in new[]
        {
            (nameof(ServerSettings.IdentitySigningKey), settings.IdentitySigningKeyBytes),
            (nameof(ServerSettings.EmailHashKey), settings.EmailHashKeyBytes),
        })
        {
            if (DevelopmentKeys.IsShipped(key))
            {
                throw new InvalidOperationException($"Setting {ServerSettings.SECTION}:{name} is the public development key, {WHERE}. Give it a key of its own, or listen on 127.0.0.1 only.");
            }
        }

        if (settings.DevelopmentIdentityProvider && !settings.AllowDevelopmentSignInOnNetwork)
        {
            throw new InvalidOperationException($"Setting {ServerSettings.SECTION}:{nameof(ServerSettings.DevelopmentIdentityProvider)} is on (anyone could sign in as anyone), {WHERE}. "
                + $"Turn it off, or set {ServerSettings.SECTION}:{nameof(ServerSettings.AllowDevelopmentSignInOnNetwork)} for a test network.");
        }
    }

    /// <summary>
    /// Whether any address the server would listen on is beyond loopback: "urls", Kestrel's endpoints and the
    /// port settings that listen on every address. With none of them Kestrel listens on localhost alone.
    /// </summary>
    internal static bool ListensBeyondLoopback(IConfiguration configuration)
    {
        var urls = new List<string>();
        if (configuration["urls"] is { Length: > 0 } given)
        {
            urls.Add(given);
        }

        urls.AddRange(configuration.GetSection("Kestrel:Endpoints").GetChildren().Select(endpoint => endpoint["Url"]).OfType<string>());
        if (urls.Count == 0)
        {
            return !string.IsNullOrWhiteSpace(configuration["http_ports"]) || !string.IsNullOrWhiteSpace(configuration["https_ports"]);
        }

        return urls.Any(url => !IsLoopbackOnly(url));
    }

    /// <summary>Whether every address the server listens on is a loopback one (none given counts as not).</summary>
    internal static bool IsLoopbackOnly(string? urls)
    {
        if (string.IsNullOrWhiteSpace(urls))
        {
            return false;
        }

        foreach (var url in urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)
                || !(uri.IsLoopback || (System.Net.IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && System.Net.IPAddress.IsLoopback(ip))))
            {
                return false;
            }
        }

        return true;
    }
}
