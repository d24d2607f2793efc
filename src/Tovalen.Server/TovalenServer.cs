using System.Globalization;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;
using Tovalen.Server.CloudSave;
using Tovalen.Server.Content;
using Tovalen.Server.DevIdentity;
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

        // Request lines carry query strings (the data-request page's ids, sign-in codes): never at Information.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Routing", LogLevel.Warning);
        options.ConfigureLogging?.Invoke(builder.Logging);

        var settings = builder.Configuration.GetSection(ServerSettings.SECTION).Get<ServerSettings>() ?? new ServerSettings();
        if (string.IsNullOrWhiteSpace(settings.DataDir))
        {
            settings.DataDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tovalen", "server");
        }

        settings.DataDir = Path.GetFullPath(settings.DataDir);
        settings.Validate();

        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = Math.Max(settings.MaxBodyBytes, RequestBody.MAX_DRAINED_BYTES);
            kestrel.AddServerHeader = false;
        });

        builder.AddOperations(settings);
        var services = builder.Services;
        services.AddSingleton(settings);
        services.AddSingleton(options.Time ?? TimeProvider.System);
        services.AddSingleton<ITovalenStore>(sp => new MeteredStore(CreateStore(settings), sp.GetRequiredService<ServerMetrics>()));
        services.AddHostedService<StoreMigration>();
        services.AddSingleton(new BasicCredential(settings.BasicCredential));
        services.AddSingleton(new IdentityTokenValidator(settings.IdentitySigningKeyBytes, settings.IdentityIssuer, settings.IdentityAudience));
        services.AddSingleton(new EmailHasher(settings.EmailHashKeyBytes));
        services.AddSingleton<CloudSaveApi>();
        services.AddSingleton<IdentityLinkApi>();
        services.AddSingleton<RemoteConfigFile>();
        services.AddSingleton<LevelPackCatalogue>();
        services.AddSingleton<LevelPackStore>();
        services.AddSingleton<LevelPackApi>();
        services.AddSingleton<DataRequestPage>();
        services.AddSingleton(sp => new IdentityTokenIssuer(settings.IdentitySigningKeyBytes, settings.IdentityIssuer, settings.IdentityAudience,
            TimeSpan.FromMinutes(settings.IdentityTokenLifetimeMinutes), sp.GetRequiredService<TimeProvider>()));
        services.AddSingleton<AuthorizationCodes>();
        services.AddSingleton<DevIdentityProvider>();
        services.AddRateLimiter(limiter => ConfigureRateLimiter(limiter, settings));

        var app = builder.Build();
        app.UseRateLimiter();
        app.Use(async (context, next) =>
        {
            context.Response.Headers.XContentTypeOptions = "nosniff";
            await next(context);
        });
        MapEndpoints(app);
        app.MapOperations();
        if (settings.DevelopmentIdentityProvider)
        {
            app.MapGet(DevIdentityProvider.AUTHORIZE_PATH, (HttpContext context, string provider, DevIdentityProvider idp) => idp.ShowSignIn(context, provider));
            app.MapPost(DevIdentityProvider.AUTHORIZE_PATH, (HttpContext context, string provider, DevIdentityProvider idp) => idp.SubmitSignInAsync(context, provider));
            app.MapPost(DevIdentityProvider.TOKEN_PATH, (HttpContext context, DevIdentityProvider idp) => idp.RedeemAsync(context));
            // Only a server others can reach needs the warning; one on loopback serves this machine alone.
            var level = IsLoopbackOnly(builder.Configuration["urls"]) ? LogLevel.Information : LogLevel.Warning;
            app.Logger.Log(level, "The development identity provider is on: anyone can sign in as anyone. Turn it off on a shared server.");
        }

        app.Logger.LogInformation("Tovalen server: data in {DataDir}, store {Store}.", settings.DataDir,
            string.IsNullOrWhiteSpace(settings.PostgresConnectionString) ? "SQLite" : "PostgreSQL");
        return app;
    }

    private static ITovalenStore CreateStore(ServerSettings settings)
        => string.IsNullOrWhiteSpace(settings.PostgresConnectionString)
            ? new SqliteStore(settings.DataDir)
            : new PostgresStore(settings.PostgresConnectionString);

    private static void MapEndpoints(WebApplication app)
    {
        app.MapPost("/getData", (HttpContext context, CloudSaveApi api) => api.GetDataAsync(context));
        app.MapPost("/saveData", (HttpContext context, CloudSaveApi api) => api.SaveDataAsync(context));
        app.MapPost("/emailAPI/addEmail", (HttpContext context, IdentityLinkApi api) => api.AddEmailAsync(context));

        app.MapGet("/health", async (ITovalenStore store, CancellationToken cancellationToken) =>
                await store.IsReachableAsync(cancellationToken)
                    ? Results.Text("ok", "text/plain")
                    : Results.Text("the store does not answer", "text/plain", statusCode: StatusCodes.Status503ServiceUnavailable))
            .DisableRateLimiting();

        app.MapGet("/content/" + RemoteConfigFile.FILE_NAME, (HttpContext context, RemoteConfigFile file) => file.ServeAsync(context));

        app.MapGet(LevelPackApi.CataloguePath, (LevelPackApi api) => api.GetCatalogue());
        app.MapGet(LevelPackApi.PackPath, (HttpContext context, string file, LevelPackApi api) => api.GetPackAsync(context, file));

        app.MapGet("/terms/license.html", () => StaticPages.Serve("license.html"));
        app.MapGet("/terms/privacy.html", () => StaticPages.Serve("privacy.html"));

        app.MapGet(DataRequestPage.PATH, (HttpContext context, DataRequestPage page) => page.Show(context));
        app.MapPost(DataRequestPage.PATH, (HttpContext context, DataRequestPage page) => page.SubmitAsync(context));
    }

    private static void ConfigureRateLimiter(RateLimiterOptions limiter, ServerSettings settings)
    {
        var window = TimeSpan.FromSeconds(settings.RateLimitWindowSeconds);
        limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
            RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "",
                _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = settings.RateLimitPermits,
                    Window = window,
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }));
        limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limiter.OnRejected = (rejected, _) =>
        {
            var retryAfter = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait) ? wait : window;
            var seconds = Math.Max(1, (int)Math.Ceiling(retryAfter.TotalSeconds));
            rejected.HttpContext.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
            return ValueTask.CompletedTask;
        };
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
