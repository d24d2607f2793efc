using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tovalen.Game.Host;
using Tovalen.Server;

namespace Tovalen.Game.Tests.Assets;

/// <summary>The game's real server on a free loopback port, with packs of two levels so generation is quick.</summary>
internal sealed class ContentServer : IDisposable
{
    private readonly WebApplication app;
    private readonly string dataDir;

    private ContentServer(WebApplication app, string dataDir)
    {
        this.app = app;
        this.dataDir = dataDir;
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        ContentBaseUrl = address.TrimEnd('/') + "/content";
    }

    /// <summary>The shipped settings with the content server here.</summary>
    public BuildSettings Settings() => SettingsFor(ContentBaseUrl);

    public static BuildSettings SettingsFor(string contentBaseUrl)
        => BuildSettings.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")),
            new Dictionary<string, string?> { ["TOVALEN_CONTENT_SERVER_BASE_URL"] = contentBaseUrl });

    /// <summary>What CONTENT_SERVER_BASE_URL would hold.</summary>
    public string ContentBaseUrl { get; }

    /// <summary>Starts it off the calling thread, whose context may be the game's, so nothing waits on frames.</summary>
    /// <param name="packGrantKey">The key of the server's pack grants, as the desktop gives its embedded server; none when null.</param>
    public static ContentServer Start(byte[]? packGrantKey = null) => Task.Run(() => StartAsync("http://127.0.0.1:0", packGrantKey)).GetAwaiter().GetResult();

    /// <summary>Starts it where <paramref name="contentBaseUrl"/> (of a server that has stopped) pointed: the server comes back.</summary>
    public static ContentServer StartAt(string contentBaseUrl)
    {
        var origin = new Uri(contentBaseUrl).GetLeftPart(UriPartial.Authority);
        return Task.Run(() => StartAsync(origin, null)).GetAwaiter().GetResult();
    }

    private static async Task<ContentServer> StartAsync(string url, byte[]? packGrantKey)
    {
        var dataDir = Directory.CreateTempSubdirectory("tovalen-content-server-").FullName;
        var app = TovalenServer.Build(new TovalenServerOptions
        {
            Args = ["--urls", url, "--data-dir", dataDir],
            Settings = new Dictionary<string, string?>
            {
                ["Tovalen:PackLevels"] = "2",
                ["Tovalen:PackGrantKey"] = packGrantKey == null ? "" : Convert.ToBase64String(packGrantKey),
            },
            ConfigureLogging = logging => logging.ClearProviders(),
        });
        await app.StartAsync();
        return new ContentServer(app, dataDir);
    }

    /// <summary>An address where nothing listens: a port the server had and gave back.</summary>
    public static string AbsentBaseUrl()
    {
        using var gone = Start();
        return gone.ContentBaseUrl;
    }

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).GetAwaiter().GetResult();
        Directory.Delete(dataDir, recursive: true);
    }
}
