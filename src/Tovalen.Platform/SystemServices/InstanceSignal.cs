using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Tovalen.Engine.Logging;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// How a second game asks the first to come to the front: the first listens on a loopback port and writes the
/// port and a random token into a file in its data folder, readable by its user only; the second sends that
/// token. Anything else that connects is answered with nothing and dropped.
/// </summary>
public sealed class InstanceSignal : IDisposable
{
    public const string FILE_NAME = ".tovalen-instance";

    private const int TOKEN_BYTES = 32;
    private static readonly TimeSpan SEND_TIMEOUT = TimeSpan.FromSeconds(2);

    private readonly TcpListener listener;
    private readonly byte[] token;
    private readonly CancellationTokenSource stop = new();
    private readonly ILog log;

    private InstanceSignal(TcpListener listener, byte[] token, ILog log)
    {
        this.listener = listener;
        this.token = token;
        this.log = log;
    }

    /// <summary>Raised on a worker thread each time a second game on the same folder asks to be shown.</summary>
    public event Action? Asked;

    /// <summary>Listens for the second games of the folder whose lock this game holds; null when it cannot (the game plays on without).</summary>
    public static InstanceSignal? Listen(string dataFolder, ILog log)
    {
        TcpListener? listener = null;
        try
        {
            listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var token = RandomNumberGenerator.GetBytes(TOKEN_BYTES);
            var port = ((IPEndPoint)listener.LocalEndpoint).Port;
            var path = Path.Combine(dataFolder, FILE_NAME);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            using (var file = new FileStream(path, options))
            {
                file.Write(Encoding.ASCII.GetBytes(port + " " + Convert.ToHexStringLower(token)));
            }

            var signal = new InstanceSignal(listener, token, log);
            _ = Task.Run(signal.AcceptLoopAsync);
            return signal;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SocketException)
        {
            listener?.Stop();
            log.Warning($"A second start will not bring this window forward: {e.Message}");
            return null;
        }
    }

    /// <summary>Asks the game that holds the folder's lock to come forward; false when it could not be asked.</summary>
    public static bool Ask(string dataFolder)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(dataFolder, FILE_NAME)).Split(' ');
            if (text.Length != 2 || !int.TryParse(text[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var port)
                || port is < 1 or > 65535 || text[1].Length != TOKEN_BYTES * 2)
            {
                return false;
            }

            // Loopback answers at once or refuses at once; the timeouts only bound a game that hangs.
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                SendTimeout = (int)SEND_TIMEOUT.TotalMilliseconds,
                ReceiveTimeout = (int)SEND_TIMEOUT.TotalMilliseconds,
            };
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(Convert.FromHexString(text[1]));
            socket.Shutdown(SocketShutdown.Both);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SocketException or FormatException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync(stop.Token);
                using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
                timeout.CancelAfter(SEND_TIMEOUT);
                var received = new byte[TOKEN_BYTES];
                var stream = client.GetStream();
                var count = 0;
                int n;
                while (count < TOKEN_BYTES && (n = await stream.ReadAsync(received.AsMemory(count), timeout.Token)) > 0)
                {
                    count += n;
                }

                if (count == TOKEN_BYTES && CryptographicOperations.FixedTimeEquals(received, token))
                {
                    Asked?.Invoke();
                }
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
                return;
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                if (stop.IsCancellationRequested)
                {
                    return;
                }

                log.Info($"A knock on the instance signal was dropped: {e.GetType().Name}");
            }
        }
    }
}
