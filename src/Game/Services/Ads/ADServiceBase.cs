namespace Brix;

/// <summary>Keeps an ad of each format loaded, shows it on request, and reports every step.</summary>
public abstract partial class ADServiceBase<T> : IADService
    where T : ADServiceBase<T>, new()
{
    public const string Tag = "[Ads]";

    /// <summary>Set by every full-screen ad, so that the level does not take the lost focus for a pause.</summary>
    public static bool isADCauseBackground;

    private static T? _instance;

    private bool _isServiceStarted;
    private bool _isDebugMode;
    private Action? _onSdkInitReady;

    public static T Instance => _instance ??= new T();

    /// <summary>True from the start call on, before the mediation is ready.</summary>
    public bool IsInitialized => Mediation.IsInitialized || _isServiceStarted;

    public bool IsNetworkEnabled => NetworkUtil.IsNetAvaliable;

    private static IAdMediation Mediation => PlatformServices.Ads;

    public virtual void StartService(Action? onSdkReady, bool isDebugMode)
    {
        if (IsInitialized)
            return;

        (_isServiceStarted, _isDebugMode, _onSdkInitReady) = (true, isDebugMode, onSdkReady);
        Mediation.Initialized += OnMaxSdkInitializedCallBack;
        IAdFormat[] formats = [Mediation.Interstitial, Mediation.Rewarded, Mediation.Banner, Mediation.MediumRectangle];
        foreach (var format in formats)
            format.RevenuePaid += OnAdRevenuePaidEvent;
        Mediation.Banner.Clicked += OnBannerClickedEvent;
        ListenToInterstitials();
        ListenToRewardedAds();
        Mediation.LogsVerbosely = _isDebugMode;
        InitService();
    }

    public virtual bool CanLoadAds() => IsInitialized && IsNetworkEnabled;

    public virtual string GetRewardedVideoID() => ADConfigure.GetRewardedVideoID();

    public virtual string GetInterstitialID() => ADConfigure.GetInterstitialID();

    public virtual string GetBannerID() => ADConfigure.GetBannerID();

    protected virtual void InitService() { }

    protected virtual void OnMaxSdkReady()
    {
        RequestBannerAD();
        RequestInterstitialAD();
        RequestRewardedAD();
    }

    private static void RetryLater(int failuresInARow, Action request) => BackOff.Brief.Retry(failuresInARow, request);

    /// <summary>Whole seconds, in milliseconds.</summary>
    private static float LoadDuration(float startTime) => (int)(Time.UnscaledNow - startTime) * 1000;

    /// <summary>
    /// Whether an event belongs to an ad of the service's own, and not to a test ad shown past it. A show's actions run
    /// once, for its own ad only: a test ad, or a second event of one ad, must not pay a reward or continue a caller again.
    /// </summary>
    private static bool IsShownByService(string eventUnit, string serviceUnit) => eventUnit == serviceUnit;

    private static TAction? Take<TAction>(ref TAction? action)
        where TAction : Delegate
    {
        var taken = action;
        action = null;
        return taken;
    }

    private void OnMaxSdkInitializedCallBack()
    {
        _onSdkInitReady?.Invoke();
        OnMaxSdkReady();
    }

    private void LogFailure(string handler, AdError error) =>
        this.LogError($"{handler} AdLoadFailureInfo:{error.AdLoadFailureInfo}, Message: {error.Message}");
}
