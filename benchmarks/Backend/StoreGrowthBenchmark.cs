using System.Net.Http.Json;
using System.Text.Json.Nodes;
using LanternHunt.Backend;

namespace LanternHunt.Benchmarks;

/// <summary>
/// What one address can add to the store when it does its worst through each kind that an account keeps: orders,
/// documents from many new accounts, tokens, scores and devices. Each attack runs on a store of its own.
/// </summary>
internal static class StoreGrowthBenchmark
{
    private const string AppId = "calico-lantern-hunt";
    private const int LargeText = 250_000;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    public static IEnumerable<Figure> Run()
    {
        yield return Attack("1,000 orders of 250 kB, one account", 1, OrdersOfLargeNames);
        yield return Attack("2,000 orders of short names, one account", 0.5, OrdersOfShortNames);
        yield return Attack("200 new accounts with a 500 kB document each", 10, DocumentsOfNewAccounts);
        yield return Attack("10,000 sign-ins of one account", 0.1, SignIns);
        yield return Attack("Scores on 676 boards with 16 kB each, one account", 0.5, ScoresOnEveryBoard);
        yield return Attack("100 device records of 250 kB, one account each", 0.1, LargeDevices);
    }

    private static Figure Attack(string name, double mostMegabytes, Action<BackendServer> attack)
    {
        using var folder = new TempFolder();
        var options = new BackendOptions(folder.Root) { Log = _ => { } };
        var server = BackendServer.Start(options);
        SignIn(server, "bystander");
        server.Dispose();
        var before = StoreBytes(folder.Root);

        server = BackendServer.Start(options);
        attack(server);
        server.Dispose();
        var growth = (StoreBytes(folder.Root) - before) / 1e6;
        return new Figure($"Store growth, {name}", growth, "MB") { AtMost = mostMegabytes };
    }

    private static void OrdersOfLargeNames(BackendServer server) =>
        Orders(server, 1_000, order => new string('p', LargeText) + order);

    private static void OrdersOfShortNames(BackendServer server) =>
        Orders(server, 2_000, order => $"q5.a.iapc.coin2.{order}".PadRight(256, 'p'));

    private static void Orders(BackendServer server, int count, Func<int, string> product)
    {
        var token = SignIn(server, "buyer")["token"]!.ToString();
        for (var order = 0; order < count; order++)
            Send(
                server,
                "order/api/v1/orders/android",
                new
                {
                    packageName = "app",
                    productId = product(order),
                    token = $"order-{order}",
                },
                token
            );
    }

    private static void DocumentsOfNewAccounts(BackendServer server)
    {
        for (var account = 0; account < 200; account++)
        {
            var identity = SignIn(server, $"stranger-{account}");
            if (identity["firebaseToken"]?.ToString() is not { } customToken)
                continue;
            var session = Send(server, "cloud/v1/sessions", new { customToken });
            if (session is null)
                continue;
            Send(
                server,
                $"cloud/v1/documents/users/{session["userId"]}",
                new { notes = new string('d', LargeText) },
                bearer: session["sessionToken"]!.ToString(),
                method: HttpMethod.Put
            );
            Send(
                server,
                $"cloud/v1/documents/users/{session["userId"]}",
                new { more = new string('e', LargeText) },
                bearer: session["sessionToken"]!.ToString()
            );
        }
    }

    private static void SignIns(BackendServer server)
    {
        for (var round = 0; round < 10_000; round++)
            SignIn(server, "looper");
    }

    private static void ScoresOnEveryBoard(BackendServer server)
    {
        var token = SignIn(server, "climber")["token"]!.ToString();
        for (var first = 'a'; first <= 'z'; first++)
        for (var second = 'a'; second <= 'z'; second++)
            Send(
                server,
                "leaderboard/api/v1/score",
                new
                {
                    boardList = new[] { "all", $"c_{first}{second}" },
                    scoreList = new[] { 1 + first * 26 + second },
                    info = new string('i', 16 * 1024),
                },
                token
            );
    }

    private static void LargeDevices(BackendServer server)
    {
        for (var device = 0; device < 100; device++)
        {
            var token = SignIn(server, $"device-{device}")["token"]?.ToString();
            if (token is null)
                continue;
            Send(
                server,
                "device/api/v1/devices",
                new
                {
                    deviceId = $"device-{device}",
                    deviceToken = "push",
                    pushNotificationEnable = true,
                    locale = new string('l', LargeText),
                },
                token
            );
        }
    }

    /// <summary>The identity, or an empty object when the sign-in was refused.</summary>
    private static JsonNode SignIn(BackendServer server, string secret) =>
        Send(server, "auth/api/v1/tokens/provider/secret", new { secret })?["data"] ?? new JsonObject();

    /// <summary>The answer's body, or null when it was refused.</summary>
    private static JsonNode? Send(
        BackendServer server,
        string path,
        object body,
        string? token = null,
        string? bearer = null,
        HttpMethod? method = null
    )
    {
        using var request = new HttpRequestMessage(method ?? HttpMethod.Post, server.Url + path)
        {
            Content = JsonContent.Create(body),
        };
        request.Headers.Add("X-APP-ID", AppId);
        if (token is not null)
            request.Headers.Add("X-ACCESS-TOKEN", token);
        if (bearer is not null)
            request.Headers.Add("Authorization", $"Bearer {bearer}");
        using var answer = Client.Send(request);
        if (!answer.IsSuccessStatusCode)
            return null;
        var text = answer.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return text == "" ? new JsonObject() : JsonNode.Parse(text);
    }

    private static long StoreBytes(string folder) =>
        Directory.GetFiles(folder, Database.FileName + "*").Sum(file => new FileInfo(file).Length);
}
