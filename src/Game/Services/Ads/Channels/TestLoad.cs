/*
 * Runs one load from request to result. Start remembers the unit, subscribes to the format's two
 * result events and asks for the load. Either handler first goes through TryEnd, which drops
 * results of other units, unsubscribes and frees the instance for the next Start. A loaded ad is
 * then shown through the action given at construction.
 */
namespace Brix;

/// <summary>Loads one unit for a tester, shows it, and tells each step in a toast. One runs at a time.</summary>
internal sealed class TestLoad(Func<IAdFormat> format, TestLoad.Texts texts, Action<string> show)
{
    public const string InterstitialPlacement = "pm_test_iv";
    public const string RewardedPlacement = "pm_test_rv";

    /// <summary>
    /// Null while idle. It holds the unit from Start until TryEnd accepts its result, and so serves
    /// as the busy flag too.
    /// </summary>
    private string? _loadingUnit;

    /// <summary>
    /// The format is passed as a function, so PlatformServices.Ads is read at each use and not when
    /// the test load is created.
    /// </summary>
    public static TestLoad OfBanner() =>
        new(
            () => PlatformServices.Ads.Banner,
            new("Banner", "Load Banner: ", "Banner Loaded: ", "Banner Load fail: "),
            unit => PlatformServices.Ads.Banner.Show(unit)
        );

    public static TestLoad OfInterstitial(Action<string> show) =>
        new(
            () => PlatformServices.Ads.Interstitial,
            new("IV", "Load Interstitial: ", "Load IV Success: ", "Load IV Fail: "),
            show
        );

    public static TestLoad OfRewarded(Action<string> show) =>
        new(() => PlatformServices.Ads.Rewarded, new("RV", "Load RV: ", "Load RV Success: ", "Load RV Fail: "), show);

    public void Start(string unit, Action<string>? prepare = null)
    {
        if (_loadingUnit is not null)
            return;

        // Set, like the two subscriptions, before Load, so that a result raised during the call
        // itself is still matched.
        _loadingUnit = unit;
        prepare?.Invoke(unit);
        format().Loaded += OnLoaded;
        format().LoadFailed += OnLoadFailed;
        format().Load(unit);
        AndroidBridge.ShowToast(texts.Opening + unit);
    }

    private void OnLoaded(string unit, AdInfo info)
    {
        if (!TryEnd(unit))
            return;

        Log.Info($"[PM] Load {texts.Format} success => Revenue: {info.Revenue}");
        // The test has already ended here, so a new Start is accepted while this ad is on screen.
        show(unit);
        AndroidBridge.ShowToast(texts.Success + unit);
    }

    private void OnLoadFailed(string unit, AdError error)
    {
        if (!TryEnd(unit))
            return;

        Log.Info($"[PM] Load {texts.Format} fail => Waterfall:{error.WaterfallName}");
        AndroidBridge.ShowToast(texts.Failure + unit);
    }

    /// <summary>
    /// Returns true only for the unit under test. With "a" loading, a result for "b" returns false
    /// and leaves the test running.
    /// </summary>
    private bool TryEnd(string unit)
    {
        if (unit != _loadingUnit)
            return false;

        format().Loaded -= OnLoaded;
        format().LoadFailed -= OnLoadFailed;
        _loadingUnit = null;
        return true;
    }

    internal sealed record Texts(string Format, string Opening, string Success, string Failure);
}
