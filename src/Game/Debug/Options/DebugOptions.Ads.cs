/*
 * Gives testers the advertising entries of the debug panel. The actions pass straight to the ad
 * service or to one ad channel's debug requests, the banner height and unit ids are read afresh
 * from their owners, and only the no-ads switch writes anything.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    [Category(CAT_AD), DisplayName("广告调试模式"), OpensScreen]
    public void ADDebug() => PlatformServices.Ads.ShowDebugger();

    [Category(CAT_AD), DisplayName("Pub Banner"), OpensScreen]
    public void PubBanner() => Brix.AdChannelPubMatic.RequestDebugBanner();

    [Category(CAT_AD), DisplayName("Pub IV"), OpensScreen]
    public void PubIV() => Brix.AdChannelPubMatic.LoadDebugIV();

    [Category(CAT_AD), DisplayName("Pub RV"), OpensScreen]
    public void PubRV() => Brix.AdChannelPubMatic.RequestDebugRV();

    /// <summary>In canvas units, which are the game's pixels at any density.</summary>
    [Category(CAT_AD), DisplayName("Adaptive Banner Height")]
    public float BannerHeight => PlatformServices.Ads.Banner.AdaptiveHeight;

    [Category(CAT_AD), DisplayName("Banner ID")]
    public string BannerID => Brix.ADConfigure.Android_Banner_ID;

    [Category(CAT_AD), DisplayName("Inter ID")]
    public string InterID => Brix.ADConfigure.Android_Interstitial_ID;

    [Category(CAT_AD), DisplayName("Reward ID")]
    public string RewardID => Brix.ADConfigure.Android_Rewarded_ID;

    [Category(CAT_AD), DisplayName("去广告已经购买")]
    public bool IsNoAD
    {
        // The value lives in the player's own record and not in the panel, so switching it changes
        // what other readers of that record see.
        get => GameGlobalData.PlayerData.IsNoAD;
        set => GameGlobalData.PlayerData.IsNoAD = value;
    }
}
