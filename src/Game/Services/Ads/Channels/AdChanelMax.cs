/*
 * Wraps the mediation as a channel: Initialize starts it with the account key, and the Load
 * methods load the Android units. ADService calls them once per request and again when a bid
 * answers.
 */
namespace Brix;

/// <summary>The mediation, which performs every real load.</summary>
public sealed class AdChanelMax : IAdChannel
{
    public const string ChanelName = "AppLovinMax";

    private readonly SKColorF _backColor = new(0, 0, 0, 0);

    public static string MaxBannerSlotID => ADConfigure.Android_Banner_ID;

    public static string MaxIVSlotID => ADConfigure.Android_Interstitial_ID;

    public static string MaxRVSlotID => ADConfigure.Android_Rewarded_ID;

    public string Name => ChanelName;

    public bool IsEnabled => true;

    public bool IsBannerRequestOver => true;

    public bool IsInterstitialRequestOver => true;

    public bool IsRewardRequestOver => true;

    private static IAdMediation Mediation => PlatformServices.Ads;

    public void Initialize()
    {
        Mediation.IsMuted = false;
        Mediation.Initialize(ADConfigure.SDK_KEY, IPMConfig.IPM_UID);
    }

    public void LoadBannerAD() => CreateBanner(MaxBannerSlotID, _backColor);

    public void LoadInterstitialAD()
    {
        // Reported ahead of the load, so the load event precedes its result.
        Analytics.ADIadsLoad(MaxIVSlotID);
        Mediation.Interstitial.Load(MaxIVSlotID);
    }

    public void LoadRewardAD()
    {
        Analytics.ADRadsLoad(MaxRVSlotID);
        Mediation.Rewarded.Load(MaxRVSlotID);
    }

    /// <summary>
    /// Shared with ADServiceBase, so both ways of making a banner differ only in colour.
    /// </summary>
    internal static void CreateBanner(string unit, SKColorF background)
    {
        Mediation.Banner.Load(unit);
        // Adaptive sizing is turned off, which keeps the banner at the standard size that
        // AdChanelAmazon bids for, 320 by 50.
        Mediation.Banner.SetExtraParameter(unit, "adaptive_banner", "false");
        Mediation.Banner.SetBackgroundColor(unit, background);
    }
}
