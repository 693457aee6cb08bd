/*
 * Checks the offers made when a daily or event level is lost, by time running out or, with time
 * mode switched off, by lives running out. OpenAs loads the first main picture as a level of the
 * wanted kind, and the tests then wait for the clock or miss on purpose. Coins, the clock,
 * telemetry and the controller's state show what each button did.
 */
namespace LanternHunt.Game.Tests;

public class TimedOfferTests
{
    private static LevelController Level => LevelController.Instance;

    [Fact]
    public Task Time_is_bought_with_an_ad_or_with_coins_and_the_clock_runs_again() =>
        Play.Run(game =>
        {
            var view = game.OpenAs(new DCPictureAsset("daily", 2027, 3, 10, 3, DailyChallengeStage.First, ""));
            Assert.Contains("Get 30 seconds", game.WaitFor<ChallengeFailureView>().ShownTexts());
            game.Click<ChallengeFailureView>("ContinueAD");
            game.WatchRewardedAd();
            Assert.Equal("dc_continue", ADService.Instance._rewardCategory);
            Assert.InRange(view.CountDownTime, 28, 30);

            // The bought 30 seconds have to run out first, so this wait allows 31.
            game.WaitForFirstFrameOf<ChallengeFailureView>(seconds: 31);
            game.Click<ChallengeFailureView>("ContinueCoin");
            game.Wait(2);
            // Two seconds after buying 30, about 28 must be left, which shows that the clock is
            // running and not just refilled. The purchase takes 10 of the 50 coins.
            Assert.InRange(view.CountDownTime, 27, 29);
            Assert.Equal(40, GameGlobalData.PlayerData.Coin);
        });

    [Fact]
    public Task A_level_that_ran_out_of_time_restarts_or_is_skipped_as_won_without_its_hint() =>
        Play.Run(game =>
        {
            game.OpenAs(new EventPictureAsset("spring", "postcard", 8, ""));
            game.Find(1);
            Assert.Contains("Get 60 seconds", game.WaitFor<ChallengeFailureView>().ShownTexts());
            game.Click<ChallengeFailureView>(ILConsts.Restart);
            game.WaitUntil(() => Level.CurrentDiffNum == 0);

            // The hint is still showing when time runs out, so the skip has to clear it along with
            // ending the level.
            game.Click<LevelView>("Hint");
            game.WaitFor<ChallengeFailureView>();
            Assert.True(Level.IsShowTip);
            game.Click<ChallengeFailureView>(ILConsts.SkipLevel);
            game.WatchRewardedAd();
            game.WaitForResult();

            Assert.False(Level.IsShowTip);
            Assert.Collection(
                Telemetry.Events("level_end "),
                restart => Assert.Contains("'replay'", restart),
                skip => Assert.Contains("'skip'", skip)
            );
        });

    [Fact]
    public Task An_event_level_played_with_lives_restarts_afresh_and_is_skipped_as_won() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues("""{"event_is_open_time_mod":false}""");
            // The setting must have arrived before the level opens, because it decides whether the
            // level is played with lives or against the clock.
            game.WaitForCloud();
            game.OpenAs(new EventPictureAsset("spring", "postcard", 120, ""));
            game.LoseAllLives();
            game.Click<LevelWarnView>(ILConsts.Restart);
            // LoseAllLives takes its number of clicks from Level.Life. Without this wait it could
            // read 0, click nothing and wait for an offer that never comes.
            game.WaitUntil(() => Level.Life == GameDefine.LEVEL_LIFE_COUNT);

            game.LoseAllLives();
            game.Click<LevelWarnView>(ILConsts.SkipLevel);
            game.WatchRewardedAd();
            game.WaitForResult();
            Assert.False(game.Shows<LevelWarnView>());
        });
}
