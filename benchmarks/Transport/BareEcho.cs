/*
 * Echoes datagrams between two UDP sockets on the loopback interface, as the plain counterpart to
 * the reliable transport. The server's thread sends each message back, and the client's thread
 * reports it to the base class, which sends the next.
 */
using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Benchmarks;

/// <summary>Two connected sockets, each with a thread that blocks on it.</summary>
internal sealed class BareEcho : Echo, IDisposable
{
    private readonly Socket _client = Bind();
    private readonly Socket _server = Bind();

    public BareEcho(int messageBytes)
        : base(messageBytes)
    {
        // Field initialisers have bound both sockets by now, so each has an end point to give.
        // Connecting fixes the peer, which lets Send go without an address.
        _client.Connect(_server.LocalEndPoint!);
        _server.Connect(_client.LocalEndPoint!);
        Listen(_server, new byte[messageBytes], message => _server.Send(message));
        Listen(_client, new byte[messageBytes], _ => OnEchoed());
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    protected override void Send(byte[] message) => _client.Send(message);

    private static Socket Bind()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Port 0 lets the system pick a free port.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private static void Listen(Socket socket, byte[] buffer, Action<byte[]> received)
    {
        new Thread(ReceiveUntilClosed) { IsBackground = true }.Start();

        void ReceiveUntilClosed()
        {
            try
            {
                // The callback runs on this thread before the next receive, so one buffer is
                // enough. An empty datagram would end the loop, so messages need at least one
                // byte.
                while (socket.Receive(buffer) > 0)
                    received(buffer);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Closing the socket is how the thread is stopped.
            }
        }
    }
}
