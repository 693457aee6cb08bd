/*
 * Maps the ad settings to one named property per network, platform and format. The
 * platform-specific names read from the Android or Ios accounts of Settings.Current, the names
 * without a platform forward to the Android ones, and the three getters answer the Android
 * mediation units that ADServiceBase loads and shows. Nothing is stored here, so each access reads
 * the current settings.
 */
namespace Brix;

/// <summary>The key and the ids of the ad accounts, from the settings. The getters answer the Android ones.</summary>
public static class ADConfigure
{
    public const bool EnableMoloco = true;

    public static string SDK_KEY => Settings.Current.AdSdkKey;

    /// <summary>
    /// The units of the mediation itself, on which real loads and shows run.
    /// </summary>
    public static string Android_Banner_ID => Android.Mediation.Banner;
    public static string Android_Interstitial_ID => Android.Mediation.Interstitial;
    public static string Android_Rewarded_ID => Android.Mediation.Rewarded;
    public static string IOS_Banner_ID => Ios.Mediation.Banner;
    public static string IOS_Interstitial_ID => Ios.Mediation.Interstitial;
    public static string IOS_Rewarded_ID => Ios.Mediation.Rewarded;

    /// <summary>
    /// Ids of the bidder that AdChanelAmazon asks before a load. They name that bidder's slots and
    /// are not valid as mediation units.
    /// </summary>
    public static string AmazonAndAPPID => Android.RequestBidderAppId;
    public static string AmazonAndBannerSlotID => Android.RequestBidder.Banner;
    public static string AmazonAndInterSlotID => Android.RequestBidder.Interstitial;
    public static string AmazonAndRewardSlotID => Android.RequestBidder.Rewarded;
    public static string AmazonIOSAPPID => Ios.RequestBidderAppId;
    public static string AmazonIOSBannerSlotID => Ios.RequestBidder.Banner;
    public static string AmazonIOSInterSlotID => Ios.RequestBidder.Interstitial;
    public static string AmazonIOSRewardSlotID => Ios.RequestBidder.Rewarded;

    /// <summary>
    /// The store address is one setting per platform, kept outside the ad accounts.
    /// </summary>
    public static string PubmaticAndStoreUrl => Settings.Current.StorePageUrl;
    /// <summary>
    /// The adapter's units, which AdChannelPubMatic uses for its test loads.
    /// </summary>
    public static string PubmaticAndBannerID => Android.AdapterBidder.Banner;
    public static string PubmaticAndInterID => Android.AdapterBidder.Interstitial;
    public static string PubmaticAndRewardID => Android.AdapterBidder.Rewarded;
    public static string PubmaticIOSStoreUrl => Settings.Current.IosStorePageUrl;
    public static string PubmaticIOSBannerID => Ios.AdapterBidder.Banner;
    public static string PubmaticIOSInterID => Ios.AdapterBidder.Interstitial;
    public static string PubmaticIOSRewardID => Ios.AdapterBidder.Rewarded;

    /// <summary>
    /// These come from the TestNetwork entry of the accounts.
    /// </summary>
    public static string MolocoAndBannerID => Android.TestNetwork.Banner;
    public static string MolocoAndInterID => Android.TestNetwork.Interstitial;
    public static string MolocoAndRewardID => Android.TestNetwork.Rewarded;
    public static string MolocoIOSBannerID => Ios.TestNetwork.Banner;
    public static string MolocoIOSInterID => Ios.TestNetwork.Interstitial;
    public static string MolocoIOSRewardID => Ios.TestNetwork.Rewarded;

    /// <summary>
    /// From here on, names without a platform choose the Android value. A change of platform has to
    /// cover this group and the getters below together.
    /// </summary>
    public static string AmazonAppID => AmazonAndAPPID;
    public static string AmazonBannerSlotID => AmazonAndBannerSlotID;
    public static string AmazonInterSlotID => AmazonAndInterSlotID;
    public static string AmazonRewardSlotID => AmazonAndRewardSlotID;
    public static string PubmaticStoreUrl => PubmaticAndStoreUrl;
    public static string PubmaticBannerID => PubmaticAndBannerID;
    public static string PubmaticInterID => PubmaticAndInterID;
    public static string PubmaticRewardID => PubmaticAndRewardID;
    public static string MolocoBannerID => MolocoAndBannerID;
    public static string MolocoInterID => MolocoAndInterID;
    public static string MolocoRewardID => MolocoAndRewardID;

    private static AdAccounts Android => Settings.Current.AndroidAds;
    private static AdAccounts Ios => Settings.Current.IosAds;

    /// <summary>
    /// Must match AdChanelMax.MaxBannerSlotID, or the service would show a unit other than the one
    /// its channel loads. For the two full-screen getters, IsShownByService compares event units
    /// with them, so a mismatch would also keep a show's actions from running.
    /// </summary>
    public static string GetBannerID() => Android_Banner_ID;

    public static string GetInterstitialID() => Android_Interstitial_ID;

    public static string GetRewardedVideoID() => Android_Rewarded_ID;
}
