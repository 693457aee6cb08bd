/*
 * Plays whole live matches through real clicks against a partner that the server supplies without
 * delay. Frames follow the real clock from the moment Play is pressed, while the server's own
 * clock moves only when the script advances it. One test follows a match from the lobby to the
 * score on the board and the telemetry, the other counts heartbeats in the log while a dialog is
 * open.
 */
namespace LanternHunt.Game.Tests;

public class ComputerMatchTests
{
    [Fact]
    public Task A_whole_match_with_the_computer_runs_without_focus_and_ends_on_the_board() =>
        Play.Run(game =>
        {
            var server = game.UseServer(computerJoins: true);
            game.StartLiveMatch();
            // Kept from the start because the manager's reference is null once the lobby is back,
            // and the last line still has to ask this session about its transport.
            var session = GVEMgr.Instance.message!;
            game.World.SetWindowFocus(false);
            Assert.False(game.World.IsSuspended);

            var view = game.WaitForPicture(0);
            game.World.SetWindowFocus(true);
            Assert.Contains(ILUtil.Translate(ILConsts.GVEComputer), view.OtherDiffInfoItem.ShownTexts());
            // The computer's finds depend on the server's clock, so each pass moves it by 0.1
            // seconds until the first find has reached the view.
            game.WaitForOutside(() =>
            {
                server.Clock.Advance(TimeSpan.FromSeconds(0.1));
                return view.OtherDiffInfoItem.Finds.Any();
            });
            for (var picture = 0; picture < 3; picture++)
                game.CompletePicture(picture);

            var score = game.ReadScore();
            game.Screenshot(nameof(GVELevelEndView));
            game.WaitUntil(() => !game.World.RunInBackground);
            game.Click<GVELevelEndView>(ILConsts.Continue);
            game.ExpectLobbyAlone();

            var lobby = game.Shown<GVEMainView>()!;
            game.WaitUntil(() => GVEMgr.Instance.GetCurrentLeaderboardData()?.me.score > 0, VersusSteps.Patience);
            Assert.Equal(score, GVEMgr.Instance.GetCurrentLeaderboardData()!.me.score);
            Assert.Equal(("1", "200"), (lobby.TextOf("Rank"), lobby.TextOf("Award")));
            Assert.Equal((2, 1), (GVEPlayerData.GVELevel, GameGlobalData.LocalData.PlayLevel));
            Assert.Contains("item_category='coop_ai'", Assert.Single(Telemetry.Events("level_start")));
            Assert.Single(Telemetry.Events("level_end "));
            Assert.Equal(["coop_start item_category='2027-3-8'"], Telemetry.Events("coop_start"));
            Assert.DoesNotContain(game.LogLines, line => line.Contains(IPMConfig.IPM_TOKEN));
            // The transport is let go outside the game's frames, so the check polls in real time.
            game.WaitForOutside(() => !session.HoldsTransport);
        });

    [Fact]
    public Task The_heartbeat_goes_on_while_a_dialog_stops_the_games_time() =>
        Play.Run(game =>
        {
            game.UseServer(computerJoins: true);
            game.StartLiveMatch();
            game.WaitForPicture(0);
            game.OpenStoreFrom<GVELevelView>();
            game.Click<Store>("$4.99");
            game.WaitFor<PurchaseDialog>();

            var before = Heartbeats(game);
            game.Wait(5);

            // Taking a difference leaves out beats sent before the dialog, and the range allows
            // for where in an interval the five seconds begin.
            Assert.InRange(Heartbeats(game) - before, 2, 3);
            Assert.NotNull(GVEMgr.Instance.LiveSession);
        });

    private static int Heartbeats(GameDriver game) => game.LogLines.Count(line => line.EndsWith("send: 心跳"));
}
