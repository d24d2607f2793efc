using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tovalen.Game.Host;
using Tovalen.Game.Tests.Assets;
using Tovalen.Game.Tests.Services;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Randomness;
using Tovalen.Platform.Ads;
using Tovalen.Platform.Headless;
using Tovalen.Server;

namespace Tovalen.Game.Tests.Online;

/// <summary>
/// The real companion server on a free loopback port with a data folder (and SQLite file) of its own, and the
/// game's settings pointed at it. Stopping it leaves the port closed, as a server that went away.
/// </summary>
internal sealed class GameServer : IAsyncDisposable
{
    public const int LEVELS = 60;

    private readonly string dataDir;
    private WebApplication? app;
    private LevelContent? content;

    private GameServer(string dataDir) => this.dataDir = dataDir;

    public Uri BaseAddress { get; private set; } = null!;

    public static async Task<GameServer> StartAsync()
    {
        var server = new GameServer(Directory.CreateTempSubdirectory("tovalen-server-").FullName);
        await server.StartOnAsync(0);
        return server;
    }

    private async Task StartOnAsync(int port)
    {
        app = TovalenServer.Build(new TovalenServerOptions
        {
            Args = ["--urls", $"http://127.0.0.1:{port}", "--data-dir", dataDir],
            ConfigureLogging = logging => logging.ClearProviders(),
        });
        await app.StartAsync();
        BaseAddress = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single());
    }

    /// <summary>Stops the server; its data stays for <see cref="RestartAsync"/>.</summary>
    public async Task StopAsync()
    {
        if (app != null)
        {
            await app.StopAsync();
            await app.DisposeAsync();
            app = null;
        }
    }

    /// <summary>Starts it again on the same port over the same data.</summary>
    public async Task RestartAsync()
    {
        await StopAsync();
        await StartOnAsync(BaseAddress.Port);
    }

    /// <summary>The shipped settings with every server address on this server.</summary>
    public BuildSettings Settings()
    {
        var origin = BaseAddress.GetLeftPart(UriPartial.Authority);
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        return BuildSettings.Read(shipped, new Dictionary<string, string?>
        {
            ["TOVALEN_CLOUD_SAVE_BASE_URL"] = origin,
            ["TOVALEN_CONTENT_SERVER_BASE_URL"] = origin + "/content",
            ["TOVALEN_IDENTITY_LINK_BASE_URL"] = origin,
        });
    }

    /// <summary>
    /// A headless game whose settings point here and whose requests go through <paramref name="http"/> (a real
    /// socket handler when null), with small fixture levels 1 to <see cref="LEVELS"/> and the languages.
    /// </summary>
    public HeadlessHost NewGame(string? dataFolder = null, HttpMessageHandler? http = null, Action<HeadlessOptions>? configure = null)
    {
        var options = new HeadlessOptions
        {
            DataFolder = dataFolder,
            ContentFolder = Content().Folder,
            Settings = Settings(),
            Http = http ?? new SocketsHttpHandler(),

            // Services that answer at once, so only the game's own waits and the server count.
            Ads = new SimulatedAdNetwork(SimulatedAdSettings.ALWAYS_FILL, new SeededRandomSource(7), new MemoryLog()),
            RemoteConfig = new FakeRemoteConfig(),
        };
        configure?.Invoke(options);
        return new HeadlessHost(options);
    }

    private LevelContent Content()
    {
        if (content == null)
        {
            content = new LevelContent();
            for (var level = 1; level <= LEVELS; level++)
            {
                content.AddLevel(level);
            }

            var languages = Path.Combine(content.Folder, "LocalLanguages");
            Directory.CreateDirectory(languages);
            foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Content", "LocalLanguages"), "*.json"))
            {
                File.Copy(file, Path.Combine(languages, Path.GetFileName(file)));
            }
        }

        return content;
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        content?.Dispose();
        try
        {
            Directory.Delete(dataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
