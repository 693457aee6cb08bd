/*
 * Checks accounts and their tokens from the outside, by calling a test server and comparing status
 * codes and answers. Tests move the server's clock through Now instead of waiting, restart it to
 * see what survives on disk, and query its store where an answer cannot show the result. xUnit
 * makes a new instance of the class for each test, so no test sees another's accounts, clock or
 * used-up limits.
 */
using System.Net;
using System.Text;
using LanternHunt.Backend.Accounts;
using Microsoft.Data.Sqlite;

namespace LanternHunt.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// A plain authenticated request used as a probe: 200 means that the token was accepted, 401
    /// that it was refused.
    /// </summary>
    private const string OwnRows = "leaderboard/api/v1/score?boardList=all";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_device_keeps_its_account_and_token_across_a_restart()
    {
        var first = await _server.SignIn("kitchen");
        // The restart forces the second sign-in to find the account in the store and not in
        // memory.
        _server.Restart();
        var again = await _server.SignIn("kitchen");

        Assert.Equal((true, false, first.Uid), (first.IsNew, again.IsNew, again.Uid));
        Assert.NotEqual(first.Uid, (await _server.SignIn("attic")).Uid);
        // These calls carry the token from before the restart, which must work even after a second
        // sign-in.
        Assert.Equal(200, (await first.Calls.Get(OwnRows)).Status);
    }

    [Fact]
    public async Task A_renewed_token_lasts_until_a_while_after_its_successor_was_first_used()
    {
        var old = (await _server.SignIn("kitchen")).Calls;
        var renewed = old.With("X-ACCESS-TOKEN", (string)(await old.Post("auth/api/v1/renewals/token")).Data["token"]!);

        // The old token still works after 400 days because its successor has not been used yet;
        // renewing alone does not start the grace period.
        _server.Now += TimeSpan.FromDays(400);
        Assert.Equal(200, (await old.Get(OwnRows)).Status);
        // This first use of the successor starts the grace period. The old token is then used once
        // more, which must not prolong its life.
        Assert.Equal(200, (await renewed.Get(OwnRows)).Status);
        Assert.Equal(200, (await old.Get(OwnRows)).Status);

        // The clock lands exactly on the end of the grace period, so the check also fixes that the
        // old token is already refused at that moment.
        _server.Now += Tokens.RenewalGrace;
        Assert.Equal(401, (await old.Get(OwnRows)).Status);
        Assert.Equal(200, (await renewed.Get(OwnRows)).Status);
    }

    [Fact]
    public async Task A_cloud_token_expires_and_can_be_renewed()
    {
        var player = await _server.SignIn("kitchen");
        Task<Answer> SignInToCloud(string? customToken) =>
            _server.Stranger.Post("cloud/v1/sessions", new { customToken });
        _server.Now += Tokens.CloudSignInLifetime;

        Assert.Equal(401, (await SignInToCloud(player.CloudToken)).Status);
        // An access token is no substitute for a cloud token. The renewal below still succeeds
        // with it, so the refusal here comes from its kind and not its age.
        Assert.Equal(401, (await SignInToCloud(player.Token)).Status);
        var renewal = await player.Calls.Post("auth/api/v1/renewals/firebase");
        Assert.Equal(player.Uid, (string?)(await SignInToCloud((string?)renewal.Data["firebaseToken"])).Json["userId"]);
    }

    [Fact]
    public async Task Signing_in_again_and_again_keeps_a_few_tokens_of_each_kind_and_the_newest_work()
    {
        SignedInPlayer? last = null;
        // Three times the limit makes sure that old tokens have to be removed along the way.
        for (var round = 0; round < 3 * Tokens.MostForEachKind; round++)
            last = await _server.SignIn("kitchen");

        Assert.Equal(
            [(0, Tokens.MostForEachKind), (1, Tokens.MostForEachKind)],
            _server.Store.Query(
                $"SELECT kind, count(*) FROM tokens GROUP BY kind ORDER BY kind",
                row => (row.GetInt32(0), row.GetInt32(1))
            )
        );
        // The right count could also be reached by dropping the wrong rows, so the newest token of
        // each kind is used as well.
        Assert.Equal(200, (await last!.Calls.Get(OwnRows)).Status);
        await last.InCloud();
    }

    [Fact]
    public async Task A_token_lasts_two_years_after_its_last_use_and_an_expired_one_is_cleared()
    {
        var (used, idle) = (await _server.SignIn("kitchen"), await _server.SignIn("attic"));
        var (usedCloud, idleCloud) = (await used.InCloud(), await idle.InCloud());
        // The uses fall on days 365, 730 and 1095. The used tokens outlive two years because each
        // use extends them, while the idle ones have gone 1095 days without any.
        for (var year = 0; year < 3; year++)
        {
            _server.Now += TimeSpan.FromDays(365);
            Assert.Equal(200, (await used.Calls.Get(OwnRows)).Status);
            Assert.Equal(200, (await usedCloud.Get($"cloud/v1/documents/users/{used.Uid}")).Status);
        }

        Assert.Equal(401, (await idle.Calls.Get(OwnRows)).Status);
        Assert.Equal(401, (await idleCloud.Get($"cloud/v1/documents/users/{idle.Uid}")).Status);
        // A different device signs in before the query, so the expired rows must go without their
        // owner coming back.
        await _server.SignIn("cellar");
        Assert.Empty(_server.Store.Query($"SELECT kind FROM tokens WHERE uid = {idle.Uid}", row => row.GetInt32(0)));
    }

    [Fact]
    public async Task A_store_from_before_tokens_expired_keeps_its_tokens_working_and_gains_their_expiry_and_indexes()
    {
        var player = await _server.SignIn("kitchen");
        // Turns the store back into the older layout while the server is down: no indexes, no
        // superseded column and no expiry for tokens of kind 0. The server has to upgrade it when
        // it starts again.
        _server.Restart(whileDown: () =>
        {
            // Without pooling, disposing the connection really closes the file before the server
            // opens it again.
            using var store = new SqliteConnection(
                $"Data Source={Path.Combine(_server.DataFolder, Database.FileName)};Pooling=False"
            );
            store.Open();
            using var downgrade = new SqliteCommand(
                """
                DROP INDEX tokens_by_account; DROP INDEX tokens_by_expiry; ALTER TABLE tokens DROP COLUMN superseded;
                UPDATE tokens SET expires_at = NULL WHERE kind = 0
                """,
                store
            );
            downgrade.ExecuteNonQuery();
        });

        Assert.Equal(200, (await player.Calls.Get(OwnRows)).Status);
        // SQLite lists the indexes it makes for its own constraints with a null sql, so that
        // condition leaves only those created by a statement.
        Assert.Equal(
            ["tokens_by_account", "tokens_by_expiry"],
            _server.Store.Query(
                $"SELECT name FROM sqlite_master WHERE type = 'index' AND tbl_name = 'tokens' AND sql IS NOT NULL ORDER BY name",
                row => row.GetString(0)
            )
        );
        // The token had no expiry in the downgraded store, so being refused now shows that it
        // gained one.
        _server.Now += Tokens.UnusedLifetime;
        Assert.Equal(401, (await player.Calls.Get(OwnRows)).Status);
    }

    [Fact]
    public async Task An_address_makes_a_few_accounts_at_once_then_one_each_quarter_hour_while_known_ones_sign_in()
    {
        // A second loopback address stands for another household, whose allowance must be
        // separate.
        var neighbour = _server.Stranger.From(IPAddress.Parse("127.0.0.2"));
        for (var device = 0; device < AccountCreationLimit.AtOnce; device++)
            Assert.True((await _server.SignIn($"device-{device}")).IsNew);
        // Returns the whole answer, so that a refusal can be examined.
        Task<Answer> SignInNew(string secret) =>
            _server.Stranger.With("X-APP-ID", Player.AppId).Post("auth/api/v1/tokens/provider/secret", new { secret });

        var refused = await SignInNew("late");
        Assert.Equal(429, refused.Status);
        Assert.StartsWith(
            "This address has made too many new accounts; it may make another in 15 minutes",
            refused.Text
        );
        // The address has no allowance left here, so this passes only if signing in to a known
        // account costs nothing.
        Assert.False((await _server.SignIn("device-0")).IsNew);
        Assert.True((await _server.SignIn("next-door", neighbour)).IsNew);

        // One refill period gives back a single account: the first new device gets it and the next
        // is refused again.
        _server.Now += AccountCreationLimit.Refill;
        Assert.Equal(200, (await SignInNew("late")).Status);
        Assert.Equal(429, (await SignInNew("later")).Status);
    }

    [Fact]
    public async Task Every_account_path_refuses_a_missing_or_wrong_token()
    {
        var (player, other) = (await _server.SignIn("kitchen"), await _server.SignIn("attic"));
        // Each caller has one thing wrong: no token, an invented one, one of the wrong kind,
        // another account's id or another app's id.
        Caller[] impostors =
        [
            _server.Stranger.With("X-APP-ID", Player.AppId).With("X-UID", player.Uid),
            player.Calls.With("X-ACCESS-TOKEN", "guess"),
            player.Calls.With("X-ACCESS-TOKEN", player.CloudToken),
            player.Calls.With("X-UID", other.Uid),
            player.Calls.With("X-APP-ID", "another-game"),
        ];
        string[] posts =
        [
            "auth/api/v1/renewals/token",
            "auth/api/v1/renewals/firebase",
            "auth/api/v1/bindings/info",
            "device/api/v1/devices",
            "leaderboard/api/v1/score",
        ];
        string[] gets = [OwnRows, "leaderboard/api/v1/list/by-rank", "leaderboard/api/v1/list/by-score"];

        // Five callers times eight requests (five posts and three gets) give 40 answers, all
        // requested at once. The posts send an empty object, so the token has to be refused before
        // the body is faulted.
        var answers = await Task.WhenAll(
            impostors.SelectMany(caller =>
                posts.Select(path => caller.Post(path, "{}")).Concat(gets.Select(caller.Get))
            )
        );

        Assert.All(answers, answer => Assert.Equal(401, answer.Status));
    }

    [Fact]
    public async Task The_store_holds_no_secret_in_the_clear()
    {
        var player = await _server.SignIn("the-device-id");
        // Both id fields repeat the sign-in secret, so the search below covers what registration
        // stores as well as what sign-in stores.
        var device = new
        {
            deviceId = "the-device-id",
            androidId = "the-device-id",
            deviceToken = "the-push-token",
            pushNotificationEnable = true,
            locale = "nl_NL",
        };
        Assert.Equal(200, (await player.Calls.Post("device/api/v1/devices", device)).Status);

        var stored = "";
        // The file is read while the server is down. Latin1 turns every byte into one character,
        // so plain text can be found anywhere among the binary data.
        _server.Restart(() =>
            stored = File.ReadAllText(Path.Combine(_server.DataFolder, Database.FileName), Encoding.Latin1)
        );

        // A control: the locale is stored readably, so finding it shows that the file holds the
        // device's row. With empty text the searches below would pass without testing anything.
        Assert.Contains("nl_NL", stored);
        // A locale of 129 characters is refused, so this readable field cannot take text of that
        // length.
        Assert.Equal(
            400,
            (await player.Calls.Post("device/api/v1/devices", device with { locale = new string('x', 129) })).Status
        );
        Assert.All(
            ["the-device-id", "the-push-token", player.Token, player.CloudToken],
            secret => Assert.DoesNotContain(secret, stored)
        );
    }
}
