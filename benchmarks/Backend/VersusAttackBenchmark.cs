using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using Brix;
using Kav;
using LanternHunt.Backend;
using LanternHunt.Protocol;

namespace LanternHunt.Benchmarks;

/// <summary>
/// The server in a process of its own, against one cheap source that takes what every player shares: one account
/// that match-makes again and again and holds what seats it gets; one account that keeps a ticket waiting; sockets on
/// the players' own address that keep opening sessions. Real players play matches meanwhile. ATTACK_TICKETS sets how
/// often the one account match-makes at once.
/// </summary>
internal static class VersusAttackBenchmark
{
    public const string Switch = "--versus-server";

    private const int Machines = 263;
    private const int RealMatches = 3;
    private const int RealPairs = 10;
    private const int HouseholdSockets = 16;

    // After the shard's header of 8 bytes, the segment's field that acknowledges all before it.
    private const int UnaOffset = 8 + 16;

    private static readonly TimeSpan MatchDeadline = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan HeartbeatRound = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan SeatsTaken = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Run()
    {
        var tickets = int.TryParse(Environment.GetEnvironmentVariable("ATTACK_TICKETS"), out var set) ? set : 4200;
        using var folder = new TempFolder();
        using var server = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [Switch, folder.Root])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        var url = server.StandardOutput.ReadLine()!;
        var before = Resident(server);
        yield return new Figure("Server resident before the attacks", before, "MB");

        var (figures, seatsHeld) = Seats(url, tickets).GetAwaiter().GetResult();
        foreach (var figure in figures)
            yield return figure;
        yield return new Figure("Growth while the seats are held", Resident(server) - before, "MB");
        using (seatsHeld) { }

