/*
 * Shops by real clicks and checks what the player, the saved data and the telemetry show
 * afterwards. A purchase goes from a price button through PurchaseDialog to StoreEffect, and
 * game.Purchases can be made to fail, defer or be unavailable on the way. Tests with several runs
 * pass saved data from one start of the game to the next, which is how lasting purchases and late
 * grants are checked. A new player starts with 50 coins, and the expected totals build on that.
 */
namespace LanternHunt.Game.Tests;

public class StoreTests
{
    private const string SmallPack = "q5.a.iapc.coin2.099";

    private static int Coins => GameGlobalData.Instance.Coin;

    [Fact]
    public Task A_coin_pack_is_granted_presented_and_reported() =>
        Play.Run(game =>
        {
            const string Pack = "'q5.a.iapc.coin2.499'";
            game.WaitForSignIn();
            game.OpenStoreFrom<MainView>();
            // The store remembers which screen opened it. Some events below carry that name as
            // their category, others the fixed 'Store'.
            var opener = $"'{game.WaitFor<Store>().forViewName}'";
            game.Click<Store>("$4.99");
            Assert.Contains(game.WaitFor<PurchaseDialog>().ShownTexts(), text => text.Contains("No money is taken"));
            game.Click<PurchaseDialog>(ILConsts.PurchaseConfirm);

            var counter = game.WaitFor<StoreEffect>().FindAll<CoinLabelView>().Single();
            // The coins are granted in full, 50 + 150, before the effect has counted anything, so
            // leaving during the effect cannot cost the player coins.
            Assert.Equal((200, 50), (Coins, counter.Shown));
            // Catches the counter between its two ends, which proves that it counts up and does
            // not jump.
            game.WaitUntil(() => counter.Shown is > 50 and < 200);
            game.WaitUntilGone<StoreEffect>();
            // The order matters: the purchase event comes last, because it waits for the server to
            // accept the order. The odd value is 4.99 held as a float and widened to a double.
            Assert.Equal(
                [
                    $"iap_clk item_category='Store' item_name={Pack}",
                    $"iap_imp item_category='Store' item_name={Pack}",
                    $"iap_coins_clk item_category={opener} item_name={Pack}",
                    "iap_iapc_coin2_499 item_name='iapc_coin2_499' value=4.989999771118164",
                    $"iap_ret_true item_category='Store' item_name={Pack}",
                    $"iap_coins_scs item_category={opener} item_name={Pack}",
                    $"iap_purchase platform='google_play' product_id={Pack} revenue=4.989999771118164",
                ],
                Telemetry.Events("iap_")
            );
            Assert.Equal([$"shop_imp item_category={opener}"], Telemetry.Events("shop_imp"));
            Assert.Equal(2, Telemetry.Events("tch_").Count(line => line.Contains("value=4.9")));

            // The $99.99 pack lies further down the list, and a click needs it in view.
            game.TurnWheel(Vector2.Zero, -20);
            game.Wait(1);
            game.Screenshot("Store-end");
            game.Buy("$99.99");
            // The second pack adds 3000 to the 200. Although two purchases were made, first_iap is
            // raised only once.
            Assert.Equal(3200, Coins);
            Assert.Single(Telemetry.Events("first_iap"));
            Assert.True(Brix.KeywordsManager.IsIapUser);
        });

