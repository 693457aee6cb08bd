using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace LanternHunt.Transport.Tests;

public class LoopbackTests : LeakChecked
{
    private readonly Stack<Action> _stops = new();
    private readonly Recorder _atServer = Recorder.Echoing();

    [Fact]
    public void A_hundred_clients_on_one_conversation_id_each_get_their_own_echoes()
    {
        const int messageCount = 20;
        var server = Serve(Configs.With(Options.Fec), workers: 2);
        var clients = Enumerable
            .Range(0, 100)
            .Select(_ => Connect(server.LocalEndPoints[0], Configs.With(Options.Fec | Options.ByConv)))
            .ToArray();
        var random = new Random(1);
        var sent = Array.ConvertAll(
            clients,
            _ => Enumerable.Range(0, messageCount).Select(_ => Bytes(random, random.Next(1, 900))).ToList()
        );

        foreach (var (client, messages) in clients.Zip(sent))
            messages.ForEach(message => client.Session.write(message));
        WaitUntil(() => clients.All(client => client.Heard.Messages.Count == messageCount));

        Assert.All(clients, (client, i) => Assert.Equal(sent[i], client.Heard.Messages));
        server.stop();
        Assert.Equal((100, 100), (_atServer.Connected.Count, _atServer.Closed.Count));
        Assert.Empty(_atServer.Errors);
    }

    [Theory]
    [InlineData(Options.ByConv)]
    [InlineData(Options.ByConv | Options.Crc)]
    [InlineData(Options.ByConv | Options.Crc | Options.Fec)]
    public void A_session_routed_by_conversation_survives_a_change_of_port(Options options)
    {
        var server = Serve(Configs.With(options));
        var config = Configs.With(options);
        config.Conv = 77;
        var (client, session, heard) = Connect(server.LocalEndPoints[0], config);
        Echo(session, heard);
        var oldChannel = session.user().Channel;

        client.reconnect(session);
        Echo(session, heard);

        Assert.NotSame(oldChannel, session.user().Channel);
        Assert.Equal(77, Assert.Single(_atServer.Connected).getConv());
    }

    [Theory]
    [InlineData(Options.Plain)]
    [InlineData(Options.ByConv)]
    public void The_client_ignores_everyone_but_its_server(Options options)
    {
        using var peer = RawSocket();
        using var stranger = RawSocket();
        var (_, session, heard) = Connect((IPEndPoint)peer.LocalEndPoint!, Configs.With(options));
        var client = new IPEndPoint(IPAddress.Loopback, session.user().LocalAddress.Port);

        stranger.SendTo(Push(sn: 0, payload: 66), client);
        peer.SendTo([1], client);
        peer.SendTo(Push(sn: 0, payload: 1), client);

        WaitUntil(() => !heard.Messages.IsEmpty);
        Assert.Equal(
            [
                [1],
            ],
            heard.Messages
        );
    }

    [Theory]
    [InlineData(Options.Plain)]
    [InlineData(Options.ByConv | Options.Crc | Options.Fec)]
    public void Rubbish_of_any_length_and_a_vanished_peer_leave_the_server_working(Options options)
    {
        var server = Serve(Configs.With(options));
        var address = server.LocalEndPoints[0];
        var random = new Random(1);
        using (var attacker = RawSocket())
        {
            foreach (var length in Enumerable.Range(0, 60).Concat([2047, 2048, 2049, 9000]))
            {
                attacker.SendTo(Bytes(random, length), address);
                attacker.SendTo(new byte[length], address);
            }
        }
        var (vanishing, itsSession, itHeard) = Connect(address, Configs.With(options));
        Echo(itsSession, itHeard);
        vanishing.stop();
        _atServer.Connected.Last().write([1]);

        var config = Configs.With(options);
        config.Conv = config.UseConvChannel ? 5 : 0;
        var (_, session, heard) = Connect(address, config);
        Echo(session, heard);

        Assert.All(_atServer.Errors, error => Assert.IsType<IOException>(error));
    }