        yield return new Figure($"Of {RealPairs} real pairs, paired together", Queue(url).GetAwaiter().GetResult(), "");
        yield return new Figure(
            $"Of {RealMatches} matches behind a flooded address, played",
            SharedAddress(url).GetAwaiter().GetResult(),
            ""
        );
        yield return new Figure("Growth at the end", Resident(server) - before, "MB");
        server.StandardInput.Close();
        server.WaitForExit();
    }

    /// <summary>The child: the server alone on loopback, which writes its address.</summary>
    public static int Serve(string dataFolder)
    {
        using var server = BackendServer.Start(new BackendOptions(dataFolder) { Log = _ => { } });
        server.Ready.Wait();
        Console.WriteLine(server.Url);
        while (Console.ReadLine() is not null) { }
        return 0;
    }

    /// <summary>One account match-makes that often at once and enters every room it gets, blind and from many machines.</summary>
    private static async Task<(List<Figure>, IDisposable)> Seats(string url, int tickets)
    {
        var mallory = await VersusPlayer.SignIn(url, "seats");
        var started = Stopwatch.GetTimestamp();
        var rooms = (
            await Task.WhenAll(
                Enumerable.Range(0, tickets).Select(_ => VersusPlayer.Match(url, mallory.Token, MatchDeadline))
            )
        )
            .OfType<Assignment>()
            .ToArray();
        var matchedIn = Stopwatch.GetElapsedTime(started);
        var crowd = new LoopbackCrowd(Machines, (Math.Max(rooms.Length, 1) + Machines - 1) / Machines);
        var holding = new CancellationTokenSource();
        var answered = new int[1];
        var heartbeats = Task.Run(() => HoldSeats(crowd, rooms, mallory, answered, holding.Token));
        await Task.Delay(SeatsTaken);

        // One pair at a time, so that each pair meets each other and not another pair's player.
        var played = new List<bool>();
        for (var match = 0; match < RealMatches; match++)
            played.Add(
                await VersusPlayer.PlayAMatch(
                    url,
                    [$"seat {match} a", $"seat {match} b"],
                    LoopbackCrowd.Machine(Machines + match),
                    MatchDeadline
                )
            );
        List<Figure> figures =
        [
            new($"Rooms from {tickets} match-makings of one account", rooms.Length, ""),
            new("Time for them", matchedIn.TotalSeconds, "s"),
            new("Of its sessions in them, answered", answered[0], ""),
            new($"Of {RealMatches} real matches meanwhile, played", played.Count(each => each), ""),
        ];
        return (
            figures,
            new Stop(() =>
            {
                holding.Cancel();
                heartbeats.Wait();
                crowd.Dispose();
            })
        );
    }

    /// <summary>
    /// Enters each room from a socket of its own, again until it is answered, then sends a heartbeat a second and
    /// acknowledges what it hears, as a game would. Notes how many sockets were answered in the last round.
    /// </summary>
    private static async Task HoldSeats(
        LoopbackCrowd crowd,
        Assignment[] rooms,
        (string Uid, string Token) account,
        int[] answered,
        CancellationToken stop
    )
    {
        var heartbeat = ProtobufHelper.ToBytes(new ClientMessage { Heartbeat = new() });
        var nextSn = new uint[rooms.Length];
        for (uint round = 0; !stop.IsCancellationRequested; round++)
        {
            for (var i = 0; i < rooms.Length; i++)
            {
                var payload = nextSn[i] == 0 ? Entry(rooms[i], account) : heartbeat;
                var datagram = ForgedDatagram.Of(round, nextSn[i], 0, payload);
                // Acknowledges all that the server sent, so that the seat is held as a game holds it.
                BinaryPrimitives.WriteUInt32LittleEndian(datagram.AsSpan(UnaOffset), uint.MaxValue / 2);
                crowd.Sockets[i].SendTo(datagram, IPEndPoint.Parse(rooms[i].Connection));
                // The server's socket would drop much of a burst that outran its receive buffer.
                if (i % 64 == 63)
                    await Task.Delay(TimeSpan.FromMilliseconds(2));
            }
            try
            {
                await Task.Delay(HeartbeatRound, stop);
            }
            catch (OperationCanceledException) { }
            // Once answered, a socket goes on to its next segment whatever it hears.
            var heard = 0;
            for (var i = 0; i < rooms.Length; i++)
            {
                var isAnswered = crowd.WasAnswered(i);
                heard += isAnswered ? 1 : 0;
                if (isAnswered || nextSn[i] > 0)
                    nextSn[i]++;
            }
            answered[0] = heard;
        }
    }

    private static byte[] Entry(Assignment room, (string Uid, string Token) account) =>
        ProtobufHelper.ToBytes(
            new ClientMessage
            {
                PlayerEnter = new()
                {
                    RoomId = room.Text(Assignment.RoomId),
                    Uid = account.Uid,
                    AppId = "calico-lantern-hunt",
                    Token = account.Token,
                },
            }
        );

    /// <summary>One account keeps a ticket waiting, and opens another whenever it is answered; it never enters.</summary>
    private static async Task<int> Queue(string url)
    {
        var mallory = await VersusPlayer.SignIn(url, "queue");
        using var stop = new CancellationTokenSource();
        var waiting = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
                await VersusPlayer.Match(url, mallory.Token, MatchDeadline);
        });
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        var together = 0;
        for (var pair = 0; pair < RealPairs; pair++)
        {
            var accounts = await Task.WhenAll(
                VersusPlayer.SignIn(url, $"queue {pair} a"),
                VersusPlayer.SignIn(url, $"queue {pair} b")
            );
            var rooms = await Task.WhenAll(accounts.Select(each => VersusPlayer.Match(url, each.Token, MatchDeadline)));
            if (rooms is [{ } one, { } other] && one.Text(Assignment.RoomId) == other.Text(Assignment.RoomId))
                together++;
        }
        await stop.CancelAsync();
        await waiting;
        return together;
    }

    /// <summary>Sockets on the players' own address send first segments, 800 a second, while they play in turn.</summary>
    private static async Task<int> SharedAddress(string url)
    {
        var gameServer = await GameServerOf(url);
        using var household = new LoopbackCrowd(1, HouseholdSockets);
        var address = LoopbackCrowd.Machine(0);
        using var stop = new CancellationTokenSource();
        var heartbeat = ProtobufHelper.ToBytes(new ClientMessage { Heartbeat = new() });
        var flood = Task.Run(async () =>
        {
            for (uint shard = 0; !stop.IsCancellationRequested; shard++)
            {
                foreach (var socket in household.Sockets)
                    socket.SendTo(ForgedDatagram.Of(shard, 0, 0, heartbeat), gameServer);
                await Task.Delay(TimeSpan.FromMilliseconds(20));
            }
        });
        await Task.Delay(TimeSpan.FromSeconds(1));
        var played = 0;
        for (var match = 0; match < RealMatches; match++)
            if (await VersusPlayer.PlayAMatch(url, [$"home {match} a", $"home {match} b"], address, MatchDeadline))
                played++;
        await stop.CancelAsync();
        await flood;
        return played;
    }

    /// <summary>The game server's address, from a match with the computer.</summary>
    private static async Task<IPEndPoint> GameServerOf(string url)
    {
        var account = await VersusPlayer.SignIn(url, "finder");
        var room = await VersusPlayer.Match(url, account.Token, MatchDeadline);
        return IPEndPoint.Parse(room!.Connection);
    }

    /// <summary>The median of a few readings, in MB.</summary>
    private static double Resident(Process server)
    {
        List<double> readings = [];
        for (var i = 0; i < 5; i++)
        {
            server.Refresh();
            readings.Add(server.WorkingSet64 / 1e6);
            Thread.Sleep(100);
        }
        return readings.Median();
    }

    private sealed class Stop(Action stop) : IDisposable
    {
        public void Dispose() => stop();
    }
}
