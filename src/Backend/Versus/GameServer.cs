using System.Net;
using System.Security.Cryptography;
using Brix;
using Kav;
using LanternHunt.Backend.Accounts;
using LanternHunt.Protocol;
using LanternHunt.Transport;

namespace LanternHunt.Backend.Versus;

/// <summary>Seats the players of the match-maker's rooms and carries their messages. It opens its port with the first room.</summary>
public sealed class GameServer(BackendOptions options, Tokens tokens, CampaignStore campaigns, PictureDealer pictures)
    : KcpListener,
        IDisposable
{
    internal const int TimeoutSeconds = 15;

    private const int HeartbeatSeconds = 2;

    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Room> _rooms = [];
    private readonly Dictionary<Ukcp, (Room Room, Seat Seat)> _seated = [];
    private KcpServer? _transport;
    private Timer? _ticker;

    /// <summary>Reserves a room for two players, or for one and the computer.</summary>
    public Assignment OpenRoom(params string[] uids)
    {
        lock (_gate)
        {
            _transport ??= Listen();
            var id = RandomNumberGenerator.GetHexString(16, lowercase: true);
            _rooms[id] = new Room(uids, pictures.Deal(uids), options.Time, campaigns.Book);
            return new Assignment
            {
                Connection = (options.GameServerAddress ?? _transport.LocalEndPoints[0]).ToString(),
            }
                .With(Assignment.RoomId, id)
                .With(Assignment.CoopAi, uids.Length == 1 ? "true" : "false")
                .With(Assignment.HeartbeatInterval, HeartbeatSeconds)
                .With(Assignment.DisconnectionTimeout, TimeoutSeconds);
        }
    }

    public void Dispose()
    {
        _ticker?.Dispose();
        _transport?.stop();
    }

    void KcpListener.onConnected(Ukcp ukcp) { }

    void KcpListener.handleReceive(ByteBuffer buffer, Ukcp ukcp)
    {
        if (Parse(buffer) is not { } payload)
            return;
        lock (_gate)
        {
            if (_seated.TryGetValue(ukcp, out var place))
                place.Room.Receive(place.Seat, payload);
            else if (payload is PlayerEnter request)
                Admit(ukcp, request);
        }
    }

    void KcpListener.handleException(Exception exception, Ukcp ukcp)
    {
        // Anybody can send datagrams; only what happens to a seated player is worth a line.
        lock (_gate)
        {
            if (_seated.ContainsKey(ukcp))
                options.Log($"A match met an error: {exception.Message}");
        }
    }

    void KcpListener.handleClose(Ukcp ukcp)
    {
        lock (_gate)
        {
            if (_seated.Remove(ukcp, out var place))
                place.Room.Leave(place.Seat);
        }
    }

    private static object? Parse(ByteBuffer buffer)
    {
        try
        {
            return ProtobufHelper.FromBytes<ClientMessage>(buffer.Readable.ToArray()).Payload;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }

    private KcpServer Listen()
    {
        // Every client uses conversation 0, so only their addresses tell them apart.
        var config = VersusChannel.CreateConfig();
        config.UseConvChannel = false;
        config.TimeoutMillis = TimeoutSeconds * 1000;

        bool isPublic = options.GameServerAddress is { } announced && !IPAddress.IsLoopback(announced.Address);
        var transport = new KcpServer { BindAddress = isPublic ? IPAddress.Any : IPAddress.Loopback };
        transport.init(1, this, config, options.GameServerPort ?? options.GameServerAddress?.Port ?? 0);
        _ticker = new Timer(_ => Tick(), null, TickInterval, TickInterval);
        return transport;
    }

    private void Admit(Ukcp session, PlayerEnter request)
    {
        bool isWhoTheySay =
            request.AppId == Player.AppId && tokens.FindOwner(TokenKind.Access, request.Token) == request.Uid;
        if (
            isWhoTheySay
            && _rooms.GetValueOrDefault(request.RoomId) is { } room
            && room.Enter(request, message => session.write(ProtobufHelper.ToBytes(message))) is { } seat
        )
            _seated[session] = (room, seat);
    }

    private void Tick()
    {
        lock (_gate)
        {
            foreach (var (id, room) in _rooms)
            {
                room.Tick();
                if (room.IsOver)
                    _rooms.Remove(id);
            }
        }
    }
}
