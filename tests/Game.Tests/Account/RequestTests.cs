/*
 * Checks how requests are sent, retried and written out, by recording what reaches the server.
 * TapWithoutGame skips the game's start-up and gives each request the same answer, so the tap
 * holds just what the test sent. SecondsOfAttempts turns the recorded times into whole seconds
 * since the start, which makes the pauses between attempts easy to compare. Time passes only
 * through game.Wait and game.Step, and the expected numbers depend on those waits.
 */
namespace LanternHunt.Game.Tests;

public class RequestTests
{
    [Fact]
    public Task A_failing_request_backs_off_gives_up_once_and_can_be_sent_again() =>
        Play.Run(game =>
        {
            var tap = TapWithoutGame(game, status: 500);
            var failures = 0;
            var request = new ServerTimeRequest().SetFailCallBack(() => failures++);
            game.AllowError("reqeust fail. /n [responseCode:500, result:ProtocolError");
            game.AllowError("请求超出重试次数限制，请求失败");

            request.Send();
            game.Wait(20);
            Assert.Equal(1, failures);
            // The same object is sent again at second 20, now without a limit, and must start over
            // with its shortest pause.
            request.SetRetryTimes(RequestBase.WithoutLimit).Send();
            game.Wait(23);

            // The first sending makes three attempts, with pauses of 2 and 4 seconds. The second
            // pauses for 2, 4, 8 and 8, so the pause stops growing at 8; the wait ends at 43,
            // before the next attempt at 50.
            Assert.Equal([0, 2, 6, 20, 22, 26, 34, 42], SecondsOfAttempts(tap));
            // Without a limit the request does not give up, so the callback has still run only
            // once.
            Assert.Equal(1, failures);
        });

    [Fact]
    public Task Waiting_for_the_network_uses_up_no_attempt() =>
        Play.Run(game =>
        {
            var tap = TapWithoutGame(game, status: 200);
            List<string> outcomes = [];
            Http.IsReachable = false;

            new ServerTimeRequest()
                .SetRetryTimes(1)
                .SetSuccessCallBack(outcomes.Add)
                .SetFailCallBack(() => outcomes.Add("failed"))
                .Send();
            game.Wait(15);
            Http.IsReachable = true;
            game.Wait(15);

            // The request looks for a network at 0, 2, 6, 14 and 22. It comes back at 15, just
            // after the fourth look, so the request goes out at 22.
            Assert.Equal([22], SecondsOfAttempts(tap));
            Assert.Equal(["{}"], outcomes);
        });

    [Fact]
    public Task Each_request_has_its_own_path_headers_and_body() =>
        Play.Run(game =>
        {
            const string bindings = "POST auth/api/v1/bindings/";
            // The tap lists header names without their values, so the test shows which headers are
            // sent but not what they hold.
            const string signedIn = "[Content-Type X-ACCESS-TOKEN X-APP-ID X-UID]";
            const string anonymous = "[Content-Type X-APP-ID]";
            var tap = TapWithoutGame(game, status: 200);
            (RequestBase Request, string Sent)[] cases =
            [
                (
                    new ServerTimeRequest("yyyy", "-05:00"),
                    "GET tool/api/v1/system/time?pattern=yyyy&offsetId=-05:00 [] "
                ),
                (new ServerTimeRequest("", "-05:00"), "GET tool/api/v1/system/time?offsetId=-05:00 [] "),
                (
                    new FBGamingAuthUserRequest("a"),
                    $$"""POST auth/api/v1/tokens/provider/facebook-gaming {{anonymous}} {"accessToken":"a"}"""
                ),
                (
                    new AppleAuthUserRequest("a"),
                    $$"""POST auth/api/v1/tokens/provider/apple {{anonymous}} {"token":"a","clientType":"ios"}"""
                ),
                (
                    new TwitterBindRequest("a", "b"),
                    $$"""{{bindings}}provider/twitter {{signedIn}} {"token":"a","tokenSecret":"b"}"""
                ),
                (
                    new UnbindRequest(ProviderType.facebook_gaming),
                    $$"""{{bindings}}provider/unbind {{signedIn}} {"provider":"facebook_gaming"}"""
                ),
                (new BindingInfoRequest(), $"{bindings}info {signedIn} "),
            ];
            (IPMConfig.IPM_UID, IPMConfig.IPM_TOKEN) = ("uid", "token");

            foreach (var (request, sent) in cases)
            {
                request.Send();
                game.Step(3);
                // The latest request recorded is the one just sent, as each gets three frames to
                // arrive before the next goes out.
                var seen = tap.Requests("")[^1];
                Assert.Equal(sent, $"{seen} {seen.Body}");
            }
        });

    private static ServerTap TapWithoutGame(GameDriver game, int status)
    {
        // Without this the game's own requests at start-up would mix with the ones under test.
        game.SkipStartUp();
        return new ServerTap(game) { Intercept = _ => (status, "{}") };
    }

    private static int[] SecondsOfAttempts(ServerTap tap) =>
        [
            .. tap.Requests("")
                .Select(request => (int)Math.Round((request.Time - Installation.DefaultStart).TotalSeconds)),
        ];
}
