/*
 * Gives the adapter its store address, and offers static helpers that set adapter options on a
 * single ad unit. The helpers come in threes, for banner, interstitial and rewarded units, and all
 * end in the format's SetLocalExtraParameter. The debug entries start a TestLoad on the adapter's
 * own units, past the normal request path of ADService.
 */
namespace Brix;

/// <summary>Bids inside the mediation, so it only needs the store address. The debug panel can try its units alone.</summary>
public sealed class AdChannelPubMatic : IAdChannel
{
    public const string ChanelName = "PubMatic";
    public const int BidRequestTimeout = 5;

    private static readonly TestLoad BannerTest = TestLoad.OfBanner();
    private static readonly TestLoad IVTest = TestLoad.OfInterstitial(unit =>
    {
        // Shown directly and not through ShowInterstitialAD, so the category is set here; the
        // display and click reports read it. No dismiss action is stored, and the unit differs
        // from the service's own, so IsShownByService turns its events away.
        ADService.Instance._interstitialCategory = TestLoad.InterstitialPlacement;
        Mediation.Interstitial.Show(unit);
    });
    private static readonly TestLoad RVTest = TestLoad.OfRewarded(unit =>
    {
        // Same as above: the reports need the category, while the test unit cannot set off a
        // waiting reward action.
        ADService.Instance._rewardCategory = TestLoad.RewardedPlacement;
        Mediation.Rewarded.Show(unit);
    });

    public static string PMBannerUnitID => ADConfigure.PubmaticAndBannerID;

    public static string PMInterUnitID => ADConfigure.PubmaticAndInterID;

    public static string PMRewardUnitID => ADConfigure.PubmaticAndRewardID;

    public static string PMStoreUrl => ADConfigure.PubmaticAndStoreUrl;

    public string Name => ChanelName;

    public bool IsEnabled => true;

    public Action<string>? OnRequestOver { get; set; }

    private static IAdMediation Mediation => PlatformServices.Ads;

    private static IAdapterBidder Adapter => PlatformServices.AdapterBidder;

    /// <summary>
    /// Options apply to the given unit only. The value is converted by the adapter first, so
    /// callers pass plain numbers and booleans.
    /// </summary>
    public static void SetBannerParams(string adUnitId, string key, object value) =>
        Mediation.Banner.SetLocalExtraParameter(adUnitId, key, Adapter.ToPlatformObject(value));

    public static void SetIVParams(string adUnitId, string key, object value) =>
        Mediation.Interstitial.SetLocalExtraParameter(adUnitId, key, Adapter.ToPlatformObject(value));

    public static void SetRVParams(string adUnitId, string key, object value) =>
        Mediation.Rewarded.SetLocalExtraParameter(adUnitId, key, Adapter.ToPlatformObject(value));

    /// <summary>
    /// The option keys come from the adapter, so none is spelled out here. The timeout is passed on
    /// as given, without a range check.
    /// </summary>
    public static void SetBannerTimeout(string adUnitId, int timeout) =>
        SetBannerParams(adUnitId, Adapter.NetworkTimeoutKey, timeout);

    public static void SetIVTimeout(string adUnitId, int timeout) =>
        SetIVParams(adUnitId, Adapter.NetworkTimeoutKey, timeout);

    public static void SetRVTimeout(string adUnitId, int timeout) =>
        SetRVParams(adUnitId, Adapter.NetworkTimeoutKey, timeout);

    public static void EnableBannerTestAds(string adUnitId) => SetBannerParams(adUnitId, Adapter.TestModeKey, true);

    public static void EnableIVTestAds(string adUnitId) => SetIVParams(adUnitId, Adapter.TestModeKey, true);

    public static void EnableRVTestAds(string adUnitId) => SetRVParams(adUnitId, Adapter.TestModeKey, true);

    public static void EnableBannerDebugMode(string adUnitId) => SetBannerParams(adUnitId, Adapter.DebugModeKey, true);

    public static void EnableIVDebugMode(string adUnitId) => SetIVParams(adUnitId, Adapter.DebugModeKey, true);

    public static void EnableRVDebugMode(string adUnitId) => SetRVParams(adUnitId, Adapter.DebugModeKey, true);

    /// <summary>
    /// The debug switch is handed over as a method, so TestLoad applies it to the unit it is given.
    /// </summary>
    public static void RequestDebugBanner() => BannerTest.Start(PMBannerUnitID, EnableBannerDebugMode);

    public static void LoadDebugIV() => IVTest.Start(PMInterUnitID, EnableIVDebugMode);

    public static void RequestDebugRV() => RVTest.Start(PMRewardUnitID, EnableRVDebugMode);

    public static void ShowToast(string msg) => AndroidBridge.ShowToast(msg);

    public void Initialize() => Adapter.SetStoreUrl(PMStoreUrl);

    /// <summary>
    /// The three loads stay empty but must exist, because ADService.Request calls them on each
    /// channel. The bid takes place during the mediation's own load.
    /// </summary>
    public void LoadBannerAD() { }

    public void LoadInterstitialAD() { }

    public void LoadRewardAD() { }
}
