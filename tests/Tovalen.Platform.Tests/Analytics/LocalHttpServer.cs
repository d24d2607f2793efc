using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovalen.Platform.Tests.Analytics;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 and a free port, answering each GET with what the test scripts.
/// It stops on dispose, or by itself after a minute so a failed test never leaves it running.
/// </summary>
internal sealed class LocalHttpServer : IDisposable
{
    private const int MAX_HEADER_BYTES = 16 * 1024;

    private readonly TcpListener listener;
    private readonly CancellationTokenSource stop = new(TimeSpan.FromMinutes(1));
    private readonly Func<string, Reply> respond;
    private int requestCount;

    public LocalHttpServer(Func<string, Reply> respond)
    {
        this.respond = respond;
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        BaseAddress = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/content";
        stop.Token.Register(listener.Stop);
        _ = Task.Run(AcceptLoopAsync);
    }

    /// <summary>The base address to hand the game as its content server ("…/content", no trailing slash).</summary>
    public string BaseAddress { get; }

    public int RequestCount => Volatile.Read(ref requestCount);

    /// <summary>The paths asked for, in order.</summary>
    public List<string> Paths { get; } = new();

    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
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
                lock (Paths)
                {
                    Paths.Add(path);
                }

                Interlocked.Increment(ref requestCount);
                var reply = respond(path);
                if (reply.Hang)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                }

                var body = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
                // A scripted Content-Type replaces the JSON one.
                var type = reply.Headers?.ContainsKey("Content-Type") == true ? "" : "Content-Type: application/json\r\n";
                var head = new StringBuilder($"HTTP/1.1 {reply.Status} {Reason(reply.Status)}\r\n{type}Content-Length: {body.Length}\r\nConnection: close\r\n");
                foreach (var (name, value) in reply.Headers ?? new Dictionary<string, string>())
                {
                    head.Append(name).Append(": ").Append(value).Append("\r\n");
                }

                head.Append("\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), stop.Token);
                if (reply.TrickleEvery is { } every)
                {
                    // One byte at a time, slowly: the headers came fast, the body never quite does.
                    foreach (var b in body)
                    {
                        await stream.WriteAsync(new[] { b }, stop.Token);
                        await Task.Delay(every, stop.Token);
                    }
                }
                else
                {
                    await stream.WriteAsync(body, stop.Token);
                }
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The client went away or the server is stopping.
            }
        }
    }

    private async Task<string> ReadRequestPathAsync(NetworkStream stream)
    {
        var received = new List<byte>();
        var buffer = new byte[1024];
        while (received.Count < MAX_HEADER_BYTES)
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
            {
                break;
            }

            received.AddRange(buffer.AsSpan(0, read).ToArray());
            if (Encoding.ASCII.GetString(received.ToArray()).Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                break;
            }
        }

        var requestLine = Encoding.ASCII.GetString(received.ToArray()).Split("\r\n")[0];
        var parts = requestLine.Split(' ');
        return parts.Length > 1 ? parts[1] : "";
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        404 => "Not Found",
        429 => "Too Many Requests",
        500 => "Internal Server Error",
        503 => "Service Unavailable",
        _ => "Status",
    };

    /// <summary>
    /// One scripted answer; <see cref="Hang"/> keeps the connection open without answering, <see cref="TrickleEvery"/>
    /// sends the body a byte at a time, <see cref="Bytes"/> sends these bytes in place of the text.
    /// </summary>
    public sealed record Reply(int Status, string Body, IReadOnlyDictionary<string, string>? Headers = null, bool Hang = false, TimeSpan? TrickleEvery = null, byte[]? Bytes = null);
}
