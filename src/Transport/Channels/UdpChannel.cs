using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Transport;

/// <summary>
/// A bound socket with a thread that blocks on it. Sends go out on the caller's thread, which saves a hand-over for
/// every datagram. Bound to every address for a server, it learns which one each datagram came to, and replies to a peer through a
/// sibling bound to that address and the same port.
/// </summary>
internal sealed class UdpChannel : IDatagramChannel
{
    private const int SmallestReceiveBuffer = 2048;
    private const int MostRecipients = 64;

    private readonly Socket _socket;
    private readonly EventLoopGroup _group;
    private readonly EventLoop _eventLoop;
    private readonly IChannelHandler _handler;
    private readonly int _receiveBytes;
    private readonly Thread _receiver;
    private readonly SocketAddresses _senders = new();
    private readonly int _mtu;
    private readonly bool _isWildcard;

    // Of a channel bound to every address: where datagrams came to, and the siblings that reply from there.
    private readonly Dictionary<IPAddress, IPEndPoint> _recipients = [];
    private readonly Dictionary<IPAddress, IDatagramChannel> _siblings = [];
    private volatile bool _closed;

    private UdpChannel(Socket socket, EventLoopGroup group, IChannelHandler handler, int mtu, bool repliesFromRecipient)
    {
        (_socket, _group, _eventLoop, _handler, _mtu) = (socket, group, group.Next(), handler, mtu);
        _receiveBytes = Math.Max(SmallestReceiveBuffer, mtu + 1);
        LocalAddress = (IPEndPoint)socket.LocalEndPoint!;
        _isWildcard = repliesFromRecipient && LocalAddress.Address.Equals(IPAddress.Any);
        if (_isWildcard)
        {
            socket.SetSocketOption(SocketOptionLevel.IP, SocketOptionName.PacketInformation, true);
            // Lets the siblings bind the same port, each to one address.
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        }
        _receiver = new Thread(ReceiveUntilClosed) { Name = $"UdpChannel-{LocalAddress.Port}", IsBackground = true };
    }

    public IPEndPoint LocalAddress { get; }

    public static UdpChannel Open(
        Socket socket,
        EventLoopGroup group,
        IChannelHandler handler,
        int mtu,
        bool repliesFromRecipient = false
    )
    {
        var channel = new UdpChannel(socket, group, handler, mtu, repliesFromRecipient);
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

    /// <summary>On a channel bound to every address, a sibling bound to that one; this channel if none can be.</summary>
    public IDatagramChannel ReplyingFrom(IPEndPoint local)
    {
        if (!_isWildcard || local.Address.Equals(IPAddress.Any))
            return this;
        lock (_siblings)
        {
            if (_closed)
                return this;
            if (!_siblings.TryGetValue(local.Address, out var sibling))
                _siblings[local.Address] = sibling = BindSibling(local.Address);
            return sibling;
        }
    }

    public void Close()
    {
        _closed = true;
        _socket.Dispose();
        _group.Unregister(this);
        if (Thread.CurrentThread != _receiver)
            _receiver.Join();
        IDatagramChannel[] siblings;
        lock (_siblings)
            siblings = [.. _siblings.Values.Where(sibling => sibling != this)];
        foreach (var sibling in siblings)
            sibling.Close();
    }

    private IDatagramChannel BindSibling(IPAddress address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.ReceiveBufferSize = _socket.ReceiveBufferSize;
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(new IPEndPoint(address, LocalAddress.Port));
            return Open(socket, _group, _handler, _mtu);
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // Replies then leave from the address that the system picks, as they would without siblings.
            socket.Dispose();
            return this;
        }
    }

    private void ReceiveUntilClosed()
    {
        var sender = new SocketAddress(AddressFamily.InterNetwork);
        while (!_closed)
        {
            try
            {
                if (_isWildcard)
                {
                    if (ReceiveWithRecipient() is { } datagram)
                        _handler.ChannelRead(this, datagram);
                }
                else if (Receive(sender) is { } content)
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

    /// <summary>As <see cref="Receive"/>, with the address that the datagram came to as its recipient.</summary>
    private DatagramPacket? ReceiveWithRecipient()
    {
        var content = ByteBufferAllocator.Default.Buffer(_receiveBytes);
        var length = 0;
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        IPPacketInformation arrival = default;
        try
        {
            var flags = SocketFlags.None;
            length = _socket.ReceiveMessageFrom(content.Spare[.._receiveBytes], ref flags, ref sender, out arrival);
        }
        finally
        {
            if (!IsWhole(length))
                content.Release();
        }
        if (!IsWhole(length))
            return null;
        content.Append(length);
        return new DatagramPacket(content, (IPEndPoint)sender, RecipientAt(arrival.Address));
    }

    private IPEndPoint RecipientAt(IPAddress? address)
    {
        if (address is null || address.Equals(IPAddress.Any))
            return LocalAddress;
        if (_recipients.Count == MostRecipients)
            _recipients.Clear();
        return _recipients.TryGetValue(address, out var known)
            ? known
            : _recipients[address] = new IPEndPoint(address, LocalAddress.Port);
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
