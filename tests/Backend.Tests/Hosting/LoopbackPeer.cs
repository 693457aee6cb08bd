using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Backend.Tests;

/// <summary>An HTTP client whose connections come from one loopback address, standing for a machine of its own.</summary>
public sealed class LoopbackPeer(int machine, string baseAddress) : IDisposable
{
    private readonly HttpClient _client = new(
        new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = Open(machine);
                try
                {
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        }
    )
    {
        BaseAddress = new(baseAddress),
        Timeout = TimeSpan.FromMinutes(2),
    };

    /// <summary>The address 127.0.0.N.</summary>
    public static IPAddress Address(int machine) => new([127, 0, 0, (byte)machine]);

    /// <summary>A TCP socket bound to 127.0.0.N, not yet connected.</summary>
    public static Socket Open(int machine)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(Address(machine), 0));
        return socket;
    }

    public async Task<HttpResponseMessage> Get(string path, CancellationToken cancel = default) =>
        await _client.GetAsync(path, cancel);

    public void Dispose() => _client.Dispose();
}