    [Fact]
    public Task No_ads_removes_the_banner_and_the_interstitials_for_good() =>
        Play.Runs(
            game =>
            {
                // An interstitial now stays up until the test closes it, so one that should not
                // appear could not pass unnoticed.
                game.ClosesInterstitials = false;
                game.SeedWonLevels(10);
                // An ad must be ready before the first click. In the later run the same wait shows
                // that a missing ad was held back, not merely unloaded.
                game.WaitUntil(ADService.Instance.IsInterstitialADReady);
                game.Click<MainView>("Play");
                game.WaitFor<PlaceholderAdCard>();
                game.CloseInterstitial();
                game.WaitForLevel();
                game.WaitFor<PlaceholderBanner>();

                game.OpenStoreFrom<LevelView>();
                // The open store hides the banner even before anything is bought, so its absence
                // here says nothing yet about the purchase.
                Assert.False(game.Shows<PlaceholderBanner>());
                game.Buy("NoAds");
                Assert.False(game.Shows<NoAdsPanel>());
                game.Screenshot("Store-no-ads");
                game.LeaveStore();
                // Time passes so that a missing interstitial cannot be put down to the last one
                // having been shown just before.
                game.Clock.Advance(TimeSpan.FromMinutes(5));
                WinWithoutAds(game);
                Assert.Single(Telemetry.Events("iap_noads_clk"));
                Assert.Single(Telemetry.Events("iap_noads_scs"));
            },
            game =>
            {
                game.ClosesInterstitials = false;
                game.WaitUntil(ADService.Instance.IsInterstitialADReady);
                game.OpenNextLevel();
                game.Screenshot("LevelView-no-ads");
                WinWithoutAds(game);
            },
            game =>
            {
                // The store's receipt alone brings it back, before the sign-in that its upload needs.
                game.AllowError("没有经过Firebase.Auth认证");
                // Removes only the saved flag; the purchase made in the first run is still known
                // to the purchase service.
                Prefs.DeleteKey("PlayerData_IsNoAD");
                game.WaitUntil(() => GameGlobalData.PlayerData.IsNoAD, seconds: 1);
            }
        );

    [Fact]
    public Task A_cancelled_or_failed_purchase_changes_nothing_and_leaves_the_store_usable() =>
        Play.Run(game =>
        {
            game.OpenStoreFrom<MainView>();
            game.Click<Store>("$0.99");
            game.Click<PurchaseDialog>(ILConsts.Cancel);
            ExpectRefusal(game, ILConsts.Tip_IAP_Failed_Cancel);

            // A set failure refuses the purchase without any click on the dialog. A declined
            // payment shows the "Cancelled" term, so the toast alone does not tell the player the
            // reason, but the telemetry below keeps each one apart.
            foreach (
                var (reason, toast) in new[]
                {
                    (PurchaseFailureReason.SignatureInvalid, "Unknown"),
                    (PurchaseFailureReason.PaymentDeclined, "Cancelled"),
                }
            )
            {
                game.Purchases.Failure = reason;
                game.Click<Store>("$0.99");
                ExpectRefusal(game, toast);
            }

            Assert.Equal((50, false), (Coins, GameGlobalData.LocalData.IsIAPUser));
            // Only the cancel in the dialog counts as a close; the two failures that follow add
            // none.
            Assert.Single(Telemetry.Events("iap_close"));
            Assert.Equal(
                ["'UserCancelled'", "'SignatureInvalid'", "'PaymentDeclined'"],
                Telemetry.Events("iap_ret_false").Select(line => line.Split("fail_reason=")[1])
            );
            game.LeaveStore();
        });

    [Fact]
    public Task A_deferred_purchase_frees_the_screen_and_is_granted_once_at_a_later_start() =>
        Play.Runs(
            game =>
            {
                game.Purchases.Defers = true;
                game.WaitForSignIn();
                game.OpenStoreFrom<MainView>();
                game.Buy("$0.99");
                game.LeaveStore();
                // Buy returned, so the store took clicks again, but a deferred purchase grants
                // nothing yet.
                Assert.Equal(50, Coins);
            },
            game =>
            {
                // The grant arrives without the store being opened in this run: 50 + 30 = 80, with
                // the usual effect.
                game.WaitFor<StoreEffect>();
                game.WaitUntilGone<StoreEffect>();
                Assert.Equal(80, Coins);
                // No screen opened a store here, so the category is not an opener's name. It is
                // compared in the escaped form in which the telemetry writes it.
                Assert.Equal(
                    [$"iap_coins_scs item_category='\\u672A\\u77E5\\u754C\\u9762' item_name='{SmallPack}'"],
                    Telemetry.Events("iap_coins_scs")
                );
            },
            game =>
            {
                // The third start gives a repeated grant time to show; 80 means that the purchase
                // was settled in the second.
                game.Wait(5);
                Assert.Equal(80, Coins);
            }
        );

