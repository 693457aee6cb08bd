using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Transport;

/// <summary>
/// A bound socket with a thread that blocks on it. Sends go out on the caller's thread, which saves a hand-over for
/// every datagram.
/// </summary>
internal sealed class UdpChannel : IDatagramChannel
{
    private const int SmallestReceiveBuffer = 2048;

    private readonly Socket _socket;
    private readonly EventLoopGroup _group;
    private readonly EventLoop _eventLoop;
    private readonly IChannelHandler _handler;
    private readonly int _receiveBytes;
    private readonly Thread _receiver;
    private readonly SocketAddresses _senders = new();
    private volatile bool _closed;

    private UdpChannel(Socket socket, EventLoopGroup group, IChannelHandler handler, int mtu)
    {
        (_socket, _group, _eventLoop, _handler) = (socket, group, group.Next(), handler);
        _receiveBytes = Math.Max(SmallestReceiveBuffer, mtu + 1);
        LocalAddress = (IPEndPoint)socket.LocalEndPoint!;
        _receiver = new Thread(ReceiveUntilClosed) { Name = $"UdpChannel-{LocalAddress.Port}", IsBackground = true };
    }

    public IPEndPoint LocalAddress { get; }

    public static UdpChannel Open(Socket socket, EventLoopGroup group, IChannelHandler handler, int mtu)
    {
        var channel = new UdpChannel(socket, group, handler, mtu);
        channel._receiver.Start();
        group.Register(channel);
        return channel;
    }

    public void Send(DatagramPacket packet)
    {
        try
        {
            if (!_closed)
                _socket.SendTo(packet.Content.Readable, SocketFlags.None, SocketAddresses.Borrow(packet.Recipient));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Resending and the idle time-out deal with a link that is down.
        }
        finally
        {
            packet.Content.Release();
        }
    }

    public void Execute(Action work) => _eventLoop.Execute(work);

    public void Close()
    {
        _closed = true;
        _socket.Dispose();
        _group.Unregister(this);
        if (Thread.CurrentThread != _receiver)
            _receiver.Join();
    }

    private void ReceiveUntilClosed()
    {
        var sender = new SocketAddress(AddressFamily.InterNetwork);
        while (!_closed)
        {
            try
            {
                if (Receive(sender) is { } content)
                    _handler.ChannelRead(this, new DatagramPacket(content, _senders.EndPointOf(sender), LocalAddress));
            }
            catch (Exception error)
            {
                if (!_closed && !ConcernsOneDatagram(error))
                    _handler.ExceptionCaught(error);
            }
        }
    }

    /// <summary>Null for an empty datagram, and for one that filled the buffer and so may have been cut short.</summary>
    private ByteBuffer? Receive(SocketAddress sender)
    {
        var content = ByteBufferAllocator.Default.Buffer(_receiveBytes);
        var length = 0;
        try
        {
            length = _socket.ReceiveFrom(content.Spare[.._receiveBytes], SocketFlags.None, sender);
        }
        finally
        {
            if (!IsWhole(length))
                content.Release();
        }
        if (!IsWhole(length))
            return null;
        content.Append(length);
        return content;
    }

    private bool IsWhole(int length) => length > 0 && length < _receiveBytes;

    // Some systems report an earlier send's "port unreachable", or an oversized datagram, as a failed receive.
    private static bool ConcernsOneDatagram(Exception error) =>
        error
            is SocketException
            {
                SocketErrorCode: SocketError.ConnectionReset
                    or SocketError.ConnectionRefused
                    or SocketError.NetworkReset
                    or SocketError.MessageSize
            };
}
