/*
 * Plays versus matches end to end against a running TestServer. A test signs accounts in, asks for
 * a match over a WebSocket with Match or MatchOrClosed, and gets an Assignment that names a room
 * and a game server. A Client then connects to that server over KCP, enters the room and queues
 * what it hears. Next takes exactly the next queued message, so tests must read messages in the
 * order they are sent; PlayToTheEnd does so for a whole match. The last test books campaign scores
 * straight into the store instead. Each test has a server of its own.
 */
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Brix;
using Kav;
using LanternHunt.Backend.Versus;
using LanternHunt.Protocol;
using LanternHunt.Transport;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using ProtoBuf;

namespace LanternHunt.Backend.Tests;

public sealed class VersusServiceTests : IDisposable
{
    private const string AppId = "calico-lantern-hunt";

    /// <summary>
    /// Bounds the waits for a socket and for a single message, so an answer that never comes fails
    /// the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task Two_players_meet_in_a_room_that_only_their_own_tokens_open()
    {
        var (ann, bob) = (await _server.SignIn("ann"), await _server.SignIn("bob"));
        // A refused handshake and a socket closed without an assignment both surface as this
        // exception, so the test holds for either way of turning a token down.
        await Assert.ThrowsAsync<WebSocketException>(() => Match("wrong"));
        // Both must be asking at the same time to be paired, because an account that asks alone is
        // given the computer as its partner.
        var assignments = await Task.WhenAll(Match(ann.Token), Match(bob.Token));
        var room = assignments[0].Text(Assignment.RoomId);
        Assert.Equal((room, "false"), (assignments[1].Text(Assignment.RoomId), assignments[1].Text(Assignment.CoopAi)));

        using Client first = new(assignments[0]),
            second = new(assignments[1]);
        // Bytes that are no message, then bob's uid with ann's token, then a wrong room. The
        // session must survive all three, since the valid entry follows on it.
        first.Session.write([0xFF, 0xFF, 0xFF]);
        first.Enter(room, bob.Uid, ann.Token);
        first.Enter("another room", ann.Uid, ann.Token);
        first.Enter(room, ann.Uid, ann.Token);
        second.Enter(room, bob.Uid, bob.Token);

        // PlayerEntered is the first thing either client hears, which shows that the rejected
        // entries drew no reply. The two seats must have different numbers.
        Assert.NotEqual((await first.Next<PlayerEntered>()).Cid, (await second.Next<PlayerEntered>()).Cid);
        var start = await first.Next<GameStart>();
        Assert.Equal(3, start.LevelResources.DistinctBy(level => level.LevelId).Count());
        Assert.Equal(new[] { ann.Uid, bob.Uid }.Order(), start.PlayerEntereds.Select(player => player.Uid).Order());
        Assert.All(start.PlayerEntereds, player => Assert.Equal("", player.Token + player.AppId));
        first.Session.write(ProtobufHelper.ToBytes(new ClientMessage { Heartbeat = new() }));
        await first.Next<Heartbeat>();
    }

    [Fact]
    public async Task Matches_in_a_row_deal_pictures_new_to_both_players_even_on_a_store_from_before_and_after_a_restart()
    {
        var (ann, bob) = (await _server.SignIn("ann"), await _server.SignIn("bob"));
        // A store that an older server made has no such table.
        _server.Restart(() =>
        {
            var path = Path.Combine(_server.DataFolder, Database.FileName);
            // Without pooling the file is let go as soon as the connection is disposed, so no
            // handle is left open when the server uses the store again.
            using var store = new SqliteConnection($"Data Source={path};Pooling=False");
            store.Open();
            using var drop = new SqliteCommand("DROP TABLE IF EXISTS seen_pictures", store);
            drop.ExecuteNonQuery();
        });

        List<string[]> matches = [];
        for (var match = 0; match < 9; match++)
        {
            // The fifth match is the first after the restart and is compared with the second to
            // fourth, all dealt before it. It passes only if the pictures seen were kept in the
            // store.
            if (match == 4)
                _server.Restart();
            var assignments = await Task.WhenAll(Match(ann.Token), Match(bob.Token));
            var room = assignments[0].Text(Assignment.RoomId);
            using Client first = new(assignments[0]),
                second = new(assignments[1]);
            first.Enter(room, ann.Uid, ann.Token);
            second.Enter(room, bob.Uid, bob.Token);
            await first.Next<PlayerEntered>();
            var pictures = (await first.Next<GameStart>()).LevelResources.Select(level => level.LevelId).ToArray();

            // Only the last three matches count, nine pictures at three a match, so older pictures
            // may come back. The first round compares with nothing.
            Assert.Empty(pictures.Intersect(matches.TakeLast(3).SelectMany(seen => seen)));
            matches.Add(pictures);
        }
    }

