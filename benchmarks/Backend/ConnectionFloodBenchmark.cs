using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LanternHunt.Backend;

namespace LanternHunt.Benchmarks;

/// <summary>
/// The server in a process of its own, while strangers on 64 other loopback machines open 19,000 connections, each
/// with a request whose headers and first 16 kB of body arrive and the rest never does. FLOOD_CONNECTIONS changes
/// their number; the file descriptors of one process allow a little under 20,000.
/// </summary>
internal static class ConnectionFloodBenchmark
{
    public const string Switch = "--http-server";

    private const int Machines = 64;
    private const int PlayerMachine = 250;
    private const int BodyBytesSent = 16 * 1024;

    private static readonly TimeSpan PlayerPatience = TimeSpan.FromSeconds(5);
    private static readonly byte[] Start = Encoding.ASCII.GetBytes(
        "POST /auth/api/v1/tokens/provider/secret HTTP/1.1\r\nHost: lantern\r\nContent-Type: application/json\r\n"
            + "Content-Length: 200000\r\n\r\n{\"secret\":\""
    );

    public static IEnumerable<Figure> Run()
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable("FLOOD_CONNECTIONS"), out var n) ? n : 19_000;
        using var folder = new TempFolder();
        using var server = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [Switch, folder.Root])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        var url = new Uri(server.StandardOutput.ReadLine()!);
        var at = new IPEndPoint(IPAddress.Parse(url.Host), url.Port);
        var player = url.ToString();
        var descriptors = Descriptors(server);
        yield return new Figure("Server resident before the strangers", Resident(server), "MB");
        yield return new Figure("Player's answer, quiet", PlayerTime(player).TotalSeconds, "s");

        var opening = Stopwatch.StartNew();
        var sockets = Open(count, at).GetAwaiter().GetResult();
        yield return new Figure($"Time to open {count} half-sent requests", opening.Elapsed.TotalSeconds, "s");
        yield return new Figure("  of which the server holds", Descriptors(server) - descriptors, "");
        yield return new Figure("Server resident during the flood", Resident(server), "MB");
        yield return new Figure("Player's answer during the flood (-1: none)", PlayerTime(player).TotalSeconds, "s");

        foreach (var socket in sockets)
            socket.Dispose();
        var stopped = Stopwatch.StartNew();
        var after = PlayerTime(player);
        yield return new Figure("Player's answer once the strangers stop (-1: none)", after.TotalSeconds, "s")
        {
            AtMost = 1,
            AtLeast = 0,
        };
        yield return new Figure("Server still running (1: yes)", server.HasExited ? 0 : 1, "") { AtLeast = 1 };
        yield return new Figure("Server resident after", Resident(server), "MB");
        server.StandardInput.Close();
        server.WaitForExit();
    }

    /// <summary>The child: the server alone, which writes its address and serves until its input closes.</summary>
    public static int Serve(string dataFolder)
    {
        using var server = BackendServer.Start(new BackendOptions(dataFolder) { Log = _ => { } });
        server.Ready.Wait();
        Console.WriteLine(server.Url);
        while (Console.ReadLine() is not null) { }
        return 0;
    }

    private static async Task<List<Socket>> Open(int count, IPEndPoint at)
    {
        var body = Enumerable.Repeat((byte)'x', BodyBytesSent).ToArray();
        List<Socket> sockets = [];
        for (var index = 0; index < count; index++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            sockets.Add(socket);
            try
            {
                socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)(2 + index % Machines)]), 0));
                await socket.ConnectAsync(at);
                await socket.SendAsync(Start);
                _ = socket.SendAsync(body);
            }
            catch (SocketException) { }
        }
        return sockets;
    }

    /// <summary>The files and sockets that the server has open, where the system tells.</summary>
    private static int Descriptors(Process server)
    {
        var folder = $"/proc/{server.Id}/fd";
        return Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder).Length : -1;
    }

    /// <summary>
    /// The time of one small request on a new connection, or -1 s when none came within the player's patience.
    /// </summary>
    private static TimeSpan PlayerTime(string url)
    {
        using var player = PaintingFloodBenchmark.Client(PlayerMachine, url);
        var started = Stopwatch.StartNew();
        while (started.Elapsed < PlayerPatience)
        {
            try
            {
                using var cancel = new CancellationTokenSource(PlayerPatience - started.Elapsed);
                using var answer = player.GetAsync("tool/api/v1/system/time", cancel.Token).GetAwaiter().GetResult();
                if (answer.IsSuccessStatusCode)
                    return started.Elapsed;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException) { }
        }
        return TimeSpan.FromSeconds(-1);
    }

    private static double Resident(Process server)
    {
        server.Refresh();
        return server.HasExited ? 0 : server.WorkingSet64 / 1e6;
    }
}
