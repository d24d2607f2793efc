using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Tests.Support;

/// <summary>
/// The real server on a free loopback port with a data folder (and, for PostgreSQL, a schema) of its own,
/// started with the development settings of its appsettings.json unless a test says otherwise.
/// </summary>
public sealed class RunningServer : IAsyncDisposable
{
    /// <summary>The development credential, as the client sends it after "Basic ".</summary>
    public static readonly string BASIC = Convert.ToBase64String(Encoding.ASCII.GetBytes("tovalen-dev:local-development-only"));

    private readonly WebApplication app;
    private readonly TempFolder folder;
    private readonly TestSchema? schema;
    private Task? stopping;

    private RunningServer(WebApplication app, TempFolder folder, TestSchema? schema, CapturedLog log)
    {
        this.app = app;
        this.folder = folder;
        this.schema = schema;
        Log = log;
        // The server was asked for port 0, so after the start this holds the port really given.
        // Single relies on exactly one address having been bound.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        BaseAddress = new Uri(address);
        Http = new HttpClient { BaseAddress = BaseAddress };
    }

    public Uri BaseAddress { get; }

    public HttpClient Http { get; }

    public CapturedLog Log { get; }

    /// <summary>What the server's development provider signs with, for tokens made in a test; null while the provider is off.</summary>
    public TokenSigner? Signer { get; private set; }

    public IServiceProvider Services => app.Services;

    public string DataDir => folder.Path;

    /// <summary>
    /// The instance the running server itself uses, so keys and limits read here match its
    /// behaviour.
    /// </summary>
    public ServerSettings Settings => app.Services.GetRequiredService<ServerSettings>();

    /// <summary>The database a second node joins to share this one's state.</summary>
    public string PostgresConnectionString => Settings.PostgresConnectionString;

    public ITovalenStore Store => app.Services.GetRequiredService<ITovalenStore>();

    internal global::Tovalen.Server.Content.LevelPackStore Packs => app.Services.GetRequiredService<global::Tovalen.Server.Content.LevelPackStore>();

    public static async Task<RunningServer> StartAsync(StoreKind kind = StoreKind.Sqlite, IReadOnlyDictionary<string, string?>? settings = null, TimeProvider? time = null, string? dataDir = null, bool keysOfItsOwn = false, string? sharedPostgres = null)
    {
        // A second server over another's data folder leaves the folder to its owner.
        var folder = dataDir == null ? new TempFolder() : TempFolder.Borrow(dataDir);
        // Another node over the same database leaves the schema to the node that made it.
        var schema = kind == StoreKind.Postgres && sharedPostgres == null ? await TestPostgres.CreateSchemaAsync() : null;
        var all = new Dictionary<string, string?>(settings ?? new Dictionary<string, string?>());
        if ((sharedPostgres ?? schema?.ConnectionString) is { } postgres)
        {
            all["Tovalen:PostgresConnectionString"] = postgres;
        }

        var log = new CapturedLog();
        var app = TovalenServer.Build(new TovalenServerOptions
        {
            Args = ["--urls", "http://127.0.0.1:0", "--data-dir", folder.Path],
            Settings = all,
            Time = time,
            KeysOfItsOwn = keysOfItsOwn,
            ConfigureLogging = logging =>
            {
                logging.ClearProviders();
                logging.SetMinimumLevel(LogLevel.Trace);
                logging.AddProvider(log);
            },
        });
        await app.StartAsync();
        var server = new RunningServer(app, folder, schema, log);
        if (server.Settings.DevelopmentIdentityProvider)
        {
            var keys = app.Services.GetRequiredService<global::Tovalen.Server.DevIdentity.DevSigningKeys>();
            server.Signer = new TokenSigner((await keys.CurrentAsync()).Signing.Key, server.Settings.IdentityIssuer, global::Tovalen.Server.DevIdentity.DevIdentityProvider.CLIENT_ID,
                app.Services.GetRequiredService<TimeProvider>());
        }

        return server;
    }

    /// <summary>Stops the server as a SIGTERM would: the drain, then the listener closes and the requests in flight finish.</summary>
    public Task StopAsync() => stopping ??= app.StopAsync();

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await StopAsync();
        await app.DisposeAsync();
        if (schema != null)
        {
            await schema.DisposeAsync();
        }

        folder.Dispose();
    }
}
