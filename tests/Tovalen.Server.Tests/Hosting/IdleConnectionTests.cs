using System.Net;
using System.Net.Sockets;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Hosting;

/// <summary>
/// Sockets that connect and send nothing, far more than the server's file limit, against the server in a process
/// of its own with a small limit: it must refuse what it cannot hold, close the idle ones, stay up and serve a player.
/// </summary>
public sealed class IdleConnectionTests
{
    private const int FILE_LIMIT = 1024;
    private const int IDLE_SECONDS = 2;
    private const int FLOOD = 2500;

    // A megabyte for each connection the server may hold would already be far more than an idle one costs.
    private const long MAX_GROWTH_BYTES = 160L * 1024 * 1024;

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public async Task A_flood_of_idle_sockets_is_refused_and_closed_while_a_player_is_served(int floodAddresses)
    {
        using var folder = new TempFolder();
        await using var server = await ServerProcess.StartAsync(folder.Path, new Dictionary<string, string>
        {
            ["IdleConnectionSeconds"] = IDLE_SECONDS.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }, fileLimit: FILE_LIMIT);
        using var player = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero }) { BaseAddress = server.BaseAddress, Timeout = TimeSpan.FromSeconds(3) };
        Assert.Equal(HttpStatusCode.OK, (await player.GetAsync("/health")).StatusCode);
        var memoryBefore = server.ResidentBytes();

        // The flood comes from 127.0.0.2 and up, the player from 127.0.0.1: loopback answers for all of 127/8.
        using var watch = new CancellationTokenSource();
        var mostFiles = WatchOpenFilesAsync(server, watch.Token);
        var flood = await OpenIdleAsync(server.BaseAddress.Port, FLOOD, floodAddresses);
        try
        {
            Assert.False(server.HasExited, string.Join("\n", server.Output));
            var memoryDuring = server.ResidentBytes();
            var servedAtOnce = await IsServedAsync(player);
            await watch.CancelAsync();
            var filesDuring = await mostFiles;

            // Within the idle deadline and a little more, the server has closed every idle socket it took.
            await Task.Delay(TimeSpan.FromSeconds(IDLE_SECONDS + 2));
            var stillOpen = await CountOpenAsync(flood);
            var servedAfter = await IsServedAsync(player);

            Assert.False(server.HasExited, string.Join("\n", server.Output));
            Assert.True(filesDuring < FILE_LIMIT, $"{filesDuring} files open of {FILE_LIMIT}");
            Assert.True(memoryDuring - memoryBefore < MAX_GROWTH_BYTES, $"memory grew by {(memoryDuring - memoryBefore) >> 20} MiB");
            Assert.Equal(0, stillOpen);
            Assert.True(servedAfter);

            // From one address the flood never reaches the total, so the player is served even while it lasts.
            if (floodAddresses == 1)
            {
                Assert.True(servedAtOnce);
            }

            Assert.Contains(server.Output, line => line.Contains("Refused", StringComparison.Ordinal) && line.Contains("connections", StringComparison.Ordinal));
        }
        finally
        {
            foreach (var socket in flood)
            {
                socket.Dispose();
            }
        }
    }

    // The most files the server held at any moment of the flood, looked at every few milliseconds.
    private static async Task<int> WatchOpenFilesAsync(ServerProcess server, CancellationToken stop)
    {
        var most = 0;
        while (!stop.IsCancellationRequested && !server.HasExited)
        {
            try
            {
                most = Math.Max(most, server.OpenFiles());
            }
            catch (DirectoryNotFoundException)
            {
                break;
            }

            await Task.Delay(5, CancellationToken.None);
        }

        return most;
    }

    private static async Task<bool> IsServedAsync(HttpClient player)
    {
        try
        {
            using var health = await player.GetAsync("/health");
            return health.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    private static async Task<List<Socket>> OpenIdleAsync(int port, int count, int addresses)
    {
        var sockets = new List<Socket>();
        for (var start = 0; start < count; start += 250)
        {
            var batch = Enumerable.Range(start, Math.Min(250, count - start)).Select(async i =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Bind(new IPEndPoint(IPAddress.Parse($"127.0.0.{2 + (i % addresses)}"), 0));
                    using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(3));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), timeout.Token);
                    return socket;
                }
                catch (Exception e) when (e is SocketException or OperationCanceledException)
                {
                    socket.Dispose();
                    return null;
                }
            });
            sockets.AddRange((await Task.WhenAll(batch)).OfType<Socket>());
        }

        return sockets;
    }

    // A socket the server closed reads its end (0 bytes) or a reset; one still held has nothing to read.
    private static async Task<int> CountOpenAsync(List<Socket> sockets)
    {
        var buffer = new byte[1];
        var open = 0;
        foreach (var socket in sockets)
        {
            try
            {
                if (socket.Poll(0, SelectMode.SelectRead) && await socket.ReceiveAsync(buffer, SocketFlags.None) == 0)
                {
                    continue;
                }
            }
            catch (SocketException)
            {
                continue;
            }

            open++;
        }

        return open;
    }
}
