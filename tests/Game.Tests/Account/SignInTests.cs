/*
 * Pins down which requests a start of the game sends to sign in, and how the sign-in copes with
 * expired tokens, servers that are down, slow or talking nonsense, and lost or damaged files.
 * AssertStartSends is the common step: it puts a ServerTap in front of the server, waits for the
 * sign-in and compares the recorded requests with the constants. Runs of one installation follow
 * each other, and what the earlier ones stored decides whether the next signs in, renews or does
 * neither.
 */
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Tests;

public class SignInTests
{
    /// <summary>
    /// Written as TappedRequest.ToString gives it: method, path without the leading slash, and
    /// header names in ordinal order. A header added to or dropped from a request therefore fails
    /// the tests that use its constant.
    /// </summary>
    private const string SignIn = "POST auth/api/v1/tokens/provider/secret [Content-Type X-APP-ID X-DEVICE-INFO]";
    private const string RenewToken = "POST auth/api/v1/renewals/token [Content-Type X-ACCESS-TOKEN X-APP-ID X-UID]";
    private const string RenewCloudToken =
        "POST auth/api/v1/renewals/firebase [Content-Type X-ACCESS-TOKEN X-APP-ID X-UID]";
    private const string UploadDevice = "POST device/api/v1/devices [Content-Type X-ACCESS-TOKEN X-APP-ID]";
    private const string AskTime = "GET tool/api/v1/system/time []";

    [Fact]
    public Task The_first_start_signs_in_the_second_renews_and_later_ones_renew_only_what_is_old() =>
        Play.Runs(
            game =>
            {
                var tap = AssertStartSends(game, AskTime, SignIn, UploadDevice);
                var id = IPMConfig.IPM_DEVICE_ID;
                var signIn = tap.Requests("auth/").Single();
                // The device id is the secret, which is why a later sign-in from the same device
                // can find the same account.
                Assert.Equal($$"""{"secret":"{{id}}"}""", signIn.Body);
                Assert.Matches(
                    $"^appIdentifier=[a-z.]+;appVersion=[0-9.]+;deviceType=android;deviceCountry=US;appCountry=US;locale=en_US;language=en;timezone=[^;]+;brand=[^;]+;model=[^;]+;androidId={id}$",
                    signIn.Headers["X-DEVICE-INFO"]
                );
                // The joined keys are compared as one string, so their order counts as well as
                // their presence.
                Assert.Equal(
                    "deviceId uid androidId appCountry deviceCountry language locale deviceToken deviceType pushType appIdentifier appVersion brand model timezone pushNotificationEnable",
                    string.Join(
                        ' ',
                        JsonNode.Parse(tap.Requests("device/").Single().Body)!.AsObject().Select(member => member.Key)
                    )
                );
                Assert.Equal(GameMgr.CurrentUser!.UserId, GameGlobalData.PlayerData.UUID);
                // The token time is still 0 after a sign-in, and the next start sends the token
                // renewal.
                Assert.Equal(0, IPMConfig.IPM_TOKEN_TIME);
                Assert.NotNull(TimeUtil.GetServerTime());
            },
            game => AssertStartSends(game, AskTime, RenewToken, RenewCloudToken),
            game => AssertStartSends(game, AskTime),
            game =>
            {
                // An hour is enough to make the cloud token old but not the access token, so only
                // the former is renewed. The clock moves before the first frame, so that the start
                // already sees the new time.
                game.Clock.Advance(TimeSpan.FromHours(1));
                AssertStartSends(game, AskTime, RenewCloudToken);
            }
        );

    [Fact]
    public Task A_game_back_after_its_tokens_expired_is_refused_and_signs_in_afresh_to_the_same_account() =>
        Play.Runs(
            game => game.WaitForSignIn(),
            game => AssertStartSends(game, AskTime, RenewToken, RenewCloudToken),
            game =>
            {
                // Taken before the start replaces the identity, to be compared with the one after
                // the new sign-in.
                var (uid, cloudUser) = (IPMConfig.IPM_UID, GameGlobalData.PlayerData.UUID);
                game.Clock.Advance(TimeSpan.FromDays(2 * 365 + 1));
                // Until the refused renewal drops them, the start's other requests carry the expired tokens too.
                game.AllowError("HTTP 401 Unauthorized");
                // Both renewals are still sent with the expired tokens, and the sign-in and the
                // device upload follow their refusal.
                var tap = AssertStartSends(game, AskTime, RenewToken, RenewCloudToken, SignIn, UploadDevice);

                Assert.Equal((uid, cloudUser), (IPMConfig.IPM_UID, GameMgr.CurrentUser!.UserId));
                var saved = false;
                // A completed upload shows that the cloud accepts the new credentials for the old
                // user, beyond the ids being equal.
                GameGlobalData.Instance.UploadPlayerDataTest(new() { ["Coin"] = 5 }, cloudUser, () => saved = true);
                game.WaitUntil(() => saved);
            }
        );

