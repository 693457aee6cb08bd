/*
 * Follows a player who asks for a reward through the ways an ad can turn out: watched, replaced by
 * an interstitial, cancelled, or asked for too early. Most tests start from
 * AskForHintWithoutCoins, where the Hint button leads to an ad because there are no coins to pay
 * with. They then check the hint itself, the views left open and the telemetry.
 */
namespace LanternHunt.Game.Tests;

public class RewardedAdTests
{
    private static LevelController Level => LevelController.Instance;

    [Fact]
    public Task A_player_without_coins_gets_a_hint_for_three_seconds_of_ad_and_no_pause() =>
        Play.Run(game =>
        {
            AskForHintWithoutCoins(game);
            var card = game.WaitFor<PlaceholderAdCard>();
            game.Screenshot("PlaceholderAdCard-rewarded");
            game.Click(card.Picture);
            game.Press(Key.Escape);
            // Still short of the three seconds, so the ad must be open, its close button disabled
            // and the hint not yet given.
            game.Wait(1.8f);
            Assert.False(card.IsDestroyed || card.CloseButton.Enabled || Level.IsShowTip);
            game.WatchRewardedAd();

            Assert.True(Level.IsShowTip);
            game.Wait(0.5f);
            Assert.False(game.Shows<ADLoadingView>() || game.Shows<LevelPauseView>());
            // The event names without their prefix, in order. The reward comes before the close,
            // and the next ad is loaded straight afterwards.
            Assert.Equal(
                ["load", "load", "loaded", "imp", "clk", "rewarded", "close", "load", "load", "loaded"],
                Telemetry.Events("rads_").Select(line => line.Split(' ')[0]["rads_".Length..])
            );
            Assert.Contains("'main_hint'", Telemetry.Events("rads_rewarded")[0]);
        });

    [Fact]
    public Task With_no_rewarded_ad_an_interstitial_earns_the_reward_once_even_if_one_loads_meanwhile() =>
        Play.Run(game =>
        {
            game.AllowError("OnRewardedAdFailedEvent");
            (game.Ads.Rewarded.IsDry, game.ClosesInterstitials) = (true, false);
            AskForHintWithoutCoins(game);
            // The fallback comes after about five seconds: nothing after 4.5, then an interstitial
            // within one more.
            game.Wait(4.5f);
            Assert.False(game.Shows<PlaceholderAdCard>());
            game.WaitForFirstFrameOf<PlaceholderAdCard>(seconds: 1);

            // A rewarded ad becomes ready while the interstitial is still open. It must neither
            // show nor pay a second time.
            game.Ads.Rewarded.IsDry = false;
            ADService.Instance.RequestRewardedAD();
            game.WaitUntil(ADService.Instance.IsRewardedADReady);
            game.CloseInterstitial();
            game.Wait(1);

            Assert.True(Level.IsShowTip);
            Assert.False(game.Shows<ADLoadingView>() || game.Shows<PlaceholderAdCard>());
            Assert.Contains("'fallback_main_hint'", Assert.Single(Telemetry.Events("iads_imp")));
            Assert.Single(Telemetry.Events("level_hint"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task An_ad_that_never_comes_or_fails_to_show_is_cancelled_and_changes_nothing(bool isDry) =>
        Play.Run(game =>
        {
            game.AllowError("AdLoadFailureInfo");
            game.Ads.Rewarded.IsDry = game.Ads.Interstitial.IsDry = isDry;
            game.Ads.Rewarded.FailsToDisplay = true;
            AskForHintWithoutCoins(game);
            game.Press(Key.Escape);
            // Longer than the wait for the fallback, and Escape was pressed before it: the loading
            // view must survive both and leave only through Cancel.
            game.Wait(5.5f);
            game.WaitFor<ADLoadingView>();
            game.Click<ADLoadingView>(ILConsts.Cancel);

            Assert.False(Level.IsShowTip || LevelInterstitialCtrl.HasWatchChestRewardAD);
            Assert.Equal(["ad_loading_cancel_clk item_category='main_hint'"], Telemetry.Events("ad_loading"));
            Assert.NotEmpty(Telemetry.Events("rads_failed"));
            // The level can still be played after the cancellation.
            game.Find(1);
        });

    [Fact]
    public Task An_ad_asked_for_before_the_service_has_started_is_cancelled_and_starts_it() =>
        Play.Run(game =>
        {
            game.AllowError("广告SDK没有初始化完成");
            game.WaitForFirstFrameOf<MainView>();
            // Both callbacks append to one string, so a repeated call or an unwanted reward would
            // show in the comparison.
            var calls = "";
            ADService.Instance.ShowADLoadingView(
                EADVideoCategory.dc_start,
                () => calls += "reward",
                () => calls += "cancel"
            );

            Assert.Contains(ILUtil.Translate(ILConsts.Tip_AD_NO_INIT), game.WaitFor<TipView>().ShownTexts());
            Assert.Equal(("cancel", true), (calls, ADService.Instance.IsRewardedADReady()));
        });

    /// <summary>
    /// The wait matters: an ad asked for before the service has started is cancelled at once. The
    /// coins are cleared after the progress is seeded and before the level opens.
    /// </summary>
    private static void AskForHintWithoutCoins(GameDriver game)
    {
        game.SeedWonLevels(1);
        GameGlobalData.PlayerData.Coin = 0;
        game.OpenNextLevel();
        game.WaitUntil(() => game.Ads.IsInitialized);
        game.Click<LevelView>("Hint");
    }
}
