/*
 * Plays a versus match from end to end as two clients would, with HTTP for signing in, a websocket
 * for matchmaking and KCP over UDP for the game itself. PlayAMatch drives it: it signs the
 * accounts in, gets an assignment for each, connects two players, enters the room and steps
 * through the levels. Each player's inbox joins the two halves: the transport's receive callback
 * fills it, and Next empties it in order for the awaiting script.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Brix;
using Kav;
using LanternHunt.Protocol;
using LanternHunt.Transport;
using ProtoBuf;

namespace LanternHunt.Benchmarks;

/// <summary>A player as the game is one, over the server's HTTP, websocket and UDP, from a given loopback address.</summary>
internal sealed class VersusPlayer : KcpListener, IDisposable
{
    private const string AppId = "calico-lantern-hunt";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly KcpClient _transport = new();
    /// <summary>
    /// Unbounded and never completed, so a write from the receive callback succeeds at once, and a
    /// reader that finds it empty waits until a message comes.
    /// </summary>
    private readonly Channel<ServerMessage> _inbox = Channel.CreateUnbounded<ServerMessage>();
    private readonly Ukcp _session;

    private VersusPlayer(Assignment assignment, IPAddress from)
    {
        var config = VersusChannel.CreateConfig();
        // The transport is initialised before it connects, with the same configuration that the
        // session gets. Local port 0 lets the system pick a free port, so both players can share
        // one address.
        _transport.init(config);
        _session = _transport.connect(new IPEndPoint(from, 0), IPEndPoint.Parse(assignment.Connection), config, this);
    }

    /// <summary>
    /// Posts the secret as JSON and reads the uid and token from the answer's data object. A status
    /// other than success throws.
    /// </summary>
    public static async Task<(string Uid, string Token)> SignIn(string server, string secret)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server + "auth/api/v1/tokens/provider/secret")
        {
            Content = JsonContent.Create(new { secret }),
        };
        request.Headers.Add("X-APP-ID", AppId);
        using var answer = await Http.SendAsync(request);
        var data = JsonNode.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!["data"]!;
        return ((string)data["uid"]!, (string)data["token"]!);
    }

    /// <summary>Null when the service closes the socket without an assignment.</summary>
    public static async Task<Assignment?> Match(string server, string token, TimeSpan deadline)
    {
        // One deadline covers connecting and receiving together.
        using var cancel = new CancellationTokenSource(deadline);
        using var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("X-APP-ID", AppId);
        socket.Options.SetRequestHeader("X-ACCESS-TOKEN", token);
        try
        {
            // The server URL must end in a slash. The replacement turns http into ws, and so https
            // into wss.
            await socket.ConnectAsync(new Uri(server.Replace("http", "ws") + "matchmake"), cancel.Token);
            var frame = new byte[1024];
            // A single receive is decoded, so the length-prefixed assignment has to arrive in one
            // read of at most 1024 bytes.
            var received = await socket.ReceiveAsync(frame, cancel.Token);
            if (received.MessageType == WebSocketMessageType.Close)
                return null;
            return Serializer.DeserializeWithLengthPrefix<Assignment>(
                new MemoryStream(frame, 0, received.Count),
                PrefixStyle.Base128
            );
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // A failed socket or a passed deadline counts as no assignment, which PlayAMatch turns
            // into false.
            return null;
        }
    }

    /// <summary>Whether two players from <paramref name="from"/> matched together and played to the end in time.</summary>
    public static async Task<bool> PlayAMatch(string server, string[] secrets, IPAddress from, TimeSpan deadline)
    {
        var accounts = await Task.WhenAll(secrets.Select(secret => SignIn(server, secret)));
        // Both ask at the same time, so that they can be paired with each other.
        var assignments = await Task.WhenAll(accounts.Select(account => Match(server, account.Token, deadline)));
        // The pattern needs exactly two assignments, neither of them null. Players sent to
        // different rooms have not matched together.
        if (assignments is not [{ } one, { } other] || one.Text(Assignment.RoomId) != other.Text(Assignment.RoomId))
            return false;
        using VersusPlayer first = new(one, from),
            second = new(other, from);
        first.Enter(one, accounts[0]);
        second.Enter(other, accounts[1]);
        try
        {
            // The deadline starts afresh here, so matching and playing may each take that long.
            // WaitAsync ends only the waiting; leaving the method then disposes both players,
            // which stops their transports.
            await PlayToTheEnd(first, second).WaitAsync(deadline);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    public void Dispose() => _transport.stop();

    void KcpListener.onConnected(Ukcp ukcp) { }

    void KcpListener.handleReceive(ByteBuffer buffer, Ukcp ukcp) =>
        _inbox.Writer.TryWrite(ProtobufHelper.FromBytes<ServerMessage>(buffer.Readable.ToArray()));

    void KcpListener.handleException(Exception exception, Ukcp ukcp) { }

    void KcpListener.handleClose(Ukcp ukcp) { }

    private static async Task PlayToTheEnd(VersusPlayer first, VersusPlayer second)
    {
        await first.Next<PlayerEntered>();
        await second.Next<PlayerEntered>();
        var start = await first.Next<GameStart>();
        await second.Next<GameStart>();
        // The levels come from the first player's GameStart and are played by both, each level
        // starting only once both have reported it prepared.
        foreach (var level in start.LevelResources)
        {
            first.Send(new() { LevelPrepared = new() { Level = level.LevelId } });
            second.Send(new() { LevelPrepared = new() { Level = level.LevelId } });
            await Task.WhenAll(first.Next<LevelStart>(), second.Next<LevelStart>());
            for (var point = 1; point <= level.DiffCount; point++)
                first.Send(
                    new()
                    {
                        PointFound = new()
                        {
                            Level = level.LevelId,
                            PointId = point,
                            Combo = 1,
                        },
                    }
                );
            // The second player has to hear of each point before either ends the level. With a
            // DiffCount of 5, ids 1 to 5 are sent and five messages awaited.
            for (var point = 1; point <= level.DiffCount; point++)
                await second.Next<PointFound>();
            first.Send(new() { LevelEnd = new() { Level = level.LevelId } });
            second.Send(new() { LevelEnd = new() { Level = level.LevelId } });
        }
        first.Send(new() { AllLevelEnd = new() { TimeSpent = 30 } });
        second.Send(new() { AllLevelEnd = new() { TimeSpent = 30 } });
        await Task.WhenAll(first.Next<GameFinish>(), second.Next<GameFinish>());
    }

    private void Enter(Assignment assignment, (string Uid, string Token) account) =>
        Send(
            new()
            {
                PlayerEnter = new()
                {
                    RoomId = assignment.Text(Assignment.RoomId),
                    Uid = account.Uid,
                    AppId = AppId,
                    Token = account.Token,
                },
            }
        );

    private void Send(ClientMessage message) => _session.write(ProtobufHelper.ToBytes(message));

    /// <summary>The next message of that kind; others, such as answered heartbeats, are passed over.</summary>
    private async Task<T> Next<T>()
    {
        // A message passed over is gone for good, so callers must ask for kinds in the order in
        // which they arrive.
        while (true)
            if ((await _inbox.Reader.ReadAsync()).Payload is T payload)
                return payload;
    }
}
