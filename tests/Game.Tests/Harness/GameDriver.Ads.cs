using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Tests;

public sealed partial class GameDriver
{
    /// <summary>The stand-in, which a test can make run dry or fail.</summary>
    public LocalAdMediation Ads => (LocalAdMediation)PlatformServices.Ads;

    /// <summary>Switch off to meet the interstitials; otherwise each is closed as it appears.</summary>
    public bool ClosesInterstitials { get; set; } = true;

    /// <summary>Starts the ad service unless the home screen has, and waits for its first loads. Call before an ad button.</summary>
    public void StartAds()
    {
        Step();
        ADService.Instance.StartService(AdjustService.Instance.StartAdjustService, isDebugMode: false);
        WaitUntil(() => Ads.Interstitial.IsDry || ADService.Instance.IsInterstitialADReady());
        WaitUntil(() => Ads.Rewarded.IsDry || ADService.Instance.IsRewardedADReady());
    }

    /// <summary>After a click on an ad button: sits through the ad and takes the reward.</summary>
    public void WatchRewardedAd() => CloseAd(isRewarded: true);

    public void CloseInterstitial() => CloseAd(isRewarded: false);

    private void CloseAd(bool isRewarded)
    {
        var card = WaitForFirstFrameOf<PlaceholderAdCard>();
        Assert.Equal(isRewarded, card.IsRewarded);
        Click(card.CloseButton);
    }

    private void CloseUnwantedInterstitial()
    {
        if (ClosesInterstitials && World.IsCovered && Shown<PlaceholderAdCard>() is { IsRewarded: false } card)
            card.CloseButton.Click();
    }
}