    [Fact]
    public Task A_server_that_is_down_at_the_start_signs_the_player_in_when_it_is_back() =>
        Play.Run(game =>
        {
            var tap = new ServerTap(game) { IsDown = true };
            game.AllowError("");
            game.Wait(25);
            // The cloud start-up completes although no request got an answer, while the player's
            // id stays empty until the server is back.
            Assert.True(GameMgr.HasFirebaseInit);
            Assert.Equal("", IPMConfig.IPM_UID);

            tap.IsDown = false;
            game.WaitForSignIn();
            // The remote values have to catch up too: this source is reported only for a value
            // that came from the server.
            game.WaitUntil(() =>
                PlatformServices.RemoteConfig.GetValue("postcard_event").Source == ValueSource.RemoteValue
            );
        });

    [Fact]
    public Task A_slow_server_holds_the_cloud_start_up_for_two_seconds_and_the_last_values_serve() =>
        Play.Runs(
            game => game.WaitForSignIn(),
            game =>
            {
                _ = new ServerTap(game) { IsStalled = true };
                // Stalled requests do not end, so a driver that waited for them would hold up the
                // game's clock.
                game.WaitsForRequests = false;
                game.AllowError("");

                // The hold lasts two seconds, which leaves one second of margin.
                game.WaitUntil(() => GameMgr.HasFirebaseInit, seconds: 3);
                // The server is silent in this run, so the remote value must be the one that the
                // first run stored.
                Assert.Equal(ValueSource.RemoteValue, PlatformServices.RemoteConfig.GetValue("postcard_event").Source);
            }
        );

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"data":{"uid":"half"},"values":7,"fields":[]}""")]
    public Task Nonsense_answers_store_no_identity_and_the_next_start_signs_in(string nonsense) =>
        Play.Runs(
            game =>
            {
                _ = new ServerTap(game)
                {
                    Intercept = request => request.Path.StartsWith("cdn") ? null : (200, nonsense),
                };
                game.AllowError("");
                game.Wait(12);
                Assert.Equal(("", ""), (IPMConfig.IPM_UID, IPMConfig.IPM_TOKEN));
                Assert.Null(TimeUtil.GetServerTime());
                Assert.Empty(Telemetry.Records("crashes", "fatal"));
            },
            game => game.WaitForSignIn()
        );

    [Fact]
    public async Task Another_server_or_a_lost_store_gets_a_fresh_sign_in_and_the_progress_stays()
    {
        using var installation = new Installation();
        using var elsewhere = new SharedServer();
        await installation.Run(game =>
        {
            game.WaitForSignIn();
            // Marks the progress; AssertSignsInAfresh looks for this amount after each change of
            // server.
            GameGlobalData.PlayerData.Coin = 77;
        });

        // Three changes follow, each leaving the game with an identity that the server does not
        // know: another server, the installation's own again, and that one with its store deleted.
        installation.ServerUrl = elsewhere.Url;
        await installation.Run(game => AssertSignsInAfresh(game));

        installation.ServerUrl = null;
        await installation.Run(game => AssertSignsInAfresh(game));

        Directory.Delete(Path.Combine(installation.DataFolder, "Server"), recursive: true);
        await installation.Run(game => AssertSignsInAfresh(game));
    }

    [Fact]
    public async Task A_lost_store_that_shows_only_later_in_the_run_gets_a_fresh_sign_in_too()
    {
        using var installation = new Installation();
        await installation.Run(game => game.WaitForSignIn());
        Directory.Delete(Path.Combine(installation.DataFolder, "Server"), recursive: true);

        await installation.Run(game =>
        {
            var formerUser = IPMConfig.IPM_UID;
            // With the server down at first, the stored identity cannot be refused during the
            // start, so the loss shows only once connections work again.
            var tap = new ServerTap(game) { IsDown = true };
            game.AllowError("");
            game.Wait(5);
            tap.IsDown = false;

            game.WaitUntil(() => GameMgr.CurrentUser is { } user && user.UserId != formerUser);
            Assert.Equal(IPMConfig.IPM_UID, GameGlobalData.PlayerData.UUID);
        });
    }

    [Fact]
    public Task A_refused_device_upload_is_repeated_every_ten_seconds() =>
        Play.Run(game =>
        {
            var tap = new ServerTap(game);
            // The tap records a request before it calls Intercept, so the count includes the
            // current one: the first upload sees 1 and the second 2, and both get a 503, while the
            // third sees 3 and passes.
            tap.Intercept = request =>
                request.Path.StartsWith("device/") && tap.Requests("device/").Length < 3 ? (503, "") : null;
            game.AllowError("device/api/v1/devices");
            game.WaitForSignIn();

            // No further wait is needed, as the sign-in counts as done only after the upload that
            // succeeds. The times are those of the game's clock, taken relative to the first
            // upload.
            var uploads = tap.Requests("device/");
            Assert.Equal(
                [0, 10, 20],
                uploads.Select(upload => Math.Round((upload.Time - uploads[0].Time).TotalSeconds))
            );
        });

    [Fact]
    public async Task Damaged_files_of_the_stand_ins_do_not_stop_the_sign_in()
    {
        using var installation = new Installation();
        string[] files = ["device-id", "Cloud/remote-config.json", "Server/store.db"];
        // The text breaks off inside a string, as a half-written file would.
        foreach (var file in files)
            SafeFile.Write(Path.Combine(installation.DataFolder, file), "{\"torn");

        await installation.Run(game => game.WaitForSignIn());

        Assert.All(files, file => Assert.NotEmpty(Directory.GetFiles(installation.DataFolder, file + ".damaged-*")));
    }

    /// <summary>
    /// Two runs, so that both the first sign-in and the renewals of the second start are searched.
    /// </summary>
    [Fact]
    public Task No_token_and_no_device_id_reaches_a_log() => Play.Runs(AssertNothingLeaks, AssertNothingLeaks);

    [Fact]
    public Task A_lost_network_is_reported_only_when_the_watch_sees_it() =>
        Play.Run(game =>
        {
            game.WaitForSignIn();
            game.AllowError("");
            // The first loss lasts 3 seconds and ends before the watch looks, so it leaves no
            // event. The second lasts 12 and is seen, as is the return within the 6 seconds after
            // it, which makes one event of each kind.
            foreach (var (reachable, seconds) in new[] { (false, 3), (true, 3), (false, 12), (true, 6) })
            {
                Http.IsReachable = reachable;
                game.Wait(seconds);
            }

            Assert.Equal(
                ["net_connection item_name='false'", "net_connection item_name='true'"],
                Telemetry.Events("net_connection")
            );
        });

    /// <summary>
    /// Call it before the run's first frame, since it creates the tap. Both lists are sorted, so
    /// the order of sending is free, but a missing, extra or repeated request fails. Requests with
    /// other prefixes, such as those to the cdn, are left out. The tap is returned for a look at
    /// bodies and headers.
    /// </summary>
    private static ServerTap AssertStartSends(GameDriver game, params string[] requests)
    {
        var tap = new ServerTap(game);
        game.WaitForSignIn();
        Assert.Equal(
            requests.Order(),
            tap.Requests("auth/", "device/", "tool/").Select(request => $"{request}").Order()
        );
        return tap;
    }

    /// <summary>
    /// Expects an earlier run to have saved a user and 77 coins. The former user is read first,
    /// because the sign-in overwrites it.
    /// </summary>
    private static void AssertSignsInAfresh(GameDriver game)
    {
        var formerUser = GameGlobalData.PlayerData.UUID;
        AssertStartSends(game, AskTime, SignIn, UploadDevice);

        Assert.NotEqual(formerUser, GameGlobalData.PlayerData.UUID);
        Assert.Equal(GameMgr.CurrentUser!.UserId, GameGlobalData.PlayerData.UUID);
        Assert.Equal(77, GameGlobalData.PlayerData.Coin);
    }

    private static void AssertNothingLeaks(GameDriver game)
    {
        game.WaitForSignIn();
        // Puts an exception through the reporting path, so that its output is among the files
        // searched.
        FirebaseUtil.LogException(new InvalidOperationException("a wick too short"));
        game.AllowError("a wick too short");

        // Read after the sign-in, when this run's tokens are in place.
        string[] secrets =
        [
            IPMConfig.IPM_DEVICE_ID,
            IPMConfig.IPM_TOKEN,
            IPMConfig.IPM_FIREBASE_TOKEN,
            IPMConfig.IPM_PUSH_TOKEN,
            Prefs.GetString("Cloud_SessionToken"),
        ];
        var files = new[] { "Log", "Telemetry" }.SelectMany(folder => Directory.GetFiles(AppPaths.InData(folder)));
        var logs = string.Join('\n', game.LogLines.Concat(files.Select(ReadWhileOpen)));
        // Proves that the logs were really gathered; without it, an empty text would pass the
        // check below.
        Assert.Contains("device_id", logs);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, logs));
    }

    /// <summary>
    /// The running game may still hold these files open for writing, and opening them without
    /// sharing write access would then fail on Windows.
    /// </summary>
    private static string ReadWhileOpen(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
