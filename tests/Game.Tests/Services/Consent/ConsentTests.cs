/*
 * Checks the consent request's callback and the two notices that go with it. One test starts
 * consent twice, feeds raw messages to the SDK's callback and compares what each requester heard.
 * The other shows the notices in a running game and closes them by their buttons.
 */
using Brix;

namespace LanternHunt.Game.Tests;

public class ConsentTests
{
    [Fact]
    public Task Only_the_latest_requester_hears_and_only_of_well_formed_answers() =>
        Play.Run(game =>
        {
            game.ExpectLog("[GDPR] == status: 3");
            game.AllowError("Parse error");
            List<int> first = [],
                second = [];
            BrixConsent.StartConsent(first.Add, "", -1);
            // This second start takes over before the game has made a step, so the first callback
            // must stay silent for good.
            BrixConsent.StartConsent(second.Add, "tester", 0);
            game.Step();
            string[] messages =
            [
                "not json",
                "[]",
                """{"data":{"status":7}}""",
                """{"action":"other","data":{"status":7}}""",
                """{"action":"gdpr"}""",
                """{"action":"gdpr","data":"seven"}""",
                """{"action":"gdpr","data":{"status":2,"msg":"ok"}}""",
            ];
            Array.ForEach(messages, BrixSDK.Instance.OnCallback);

            Assert.Empty(first);
            // Neither 7 comes through: one message has no action and the other names a different
            // one. The closing 2 belongs to the last message, which has both the gdpr action and
            // an object as its data.
            Assert.Equal([3, 3, 2], second);
            Assert.Single(game.World.Root.FindAll<BrixSDK>());
        });

    [Fact]
    public Task The_notices_close_by_their_buttons_and_accepting_gives_consent() =>
        Play.Run(game =>
        {
            game.StartViewsOnly().ShowView<GDPRView>();
            game.WaitFor<GDPRView>();
            game.Click<GDPRView>(ILConsts.ConsentAccept);
            Assert.Equal((true, false), (game.Ads.HasUserConsent, game.Shows<GDPRView>()));

            game.Show<AttView>();
            // Escape must not close this notice, since the wait and the click that follow need it
            // on screen.
            game.Press(Key.Escape);
            game.WaitFor<AttView>();
            game.Click<AttView>(ILConsts.Ok);
            Assert.False(game.Shows<AttView>());

            var demo = game.World.Overlay.Add(new ConsetDemo());
            game.Click<ConsetDemo>(ILConsts.Ok);
            game.WaitUntil(() => demo.ShownTexts().Contains("3"));
        });
}
