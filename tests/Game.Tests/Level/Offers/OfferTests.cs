/*
 * Checks the offer that appears when a level's lives run out, and the pause view, by what each
 * button does to coins, lives, chest and progress. A test opens a level, sets coins or chest
 * directly, spends the lives with LoseAllLives, and then clicks as a player would. A new player
 * has 50 coins and a continue costs 10, which is how the coin checks tell whether a purchase took
 * place. The properties read the shared singletons afresh on each use, so they show the state
 * after the latest step.
 */
namespace LanternHunt.Game.Tests;

public class OfferTests
{
    private static PlayerChestData Chests => PlayerChestData.Instance;

    private static LevelController Level => LevelController.Instance;

    private static int Coins => GameGlobalData.PlayerData.Coin;

    [Fact]
    public Task The_buttons_come_one_by_one_and_the_last_ten_coins_buy_new_lives() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            // Spends all but 10 coins, the exact price of a continue, so the purchase below must
            // leave 0.
            GameGlobalData.Instance.CostCoin("test", Coins - 10);
            game.Find(2);
            var offer = game.LoseAllLives();
            // Each call looks again and lists only the buttons a click could reach at that moment,
            // so buttons still hidden or already gone are left out.
            string[] Offered() => [.. offer.FindAll<Button>().Where(game.IsReachable).Select(button => button.Name)];

            // Escape must not dismiss the offer. The ad button then stands alone first, gives way
            // to the coin button, and the skip and restart buttons join that one in turn.
            game.Press(Key.Escape);
            game.Wait(5.5f);
            Assert.Equal(["ContinueAD"], Offered());
            game.Wait(2);
            Assert.Equal(["ContinueCoin"], Offered());
            game.Wait(0.7f);
            Assert.Equal(["ContinueCoin", ILConsts.SkipLevel], Offered());
            game.Wait(1);
            Assert.Equal(["ContinueCoin", ILConsts.SkipLevel, ILConsts.Restart], Offered());
            Assert.Contains($"1 / {Level.TotalDiffNum}", game.WaitFor<LevelWarnView>().ShownTexts());

            game.Click<LevelWarnView>("ContinueCoin");
            Assert.Equal((0, 5, false), (Coins, Level.Life, game.Shows<LevelWarnView>()));
            // Buying lives continues the same attempt, so the difference found before is still
            // outlined, and the level can be won from there.
            Assert.Equal([2], game.ShownOutlines);
            game.WinLevel();
        });

    [Fact]
    public Task Nine_coins_open_the_store_and_the_offer_waits_beneath_it() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            // One coin short of the price: the click must open the store and take nothing.
            GameGlobalData.Instance.CostCoin("test", Coins - 9);
            var offer = game.LoseAllLives();
            game.Click<LevelWarnView>("ContinueCoin");
            game.WaitFor<Store>();
            game.Press(Key.Escape);
            game.WaitUntilGone<Store>();

            Assert.Equal((9, 0, true), (Coins, Level.Life, offer.IsActived));
        });

    [Fact]
    public Task A_restart_costs_the_chest_and_no_other_button_works_meanwhile() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            Chests.SetGrade(2);
            Chests.SetStar(9);
            game.Find(1);
            // Taken before the restart is clicked, so that the coin button's place is still known
            // for the click made while the restart is under way.
            var buttons = game.LoseAllLives().FindAll<OfferButtons>().Single();

            game.Click<LevelWarnView>(ILConsts.Restart);
            game.Screenshot("LevelWarnView-chest");
            // The chest is lost at the click itself, before the level has started again.
            Assert.Equal((0, 0), (Chests.Grade, Chests.Star));
            game.ClickAt(buttons.ContinueCoin.CanvasCentre);
            game.WaitUntil(() => Level.Life == 5);
            game.WaitForLevel();

            // Had the coin button worked meanwhile, 40 coins would be left and difference 1 would
            // still be outlined.
            Assert.Equal(50, Coins);
            Assert.Empty(game.ShownOutlines);
        });

    [Fact]
    public Task Resuming_keeps_the_chest_and_quitting_cannot_be_taken_back() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            Chests.SetGrade(1);
            game.Click<LevelView>("Pause");
            game.WaitFor<LevelPauseView>();
            game.Press(Key.Escape);
            game.WaitUntilGone<LevelPauseView>();
            Assert.Equal((1, false), (Chests.Grade, Level.IsPause));

            game.Click<LevelView>("Pause");
            game.Click<LevelPauseView>(ILConsts.Quit);
            // This click and the Escape after it both try to take the quit back. The view must
            // stay up and the level paused until the main view comes, with the chest already lost.
            game.ClickAt(game.Shown<LevelPauseView>()!.FindAll<Button>().First().CanvasCentre);
            game.Press(Key.Escape);
            game.Wait(0.5f);
            Assert.Equal((0, true, true), (Chests.Grade, Level.IsPause, game.Shows<LevelPauseView>()));

            game.WaitFor<MainView>();
            Assert.False(game.Shows<LevelView>());
            Assert.Single(Telemetry.Events("level_end "));

            game.OpenNextLevel();
            // The pause left behind by quitting must not carry over into the next level, which has
            // to be playable to the end.
            Assert.False(Level.IsPause);
            game.Click<LevelView>("Pause");
            game.Click<LevelPauseView>(ILConsts.Resume);
            game.WinLevel();
        });

    [Fact]
    public Task An_ad_buys_new_lives_and_another_skips_to_the_next_level_with_the_chest_untouched() =>
        Play.Run(game =>
        {
            // Ten wins finish stage 0, so the level opened here is the first of stage 1.
            game.SeedWonLevels(10);
            game.OpenNextLevel();
            Chests.SetGrade(1);
            game.LoseAllLives();
            game.Click<LevelWarnView>("ContinueAD");
            game.WatchRewardedAd();
            Assert.Equal("main_continue", ADService.Instance._rewardCategory);
            Assert.Equal((5, false), (Level.Life, game.Shows<LevelWarnView>()));

            // Left set, the flag of a shared level would keep the next win from being saved.
            game.LoseAllLives();
            Share._isFormDynamicLinks = true;
            game.Click<LevelWarnView>(ILConsts.SkipLevel);
            game.WatchRewardedAd();
            Assert.Equal("skip_level", ADService.Instance._rewardCategory);
            game.WaitUntilGone<LevelWarnView>();
            game.WinLevel();

            // The skipped level 0 stays uncompleted, and the win is saved for level 1. The ads
            // took no coins, and the chest keeps its grade.
            var stage = GameGlobalData.Instance.GetPlayerStageData(1)!;
            Assert.Equal((false, true), (stage.IsCompletedLevel(0), stage.IsCompletedLevel(1)));
            Assert.Equal((50, 1), (Coins, Chests.Grade));
        });

    [Fact]
    public Task A_skip_with_no_level_to_go_to_says_so_and_leaves_the_offer_open() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            game.LoseAllLives();
            // With every level of the stage locked, the skip has nowhere to go even though the ad
            // was watched.
            Level.PlayerStageData!.PlayerLevelDataList.ForEach(level => level.LevelState = EPlayerLevelState.Lock);
            game.Click<LevelWarnView>(ILConsts.SkipLevel);
            game.WatchRewardedAd();

            Assert.Contains(ILUtil.Translate(ILConsts.Tip_NO_LEVEL), game.WaitFor<TipView>().ShownTexts());
            // The offer must still work after the failed skip, so new lives can be bought from it.
            game.Click<LevelWarnView>("ContinueCoin");
            Assert.Equal(5, Level.Life);
        });
}
