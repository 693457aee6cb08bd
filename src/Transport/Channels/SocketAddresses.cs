/*
 * Translates between IPEndPoint and the raw bytes of SocketAddress, with the port at bytes 2 and 3
 * and the host at 4 to 7. Borrow rewrites one scratch address per thread, so senders need no lock.
 * EndPointOf keeps its results in a plain dictionary, so an instance serves one thread at a time;
 * UdpChannel calls it from its receiver thread.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Transport;

/// <summary>Converts IPv4 addresses to and from the system's form without allocating for every datagram.</summary>
internal sealed class SocketAddresses
{
    private const int PortOffset = 2;
    private const int HostOffset = 4;
    private const int HostBytes = 4;
    private const int MostRemembered = 4096;

    [ThreadStatic]
    private static SocketAddress? _scratch;

    private readonly Dictionary<(uint Host, ushort Port), IPEndPoint> _known = [];

    /// <summary>The result is valid until this thread's next call.</summary>
    public static SocketAddress Borrow(IPEndPoint endPoint)
    {
        var address = _scratch ??= new SocketAddress(AddressFamily.InterNetwork);
        var bytes = address.Buffer.Span;
        BinaryPrimitives.WriteUInt16BigEndian(bytes[PortOffset..], (ushort)endPoint.Port);
        // An IPv6 address does not fit in four bytes; UdpChannel.Send catches this exception and
        // drops the datagram.
        if (!endPoint.Address.TryWriteBytes(bytes.Slice(HostOffset, HostBytes), out _))
            throw new SocketException((int)SocketError.AddressFamilyNotSupported);
        return address;
    }

    public IPEndPoint EndPointOf(SocketAddress address)
    {
        var host = address.Buffer.Span.Slice(HostOffset, HostBytes);
        var port = BinaryPrimitives.ReadUInt16BigEndian(address.Buffer.Span[PortOffset..]);
        // The host serves only as a key here, so its byte order does not matter.
        var key = (BitConverter.ToUInt32(host), port);
        if (_known.TryGetValue(key, out var endPoint))
            return endPoint;
        // Bounds the memory that many different senders take up; those still sending are added
        // again.
        if (_known.Count == MostRemembered)
            _known.Clear();
        return _known[key] = new IPEndPoint(new IPAddress(host), port);
    }
}
