/*
 * Checks the bounds on connections per address and on the time a request may take to arrive. Raw
 * sockets are used because an ordinary client could not leave a request half sent: Connect opens
 * one from a chosen machine, Trickle feeds it slowly and IsClosedWithin tells whether the server
 * has let go. Ordinary requests through LoopbackPeer show that others are still answered. Each
 * test must set _server first, since Connect and Player read it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternHunt.Backend.Tests;

/// <summary>Strangers on other loopback machines hold connections open with requests that they never finish.</summary>
public sealed class ConnectionTests : IDisposable
{
    /// <summary>
    /// The text stops inside a header value with no blank line after it, so the request stays
    /// incomplete and further bytes only lengthen that value.
    /// </summary>
    private const string HalfSent = "GET /tool/api/v1/system/time HTTP/1.1\r\nHost: lantern\r\nX-Wait: ";

    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(20);

    private readonly List<Socket> _sockets = [];
    private readonly List<LoopbackPeer> _peers = [];
    private TestServer? _server;

    public void Dispose()
    {
        foreach (var socket in _sockets)
            socket.Dispose();
        foreach (var peer in _peers)
            peer.Dispose();
        _server?.Dispose();
    }

    [Fact]
    public async Task An_address_past_its_connections_is_closed_at_once_while_another_address_is_answered()
    {
        _server = TestServer.With(new ServingLimits { ConnectionsPerAddress = 4 });
        var held = new List<Socket>();
        for (var i = 0; i < 4; i++)
            held.Add(await Connect(2, HalfSent));

        // This is the fifth connection from machine 2, one more than the limit of four.
        var beyond = await Connect(2, HalfSent);

        Assert.True(await IsClosedWithin(beyond, TimeSpan.FromSeconds(5)), "The fifth connection was kept.");
        // The player connects from machine 5, whose connections are counted apart from the
        // stranger's.
        Assert.Equal(HttpStatusCode.OK, (await Player().Get("tool/api/v1/system/time")).StatusCode);
        foreach (var socket in held)
            Assert.False(await IsClosedWithin(socket, TimeSpan.Zero), "A connection within the bound was closed.");

        // Once the stranger lets go, its address may connect again.
        foreach (var socket in held)
            socket.Dispose();
        using var again = new LoopbackPeer(2, _server.Server.Url);
        // The server may need a moment to notice the closed sockets, so refused attempts are
        // repeated until one succeeds.
        await Until(async () => (await TryGet(again)) == HttpStatusCode.OK);
    }

    [Fact]
    public async Task A_request_whose_headers_or_body_arrive_too_slowly_is_dropped()
    {
        // Short limits leave the server's once-a-second check room to run late on a busy machine, while a trickle
        // that were never dropped would still go on to the deadline.
        _server = TestServer.With(
            new ServingLimits { HeadersTimeout = TimeSpan.FromSeconds(4), BodyGrace = TimeSpan.FromSeconds(2) }
        );
        var started = Stopwatch.StartNew();
        // The first trickle never ends its headers. The second sends 250 bytes every 250 ms, about
        // 1,000 a second, so its body of 200,000 bytes would need some 200 seconds, far past the
        // deadline.
        var trickles = new[]
        {
            Trickle(await Connect(2, HalfSent), "a"u8.ToArray(), TimeSpan.FromMilliseconds(500)),
            Trickle(
                await Connect(
                    3,
                    "POST /auth/api/v1/tokens/provider/secret HTTP/1.1\r\nHost: lantern\r\n"
                        + "Content-Type: application/json\r\nContent-Length: 200000\r\n\r\n{\"secret\":\""
                ),
                new byte[250]
                    .Select(_ => (byte)'x')
                    .ToArray(),
                TimeSpan.FromMilliseconds(250)
            ),
        };

        // A request that is never dropped comes back with at least the 20 seconds of the deadline,
        // so a bound of 12 tells it apart while leaving room above the limits of 4 and 2 seconds.
        foreach (var dropped in await Task.WhenAll(trickles))
            Assert.True(
                dropped < TimeSpan.FromSeconds(12),
                $"A slow request was kept for {dropped.TotalSeconds:N1} s."
            );
        Assert.True(started.Elapsed < Deadline);
        Assert.Equal(HttpStatusCode.OK, (await Player().Get("tool/api/v1/system/time")).StatusCode);
    }

    private LoopbackPeer Player()
    {
        var peer = new LoopbackPeer(5, _server!.Server.Url);
        _peers.Add(peer);
        return peer;
    }

    private async Task<Socket> Connect(int machine, string start)
    {
        await _server!.Server.Ready;
        var socket = LoopbackPeer.Open(machine);
        // The socket is recorded before it connects, so Dispose closes it even if connecting or
        // sending fails.
        _sockets.Add(socket);
        await socket.ConnectAsync(new Uri(_server.Server.Url).Host, new Uri(_server.Server.Url).Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(start));
        return socket;
    }

    /// <summary>Sends a few bytes at a time until the server lets go, and says how long that took.</summary>
    private static async Task<TimeSpan> Trickle(Socket socket, byte[] piece, TimeSpan pause)
    {
        var sending = Stopwatch.StartNew();
        while (sending.Elapsed < Deadline)
        {
            // This check also serves as the pause between pieces: it waits up to that long for a
            // close and returns early if one comes.
            if (await IsClosedWithin(socket, pause))
                return sending.Elapsed;
            try
            {
                // Sending on a connection that the server has reset throws, which counts as being
                // dropped just like an orderly close.
                await socket.SendAsync(piece);
            }
            catch (SocketException)
            {
                return sending.Elapsed;
            }
        }
        // Reaching this point means the server held on for the whole deadline.
        return sending.Elapsed;
    }

    /// <summary>Whether the server closes the connection, after any answer it gives, within the time.</summary>
    private static async Task<bool> IsClosedWithin(Socket socket, TimeSpan time)
    {
        using var timeout = new CancellationTokenSource(time);
        var buffer = new byte[4096];
        try
        {
            // Received bytes are thrown away, so an answer sent before the close does not end the
            // wait. Zero bytes mean that the other side has closed in good order.
            while (await socket.ReceiveAsync(buffer, timeout.Token) > 0) { }
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
        catch (SocketException)
        {
            // A reset is a close as well; only running out of time means the connection is still
            // open.
            return true;
        }
    }

    private static async Task<HttpStatusCode?> TryGet(LoopbackPeer peer)
    {
        try
        {
            return (await peer.Get("tool/api/v1/system/time")).StatusCode;
        }
        catch (HttpRequestException)
        {
            // A connection closed without an answer becomes null, which is never equal to OK, so
            // the caller's polling goes on.
            return null;
        }
    }

    /// <summary>
    /// The condition is asked at least once, and a wait past the deadline fails the test instead of
    /// hanging it.
    /// </summary>
    private static async Task Until(Func<Task<bool>> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!await condition())
        {
            Assert.True(waited.Elapsed < Deadline, "The condition was not met in time.");
            await Task.Delay(50);
        }
    }
}
