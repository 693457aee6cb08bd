using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LanternHunt.Backend;
using LanternHunt.Content.Catalogue;

namespace LanternHunt.Benchmarks;

/// <summary>
/// A player's uncached level picture, quiet and while strangers keep 40 and then 200 requests for other uncached
/// pictures under way, each asking again as soon as it is answered. The strangers come from one loopback machine, or
/// from as many as FLOOD_MACHINES say.
/// </summary>
internal static class PaintingFloodBenchmark
{
    private const int PlayerMachine = 250;
    private const int Samples = 3;

    private static readonly TimeSpan LoadingLimit = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    private static int _nextPicture;

    public static IEnumerable<Figure> Run()
    {
        var machines = int.TryParse(Environment.GetEnvironmentVariable("FLOOD_MACHINES"), out var count) ? count : 1;
        using var folder = new TempFolder();
        using var server = BackendServer.Start(new BackendOptions(folder.Root) { Log = _ => { } });
        server.Ready.Wait();
        // Six thousand, so that the strangers ask for none twice.
        var pictures = DailyPools
            .Easy.Concat(DailyPools.Normal)
            .Concat(DailyPools.Hard)
            .Select(level => level.Id)
            .ToArray();
        // The player's own come from the albums, so that none of them is among those the strangers had painted, and
        // skip the levels that the server paints ahead after each.
        var playersPictures = new Queue<string>(
            Album.All.SelectMany(album => album.Levels).Where((_, index) => index % 3 == 0).Select(level => level.Id)
        );
        using var player = Client(PlayerMachine, server.Url);

        yield return new Figure("Player's picture, quiet", PlayerTime(player, playersPictures).TotalSeconds, "s");
        foreach (var strangers in new[] { 40, 200 })
        {
            using var stop = new CancellationTokenSource();
            var clients = Enumerable.Range(0, machines).Select(index => Client(2 + index, server.Url)).ToArray();
            var answers = new int[600];
            var flood = Enumerable
                .Range(0, strangers)
                .Select(index => Task.Run(() => Ask(clients[index % machines], pictures, answers, stop.Token)))
                .ToArray();
            Thread.Sleep(Settle);
            var time = PlayerTime(player, playersPictures);
            stop.Cancel();
            Task.WaitAll(flood);
            foreach (var client in clients)
                client.Dispose();
            yield return new Figure($"Player's picture behind {strangers} requests", time.TotalSeconds, "s")
            {
                AtMost = LoadingLimit.TotalSeconds,
            };
            yield return new Figure("  strangers answered 200 meanwhile", answers[200], "");
            yield return new Figure("  strangers answered 503 meanwhile", answers[503], "");
            yield return new Figure("  strangers' connections closed at once", answers[0], "");
        }
    }

    /// <summary>The median time of a few pictures that nobody asked for before.</summary>
    private static TimeSpan PlayerTime(HttpClient player, Queue<string> pictures)
    {
        List<double> times = [];
        for (var i = 0; i < Samples; i++)
        {
            var started = Stopwatch.GetTimestamp();
            var status = Get(player, pictures.Dequeue(), CancellationToken.None).GetAwaiter().GetResult();
            if (status != 200)
                throw new InvalidOperationException($"The player's picture was answered {status}.");
            times.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
        }
        return TimeSpan.FromSeconds(times.Median());
    }

    private static async Task Ask(HttpClient client, string[] pictures, int[] answers, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var status = await Get(client, Next(pictures), stop);
                Interlocked.Increment(ref answers[Math.Clamp(status, 0, answers.Length - 1)]);
            }
            catch (Exception) when (!stop.IsCancellationRequested)
            {
                // A connection that the server closed at once.
                Interlocked.Increment(ref answers[0]);
            }
            catch (Exception) { }
        }
    }

    private static async Task<int> Get(HttpClient client, string picture, CancellationToken stop)
    {
        using var answer = await client.GetAsync($"cdn/{StoragePath.Picture(picture)}", stop);
        await answer.Content.ReadAsByteArrayAsync(stop);
        return (int)answer.StatusCode;
    }

    private static string Next(string[] pictures) =>
        pictures[Interlocked.Increment(ref _nextPicture) % pictures.Length];

    /// <summary>A client whose connections come from 127.0.0.N.</summary>
    public static HttpClient Client(int machine, string baseAddress) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                MaxConnectionsPerServer = int.MaxValue,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)machine]), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        )
        {
            BaseAddress = new(baseAddress),
            Timeout = TimeSpan.FromMinutes(5),
        };
}
