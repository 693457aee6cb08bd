/*
 * Follows a hint from its purchase to its end: what it costs, which difference it lights, what the
 * player may do meanwhile and when it goes away. The tests play real levels, click the hint or
 * help button, and read the state from LevelController, the coins and the spotlights on both
 * pictures. AssertSpotlightsOn compares each spotlight with the outline it should surround.
 */
namespace LanternHunt.Game.Tests;

public class LevelHintTests
{
    private static LevelController Level => LevelController.Instance;

    [Fact]
    public Task A_hint_costs_coins_lights_the_first_missing_difference_and_lets_only_that_one_count() =>
        Play.Run(game =>
        {
            var pictures = game.OpenNextLevel().Pictures;
            // With difference 1 found, the first missing one is 2, which the hint must choose. The
            // zoom made next has to be back at 1 by the time it shows.
            game.Find(1);
            game.TurnWheel(pictures.Origin.CanvasCentre, 4);
            game.Wait(1.5f);
            game.Click<LevelView>("Hint");
            game.Wait(0.8f);
            game.Screenshot("LevelView-hint");
            Assert.Equal((40, 2, 1f), (GameGlobalData.Instance.Coin, Level.TipDiffID, pictures.Zoom.ScaleX));
            Assert.False(game.Shows<HintButton>());
            AssertSpotlightsOn(pictures, 2);

            // Zooms about a point 30 beside the target, so the outline moves and grows, and the
            // spotlights must follow.
            game.TurnWheel(pictures.Mix.Diffs[2].CanvasCentre + new Vector2(30, 0), 2);
            game.Wait(0.5f);
            AssertSpotlightsOn(pictures, 2);
            game.TurnWheel(pictures.Mix.CanvasCentre, -2);
            game.Wait(0.5f);

            game.Miss();
            // While 2 is lit, neither the miss nor this tap on 3 may count or cost a life.
            game.ClickAt(pictures.Origin.Diffs[3].ImgFrame.CanvasCentre);
            Assert.Equal((1, 5), (Level.CurrentDiffNum, Level.Life));

            game.Find(2);
            Assert.False(game.Shows<TipShaderController>());
            Assert.True(game.Shows<HintButton>());
            Assert.Single(Telemetry.Events("level_hint"));
        });

    [Fact]
    public Task The_hint_button_offers_an_ad_once_the_coins_no_longer_pay_for_it() =>
        Play.Run(game =>
        {
            // Exactly the price of one hint, so it can still be paid; afterwards nothing is left.
            GameGlobalData.PlayerData.Coin = GameDefine.HINT_COST_COIN;
            game.OpenNextLevel();
            var button = game.Shown<HintButton>()!;
            Assert.False(button.OffersAd);

            game.Click(button);
            game.Find(1);
            Assert.True(button.OffersAd);

            game.Wait((float)RemoteConfig.Instance.HintOffsetTime + 1);
            game.Screenshot("LevelView-idle");
        });

    [Fact]
    public Task Neither_a_hint_nor_a_patch_outlives_its_level() =>
        Play.Run(game =>
        {
            var pictures = game.OpenNextLevel().Pictures;
            game.Click<LevelView>("Hint");
            // Loads the same picture again while the hint is running, which must clear it.
            Level.LoadLevel(Level.pictureAsset);
            game.Wait(1);

            Assert.False(Level.IsShowTip || game.Shows<TipShaderController>());
            Assert.All(pictures.Origin.Diffs.Values, diff => Assert.NotNull(diff.ImgDiff.Sprite));
            Assert.All(pictures.Mix.Diffs.Values, diff => Assert.Null(diff.ImgDiff.Sprite));
            game.Find(3);
        });

    [Fact]
    public Task A_new_player_can_ask_to_be_led_through_the_first_level_for_free() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            game.Click<LevelView>("Help");
            game.WaitUntil(() => Level.TipDiffID == 1, seconds: 1);
            game.Find(1);
            game.WaitUntil(() => Level.TipDiffID == 2, seconds: 1);
            game.WinLevel();
            // Coins and the hint counter are unchanged, so being led costs nothing.
            Assert.Equal((50, 0), (GameGlobalData.Instance.Coin, LevelStatistics.UseTipCount));

            Assert.Null(game.GoToNextLevel().Part("Help"));
            game.Wait(1);
            Assert.False(Level.IsShowTip);
        });

    private static void AssertSpotlightsOn(PicturePair pictures, int id) =>
        Assert.All(
            [pictures.Origin, pictures.Mix],
            pane =>
            {
                var outline = pane.Diffs[id].ImgFrame.CanvasRect;
                Assert.InRange(Vector2.Distance(outline.Centre, pane.Spotlight.HoleCentre), 0, 0.1f);
                // Half the outline's diagonal plus 10: an outline of 60 by 80 needs a radius of
                // 60.
                Assert.Equal(outline.Size.Length() / 2 + 10, pane.Spotlight.HoleRadius, 0.1f);
            }
        );
}
