using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LanternHunt.Backend;
using LanternHunt.Backend.Versus;
using Microsoft.Extensions.DependencyInjection;

namespace LanternHunt.Benchmarks;

/// <summary>
/// The server in a process of its own, while strangers on 256 other loopback machines park what they can in 4,096
/// sessions: the first fragment of a message, then later segments but never the second, each in a shard group of its
/// own. FLOOD_SESSIONS and FLOOD_DEPTH change their number and how many datagrams each sends.
/// </summary>
internal static class FloodBenchmark
{
    public const string Switch = "--flood-server";

    private const string Collect = "collect";
    private const int Machines = 256;
    private const int Batch = 256;
    private const double MostGrowthMegabytes = 100;

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan PastDeadline = TimeSpan.FromSeconds(GameServer.SeatSeconds + 5);

    public static IEnumerable<Figure> Run()
    {
        var sessions = Setting("FLOOD_SESSIONS", 4096);
        var depth = Setting("FLOOD_DEPTH", 32);
        using var folder = new TempFolder();
        using var server = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [Switch, folder.Root])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        var gameServer = IPEndPoint.Parse(server.StandardOutput.ReadLine()!);

        var heapBefore = Collected(server);
        var before = Resident(server);
        yield return new Figure("Server resident before the strangers", before, "MB");

        using var crowd = new LoopbackCrowd(Machines, (sessions + Machines - 1) / Machines);
        var strangers = crowd.Sockets[..sessions];
        var started = Stopwatch.GetTimestamp();
        for (var index = 0; index < depth; index++)
            Send(strangers, ForgedDatagram.Parking(index), gameServer);
        var parkedIn = Stopwatch.GetElapsedTime(started);
        Thread.Sleep(Settle);
        var parked = Resident(server) - before;
        if (Stopwatch.GetElapsedTime(started) >= TimeSpan.FromSeconds(GameServer.SeatSeconds))
            throw new TimeoutException("The first sessions were closed before the reading, so it means nothing.");
        yield return new Figure($"Growth, {sessions} sessions parking {depth} datagrams", parked, "MB")
        {
            AtMost = MostGrowthMegabytes,
        };
        yield return new Figure("Growth for each session", parked * 1000 / sessions, "kB");
        yield return new Figure("Time to park them", parkedIn.TotalSeconds, "s");

        Thread.Sleep(PastDeadline);
        yield return new Figure($"Growth {PastDeadline.TotalSeconds:N0} s later", Resident(server) - before, "MB");
        var heapAfter = Collected(server);
        yield return new Figure("Growth after a full collection", Resident(server) - before, "MB");
        yield return new Figure("Growth of the live heap", heapAfter - heapBefore, "MB");
        server.StandardInput.Close();
        server.WaitForExit();
    }

    /// <summary>The child: the server with a room open. It writes the game server's address, collects when asked.</summary>
    public static int Serve(string dataFolder)
    {
        using var server = BackendServer.Start(new BackendOptions(dataFolder) { Log = _ => { } });
        var room = server.Services.GetRequiredService<GameServer>().OpenRoom("host");
        Console.WriteLine(room.Connection);
        while (Console.ReadLine() is Collect)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Console.WriteLine(GC.GetTotalMemory(forceFullCollection: false));
        }
        return 0;
    }

    /// <summary>Has the child collect, and returns its live heap in MB.</summary>
    private static double Collected(Process server)
    {
        server.StandardInput.WriteLine(Collect);
        return long.Parse(server.StandardOutput.ReadLine()!) / 1e6;
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;

    private static void Send(Socket[] sockets, byte[] datagram, IPEndPoint to)
    {
        for (var i = 0; i < sockets.Length; i++)
        {
            sockets[i].SendTo(datagram, to);
            // The server's socket would drop much of a burst that outran its receive buffer.
            if (i % Batch == Batch - 1)
                Thread.Sleep(1);
        }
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
}
