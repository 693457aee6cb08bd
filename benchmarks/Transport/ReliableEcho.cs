/*
 * Echoes messages over one KCP session on the loopback interface, where the server's listener
 * writes each message back and the client's listener reports it to the base class, which sends the
 * next.
 */
using System.Net;
using LanternHunt.Transport;

namespace LanternHunt.Benchmarks;

/// <summary>One session between a real client and a real server.</summary>
internal sealed class ReliableEcho : Echo, IDisposable
{
    private readonly KcpServer _server = new() { BindAddress = IPAddress.Loopback };
    private readonly KcpClient _client = new();
    private readonly Ukcp _session;

    public ReliableEcho(int messageBytes)
        : base(messageBytes)
    {
        // Both ends share these settings. The windows of 512 packets leave room for the messages
        // in flight, and nc turns congestion control off.
        var config = new ChannelConfig { Sndwnd = 512, Rcvwnd = 512 };
        config.initNodelay(nodelay: true, interval: 10, resend: 2, nc: true);
        _server.init(workSize: 1, new Listener((message, session) => session.write(message)), config, 0);
        _client.init(config);
        // The server must be started first, since its end point is known only then.
        _session = _client.connect(_server.LocalEndPoints[0], config, new Listener((_, _) => OnEchoed()));
    }

    public void Dispose()
    {
        _client.stop();
        _server.stop();
    }

    protected override void Send(byte[] message) => _session.write(message);

    /// <summary>
    /// Adapts a delegate to the listener interface, so both ends differ only in what they do with a
    /// message. Exceptions go to standard error, apart from the figures.
    /// </summary>
    private sealed class Listener(Action<ByteBuffer, Ukcp> received) : KcpListener
    {
        public void onConnected(Ukcp ukcp) { }

        public void handleReceive(ByteBuffer buffer, Ukcp ukcp) => received(buffer, ukcp);

        public void handleException(Exception exception, Ukcp ukcp) => Console.Error.WriteLine(exception);

        public void handleClose(Ukcp ukcp) { }
    }
}
