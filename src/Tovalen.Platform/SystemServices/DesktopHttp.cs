namespace Tovalen.Platform.SystemServices;

/// <summary>The desktop's one HTTP handler, shared by every client of the game.</summary>
public static class DesktopHttp
{
    public static readonly TimeSpan CONNECT_TIMEOUT = TimeSpan.FromSeconds(10);

    /// <summary>No redirects: every address the game calls answers directly, and a redirect must not move a credential.</summary>
    public static HttpMessageHandler CreateHandler() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        ConnectTimeout = CONNECT_TIMEOUT,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),

        // The game's server closes a connection idle for 5 s; letting it go first means no request meets a closing one.
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(4),
    };
}