    [Fact]
    public void Only_a_first_segment_opens_a_session_and_only_while_there_is_room()
    {
        var server = Serve(Configs.With(), maxSessions: 1);
        var address = server.LocalEndPoints[0];
        using var midway = RawSocket();
        using var first = RawSocket();
        using var second = RawSocket();

        midway.SendTo(Push(sn: 1, payload: 1), address);
        first.SendTo(Push(sn: 0, payload: 2), address);
        second.SendTo(Push(sn: 0, payload: 3), address);
        first.SendTo(Push(sn: 1, payload: 4), address);
        WaitUntil(() => _atServer.Messages.Count == 2);
        Assert.Single(_atServer.Connected).close();
        WaitUntil(() => server.SessionCount == 0);
        second.SendTo(Push(sn: 0, payload: 5), address);
        WaitUntil(() => _atServer.Messages.Count == 3);

        Assert.Equal(
            [
                [2],
                [4],
                [5],
            ],
            _atServer.Messages
        );
    }

    [Fact]
    public void A_newcomer_displaces_the_oldest_session_on_probation_of_its_address_and_then_of_the_full_table()
    {
        const byte admitted = 99;
        var config = Configs.With();
        config.AdmissionTimeoutMillis = 60_000;
        _atServer.OnReceive = (message, session) =>
        {
            if (message.Readable[0] == admitted)
                session.admit();
        };
        var server = Serve(config, maxSessions: 6, perAddress: 2);
        var address = server.LocalEndPoints[0];
        using var machines = new LoopbackCrowd(machines: 2, socketsEach: 6);
        var (household, other) = (machines.Sockets[..6], machines.Sockets[6..]);

        // Three players behind one address, more than its share: admitted sessions do not count against it.
        foreach (var (player, i) in household[..3].Select((socket, i) => (socket, i)))
        {
            player.SendTo(Push(sn: 0, payload: admitted), address);
            WaitUntil(() => _atServer.Messages.Count == i + 1);
        }
        foreach (var (stranger, i) in household[3..].Concat(other[..2]).Select((socket, i) => (socket, i + 3)))
            stranger.SendTo(Push(sn: 0, payload: (byte)i), address);
        WaitUntil(() => _atServer.Messages.Count == 8 && _atServer.Closed.Count == 2);

        // The household's third stranger passes over its first; the other machine's second finds the table full.
        Assert.Equal([admitted, admitted, admitted, 3, 4, 5, 6, 7], _atServer.Messages.Select(message => message[0]));
        Assert.Equal(
            [3, 4],
            _atServer.Closed.Select(session =>
                Array.FindIndex(machines.Sockets, socket => socket.LocalEndPoint!.Equals(session.user().RemoteAddress))
            )
        );
        Assert.Equal(6, server.SessionCount);
    }

    [Fact]
    public void A_newcomer_passes_over_a_session_only_after_the_entry_that_it_had_sent_was_judged()
    {
        const byte entry = 99;
        var config = Configs.With();
        config.AdmissionTimeoutMillis = 60_000;
        using var judging = new ManualResetEventSlim();
        var admitted = new ConcurrentQueue<bool>();
        _atServer.OnReceive = (message, session) =>
        {
            if (message.Readable[0] != entry)
                return;
            // A slow check of the entry, during which a newcomer from the same address comes.
            judging.Wait(TimeSpan.FromSeconds(10));
            admitted.Enqueue(session.admit());
        };
        // The newcomer's session is told of on the other executor, while the first one's is busy.
        var server = Serve(config, workers: 2, perAddress: 1);
        var address = server.LocalEndPoints[0];
        using var household = new LoopbackCrowd(machines: 1, socketsEach: 2);

        household.Sockets[0].SendTo(Push(sn: 0, payload: entry), address);
        WaitUntil(() => _atServer.Messages.Count == 1);
        household.Sockets[1].SendTo(Push(sn: 0, payload: 5), address);
        WaitUntil(() => _atServer.Connected.Count == 2);
        judging.Set();
        WaitUntil(() => !admitted.IsEmpty && _atServer.Messages.Count == 2);

        Assert.Equal([true], admitted);
        Assert.Empty(_atServer.Closed);
        Assert.Equal(2, server.SessionCount);
    }

