using System.Net;
using System.Net.Sockets;

namespace LanternHunt;

/// <summary>Sockets on the loopback addresses from 127.0.0.2 up, each address standing for another machine.</summary>
public sealed class LoopbackCrowd : IDisposable
{
    private readonly byte[] _scratch = new byte[2048];

    public LoopbackCrowd(int machines, int socketsEach)
    {
        Sockets =
        [
            .. Enumerable
                .Range(0, machines)
                .SelectMany(machine => Enumerable.Range(0, socketsEach).Select(_ => Bind(Machine(machine)))),
        ];
    }

    public Socket[] Sockets { get; }

    /// <summary>127.0.0.2 for the first machine, and on through the 127.0.0.0/8 range.</summary>
    public static IPAddress Machine(int index)
    {
        var number = index + 2;
        return new IPAddress([127, (byte)(number >> 16), (byte)(number >> 8), (byte)number]);
    }

    /// <summary>Whether anything came to that socket since the last call; reads it all.</summary>
    public bool WasAnswered(int socket)
    {
        var answered = false;
        while (Sockets[socket].Available > 0)
            answered |= Sockets[socket].Receive(_scratch) >= 0;
        return answered;
    }

    public void Dispose()
    {
        foreach (var socket in Sockets)
            socket.Dispose();
    }

    private static Socket Bind(IPAddress address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(address, 0));
        return socket;
    }
}
