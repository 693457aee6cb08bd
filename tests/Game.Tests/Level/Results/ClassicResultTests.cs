/*
 * Checks the LevelEndView, the daily challenge's result and the chests that follow them. The tests
 * seed wins, open a level and show the wanted view directly, so not every level has to be played
 * out, and then click through to see where each button leads. Coins are compared with the starting
 * 50 to tell what a chest paid and when.
 */
namespace LanternHunt.Game.Tests;

public class ClassicResultTests
{
    private static int Coins => GameGlobalData.PlayerData.Coin;

    [Fact]
    public Task The_last_level_of_a_stage_opens_the_small_chest_and_then_the_big_one() =>
        Play.Run(game =>
        {
            // Nine wins leave the tenth level next, the last of its stage, and winning it makes
            // both chests due.
            game.SeedWonLevels(9);
            game.OpenNextLevel();
            game.WinLevel();
            game.WaitForResult().CloseSelf();
            game.Show<LevelEndView>(false, false);
            game.WaitFor<LevelEndView>();

            game.Click<ChestView>(ILConsts.Claim);
            game.WaitUntilGone<ChestView>();
            // The small chest pays 5 on top of the starting 50.
            Assert.Equal(55, Coins);

            var chest = game.WaitFor<ChestView>();
            // The same view type serves both chests, so the test waits for the tripled offer
            // before it clicks.
            game.WaitUntil(() => chest.ShownTexts().Contains("Claim x3"));
            game.WaitFor<ChestView>();
            game.StartAds();
            game.Click<ChestView>("ClaimAD");
            game.WatchRewardedAd();
            game.WaitUntilGone<ChestView>();
            // The big chest's 10 coins are tripled by the ad, and 55 + 30 makes 85.
            Assert.Equal(85, Coins);
            game.WaitFor<LevelEndView>();

            game.Click<LevelEndView>(ILConsts.Next);
            game.WaitUntilGone<LevelEndView>();
            Assert.True(LevelController.Instance.pictureAsset is MainPictureAsset { stageIndex: 1, levelIndex: 0 });
        });

    [Fact]
    public Task The_pop_up_result_leads_on_from_a_link_closes_to_home_and_opens_the_special_levels() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(2);
            game.WaitForFirstFrameOf<MainView>();
            Share.Instance.OnOpen(stageIndex: 0, levelIndex: 0);
            game.WaitForLevel();
            Assert.Null(game.Show<LevelEndView>().Part(ILConsts.FreeLevel));
            game.Click<LevelEndView>(ILConsts.Next);
            // The link opened level 0, which was already won. Next passes over level 1, also won,
            // and goes to level 2, the first one still to play.
            game.WaitUntil(() => LevelController.Instance.pictureAsset is MainPictureAsset { levelIndex: 2 });
            game.WaitForLevel();

            game.Show<LevelEndView>(true, false);
            game.Click<LevelEndView>("Close");
            // OpenNextLevel clicks Play on the main view, so it works only if Close led home.
            game.OpenNextLevel();

            game.Show<LevelEndView>(true, false);
            game.Click<LevelEndView>(ILConsts.FreeLevel);
            game.WaitFor<SpecialView>();
            Assert.False(game.Shows<LevelEndView>() || game.Shows<LevelView>());
        });

    [Fact]
    public Task The_daily_chest_pays_at_once_and_shows_it_on_the_claim() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(20);
            game.Click<MainView>("Daily");
            game.Click<DailyChallengeView>(ILConsts.HomePlay);
            game.WaitForLevel();
            var round = game.Show<DC_LevelEndView>();
            game.Wait(1);
            Assert.Contains("Round 1 complete. Two to go!", game.WaitFor<DC_LevelEndView>().ShownTexts());
            round.CloseSelf();

            var chest = game.Show<DailyChallengeOpenChestView>();
            game.Wait(2);
            game.WaitFor<DailyChallengeOpenChestView>();
            // The prize varies, so it is worked out from the balance, which has already grown
            // before Claim is clicked. The coin label still shows the old 50.
            var paid = Coins;
            Assert.Contains($"X{paid - 50}", chest.ShownTexts());
            Assert.Equal(50, chest.FindAll<CoinLabelView>().Single().Shown);

            game.Click<DailyChallengeOpenChestView>(ILConsts.Claim);
            game.WaitUntilGone<DailyChallengeOpenChestView>();
            // Claiming must not pay a second time, and it leaves the level.
            Assert.Equal((paid, false), (Coins, game.Shows<LevelView>()));
        });

    /// <summary>
    /// Tests both sides of each step: 85 is the last draw worth 10, 86 to 95 give 30, and 96 gives
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(85, 10)]
    [InlineData(86, 30)]
    [InlineData(95, 30)]
    [InlineData(96, 50)]
    public void The_daily_chest_is_rarely_rich(int draw, int coins) =>
        Assert.Equal(coins, DailyChallengeOpenChestView.PrizeFor(draw));
}
