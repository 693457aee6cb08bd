/*
 * Checks how the server copes with malformed requests, odd time patterns, a damaged or blocked
 * database file and unsuitable listening addresses. Each test has a server and data folder of its
 * own. The storage tests hand Restart an action that changes the database file between two runs,
 * then judge the outcome by the answers and by the *.damaged-* files left in the folder.
 */
using CsCheck;

namespace LanternHunt.Backend.Tests;

public sealed class HostingTests : IDisposable
{
    private const string Score = "leaderboard/api/v1/score";
    private const string SignInPath = "auth/api/v1/tokens/provider/secret";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_malformed_request_gets_a_4xx_and_a_sentence()
    {
        var player = await _server.SignIn("device");
        var document = $"cloud/v1/documents/users/{player.Uid}";
        // The caller carries every credential the endpoints ask for, so that a request is turned
        // down for its content and not for a missing header.
        var caller = (await player.InCloud())
            .With("X-APP-ID", "calico-lantern-hunt")
            .With("X-ACCESS-TOKEN", player.Token);
        // Eight bodies go to each of five paths, which makes 40 requests before the hand-written
        // ones. Among them are a NUL character, repeated members, half a surrogate pair and 500
        // unclosed brackets.
        string[] garbage = ["", "null", "[]", "7", "{", "\0", """{"a":1,"a":2,"b":"\ud800"}""", new('[', 500)];
        (string Path, string? Body)[] requests =
        [
            .. new[] { SignInPath, Score, document, "cloud/v1/sessions", "device/api/v1/devices" }.SelectMany(path =>
                garbage.Select(body => (path, (string?)body))
            ),
            (document, """{"a":1,"a":2}"""),
            (document, """{"\ud800":1}"""),
            (document, """{"a":"\ud800"}"""),
            (SignInPath, "{}"),
            (SignInPath, """{"secret":" "}"""),
            (SignInPath, """{"secret":null}"""),
            (SignInPath, """{"secret":"\ud800"}"""),
            (Score, """{"boardList":[null],"scoreList":[1],"info":""}"""),
            (Score, """{"boardList":["all"],"scoreList":[],"info":""}"""),
            (Score, """{"boardList":["all"],"scoreList":[-1],"info":""}"""),
            (Score, """{"boardList":["all"],"scoreList":[1e99],"info":""}"""),
            (Score, $$"""{"boardList":["all"],"scoreList":[1],"info":"{{new string('x', 20_000)}}"}"""),
            ("auth/api/v1/tokens/provider/google", "{}"),
            ("auth/api/v1/bindings/provider/unbind", "{}"),
            ("cloud/v1/config", "{}"),
            (Score, null),
            (Score + "?boardList=all';DROP TABLE scores;--", null),
            ("leaderboard/api/v1/list/by-rank?boardList=all&minRank=-2147483648&count=1", null),
            ("leaderboard/api/v1/list/by-rank?boardList=all&minRank=1&count=many", null),
            ("tool/api/v1/system/time?offsetId=+25:00", null),
            ("tool/api/v1/system/time?pattern=%25", null),
            ("nowhere", null),
        ];

        foreach (var (path, body) in requests)
        {
            // A null body stands for a GET, so the same path can be tried both ways.
            var answer = await (body is null ? caller.Get(path) : caller.Post(path, body));
            // The pattern asks for a status from 400 to 499 and a text whose last character is a
            // full stop; an empty text fails.
            Assert.True(
                answer is { Status: >= 400 and < 500, Text: [.., '.'] },
                $"{path} {body} was answered with {answer}"
            );
        }
        // Turning down bad input is ordinary work, so none of these requests may leave a line in
        // the log.
        Assert.Empty(_server.LogLines);
    }

    /// <summary>
    /// CsCheck draws patterns of 0 to 9 characters from format letters, quotes, escapes and
    /// separators. Many are invalid, such as one with an unclosed quote, and may be refused, but
    /// none may end in a 5xx. A single thread sends them one after another.
    /// </summary>
    [Fact]
    public async Task No_pattern_breaks_the_time_service() =>
        await Gen.String[Gen.Char["yMdHhmsfFzKtg%\\'\":/ oOrRuU"], 0, 9]
            .SampleAsync(
                async pattern =>
                    (
                        await _server.Stranger.Get("tool/api/v1/system/time?pattern=" + Uri.EscapeDataString(pattern))
                    ).Status < 500,
                threads: 1
            );

    [Fact]
    public async Task A_damaged_store_is_set_aside_and_the_new_one_has_another_id()
    {
        async Task<string?> StoreId() => (string?)(await _server.Stranger.Get("cloud/v1/config")).Json["storeId"];
        var first = await StoreId();
        // A plain restart keeps the id, which shows that the later change comes from the damage
        // and not from restarting.
        _server.Restart();
        Assert.Equal(first, await StoreId());

        _server.Restart(() => File.WriteAllText(Path.Combine(_server.DataFolder, Database.FileName), "torn in half"));

        Assert.NotEqual(first, await StoreId());
        // Single demands exactly one such file, and its text shows that the damaged store was
        // moved aside unchanged.
        Assert.Equal(
            "torn in half",
            File.ReadAllText(Assert.Single(Directory.GetFiles(_server.DataFolder, "*.damaged-*")))
        );
    }

    [Fact]
    public async Task Damage_deep_in_the_store_is_found_when_it_is_opened()
    {
        // Signing in puts something in the store before it is damaged.
        await _server.SignIn(new string('a', 32));
        _server.Restart(() =>
        {
            var path = Path.Combine(_server.DataFolder, Database.FileName);
            var bytes = File.ReadAllBytes(path);
            // Only the second half is overwritten: of 40,960 bytes, those from 20,480 on. The
            // start of the file stays intact, so a look at its header alone would not find the
            // damage.
            bytes.AsSpan(bytes.Length / 2).Fill(0xAB);
            File.WriteAllBytes(path, bytes);
        });

        // The same secret must be able to sign in again, now against the new store.
        await _server.SignIn(new string('a', 32));
        Assert.Single(Directory.GetFiles(_server.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public async Task A_store_that_cannot_be_opened_at_the_start_is_tried_again()
    {
        var obstacle = Path.Combine(_server.DataFolder, Database.FileName);
        // A folder with the database's name takes its place, so no file can be opened or created
        // there.
        _server.Restart(() =>
        {
            File.Delete(obstacle);
            Directory.CreateDirectory(obstacle);
        });
        // The server becomes ready even though its store cannot be opened; only requests that need
        // the store fail.
        await _server.Server.Ready;
        await Assert.ThrowsAnyAsync<Exception>(() => _server.SignIn(new string('a', 32)));

        // This call removes only an empty folder. The request after it must find a working store
        // without another restart.
        Directory.Delete(obstacle);
        Assert.NotNull((await _server.Stranger.Get("cloud/v1/config")).Json["storeId"]);
    }

    /// <summary>
    /// The first two addresses listen on every interface and the third is no URL. The token is
    /// cancelled beforehand, so an address accepted by mistake would not leave a server running,
    /// and the test would fail for want of the exception.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:5080")]
    [InlineData("http://*:5080")]
    [InlineData("5080")]
    public Task Plain_http_is_refused_beyond_loopback(string url) =>
        Assert.ThrowsAsync<ArgumentException>(() =>
            BackendServer.RunAsync(new BackendOptions(_server.DataFolder), [url], new CancellationToken(canceled: true))
        );
}
