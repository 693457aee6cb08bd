/*
 * Keeps one test load for each ad format and starts it with the unit id it is given. The three are
 * separate, so tests of different formats can run side by side, while a second start of the same
 * format is ignored until the first has ended.
 */
namespace Brix;

/// <summary>Test loads of any unit, which leave the ad service's categories alone.</summary>
public static class MolocoTestAPI
{
    private static readonly TestLoad BannerTest = TestLoad.OfBanner();
    private static readonly TestLoad IVTest = TestLoad.OfInterstitial(unit =>
        PlatformServices.Ads.Interstitial.Show(unit, TestLoad.InterstitialPlacement)
    );
    private static readonly TestLoad RVTest = TestLoad.OfRewarded(unit =>
        PlatformServices.Ads.Rewarded.Show(unit, TestLoad.RewardedPlacement)
    );

    public static void LoadDebugBanner(string bannerId) => BannerTest.Start(bannerId);

    public static void LoadDebugIV(string unitId) => IVTest.Start(unitId);

    public static void LoadDebugRV(string unitId) => RVTest.Start(unitId);

    public static void ShowToast(string msg) => AndroidBridge.ShowToast(msg);
}