    [Fact]
    public Task Without_the_purchase_service_the_store_shows_list_prices_and_sells_nothing() =>
        Play.Run(game =>
        {
            game.Purchases.IsUnavailable = true;
            var back = game.OpenStoreFrom<MainView>().FindAll<Header>().Single().BackButton;
            game.Click<Store>("$1.99");
            // Half a second after the click the store still blocks the back button, though no
            // waiting tip is shown. By one second the block has ended by itself, so the player is
            // not locked in.
            game.Wait(0.5f);
            Assert.False(game.IsReachable(back) || game.Shows<StoreDelayTip>());
            game.Wait(0.5f);
            Assert.True(game.IsReachable(back));
        });

    [Fact]
    public Task A_player_of_an_older_version_keeps_the_old_ids_and_amounts() =>
        Play.Run(game =>
        {
            // Must be set before the store is used, since it decides which ids and amounts are
            // sold.
            Prefs.SetInt("oldIapPlayer", 1);
            game.WaitForSignIn();
            game.OpenStoreFrom<MainView>();
            game.Buy("$0.99");

            // 50 + 100: the old $0.99 pack gives 100 coins where the current one gives 30.
            Assert.Equal(150, Coins);
            Assert.Equal(["first_iap item_name='q5.a.iapc.coin.099' value=0.99"], Telemetry.Events("first_iap"));
            Assert.Single(Telemetry.Events("iap_iapc_coin_099"));
            Assert.All(
                IAPDefine.AllID(),
                id => Assert.Equal(IAPMgr.GetProductPriceStr(id), game.Purchases.PriceOf(id))
            );
            // The price comes from a known id, of either platform, and not from its last digits:
            // "x.199" ends like a price but yields 0. The first value is 1.99 widened from a
            // float.
            Assert.Equal(
                (1.9900000095367432, 0),
                (IAPMgr.GetProductPrice("q5.i.iapc.coin2.199"), IAPMgr.GetProductPrice("x.199"))
            );
        });

    [Fact]
    public Task The_store_resumes_only_a_countdown_that_it_stopped() =>
        Play.Run(game =>
        {
            var level = game.OpenAs(new DCPictureAsset("daily", 2027, 3, 10, 90, DailyChallengeStage.First, ""));
            game.OpenStoreFrom<LevelView>();
            Assert.False(level.IsCountingDown);
            game.LeaveStore();
            Assert.True(level.IsCountingDown);
            game.WaitForFirstFrameOf<PlaceholderBanner>();

            // The pause has stopped the countdown before the store opens. Leaving the store must
            // therefore keep it stopped, or the player would lose time behind the pause.
            game.Click<LevelView>("Pause");
            game.Show<Store>("No");
            game.LeaveStore();
            Assert.False(level.IsCountingDown);
        });

    /// <summary>
    /// The single interstitial is the one that Play brought up in the first run. The telemetry
    /// still holds it in the second run, so one more ad in either would make this fail. The banner
    /// must also give back its space, hence the height of 0.
    /// </summary>
    private static void WinWithoutAds(GameDriver game)
    {
        game.WinLevel();
        Assert.False(game.Shows<PlaceholderBanner>());
        Assert.Equal(0, AdapterBannerSafeArea.BannerHeight);
        Assert.Contains("'main_start'", Assert.Single(Telemetry.Events("iads_imp")));
    }

    private static void ExpectRefusal(GameDriver game, string term)
    {
        game.ExpectToast(term);
        Assert.False(game.Shows<StoreDelayTip>());
        // Waits the tip out, so that the next refusal is judged by its own toast and not by this
        // one.
        game.WaitUntilGone<TipView>();
    }
}
