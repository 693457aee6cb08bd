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

    /// <summary>A game sends its entry in its first datagram; this leaves time for a slow link to resend it.</summary>
    public const int SeatSeconds = 5;

    /// <summary>Sessions without a seat from one address; seated players behind a shared address do not count.</summary>
    public const int SessionsPerAddress = 16;

    private const int HeartbeatSeconds = 2;

    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan SummaryInterval = TimeSpan.FromMinutes(1);

    // After this many strangers' sessions, once none has closed for a while, the flood has passed.
    private const int FloodSessions = 256;
    private static readonly TimeSpan FloodCalm = TimeSpan.FromSeconds(2);

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Room> _rooms = [];
    private readonly Dictionary<Ukcp, (Room Room, Seat Seat)> _seated = [];

    // Each account holds one seat at most, reserved or entered; its session, once it has entered.
    private readonly Dictionary<string, (string RoomId, Room Room, Seat Seat)> _seatOf = [];
    private readonly Dictionary<Seat, Ukcp> _sessionOf = [];

    // Sessions of closed rooms and given-up seats, closed by the server: not strangers when they go.
    private readonly HashSet<Ukcp> _dismissed = [];

    // Left a person waiting for them, and have not played a match to its end since.
    private readonly HashSet<string> _leftPartners = [];
    private KcpServer? _transport;
    private Timer? _ticker;
    private Strangers _strangers;
    private DateTimeOffset _summarisedAt;
    private int _closedSinceFlood;
    private DateTimeOffset _strangerClosedAt;

    /// <summary>Reserves a room for two players, or for one and the computer.</summary>
    public Assignment OpenRoom(params string[] uids)
    {
        lock (_gate)
        {
            _transport ??= Listen();
            var id = RandomNumberGenerator.GetHexString(16, lowercase: true);
            foreach (var uid in uids)
                GiveUpSeat(uid);
            var room = _rooms[id] = new Room(uids, pictures.Deal(uids), options.Time, campaigns.Book);
            foreach (var seat in room.Seats.Where(seat => seat.State == SeatState.Reserved))
                _seatOf[seat.Uid] = (id, room, seat);
            return new Assignment { Connection = Announced(_transport.LocalEndPoints[0]).ToString() }
                .With(Assignment.RoomId, id)
                .With(Assignment.CoopAi, uids.Length == 1 ? "true" : "false")
                .With(Assignment.HeartbeatInterval, HeartbeatSeconds)
                .With(Assignment.DisconnectionTimeout, TimeoutSeconds);
        }
    }

    /// <summary>
    /// Frees the seat that the account holds, for a new match-making: a room not yet entered closes, and a partner
    /// who has entered plays on with the computer. An account that leaves a person waiting meets none until it has
    /// played a match to its end.
    /// </summary>
    public void GiveUpSeat(string uid)
    {
        lock (_gate)
        {
            if (
                !_seatOf.Remove(uid, out var place) || place.Seat.State is not (SeatState.Reserved or SeatState.Playing)
            )
                return;
            if (place.Room.PartnerOf(place.Seat).State is SeatState.Reserved or SeatState.Playing)
                _leftPartners.Add(uid);
            place.Room.GiveUp(place.Seat);
            if (_sessionOf.Remove(place.Seat, out var session))
                Dismiss(session);
            if (place.Room.IsOver)
                CloseRoom(place.RoomId, place.Room);
        }
    }

    public bool MayMeetPlayers(string uid)
    {
        lock (_gate)
            return !_leftPartners.Contains(uid);
    }

    public void Dispose()
    {
        _ticker?.Dispose();
        _transport?.stop();
    }

    void KcpListener.onConnected(Ukcp ukcp) { }

    /// <summary>Only a seated player's messages keep a session open; others close after <see cref="SeatSeconds"/>.</summary>
    void KcpListener.handleReceive(ByteBuffer buffer, Ukcp ukcp)
    {
        var payload = Parse(buffer);
        lock (_gate)
        {
            if (_seated.TryGetValue(ukcp, out var place))
            {
                if (payload is null)
                    return;
                ukcp.admit();
                place.Room.Receive(place.Seat, payload);
                if (place.Seat.State == SeatState.Finished)
                    _leftPartners.Remove(place.Seat.Uid);
            }
            else if (payload is not PlayerEnter request || !Admit(ukcp, request))
                _strangers.TurnedAway++;
        }
    }

    void KcpListener.handleException(Exception exception, Ukcp ukcp)
    {
        // Anybody can send datagrams; only what happens to a seated player is worth a line of its own.
        lock (_gate)
        {
            if (_seated.ContainsKey(ukcp))
                options.Log($"A match met an error: {exception.Message}");
            else
                _strangers.Malformed++;
        }
    }

    void KcpListener.handleClose(Ukcp ukcp)
    {
        lock (_gate)
        {
            if (_seated.Remove(ukcp, out var place))
            {
                place.Room.Leave(place.Seat);
                _sessionOf.Remove(place.Seat);
            }
            else if (!_dismissed.Remove(ukcp))
            {
                _strangers.Closed++;
                _closedSinceFlood++;
                _strangerClosedAt = options.Time.GetUtcNow();
            }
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
        config.AdmissionTimeoutMillis = SeatSeconds * 1000;

        // Bound to every address, the transport replies from the one that each player wrote to.
        var transport = new KcpServer
        {
            BindAddress = options.GameServerAddress?.Address is { } announced
                ? IPAddress.IsLoopback(announced)
                    ? announced
                    : IPAddress.Any
                : IPAddress.Loopback,
            MaxSessionsPerAddress = SessionsPerAddress,
        };
        transport.init(1, this, config, options.GameServerPort ?? options.GameServerAddress?.Port ?? 0);
        _summarisedAt = options.Time.GetUtcNow();
        _ticker = new Timer(_ => Tick(), null, TickInterval, TickInterval);
        return transport;
    }

    /// <summary>Where players find the game server: the announced address, on the bound port if it names none.</summary>
    private IPEndPoint Announced(IPEndPoint bound) =>
        options.GameServerAddress is not { } announced ? bound
        : announced.Port == 0 ? new IPEndPoint(announced.Address, bound.Port)
        : announced;

    /// <summary>False when the entry gets no seat.</summary>
    private bool Admit(Ukcp session, PlayerEnter request)
    {
        bool isWhoTheySay =
            request.AppId == Player.AppId && tokens.FindOwner(TokenKind.Access, request.Token) == request.Uid;
        if (
            !isWhoTheySay
            || _rooms.GetValueOrDefault(request.RoomId) is not { } room
            || room.Enter(request, message => session.write(ProtobufHelper.ToBytes(message))) is not { } seat
        )
            return false;
        // Displaced for a newcomer at this very moment, the session is closing: the seat goes as a lost player's does.
        if (!session.admit())
        {
            room.Leave(seat);
            return false;
        }
        _seated[session] = (room, seat);
        _sessionOf[seat] = session;
        return true;
    }

    /// <summary>Unseats the session and closes it; its peer hears nothing more and runs into its time-out.</summary>
    private void Dismiss(Ukcp session)
    {
        _seated.Remove(session);
        _dismissed.Add(session);
        session.close();
    }

    /// <summary>Forgets a room that is over. One that closed unfilled also lets go of whoever had entered it.</summary>
    private void CloseRoom(string id, Room room)
    {
        _rooms.Remove(id);
        foreach (var seat in room.Seats)
        {
            if (_seatOf.GetValueOrDefault(seat.Uid).Seat == seat)
                _seatOf.Remove(seat.Uid);
            if (!room.IsClosed)
                continue;
            if (seat.State == SeatState.Absent && room.PartnerOf(seat).State == SeatState.Playing)
                _leftPartners.Add(seat.Uid);
            if (_sessionOf.Remove(seat, out var session))
                Dismiss(session);
        }
    }

    // At most one line a minute, however many strangers there are.
    private void Summarise()
    {
        var now = options.Time.GetUtcNow();
        if (now - _summarisedAt < SummaryInterval)
            return;
        if (_strangers != default)
            options.Log(
                $"Peers without a seat, in the last {(int)(now - _summarisedAt).TotalMinutes} min: "
                    + $"{_strangers.Closed} sessions closed, {_strangers.TurnedAway} messages turned away, "
                    + $"{_strangers.Malformed} malformed datagrams."
            );
        (_strangers, _summarisedAt) = (default, now);
    }

    private void Tick()
    {
        lock (_gate)
        {
            foreach (var (id, room) in _rooms)
            {
                room.Tick();
                if (room.IsOver)
                    CloseRoom(id, room);
            }
            Summarise();
        }
        HandBackAfterFlood();
    }

    /// <summary>
    /// The collector would keep what a flood's sessions held for reuse, however long no other flood comes; once one has
    /// passed, that memory goes back to the system.
    /// </summary>
    private void HandBackAfterFlood()
    {
        lock (_gate)
        {
            if (_closedSinceFlood < FloodSessions || options.Time.GetUtcNow() - _strangerClosedAt < FloodCalm)
                return;
            _closedSinceFlood = 0;
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>What peers that hold no seat did since the last summary.</summary>
    private record struct Strangers(int Closed, int TurnedAway, int Malformed);
}
