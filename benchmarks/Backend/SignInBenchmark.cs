using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using LanternHunt.Backend;
using Microsoft.Data.Sqlite;

namespace LanternHunt.Benchmarks;

/// <summary>
/// Signs an existing account in over HTTP while the store holds a thousand, a hundred thousand and a million issued
/// tokens of other accounts, eight to each, and times another player's request while 8 loops sign in without a
/// pause. SIGN_IN_TOKENS changes the largest count.
/// </summary>
internal static class SignInBenchmark
{
    private const int TokensPerAccount = 8;
    private const int SignIns = 200;
    private const int WarmUp = 20;
    private const int Loops = 8;
    private const int Requests = 30;
    private const string AppId = "calico-lantern-hunt";

    // The same work at any size: a sign-in that grows with the table shows as a ratio far above this.
    private const double MostRatio = 2;

    public static IEnumerable<Figure> Run()
    {
        var largest = Setting("SIGN_IN_TOKENS", 1_000_000);
        int[] sizes = [1_000, 100_000, largest];
        var median = new Dictionary<int, double>();
        foreach (var size in sizes.Distinct())
        {
            (median[size], var behindLoops) = Measure(size);
            yield return new Figure($"Sign-in with {size:N0} tokens issued", median[size], "ms");
            yield return new Figure($"A player's request behind {Loops} sign-in loops", behindLoops, "ms");
        }
        yield return new Figure(
            $"Sign-in at {largest:N0} tokens against 1,000",
            median[largest] / median[sizes[0]],
            "times"
        )
        {
            AtMost = MostRatio,
        };
    }

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The median sign-in, and the median request of another player while others sign in without a pause.</summary>
    private static (double SignIn, double BehindLoops) Measure(int tokens)
    {
        using var folder = new TempFolder();
        var options = new BackendOptions(folder.Root) { Log = _ => { } };

        // A first start lays out the store as this server makes it; the tokens go in while it is down.
        using (var first = BackendServer.Start(options))
            SignIn(first);
        Fill(Path.Combine(folder.Root, Database.FileName), tokens);

        using var server = BackendServer.Start(options);
        var times = new List<double>();
        for (var round = 0; round < WarmUp + SignIns; round++)
        {
            var started = Stopwatch.GetTimestamp();
            SignIn(server);
            if (round >= WarmUp)
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        var signIn = Median(times);

        var token = SignIn(server, "bystander");
        using var stop = new CancellationTokenSource();
        var loops = Enumerable
            .Range(0, Loops)
            .Select(loop =>
                Task.Run(() =>
                {
                    while (!stop.IsCancellationRequested)
                        SignIn(server, $"looper-{loop}");
                })
            )
            .ToArray();
        times.Clear();
        for (var request = 0; request < Requests; request++)
        {
            var started = Stopwatch.GetTimestamp();
            ReadOwnRank(server, token);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        stop.Cancel();
        Task.WaitAll(loops);
        return (signIn, Median(times));
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>Returns the access token.</summary>
    private static string SignIn(BackendServer server, string secret = "the-player")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url + "auth/api/v1/tokens/provider/secret")
        {
            Content = JsonContent.Create(new { secret }),
        };
        request.Headers.Add("X-APP-ID", AppId);
        using var answer = Client.Send(request);
        answer.EnsureSuccessStatusCode();
        return JsonNode.Parse(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult())!["data"]![
            "token"
        ]!.ToString();
    }

    private static void ReadOwnRank(BackendServer server, string token)
    {
        using var request = new HttpRequestMessage(
            HttpMethod.Get,
            server.Url + "leaderboard/api/v1/score?boardList=all"
        );
        request.Headers.Add("X-APP-ID", AppId);
        request.Headers.Add("X-ACCESS-TOKEN", token);
        using var answer = Client.Send(request);
        answer.EnsureSuccessStatusCode();
    }

    /// <summary>Tokens that are still good, of accounts that signed in before.</summary>
    private static void Fill(string path, int tokens)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using var insert = new SqliteCommand(
            "INSERT INTO tokens (hash, kind, uid, expires_at) VALUES ($hash, 0, $uid, $expires)",
            connection,
            transaction
        );
        var (hash, uid) = (
            insert.Parameters.Add("$hash", SqliteType.Text),
            insert.Parameters.Add("$uid", SqliteType.Text)
        );
        insert.Parameters.AddWithValue("$expires", DateTimeOffset.UtcNow.AddDays(30).ToUnixTimeSeconds());
        for (var index = 0; index < tokens; index++)
        {
            hash.Value = Convert.ToHexStringLower(Guid.NewGuid().ToByteArray()) + index.ToString("x32");
            uid.Value = $"account-{index / TokensPerAccount}";
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}
