/*
 * Tests the two questions behind NetworkReachability: whether a server address is on this machine,
 * and whether any interface leads outside. Both are static methods fed with plain values, so most
 * checks do not depend on the network of the machine running them.
 */
using System.Net.NetworkInformation;
using Tovalen.Platform.SystemServices;

namespace Tovalen.Platform.Tests.SystemServices;

public sealed class NetworkReachabilityTests
{
    /// <summary>
    /// Differs from the tunnel entry below only in its type, so the type alone must rule it out.
    /// </summary>
    private static readonly (NetworkInterfaceType, OperationalStatus, bool) LOOPBACK_UNKNOWN = (NetworkInterfaceType.Loopback, OperationalStatus.Unknown, true);
    private static readonly (NetworkInterfaceType, OperationalStatus, bool) ETHERNET_UP = (NetworkInterfaceType.Ethernet, OperationalStatus.Up, true);
    private static readonly (NetworkInterfaceType, OperationalStatus, bool) ETHERNET_DOWN = (NetworkInterfaceType.Ethernet, OperationalStatus.Down, false);
    private static readonly (NetworkInterfaceType, OperationalStatus, bool) TUNNEL_UNKNOWN_WITH_ADDRESS = (NetworkInterfaceType.Tunnel, OperationalStatus.Unknown, true);

    [Theory]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://localhost:5080/content", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://127.8.9.10:5080", true)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("https://cloud.tovalen.example", false)]
    public void A_server_on_this_machine_needs_no_other_interface(string address, bool onThisMachine)
    {
        Assert.Equal(onThisMachine, NetworkReachability.IsOnThisMachine(new Uri(address)));

        // A machine with nothing but loopback: reachable exactly when every server is on it.
        var reachability = new NetworkReachability([new Uri(address), new Uri("http://127.0.0.1:5080")]);
        // With an outside address the result depends on the real network, so it is asserted only
        // when both servers are local.
        if (onThisMachine)
        {
            Assert.True(reachability.IsReachable);
        }
    }

    [Fact]
    public void Outside_servers_need_an_interface_other_than_loopback()
    {
        Assert.False(NetworkReachability.HasOutsideLink([LOOPBACK_UNKNOWN]));
        // An interface that is down adds no link; the next check passes only because one is up.
        Assert.False(NetworkReachability.HasOutsideLink([LOOPBACK_UNKNOWN, ETHERNET_DOWN]));
        Assert.True(NetworkReachability.HasOutsideLink([LOOPBACK_UNKNOWN, ETHERNET_DOWN, ETHERNET_UP]));

        // Some links (tunnels, some container interfaces) report no state yet carry traffic.
        Assert.True(NetworkReachability.HasOutsideLink([LOOPBACK_UNKNOWN, TUNNEL_UNKNOWN_WITH_ADDRESS]));
    }
}
