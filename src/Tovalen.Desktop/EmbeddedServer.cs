using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Tovalen.Content;
using Tovalen.Engine.Logging;
using Tovalen.Server;

namespace Tovalen.Desktop;

/// <summary>
/// The game's own server inside the desktop process, on 127.0.0.1 and a free port, with its data (the SQLite
/// file, and the keys it made for itself) in the data folder's "server" folder. The port is chosen at once, so every address is known before
/// the first frame; the server itself is built and started in the background once the first frame is drawn,
/// and <see cref="Ready"/> holds requests until it listens.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    public const string DATA_FOLDER_NAME = "server";
    // The whole game ends within two seconds of a close or a stop signal: the server gets a second of it. A request
    // still running then (a level pack being made) ends with the process; every store write is its own transaction.
    public static readonly TimeSpan STOP_TIMEOUT = TimeSpan.FromSeconds(1);

    private readonly ILog log;
    private readonly TaskCompletionSource started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private WebApplication? app;
    private int begun;

    private EmbeddedServer(Uri origin, string dataDir, ILog log)
    {
        this.log = log;
        Origin = origin;
        DataDir = dataDir;
        Ready = started.Task;
    }

    /// <summary>Where the server answers: http://127.0.0.1:PORT.</summary>
    public Uri Origin { get; }

    public string DataDir { get; }

    /// <summary>
    /// This run's key for pack grants, shared with the game's pack downloads only: the game's own player gets every
    /// pack made, while anything else on the machine that finds the port gets only what a player is near.
    /// </summary>
    public byte[] PackGrantKey { get; } = RandomNumberGenerator.GetBytes(LevelPackGrant.MIN_KEY_BYTES);

    /// <summary>Builds and starts the server in the background; once only.</summary>
    public void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) == 0)
        {
            _ = Task.Run(StartAsync);
        }
    }

    /// <summary>Ends when the server listens; faults when it could not start.</summary>
    public Task Ready { get; }

    public static EmbeddedServer Start(string gameDataFolder, ILog log)
    {
        var port = FreeLoopbackPort();
        var dataDir = Path.Combine(gameDataFolder, DATA_FOLDER_NAME);
        Directory.CreateDirectory(dataDir);
        return new EmbeddedServer(new Uri($"http://127.0.0.1:{port}"), dataDir, log);
    }

    // Built and started off the main thread: building the host alone takes longer than a frame.
    private WebApplication Build()
        => TovalenServer.Build(new TovalenServerOptions
        {
            Args = ["--urls", Origin.GetLeftPart(UriPartial.Authority), "--data-dir", DataDir],
            HandlesStopSignals = false,
            // Keys made for this data folder, never the public development ones.
            KeysOfItsOwn = true,
            Settings = new Dictionary<string, string?> { [ServerSettings.SECTION + ":" + nameof(ServerSettings.PackGrantKey)] = Convert.ToBase64String(PackGrantKey) },
            ConfigureLogging = logging =>
            {
                // The game's console stays the game's: only the server's warnings and errors join it.
                logging.ClearProviders();
                logging.AddSimpleConsole(console => console.SingleLine = true);
                logging.AddFilter((string?)null, LogLevel.Warning);
            },
        });

    // A port the system gives for loopback now; the server binds it a moment later.
    private static int FreeLoopbackPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        try
        {
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
        finally
        {
            probe.Stop();
        }
    }

    private async Task StartAsync()
    {
        try
        {
            app = Build();
            await app.StartAsync().ConfigureAwait(false);
            log.Info($"The game's server runs in this process at {Origin} (data in {DataDir}).");
            started.TrySetResult();
        }
        catch (Exception e)
        {
            log.Error($"The game's server could not start at {Origin}: {e.GetType().Name}: {e.Message}. The game plays on without it.");
            started.TrySetException(e);
        }
    }

    // Runs on the way out, after the last frame: each wait below is bounded by STOP_TIMEOUT.
#pragma warning disable RS0030
    public void Dispose()
    {
        try
        {
            if (Volatile.Read(ref begun) == 1)
            {
                Ready.ContinueWith(_ => { }, TaskScheduler.Default).WaitAsync(STOP_TIMEOUT).GetAwaiter().GetResult();
            }

            if (app == null)
            {
                return;
            }

            if (Ready.IsCompletedSuccessfully)
            {
                // Open keep-alive connections are cut after a moment rather than waited for.
                using var hurry = new CancellationTokenSource(STOP_TIMEOUT / 2);
                try
                {
                    app.StopAsync(hurry.Token).WaitAsync(STOP_TIMEOUT).GetAwaiter().GetResult();
                }
                catch (OperationCanceledException)
                {
                }
            }

            // The process is ending: the host's own disposal (which waits on its background services) is left to it.
        }
        catch (Exception e) when (e is TimeoutException or OperationCanceledException or ObjectDisposedException)
        {
            log.Info("The game's server stops with the process.");
        }
    }
#pragma warning restore RS0030
}
