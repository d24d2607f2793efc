using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovalen.Game.Tests.Assets;

/// <summary>
/// A hostile content server on loopback: it passes every request on to the game's real server, except that
/// while <see cref="IsDripping"/> a pack's zip gets its headers at once and then one byte every few hundred
/// milliseconds, under any stall limit. It stops on dispose, or by itself after two minutes.
/// </summary>
internal sealed class DrippingContentProxy : IDisposable
{
    private static readonly TimeSpan DRIP_EVERY = TimeSpan.FromMilliseconds(300);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new(TimeSpan.FromMinutes(2));
    private readonly HttpClient upstream = new();
    private readonly string upstreamBase;
    private int drips;

    public DrippingContentProxy(string upstreamContentBaseUrl)
    {
        upstreamBase = upstreamContentBaseUrl.TrimEnd('/');
        listener.Start();
        ContentBaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/content";
        stop.Token.Register(listener.Stop);
        _ = Task.Run(AcceptLoopAsync);
    }

    public string ContentBaseUrl { get; }

    public volatile bool IsDripping = true;

    /// <summary>How many zip requests were dripped.</summary>
    public int Drips => Volatile.Read(ref drips);

    public void Dispose()
    {
        stop.Cancel();
        upstream.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPathAsync(stream);
                if (IsDripping && path.EndsWith(".zip", StringComparison.Ordinal))
                {
                    Interlocked.Increment(ref drips);
                    await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: application/zip\r\nContent-Length: 30000000\r\nConnection: close\r\n\r\n"), stop.Token);
                    while (true)
                    {
                        await stream.WriteAsync(new byte[] { 0x50 }, stop.Token);
                        await Task.Delay(DRIP_EVERY, stop.Token);
                    }
                }

                // Passed on whole; the game's own asks need no Range here (a retry that gets 200 starts over).
                using var answer = await upstream.GetAsync(upstreamBase + path[("/content".Length)..], stop.Token);
                var body = await answer.Content.ReadAsByteArrayAsync(stop.Token);
                var head = $"HTTP/1.1 {(int)answer.StatusCode} {answer.ReasonPhrase}\r\nContent-Type: {answer.Content.Headers.ContentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException or SocketException or HttpRequestException)
            {
                // The game gave up on the drip, or the proxy is stopping.
            }
        }
    }

    private async Task<string> ReadRequestPathAsync(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[1024];
        while (received.Count < 16 * 1024 && !Encoding.ASCII.GetString(received.ToArray()).Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
            {
                break;
            }

            received.AddRange(buffer.AsSpan(0, read).ToArray());
        }

        var parts = Encoding.ASCII.GetString(received.ToArray()).Split("\r\n")[0].Split(' ');
        return parts.Length > 1 ? parts[1] : "";
    }
}
