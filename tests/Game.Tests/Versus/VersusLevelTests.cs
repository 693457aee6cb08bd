/*
 * Checks the rules of a versus match with messages that the test itself sends as the server. Most
 * tests create a ScriptedMatch first, bring it to a picture with Begin or stop earlier with
 * PressPlay, and then mix real clicks with partner's finds. They cover finds and combos, hints,
 * pausing, unusable match data, leaving early and pictures that do not arrive. Several end with
 * ExpectLobbyAlone, which also proves that nothing of the match is left.
 */
using Kav;

namespace LanternHunt.Game.Tests;

public class VersusLevelTests
{
    private static GVELevelControl Control => GVELevelControl.Instance;

    [Fact]
    public Task A_partners_find_counts_once_and_only_on_its_own_picture() =>
        Play.Run(game =>
        {
            var match = new ScriptedMatch(game);
            var view = match.Begin(levels: 3);
            var combo = game.Shown<GVEComboItem>()!;

            game.Tap(1);
            // None of these five may count: difference 1 is already taken, 0 and 99 are not on the
            // picture, the next carries the player's own seat, and the last belongs to the second
            // picture.
            match.PartnerFinds(0, 1);
            match.PartnerFinds(0, 0);
            match.PartnerFinds(0, 99);
            match.PartnerFinds(0, 2, cid: ScriptedMatch.OwnCid);
            match.PartnerFinds(1, 2);
            Assert.Equal((1, 1), (Control.CurrentDiffNum, combo.CurrentCombo));

            // A combo of 7.9 shows as 7, so the fraction is cut and not rounded. The next find
            // brings the same 7.9 and must still raise the count to 8.
            match.PartnerFinds(0, 3, combo: 7.9f);
            Assert.Equal(7, combo.CurrentCombo);
            match.PartnerFinds(0, 4, combo: 7.9f);
            Assert.Equal(8, combo.CurrentCombo);
            Assert.Equal([1], view.SelfDiffInfoItem.Finds);
            Assert.Equal([3, 4], view.OtherDiffInfoItem.Finds);
            game.WaitFor<GVELevelView>();

            game.CompletePicture(0);
            game.WaitForPicture(1);
            // The find sent while the first picture was in play has been kept for its own picture,
            // where it is the only one so far.
            Assert.Equal([2], view.OtherDiffInfoItem.Finds);
            Assert.Equal(1, Control.CurrentDiffNum);
        });

    [Fact]
    public Task A_hint_holds_back_only_the_players_own_taps_and_stays_until_its_difference_is_found() =>
        Play.Run(game =>
        {
            var match = new ScriptedMatch(game);
            // Called before the match begins, so the count of 1 checked further down must come
            // from the match alone.
            LevelStatistics.ShowTip();
            var view = match.Begin(levels: 3);
            var coins = GameGlobalData.Instance.Coin;
            match.PartnerFinds(0, 1);
            // These three seconds return as duration=3000 in the hint's telemetry.
            game.Wait(3);

            game.Click<GVELevelView>("Hint");
            game.WaitUntil(() => view.Pictures.Mix.Spotlight.Active);
            // The hint points at 2, as 1 is already found. The tap on 3 is ignored and sends
            // nothing, while the partner's find of 4 counts, which makes two finds in all.
            game.Tap(3);
            match.PartnerFinds(0, 4);
            Assert.Equal((2, 2, coins - 10), (Control.TipDiffID, Control.CurrentDiffNum, GameGlobalData.Instance.Coin));
            Assert.DoesNotContain(match.Sent, line => line.Contains("diffID"));

            // The partner finds the hinted difference, and that ends the hint just as an own find
            // would.
            match.PartnerFinds(0, 2);
            Assert.False(Control.IsShowTip || view.Pictures.Mix.Spotlight.Active);
            Assert.Equal(1, LevelStatistics.UseTipCount);
            Assert.Contains("duration=3000", Assert.Single(Telemetry.Events("level_hint")));

            // Leaves 9 coins, one short of the price of 10. The store must open with no coin spent
            // and no hint shown.
            GameGlobalData.Instance.CostCoin("hint", GameGlobalData.Instance.Coin - 9);
            game.Click<GVELevelView>("Hint");
            game.WaitForFirstFrameOf<Store>();
            Assert.Equal((9, false), (GameGlobalData.Instance.Coin, Control.IsShowTip));
        });

