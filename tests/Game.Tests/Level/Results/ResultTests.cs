/*
 * Plays scripted games through the result screen that follows a level and the chests it can open.
 * Most tests win a level through the driver, then compare what is already saved (chest grade,
 * stars, coins) with what the views show at that moment. Two tests show the result view directly,
 * with chosen arguments, to reach cases such as a replay or a level chest. Assertions build on
 * each other inside a test, so the order of clicks and waits matters.
 */
namespace LanternHunt.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// Looked up anew at each use, so the second game of a two-game test reads whatever instance is
    /// current then.
    /// </summary>
    private static PlayerChestData Chests => PlayerChestData.Instance;

    private static LevelController Level => LevelController.Instance;

    private static int Coins => GameGlobalData.PlayerData.Coin;

    /// <summary>
    /// Ten wins at 3 stars each give 30 stars, which fill two chests of 15 exactly. That leaves
    /// grade 2 with 0 stars, and the chests pay 3 and then 4 coins.
    /// </summary>
    [Fact]
    public Task A_new_player_goes_through_the_first_stage_into_the_second_and_opens_chests_on_the_way() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            for (var level = 0; level < 10; level++)
            {
                Assert.True(
                    Level.pictureAsset is MainPictureAsset { stageIndex: 0 } picture && picture.levelIndex == level
                );
                game.WinLevel();
                game.GoToNextLevel();
            }

            Assert.True(Level.pictureAsset is MainPictureAsset { stageIndex: 1, levelIndex: 0 });
            Assert.Equal(
                (1, 10),
                (GameGlobalData.Instance.CurrentStageIndex, GameGlobalData.Instance.PlayedLevelCount)
            );
            Assert.Equal((2, 0, GameDefine.PLAYER_DEFAULT_COIN_NUM + 3 + 4), (Chests.Grade, Chests.Star, Coins));
        });

    [Fact]
    public Task Stars_are_banked_at_once_fill_the_chest_and_carry_over_into_the_next() =>
        Play.Run(game =>
        {
            WinWithChestAt(game, stars: 13);
            var result = game.WaitForFirstFrameOf<NewLevelEndView>();
            var bar = game.Shown<ChestBar>()!;
            // The stars are saved before the bar moves: 13 + 3 = 16 is banked while the first
            // frame still reads 13. The text has to be read on that frame, before the animation
            // runs on.
            Assert.Equal((16, "13/15"), (Chests.Star, bar.Text));

            game.WaitFor<NewChestView>();
            Assert.Equal("15/15", bar.Text);
            game.Press(Key.Escape);
            game.WaitUntil(() => game.Shown<NewChestView>()!.FindAll<Button>().Any(button => button.Price == 15));
            game.Screenshot("NewChestView-open");
            game.Click<NewChestView>(ILConsts.Continue);
            // The plain claim is picked by its price of 3, as the button priced 15 is the
            // multiplied offer.
            game.ClickAt(game.Shown<NewChestView>()!.FindAll<Button>().Last(button => button.Price == 3).CanvasCentre);
            game.WaitUntilGone<NewChestView>();

            // The chest takes 15 of the 16 stars, so 1 carries over into grade 1. The coins go
            // from 50 to 53.
            Assert.Equal((1, 1, "1/15", 53), (Chests.Grade, Chests.Star, bar.Text, Coins));
            Assert.Single(Telemetry.Events("chest_collect_clk"));

            game.WaitForResult();
            game.Press(Key.Escape);
            // Escape must not close the result, which is left only through its own button. The
            // coins are compared again at home, to show that leaving pays nothing more.
            Assert.True(result.IsActived);
            game.Click<NewLevelEndView>(ILConsts.Return);
            game.WaitFor<MainView>();
            Assert.False(game.Shows<LevelView>());
            Assert.Equal(53, Coins);
        });

    [Fact]
    public Task An_ad_multiplies_the_coins_by_the_zone_that_the_pointer_stopped_in() =>
        Play.Run(game =>
        {
            WinWithChestAt(game, stars: 14);
            var claim = game.WaitFor<NewChestView>().FindAll<Button>().Single(button => button.Name == ILConsts.Claim);
            // The price on the button changes with the pointer, so the click has to come while it
            // shows five times the base of 3.
            game.WaitUntil(() => claim.Price == 3 * 5);
            game.ClickAt(claim.CanvasCentre);
            game.WatchRewardedAd();
            Assert.Equal("chest_multiple", ADService.Instance._rewardCategory);
            game.WaitUntilGone<NewChestView>();

            Assert.Equal(50 + 3 * 5, Coins);
        });

    /// <summary>
    /// The first game ends with the chest on screen and unclaimed. In the second, the 3 coins are
    /// there once a level is open, and the stars have gone from 14 + 3 = 17 to 2. The next win
    /// makes them 5 and must leave the coins at 53.
    /// </summary>
    [Fact]
    public Task A_chest_that_the_game_was_closed_on_is_paid_once_at_the_next_start() =>
        Play.Runs(
            game =>
            {
                WinWithChestAt(game, stars: 14);
                game.WaitFor<NewChestView>();
            },
            game =>
            {
                game.OpenNextLevel();
                Assert.Equal(53, Coins);
                game.WinLevel();
                game.WaitForResult();
                Assert.Equal((5, 53), (Chests.Star, Coins));
            }
        );

    /// <summary>
    /// Shows the result three times in one game with different arguments, so anything left over
    /// from one show would turn up in the next.
    /// </summary>
    [Fact]
    public Task Every_show_sets_the_whole_screen_whatever_came_before() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            var result = game.Show<NewLevelEndView>(EPlayType.Atlas, true);
            game.WaitForResult();
            game.Screenshot("NewLevelEndView-album");
            Assert.Equal(Level.TotalDiffNum, result.FindAll<PictureDiff>().Count(marker => marker.IsShow));
            Assert.False(game.Shows<StarWidget>() || game.Shows<ChestBar>() || game.Shows<SpecialLevelButton>());
            result.CloseSelf();

            // A replay that is worse than the best result.
            game.Show<NewLevelEndView>(EPlayType.Main, true, false, false, 2, -1);
            game.WaitForResult();
            // The two stars are lit for display only; neither the bar nor the saved count gains
            // from them.
            Assert.Equal(
                (2, "0/15", 0),
                (game.Shown<StarWidget>()!.LitCount, game.Shown<ChestBar>()!.Text, Chests.Star)
            );
            Assert.False(game.Shows<LevelEndMixBase>());
            result.CloseSelf();

            Share._isFormDynamicLinks = true;
            game.Show<NewLevelEndView>();
            game.WaitForResult();
            game.Screenshot("NewLevelEndView-shared");
            // The two stars lit before must be dark again, and showing the view also clears the
            // static flag set above.
            Assert.Equal(
                (0, false, false),
                (game.Shown<StarWidget>()!.LitCount, game.Shows<ChestBar>(), Share._isFormDynamicLinks)
            );
        });

    [Fact]
    public Task A_level_chest_can_be_abandoned_and_needs_no_ad_after_a_skip() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            var result = game.Show<NewLevelEndView>(EPlayType.Special, false);
            game.Click<NewChestView>(ILConsts.Abandon);
            game.WaitForResult();
            Assert.Equal(50, Coins);
            result.CloseSelf();

            game.Show<NewLevelEndView>(EPlayType.Special, false, false);
            var chest = game.WaitFor<NewChestView>();
            game.Screenshot("NewChestView-level");
            Assert.Null(chest.Part(ILConsts.Abandon));
            game.Click<NewChestView>(ILConsts.Claim);
            game.WaitUntilGone<NewChestView>();

            Assert.Equal((80, 0), (Coins, Chests.LevelDebris));
            // The last three characters of each line hold the quoted final value, which tells the
            // two kinds of offer apart.
            Assert.Equal(["'0'", "'1'"], Telemetry.Events("special_award_imp").Select(line => line[^3..]));
        });

    /// <summary>
    /// Stars are set after the level opens and before it is won, so the win adds its 3 on top: 13
    /// becomes 16 and 14 becomes 17, both enough for a chest of 15.
    /// </summary>
    private static void WinWithChestAt(GameDriver game, int stars)
    {
        game.OpenNextLevel();
        Chests.SetStar(stars);
        game.WinLevel();
    }
}
