using System.Text;
using LanternHunt.Backend.Accounts;

namespace LanternHunt.Backend.Tests;

public sealed class AccountTests : IDisposable
{
    private const string OwnRows = "leaderboard/api/v1/score?boardList=all";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_device_keeps_its_account_and_token_across_a_restart()
    {
        var first = await _server.SignIn("kitchen");
        _server.Restart();
        var again = await _server.SignIn("kitchen");

        Assert.Equal((true, false, first.Uid), (first.IsNew, again.IsNew, again.Uid));
        Assert.NotEqual(first.Uid, (await _server.SignIn("attic")).Uid);
        Assert.Equal(200, (await first.Calls.Get(OwnRows)).Status);
    }

    [Fact]
    public async Task A_renewed_token_lasts_until_a_while_after_its_successor_was_first_used()
    {
        var old = (await _server.SignIn("kitchen")).Calls;
        var renewed = old.With("X-ACCESS-TOKEN", (string)(await old.Post("auth/api/v1/renewals/token")).Data["token"]!);

        _server.Now += TimeSpan.FromDays(400);
        Assert.Equal(200, (await old.Get(OwnRows)).Status);
        Assert.Equal(200, (await renewed.Get(OwnRows)).Status);
        Assert.Equal(200, (await old.Get(OwnRows)).Status);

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
        Assert.Equal(401, (await SignInToCloud(player.Token)).Status);
        var renewal = await player.Calls.Post("auth/api/v1/renewals/firebase");
        Assert.Equal(player.Uid, (string?)(await SignInToCloud((string?)renewal.Data["firebaseToken"])).Json["userId"]);
    }

    [Fact]
    public async Task Every_account_path_refuses_a_missing_or_wrong_token()
    {
        var (player, other) = (await _server.SignIn("kitchen"), await _server.SignIn("attic"));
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
        _server.Restart(() =>
            stored = File.ReadAllText(Path.Combine(_server.DataFolder, Database.FileName), Encoding.Latin1)
        );

        Assert.Contains("nl_NL", stored);
        Assert.All(
            ["the-device-id", "the-push-token", player.Token, player.CloudToken],
            secret => Assert.DoesNotContain(secret, stored)
        );
    }
}
