using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Transport;

/// <summary>Binds IPv4 datagram channels that share an event loop group and a handler.</summary>
public sealed class Bootstrap(EventLoopGroup group, IChannelHandler handler, int mtu)
{
    // Room for a burst of whole send windows; the system may grant less.
    private const int SocketBufferBytes = 1 << 20;

    /// <summary>Lets several sockets share a port that was asked for by number.</summary>
    public bool ReusePort { get; init; }

    /// <summary>
    /// For a server: a channel bound to every address learns where each datagram came to, and replies from there.
    /// </summary>
    public bool RepliesFromRecipient { get; init; }

    public IDatagramChannel Bind(IPEndPoint address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.ReceiveBufferSize = SocketBufferBytes;
            // Asked for any port, the system could pick one that another sharing socket already holds.
            if (ReusePort && address.Port != 0)
                socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(address);
            return UdpChannel.Open(socket, group, handler, mtu, RepliesFromRecipient);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
