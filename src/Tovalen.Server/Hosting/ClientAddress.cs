using System.Net;
using System.Net.Sockets;

namespace Tovalen.Server.Hosting;

/// <summary>
/// The key a client is counted under: its IPv4 address, or the /64 network of an IPv6 one (one home or phone
/// gets a whole /64, so single IPv6 addresses cost an attacker nothing).
/// </summary>
internal static class ClientAddress
{
    public static string KeyOf(IPAddress? address)
    {
        if (address == null)
        {
            return "";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[8..].Clear();
        return new IPAddress(bytes).ToString() + "/64";
    }
}
