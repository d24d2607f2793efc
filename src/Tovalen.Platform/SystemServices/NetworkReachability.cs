using System.Net.NetworkInformation;
using Tovalen.Game.Host;

namespace Tovalen.Platform.SystemServices;

/// <summary>
/// Reachable when the system reports a network and some interface other than loopback is up. The answer is
/// kept for a moment, because listing interfaces costs a system call per interface.
/// </summary>
public sealed class NetworkReachability : INetworkReachability
{
    private const long CACHE_MILLISECONDS = 2000;

    private readonly object gate = new();
    private long checkedAt = long.MinValue;
    private bool reachable;

    public bool IsReachable
    {
        get
        {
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

    private static bool Probe()
    {
        try
        {
            if (!NetworkInterface.GetIsNetworkAvailable())
            {
                return false;
            }

            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus == OperationalStatus.Up
                    && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                {
                    return true;
                }
            }

            return false;
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
