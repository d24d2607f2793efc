using System.Net;
using System.Net.NetworkInformation;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Whether the game's servers can be reached now, judged from the machine's interfaces and where the servers
/// are: a server on this machine needs only loopback, one on the local network or beyond needs an interface
/// other than loopback that is up. The answer is kept for a moment, because listing interfaces costs a system
/// call per interface.
/// </summary>
public sealed class NetworkReachability : INetworkReachability
{
    private const long CACHE_MILLISECONDS = 2000;

    /// <summary>The settings that name a server the game calls.</summary>
    public static readonly IReadOnlyList<string> SERVER_SETTINGS = ["CLOUD_SAVE_BASE_URL", "CONTENT_SERVER_BASE_URL", "IDENTITY_LINK_BASE_URL"];

    private readonly object gate = new();
    private readonly bool allOnThisMachine;
    private long checkedAt = long.MinValue;
    private bool reachable;

    /// <param name="servers">The servers the game calls; none means "somewhere on the internet".</param>
    public NetworkReachability(IEnumerable<Uri>? servers = null)
    {
        var list = servers?.ToList() ?? [];
        allOnThisMachine = list.Count > 0 && list.All(IsOnThisMachine);
    }

    public static IEnumerable<Uri> ServerAddresses(BuildSettings settings)
        => SERVER_SETTINGS.Select(name => new Uri(settings[name], UriKind.Absolute));

    public bool IsReachable
    {
        get
        {
            // Loopback does not go down while the process runs: no interface list is needed.
            if (allOnThisMachine)
            {
                return true;
            }

            lock (gate)
            {
                var now = Environment.TickCount64;
                if (checkedAt == long.MinValue || now - checkedAt >= CACHE_MILLISECONDS)
                {
                    reachable = Probe();
                    checkedAt = now;
                }

                return reachable;
            }
        }
    }

    /// <summary>A loopback address or "localhost".</summary>
    public static bool IsOnThisMachine(Uri server)
        => server.IsLoopback || (IPAddress.TryParse(server.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>
    /// An interface other than loopback is up (or, as some systems report a working link, of unknown state
    /// with an address). Loopback itself often reports "unknown" on Linux, which once made a loopback-only
    /// machine look offline; it is judged by <see cref="IsOnThisMachine"/> instead.
    /// </summary>
    public static bool HasOutsideLink(IEnumerable<(NetworkInterfaceType Type, OperationalStatus Status, bool HasAddress)> interfaces)
        => interfaces.Any(nic => nic.Type != NetworkInterfaceType.Loopback
            && (nic.Status == OperationalStatus.Up || (nic.Status == OperationalStatus.Unknown && nic.HasAddress)));

    private static bool Probe()
    {
        try
        {
            return HasOutsideLink(NetworkInterface.GetAllNetworkInterfaces().Select(nic =>
                (nic.NetworkInterfaceType, nic.OperationalStatus, HasUnicastAddress(nic))));
        }
        catch (NetworkInformationException)
        {
            // Not knowing is not the same as being offline: let the request find out.
            return true;
        }
    }

    private static bool HasUnicastAddress(NetworkInterface nic)
    {
        try
        {
            return nic.GetIPProperties().UnicastAddresses.Count > 0;
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