    [Fact]
    public void A_server_bound_to_every_address_replies_from_the_one_that_each_peer_wrote_to()
    {
        var server = new KcpServer { BindAddress = IPAddress.Any };
        server.init(1, _atServer, Configs.With(Options.Fec), 0);
        _stops.Push(server.stop);
        var port = server.LocalEndPoints[0].Port;

        // The client hears only the address it wrote to, as a peer behind a firewall or a router would.
        foreach (var host in new[] { 3, 4, 3 })
        {
            var config = Configs.With(Options.Fec | Options.ByConv);
            var (client, heard) = (new KcpClient(), new Recorder());
            client.init(config);
            _stops.Push(client.stop);
            var session = client.connect(
                new IPEndPoint(LoopbackCrowd.Machine(0), 0),
                new IPEndPoint(IPAddress.Parse($"127.0.0.{host}"), port),
                config,
                heard
            );
            Echo(session, heard);
            Echo(session, heard);
        }
        Assert.Empty(_atServer.Errors);
    }

    [Fact]
    public void Stopping_sends_what_was_written_closes_once_and_ends_the_threads()
    {
        var server = Serve(Configs.With());
        var (client, session, heard) = Connect(server.LocalEndPoints[0], Configs.With());
        Thread? executor = null;
        heard.OnClose = () => executor = Thread.CurrentThread;
        Assert.Throws<InvalidOperationException>(() => client.reconnect(session));

        session.write([9]);
        client.stop();
        client.stop();

        Assert.Single(heard.Closed);
        Assert.False(executor!.IsAlive);
        WaitUntil(() => _atServer.Messages.Count == 1);
    }

    [Fact]
    public void A_listener_may_stop_its_own_client()
    {
        var server = Serve(Configs.With());
        var (client, session, heard) = Connect(server.LocalEndPoints[0], Configs.With());
        Thread? executor = null;
        heard.OnReceive = (_, _) =>
        {
            executor = Thread.CurrentThread;
            client.stop();
        };

        session.write([1]);

        WaitUntil(() => executor is { IsAlive: false });
        Assert.Single(heard.Closed);
    }

    [Fact]
    public void A_port_that_is_taken_fails_the_start()
    {
        using var holder = RawSocket();
        var server = new KcpServer { BindAddress = IPAddress.Loopback };

        Assert.Throws<SocketException>(() =>
            server.init(1, _atServer, Configs.With(), 0, ((IPEndPoint)holder.LocalEndPoint!).Port)
        );
    }

    protected override void TearDown()
    {
        while (_stops.TryPop(out var stop))
            stop();
    }

    private static Socket RawSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private static byte[] Push(uint sn, byte payload)
    {
        var header = new byte[SegmentHeader.Size];
        new SegmentHeader
        {
            Cmd = Kcp.IKCP_CMD_PUSH,
            Wnd = 32,
            Sn = sn,
            Len = 1,
        }.Write(header);
        return [.. header, payload];
    }

    private static void Echo(Ukcp session, Recorder heard)
    {
        var before = heard.Messages.Count;
        session.write([1, 2, 3]);
        WaitUntil(() => heard.Messages.Count > before);
    }

    private KcpServer Serve(ChannelConfig config, int workers = 1, int maxSessions = 1000, int perAddress = 1000)
    {
        var server = new KcpServer
        {
            BindAddress = IPAddress.Loopback,
            MaxSessions = maxSessions,
            MaxSessionsPerAddress = perAddress,
        };
        server.init(workers, _atServer, config, 0);
        _stops.Push(server.stop);
        return server;
    }

    private (KcpClient Client, Ukcp Session, Recorder Heard) Connect(IPEndPoint server, ChannelConfig config)
    {
        var (client, heard) = (new KcpClient(), new Recorder());
        client.init(config);
        _stops.Push(client.stop);
        return (client, client.connect(server, config, heard), heard);
    }
}
