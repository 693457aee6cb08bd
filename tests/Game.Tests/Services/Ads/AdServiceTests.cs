using Brix;
using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Tests;

public class AdServiceTests
{
    [Fact]
    public Task Failed_loads_back_off_to_eight_seconds_and_a_failed_bid_does_not_stop_them() =>
        Play.Run(game =>
        {
            game.AllowError("OnInterstitialFailedEvent");
            game.Ads.Interstitial.IsDry = ((LocalRequestBidder)PlatformServices.RequestBidder).IsDry = true;
            List<float> failures = [];
            game.Ads.Interstitial.LoadFailed += (_, _) => failures.Add(Time.Now);
            game.WaitUntil(() => failures.Count == 5, seconds: 40);
            // Five failures give four gaps, and the cast drops the fraction that frame timing
            // adds. The third gap reaches eight seconds and the fourth stays there.
            Assert.Equal([2, 4, 8, 8], failures.Zip(failures[1..], (a, b) => (int)(b - a)));
            // Ten events for five failures means two per attempt. The trailing space in the prefix
            // keeps out longer names such as iads_loaded.
            Assert.Equal(10, Telemetry.Events("iads_load ").Length);
            Assert.Equal(["amazon_ad_error"], game.Ads.Interstitial.ParametersOf(ADConfigure.GetInterstitialID()).Keys);

            game.Ads.Interstitial.IsDry = false;
            game.WaitUntil(ADService.Instance.IsInterstitialADReady);
            game.Ads.Interstitial.IsDry = true;
            ADService.Instance.ShowInterstitialAD("coop", null);
            game.WaitUntil(() => failures.Count == 7);
            // A successful load in between resets the back-off, so the first gap afterwards is two
            // seconds again and not eight.
            Assert.Equal(2, (int)(failures[6] - failures[5]));
        });

    /// <summary>
    /// The threshold must be exceeded, not just met: with 0.5 configured, two ads at 0.25 reach
    /// exactly 0.5 and send nothing, and the third sends the sum. In the second case the configured
    /// 5 is disabled, so 0.30 after two ads is already enough.
    /// </summary>
    [Theory]
    [InlineData("{}", 0.1, 2, 0)]
    [InlineData("""{"taich_config":{"enable":false,"value":5},"ad_impression":{"enable":true}}""", 0.15, 2, 2)]
    [InlineData("""{"taich_config":{"enable":true,"value":0.5}}""", 0.25, 3, 0)]
    public Task Revenue_is_summed_until_it_exceeds_the_threshold(
        string remote,
        double revenue,
        int ads,
        int impressions
    ) =>
        Play.Run(game =>
        {
            game.ServeRemoteValues(remote);
            game.Ads.Interstitial.Revenue = revenue;
            game.WaitForCloud();
            for (var shown = 0; shown < ads; shown++)
            {
                // Checked before each ad, so the event can come only from the last one.
                Assert.Empty(Telemetry.Events("tch_ad_rev_roas_02"));
                game.StartAds();
                ADService.Instance.ShowInterstitialAD("coop", null);
                game.Step(3);
            }

            Assert.Contains("'MAX'", Assert.Single(Telemetry.Events("tch_ad_rev_roas_02")));
            // The sum starts again from 0 once it is sent; the default of -1 would show up if
            // nothing had been stored.
            Assert.Equal(0, Prefs.GetFloat("TchAD02RevValue", -1));
            Assert.Equal(ads, Telemetry.Events("tch_ad_rev_roas_001").Length);
            Assert.Equal(impressions, Telemetry.Events("ad_impression").Length);
        });

    [Fact]
    public Task A_test_load_shows_its_own_unit_once_under_the_test_category() =>
        Play.Run(game =>
        {
            game.StartAds();
            // The second request comes while the first is under way and must add neither an
            // impression nor another pair of toasts.
            AdChannelPubMatic.RequestDebugRV();
            AdChannelPubMatic.RequestDebugRV();
            game.WatchRewardedAd();

            var unit = ADConfigure.PubmaticRewardID;
            Assert.Equal([$"rads_imp item_category='pm_test_rv' item_name='{unit}'"], Telemetry.Events("rads_imp"));
            Assert.Equal(
                [$"[Toast] Load RV: {unit}", $"[Toast] Load RV Success: {unit}"],
                game.LogLines.Where(line => line.StartsWith("[Toast]"))
            );

            game.Ads.ShowDebugger();
            game.Wait(0.5f);
            game.Screenshot("AdDebugger");
            game.Click<Popup>("Close");
            Assert.False(game.World.IsCovered);
        });

    [Fact]
    public Task A_test_ad_shown_after_a_paid_one_pays_and_closes_nothing_again() =>
        Play.Run(game =>
        {
            game.AllowError("OnRewardedAdFailedEvent");
            (game.Ads.Rewarded.IsDry, game.ClosesInterstitials) = (true, false);
            game.StartAds();
            var (rewards, closes) = (0, 0);
            void AskForReward() =>
                ADService.Instance.ShowADLoadingView(EADVideoCategory.chest_multiple, () => rewards++, () => closes++);

            AskForReward();
            game.CloseInterstitial();
            game.WaitUntil(() => rewards == 1);
            AdChannelPubMatic.LoadDebugIV();
            game.CloseInterstitial();
            game.Wait(1);
            // The test interstitial has closed by now, and the callbacks of the earlier request
            // must not run a second time.
            Assert.Equal((1, 1), (rewards, closes));

            game.Ads.Rewarded.IsDry = false;
            ADService.Instance.RequestRewardedAD();
            game.WaitUntil(ADService.Instance.IsRewardedADReady);
            AskForReward();
            game.WatchRewardedAd();
            game.WaitUntil(() => rewards == 2);
            // The same check for rewarded ads: the test ad is watched to its end, yet the counts
            // stay at two.
            AdChannelPubMatic.RequestDebugRV();
            game.WatchRewardedAd();
            game.Wait(1);

            Assert.Equal((2, 2), (rewards, closes));
            Assert.Contains(
                "'pm_test_rv'",
                Assert.Single(Telemetry.Events("rads_rewarded"), line => line.Contains("pm_"))
            );
            Assert.False(game.World.IsCovered);
        });
}
