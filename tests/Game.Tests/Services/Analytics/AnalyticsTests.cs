/*
 * Tests what the game reports to its analytics, social and attribution services, by calling the
 * reporting methods directly and reading back the records through Telemetry. Sign-in comes first
 * wherever events are expected, since those reported earlier are dropped. Many checks look at the
 * last record only, so they rely on a report being written before its method returns.
 */
namespace LanternHunt.Game.Tests;

public class AnalyticsTests
{
    [Fact]
    public Task Nothing_is_reported_before_the_cloud_is_up_and_the_start_is_reported_once() =>
        Play.Run(game =>
        {
            // Reported too early, this click must be lost and not sent later.
            Analytics.MainPlayClick();
            game.WaitForSignIn();
            // Signing in has already started analytics; a second start must not repeat the first
            // screen view.
            Analytics.InitAnalytics();

            Assert.Empty(Telemetry.Events("main_play_clk"));
            Assert.Single(Telemetry.Events("screen_view screen_class='SplashView' screen_name='splash'"));
            // Only the first nine properties are compared, and their order counts.
            Assert.Equal(
                [
                    "sign_up_method",
                    "device_id",
                    "first_open_time",
                    "b_level",
                    "b_play",
                    "coin",
                    "is_iap_user",
                    "iap_coin",
                    "noniap_coin",
                ],
                Telemetry.Records("analytics", "property").Take(9).Select(property => (string)property["name"]!)
            );
        });

    [Fact]
    public Task Events_carry_their_parameters_in_order_and_in_their_units() =>
        Play.Run(game =>
        {
            const string picture = "item_category='main' item_id='p'";
            (Action Report, string Sent)[] cases =
            [
                (
                    () => Analytics.LevelEnd("main", "p", ELevelResult.timeout, 3, "n", 2, true, 12, 1),
                    $"level_end {picture} success='false' result='timeout' level=3 level_name='n' hint_cnt=2 zoom=1 duration=12000 star=1"
                ),
                (
                    () => Analytics.LevelDiffSuccess("main", "p", "n", 4, 12),
                    $"level_diff_success {picture} level_name='n' diff_id=4 duration=12000"
                ),
                (
                    () => Analytics.LevelDiffFail("main", "p", "n", 12, new(1.5f, -2)),
                    $"level_diff_fail {picture} level_name='n' duration=12 miss_posx=1.5 miss_posy=-2"
                ),
                (() => Analytics.ChestImp(EChestCategory.atlas, "n"), "chest_imp item_category='atlas' level_name='n'"),
                (
                    () => Analytics.ChestImp(EChestCategory.normal, "n", 3),
                    "chest_imp item_category='normal' level_name='n' chest_level=3"
                ),
                (() => Analytics.EventReward("e", 7), "event_reward item_category='e' item_name='one'"),
                (
                    () => Analytics.EventIntroVanish(null, Analytics.EventCloseTipType.E_continue),
                    "event_intro_vanish item_name='continue'"
                ),
                (
                    () => Analytics.DailyChallengeGuideShow(2027, 3, 5),
                    "popup_show item_category='daily_challenge' item_name='daily_challenge-20270305'"
                ),
                (
                    () => Analytics.EarnVirtualCurrency("chest", 5, 55, ""),
                    "earn_virtual_currency virtual_currency_name='coin' value=5 item_category='chest' balance=55"
                ),
                (
                    () =>
                        Analytics.LogEvent("flag", new Dictionary<string, object?> { ["on"] = true }, true, true, true),
                    "flag"
                ),
            ];
            game.WaitForSignIn();

            foreach (var (report, sent) in cases)
            {
                report();
                Assert.Equal(sent, Telemetry.Events()[^1]);
            }
            // The last case went to both services: analytics got the bare name, while the social
            // service also received the parameter.
            Assert.Equal("flag on=true", Telemetry.Events(service: "social")[^1]);
        });

    /// <summary>
    /// One win more than the limit of 50 is played, so the last event still carries 50 and the 51st
    /// win adds none. Of all these wins only 15 reach attribution, and four of the social events
    /// have names starting with fb_mobile.
    /// </summary>
    [Fact]
    public Task Wins_are_counted_up_to_the_limit_and_only_milestones_with_a_token_are_attributed() =>
        Play.Run(game =>
        {
            game.WaitForSignIn();
            for (var win = 0; win < 51; win++)
                Analytics.LevelEndSuccess("main", "p");

            Assert.Equal(50, GameGlobalData.LocalData.LevelEndSuccessCount);
            Assert.Equal("level_end_success_50 item_category='main' item_id='p'", Telemetry.Events()[^1]);
            Assert.Equal(15, Telemetry.Records("attribution", "event").Length);
            Assert.Equal(
                [
                    "fb_mobile_add_to_wishlist",
                    "fb_mobile_add_to_cart fb_currency='USD'",
                    "fb_mobile_initiated_checkout",
                    "fb_mobile_add_payment_info",
                ],
                Telemetry.Events("fb_mobile", "social")
            );
        });

    [Fact]
    public Task A_purchase_is_attributed_with_its_revenue_and_a_subscription_is_not() =>
        Play.Run(game =>
        {
            game.WaitForSignIn();
            AdjustService.TrackIAPPurchase(4.99, "coins");
            AdjustService.TrackSubPurchase(9.99, "club");

            // Two calls but one record: the subscription is left out, and the values below belong
            // to the purchase.
            var purchase = Assert.Single(Telemetry.Records("attribution", "event"));
            Assert.Equal(
                (4.99, "USD", "coins"),
                (
                    (double)purchase["revenue"]!,
                    (string?)purchase["currency"],
                    (string?)purchase["partnerParameters"]!["product_id"]
                )
            );
            // As the last event, it also shows that the subscription, tracked afterwards, added
            // nothing to analytics.
            Assert.Equal("iap_purchase platform='google_play' product_id='coins' revenue=4.99", Telemetry.Events()[^1]);
            Assert.Empty(Telemetry.Events("iap_purchase", "social"));
        });

    [Fact]
    public Task The_telemetry_files_stay_bounded() =>
        Play.Run(_ =>
        {
            // Writes at least five million characters, more than twice the upper limit below, so
            // old records have to be discarded.
            for (var i = 0; i < 500; i++)
                PlatformServices.Social.LogAppEvent(new string('x', 10_000), null, null);

            // The lower bound matters as well: trimming must keep a good part of the records and
            // not empty the files.
            Assert.InRange(
                new DirectoryInfo(AppPaths.InData("Telemetry")).GetFiles().Sum(file => file.Length),
                1_000_000,
                2_200_000
            );
        });
}