    [Fact]
    public async Task A_match_is_played_to_its_end_while_strangers_on_other_machines_fill_the_table()
    {
        var (ann, bob) = (await _server.SignIn("ann"), await _server.SignIn("bob"));
        var assignments = await Task.WhenAll(Match(ann.Token), Match(bob.Token));
        var room = assignments[0].Text(Assignment.RoomId);
        // The table is filled before either player connects, so both have to find a place among
        // the strangers.
        using var flood = new Flood(IPEndPoint.Parse(assignments[0].Connection));
        await flood.FillTable();

        using Client first = new(assignments[0]),
            second = new(assignments[1]),
            forged = new(assignments[0]),
            empty = new(assignments[0]),
            others = new(assignments[0]),
            cloud = new(assignments[0]);
        // Four entries under ann's uid without her game token: an invented one, none, bob's, and
        // her own cloud token. They are sent ahead of her real entry, so a seat already taken
        // cannot be the reason for their refusal.
        forged.Enter(room, ann.Uid, "forged");
        empty.Enter(room, ann.Uid, "");
        others.Enter(room, ann.Uid, bob.Token);
        cloud.Enter(room, ann.Uid, ann.CloudToken);
        first.Enter(room, ann.Uid, ann.Token);
        second.Enter(room, bob.Uid, bob.Token);
        await PlayToTheEnd(first, second);
        flood.SendMalformed(100);
        // Runs on past the seat deadline, so that the server has to close the strangers' sessions
        // by itself and LongestLife can be measured.
        await flood.Outlast(TimeSpan.FromSeconds(GameServer.SeatSeconds + 3));

        // A machine's newcomers pass over its oldest strangers, so more were answered than the table holds at once.
        Assert.InRange(flood.Seated, Flood.Machines * GameServer.SessionsPerAddress, int.MaxValue);
        Assert.All(new[] { forged, empty, others, cloud }, client => Assert.False(client.HasHeard));
        // A session without a seat ends at the seat deadline; the 1.5 seconds are slack for
        // timing.
        Assert.InRange(flood.LongestLife, TimeSpan.Zero, TimeSpan.FromSeconds(GameServer.SeatSeconds + 1.5));
        // Turning the server's clock on by a minute brings the summary out. The whole flood must
        // give one log line, not one for each session or message.
        _server.Now += TimeSpan.FromMinutes(1);
        var summary = Assert.Single(await Logged());
        // Each number must start with a digit from 1 to 9, so a count of zero in any of the three
        // fails.
        Assert.Matches(
            "^Peers without a seat, .*: [1-9][0-9]* sessions closed, [1-9][0-9]* messages turned away, [1-9][0-9]* malformed",
            summary
        );
    }