    [Fact]
    public Task The_pause_closes_with_the_picture_and_a_match_of_four_without_a_score_ends_in_the_lobby() =>
        Play.Run(game =>
        {
            var match = new ScriptedMatch(game);
            match.Begin(levels: 4);
            game.Click<GVELevelView>("Pause");
            game.WaitFor<GVELevelPauseView>();
            // The partner completes the picture alone while the pause view is open. Were that view
            // to stay, the next picture would not take taps and CompletePicture would time out.
            for (var point = 1; point <= Control.TotalDiffNum; point++)
                match.PartnerFinds(0, point);
            for (var picture = 1; picture < 4; picture++)
                game.CompletePicture(picture);
            game.WaitUntil(GVEMgr.Instance.IsAllLevelEnd);

            // 125.7 seconds are two minutes and 5.7 seconds, shown as 02:05 with the fraction
            // dropped.
            GVEPlayerData.timeSpent = 125.7f;
            // The message carries no score, and the result must then show 0.
            match.Send(new() { GameFinish = new() });
            Assert.Equal(0, game.ReadScore());
            Assert.Contains(game.Shown<GVELevelEndView>()!.ShownTexts(), text => text.Contains(">02:05<"));
            game.Click<GVELevelEndView>(ILConsts.Continue);
            game.ExpectLobbyAlone();
        });

    [Fact]
    public Task A_match_that_cannot_be_played_is_reported_and_left() =>
        Play.Run(game =>
        {
            var match = new ScriptedMatch(game);
            var (good, damaged) = (ScriptedMatch.Levels[0], ScriptedMatch.Levels[1]);
            // The file exists, so it is only on opening it that the game can notice the damage.
            SafeFile.Write(ScriptedMatch.FileOf(damaged), "not a bundle");
            game.AllowError(damaged);
            var (alone, badGeneration) = (ScriptedMatch.StartOf(good), ScriptedMatch.StartOf(good));
            // Index 1 is the partner; the player's own entry stays.
            alone.PlayerEntereds.RemoveAt(1);
            badGeneration.LevelResources[0].AndroidGeneration = "1/../../x";
            (GameStart Start, string Report)[] cases =
            [
                (ScriptedMatch.StartOf(good, "../prefs"), "\"../prefs\" cannot be used"),
                (badGeneration, "x\" cannot be used"),
                (ScriptedMatch.StartOf(), "has no level"),
                (ScriptedMatch.StartOf(good, good), "twice"),
                (alone, "has no partner"),
                (ScriptedMatch.StartOf(damaged), "cannot be opened"),
            ];

            // All cases share one game, so each also proves that the refusal before it left the
            // lobby fit for another match.
            foreach (var (start, report) in cases)
            {
                match.PressPlay();
                match.Send(new() { GameStart = start });
                game.ExpectLog(report);
                game.Click<GVEDisconnectedView>(ILConsts.Ok);
                game.ExpectLobbyAlone();
            }
            Assert.Empty(Telemetry.Events("level_start"));
        });

    [Fact]
    public Task Nothing_starts_or_ends_once_the_player_has_left() =>
        Play.Run(game =>
        {
            var match = new ScriptedMatch(game);
            var waiting = match.PressPlay();
            game.WaitFor<GVEMatchView>();
            game.WaitUntil(() => waiting.ShownTexts().Contains("2s"));
            game.Click<GVEMatchView>(ILConsts.Cancel);
            // Goes to the session that was just cancelled, as a late answer from the server would.
            match.Send(new() { GameStart = ScriptedMatch.StartOf(ScriptedMatch.Levels) });
            game.ExpectLobbyAlone();

            // The session ends while the curtain closes.
            match.PressPlay();
            match.Send(new() { GameStart = ScriptedMatch.StartOf(ScriptedMatch.Levels) });
            game.Wait(0.2f);
            game.Screenshot("GVEMatchView-found");
            GVEMgr.Instance.DisposeMessage();
            game.ExpectLobbyAlone();
            Assert.Empty(Telemetry.Events("level_start"));

            match.Begin(levels: 1);
            game.Press(Key.Escape);
            game.Click<GVELevelPauseView>(ILConsts.Quit);
            // Both calls come after the player has quit. The single level_end event, marked as an
            // exit, shows that neither ended the level a second time.
            Control.LevelSuccess();
            Control.PauseQuitLevel();
            game.ExpectLobbyAlone();
            Assert.Contains("exit", Assert.Single(Telemetry.Events("level_end ")));

            match.PressPlay();
            // The network goes away during match-making, and the disconnected view has to appear
            // within two seconds.
            Http.IsReachable = false;
            game.WaitForFirstFrameOf<GVEDisconnectedView>(seconds: 2);
            game.Press(Key.Escape);
            game.ExpectLobbyAlone();
        });

    [Fact]
    public Task A_picture_that_never_arrives_can_be_walked_away_from() =>
        Play.Run(game =>
        {
            var match = new ScriptedMatch(game);
            game.AllowError("unheard_of");
            match.PressPlay();
            match.Send(new() { GameStart = ScriptedMatch.StartOf(ScriptedMatch.Levels[0], "unheard_of") });
            // The first picture is stored and can be played; only the second is missing, so the
            // game comes to rest in the loading view.
            game.CompletePicture(0);

            game.WaitFor<GVELoadingView>();
            game.Click<GVELoadingView>(ILConsts.Quit);
            game.ExpectLobbyAlone();
        });
}
