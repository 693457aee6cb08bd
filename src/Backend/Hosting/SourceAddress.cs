using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Backend;

/// <summary>The source that a peer's limits are counted by.</summary>
internal static class SourceAddress
{
    private const int Ipv6PrefixBytes = 8;

    /// <summary>
    /// The peer's IPv4 address, or the /64 network of its IPv6 address, since one subscriber is given a whole /64.
    /// </summary>
    public static IPAddress Of(IPAddress? peer)
    {
        if (peer is null)
            return IPAddress.None;
        if (peer.IsIPv4MappedToIPv6)
            return peer.MapToIPv4();
        if (peer.AddressFamily != AddressFamily.InterNetworkV6)
            return peer;
        var bytes = peer.GetAddressBytes();
        Array.Clear(bytes, Ipv6PrefixBytes, bytes.Length - Ipv6PrefixBytes);
        return new IPAddress(bytes);
    }
}