    [Fact]
    public async Task A_second_match_making_replaces_the_first_and_one_account_holds_one_seat_however_often_it_asks()
    {
        var (ann, bob, mallory) = (
            await _server.SignIn("ann"),
            await _server.SignIn("bob"),
            await _server.SignIn("mal")
        );

        // Twelve at once: each replaces the one before, whose socket closes without a frame.
        var burst = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => MatchOrClosed(mallory.Token)));
        // Of twelve requests one gets a room and eleven end as null. Nobody else is asking, so the
        // partner is the computer.
        var only = Assert.Single(burst, assignment => assignment is not null)!;
        Assert.Equal("true", only.Text(Assignment.CoopAi));

        // Each room entered blind from another machine, and held with heartbeats: the newer seat ends the older.
        using var held = new Client(only, LoopbackCrowd.Machine(0));
        held.Enter(only.Text(Assignment.RoomId), mallory.Uid, mallory.Token);
        Assert.True(await held.IsAnswered());
        // Asked for while the first seat is still held, so the account now has a seat in one room
        // and an assignment to another.
        var again = await Match(mallory.Token);
        using var newer = new Client(again, LoopbackCrowd.Machine(1));
        newer.Enter(again.Text(Assignment.RoomId), mallory.Uid, mallory.Token);
        Assert.True(await newer.IsAnswered());
        // Silence is the sign that the older seat has ended, so this waits the full two seconds.
        Assert.False(await held.IsAnswered());

        // Both must land in the same room, undisturbed by the account that still holds a seat
        // elsewhere.
        var assignments = await Task.WhenAll(Match(ann.Token), Match(bob.Token));
        Assert.Equal(assignments[0].Text(Assignment.RoomId), assignments[1].Text(Assignment.RoomId));
        using Client first = new(assignments[0]),
            second = new(assignments[1]);
        first.Enter(assignments[0].Text(Assignment.RoomId), ann.Uid, ann.Token);
        second.Enter(assignments[1].Text(Assignment.RoomId), bob.Uid, bob.Token);
        await PlayToTheEnd(first, second);
    }

    [Fact]
    public async Task Real_pairs_are_paired_together_while_one_account_keeps_a_ticket_waiting_and_never_enters()
    {
        const int pairs = 4;
        var mallory = await _server.SignIn("mal");
        // The time limit ends the background loop even when an assertion fails before CancelAsync
        // is reached.
        using var stop = new CancellationTokenSource(Deadline);
        var waiting = Task.Run(async () =>
        {
            // Each request returns once it is assigned or closed, and the next follows at once, so
            // the account has a ticket waiting nearly all the time.
            while (!stop.IsCancellationRequested)
                await MatchOrClosed(mallory.Token);
        });
        // Gives the account a head start, so its ticket is already waiting when the first pair
        // asks.
        await Task.Delay(TimeSpan.FromSeconds(0.5));

        var together = 0;
        for (var pair = 0; pair < pairs; pair++)
        {
            // New accounts for each pair, so no earlier match or seat can influence the pairing.
            var (one, other) = (await _server.SignIn($"one {pair}"), await _server.SignIn($"other {pair}"));
            var assignments = await Task.WhenAll(Match(one.Token), Match(other.Token));
            if (assignments[0].Text(Assignment.RoomId) == assignments[1].Text(Assignment.RoomId))
                together++;
        }
        await stop.CancelAsync();
        // The loop checks the token only between requests. Its last one has to finish before the
        // burst, or it would be a sixth request from the same account.
        await waiting;

        // Only the first real player meets the account, whose seat then closes that room; it meets nobody after that.
        Assert.InRange(together, pairs - 1, pairs);
        // Waiting for the computer alone, it still has one ticket at a time.
        var burst = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => MatchOrClosed(mallory.Token)));
        Assert.Single(burst, assignment => assignment is not null);
    }

    [Fact]
    public async Task Players_behind_one_address_play_while_sockets_there_keep_opening_sessions()
    {
        var (ann, bob) = (await _server.SignIn("ann"), await _server.SignIn("bob"));
        var assignments = await Task.WhenAll(Match(ann.Token), Match(bob.Token));
        var room = assignments[0].Text(Assignment.RoomId);
        var server = IPEndPoint.Parse(assignments[0].Connection);
        var household = LoopbackCrowd.Machine(0);
        // Four sockets more than an address may hold sessions, so some are always waiting to take
        // a place that comes free.
        using var strangers = new LoopbackCrowd(1, GameServer.SessionsPerAddress + 4);
        using var stop = new CancellationTokenSource(Deadline);
        var heartbeat = ProtobufHelper.ToBytes(new ClientMessage { Heartbeat = new() });
        // A first segment from every socket every 10 ms: a place that comes free on the address is taken at once.
        var flood = Task.Run(async () =>
        {
            for (uint shard = 0; !stop.IsCancellationRequested; shard++)
            {
                foreach (var socket in strangers.Sockets)
                    socket.SendTo(ForgedDatagram.Of(shard, 0, 0, heartbeat), server);
                await Task.Delay(TimeSpan.FromMilliseconds(10));
            }
        });
        // Lets the flood occupy the address before the players arrive on it.
        await Task.Delay(TimeSpan.FromSeconds(0.5));

        using Client first = new(assignments[0], household),
            second = new(assignments[1], household);
        first.Enter(room, ann.Uid, ann.Token);
        second.Enter(room, bob.Uid, bob.Token);
        await PlayToTheEnd(first, second);
        await stop.CancelAsync();
        // The loop has to be over before the sockets are disposed at the end of the method, and
        // awaiting it also brings out an exception thrown inside it.
        await flood;
    }

    [Fact]
    public async Task Players_on_another_machine_play_with_a_game_server_announced_on_another_loopback_address()
    {
        // Port 0 lets the system choose a free port, which is why only the address part of the
        // connection is checked below.
        using var server = TestServer.With(options =>
            options with
            {
                GameServerAddress = new IPEndPoint(IPAddress.Parse("127.0.0.3"), 0),
            }
        );
        var (ann, bob) = (await server.SignIn("ann"), await server.SignIn("bob"));
        // The server has to be passed on here, as Match otherwise asks the one that belongs to the
        // test class.
        var assignments = await Task.WhenAll(Match(ann.Token, server), Match(bob.Token, server));
        Assert.StartsWith("127.0.0.3:", assignments[0].Connection);

        // The transport's client hears only the address that it wrote to.
        using Client first = new(assignments[0], LoopbackCrowd.Machine(0)),
            second = new(assignments[1], LoopbackCrowd.Machine(0));
        first.Enter(assignments[0].Text(Assignment.RoomId), ann.Uid, ann.Token);
        second.Enter(assignments[1].Text(Assignment.RoomId), bob.Uid, bob.Token);
        await PlayToTheEnd(first, second);
    }

    [Fact]
    public async Task An_award_waits_for_its_campaign_to_close_and_stays_claimed()
    {
        var ann = await _server.SignIn("ann");
        var campaigns = _server.Server.Services.GetRequiredService<CampaignStore>();
        // Scores of one player add up within a campaign: two bookings of 100 make 200, which beats
        // the rival's single 150 and gives rank 1.
        campaigns.Book(new("rival", "Rival", "FR"), 150);
        campaigns.Book(new(ann.Uid, "Ann", "NL"), 100);
        campaigns.Book(new(ann.Uid, "Ann", "NL"), 100);

        var boards = (await ann.Calls.Get("leaderboard/data")).Data;
        Assert.Null(boards[0]!["top"]);
        Assert.Equal(
            ("2027-03-08", 1, 200),
            (
                (string)boards[1]!["campaign"]!["campaign_id"]!,
                (int)boards[1]!["me"]!["rank"]!,
                (int)boards[1]!["me"]!["score"]!
            )
        );
        // The 200 points are on the board but not yet an award, because the campaign is still
        // running.
        Assert.Equal((0, 0), await Award());

        // Three weeks on the campaign has closed: the award is there with claim status 0. The
        // claim turns it to 1, which must survive the restart.
        _server.Now = _server.Now.AddDays(21);
        Assert.Equal((200, 0), await Award());
        await ann.Calls.Post("award/claim");
        _server.Restart();
        Assert.Equal((200, 1), await Award());

        async Task<(int, int)> Award()
        {
            var result = (await ann.Calls.Get("agon/latest_data")).Data;
            return ((int)result["award"]!, (int)result["claim_status"]!);
        }
    }

    /// <summary>
    /// Both clients must have sent their entry and read nothing yet. Every message is read in order
    /// from both inboxes, because one left unread would make the next call of Next fail on its
    /// type.
    /// </summary>
    private static async Task PlayToTheEnd(Client first, Client second)
    {
        await first.Next<PlayerEntered>();
        await second.Next<PlayerEntered>();
        var start = await first.Next<GameStart>();
        await second.Next<GameStart>();
        foreach (var level in start.LevelResources.Select(level => level.LevelId))
        {
            first.Send(new() { LevelPrepared = new() { Level = level } });
            second.Send(new() { LevelPrepared = new() { Level = level } });
            // Both have prepared the level before this waits, and both LevelStarts are taken so
            // that the relayed finds come next in the second inbox.
            await Task.WhenAll(first.Next<LevelStart>(), second.Next<LevelStart>());
            var points = start.LevelResources.Single(each => each.LevelId == level).DiffCount;
            for (var point = 1; point <= points; point++)
                first.Send(
                    new()
                    {
                        PointFound = new()
                        {
                            Level = level,
                            PointId = point,
                            Combo = 1,
                        },
                    }
                );
            // Only the partner hears a find, so the second client reads all of them while the
            // first has none to read.
            for (var point = 1; point <= points; point++)
                await second.Next<PointFound>();
            first.Send(new() { LevelEnd = new() { Level = level } });
            second.Send(new() { LevelEnd = new() { Level = level } });
        }
        first.Send(new() { AllLevelEnd = new() { TimeSpent = 30 } });
        second.Send(new() { AllLevelEnd = new() { TimeSpent = 30 } });
        await Task.WhenAll(first.Next<GameFinish>(), second.Next<GameFinish>());
    }

    private async Task<string[]> Logged()
    {
        // A wait in real time, as turning the server's clock does not give its background work
        // time to write the line.
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        return [.. _server.LogLines];
    }

    private async Task<Assignment> Match(string token, TestServer? server = null) =>
        await MatchOrClosed(token, server) ?? throw new WebSocketException("Closed without an assignment.");

    /// <summary>Null when the service closes the socket without a frame.</summary>
    private async Task<Assignment?> MatchOrClosed(string token, TestServer? server = null)
    {
        using var deadline = new CancellationTokenSource(Deadline);
        using var socket = new ClientWebSocket();
        // Connects directly instead of through a proxy set up on the machine.
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("X-APP-ID", AppId);
        socket.Options.SetRequestHeader("X-ACCESS-TOKEN", token);
        // Turns http into ws, and https into wss. The url has to end in a slash, since the path is
        // appended as it stands.
        var url = (server ?? _server).Server.Url.Replace("http", "ws") + "matchmake";
        await socket.ConnectAsync(new Uri(url), deadline.Token);
        var frame = new byte[1024];
        // A single receive is taken as the whole answer, so an assignment has to fit into the 1024
        // bytes.
        var received = await socket.ReceiveAsync(frame, deadline.Token);
        if (received.MessageType == WebSocketMessageType.Close)
            return null;
        // The message is preceded by its length as a varint, so a plain Deserialize would misread
        // the frame.
        return Serializer.DeserializeWithLengthPrefix<Assignment>(
            new MemoryStream(frame, 0, received.Count),
            PrefixStyle.Base128
        );
    }

    /// <summary>
    /// The transport calls the handlers, which only write to the channel, and the test reads from
    /// it at its own pace.
    /// </summary>
    private sealed class Client : KcpListener, IDisposable
    {
        private readonly KcpClient _transport = new();
        private readonly Channel<ServerMessage> _inbox = Channel.CreateUnbounded<ServerMessage>();

        /// <param name="from">The address of the machine it runs on; any by default.</param>
        public Client(Assignment assignment, IPAddress? from = null)
        {
            var config = VersusChannel.CreateConfig();
            _transport.init(config);
            // Port 0 gives each client a port of its own. Different loopback addresses make
            // clients look like different machines to the server's limits per address.
            var local = new IPEndPoint(from ?? IPAddress.Any, 0);
            Session = _transport.connect(local, IPEndPoint.Parse(assignment.Connection), config, this);
        }

        public Ukcp Session { get; }

        /// <summary>
        /// Counts unread messages, so it answers for the whole life of a client only if nothing has
        /// been read from it.
        /// </summary>
        public bool HasHeard => _inbox.Reader.Count > 0;

        public void Enter(string room, string uid, string token) =>
            Send(
                new ClientMessage
                {
                    PlayerEnter = new()
                    {
                        RoomId = room,
                        Uid = uid,
                        AppId = AppId,
                        Token = token,
                    },
                }
            );

        public void Send(ClientMessage message) => Session.write(ProtobufHelper.ToBytes(message));

        /// <summary>Whether a heartbeat sent now is answered within two seconds.</summary>
        public async Task<bool> IsAnswered()
        {
            // Empties the inbox first, so that the reply to an earlier heartbeat is not taken for
            // the answer to this one.
            while (_inbox.Reader.TryRead(out _)) { }
            Send(new() { Heartbeat = new() });
            using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            try
            {
                // Other messages are skipped, and the two seconds cover all the reads together. A
                // failure of the transport is not caught here and fails the test.
                while ((await _inbox.Reader.ReadAsync(wait.Token)).Payload is not Heartbeat) { }
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        /// <summary>
        /// IsType wants the exact type, so an unexpected message fails the test instead of being
        /// passed over.
        /// </summary>
        public async Task<T> Next<T>() =>
            Assert.IsType<T>((await _inbox.Reader.ReadAsync().AsTask().WaitAsync(Deadline)).Payload);

        public void Dispose() => _transport.stop();

        public void handleReceive(ByteBuffer buffer, Ukcp ukcp) =>
            _inbox.Writer.TryWrite(ProtobufHelper.FromBytes<ServerMessage>(buffer.Readable.ToArray()));

        /// <summary>
        /// Completing the channel with the exception makes a waiting Next fail at once instead of
        /// running into the deadline.
        /// </summary>
        public void handleException(Exception exception, Ukcp ukcp) => _inbox.Writer.TryComplete(exception);

        public void onConnected(Ukcp ukcp) { }

        /// <summary>
        /// The inbox stays open, so a session that was closed shows up as silence and not as an
        /// error.
        /// </summary>
        public void handleClose(Ukcp ukcp) { }
    }
}
