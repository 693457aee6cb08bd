/*
 * Loads, shows and reports interstitials. ShowInterstitialAD stores the category and the dismiss
 * action, and the mediation's events pick them up later. A close or a failed display leads to a
 * new load at once, a failed load to a delayed one, so an ad is being fetched again after each
 * outcome.
 */
namespace Brix;

public abstract partial class ADServiceBase<T>
{
    public string _interstitialCategory = "";

    protected float _loadInterstitialStartTime;

    private int _interstitialRetryAttempt;
    /// <summary>
    /// Waits for the show to end. Take clears it as it is run, so a second event of the same ad
    /// finds null.
    /// </summary>
    private Action? _interstitialDismissAction;

    public virtual void RequestInterstitialAD()
    {
        // Needs a network connection as well as a started service, unlike the base request for
        // rewarded ads.
        if (CanLoadAds())
            LoadMaxInterstitial();
    }

    public bool IsInterstitialADReady() => IsInitialized && Mediation.Interstitial.IsReady(GetInterstitialID());

    public virtual void ShowInterstitialAD(string category, Action? dismissAction)
    {
        // Returns without running dismissAction, so a caller that has to continue checks
        // IsInterstitialADReady first.
        if (!IsInterstitialADReady())
            return;

        isADCauseBackground = true;
        (_interstitialCategory, _interstitialDismissAction) = (category, dismissAction);
        Mediation.Interstitial.Show(GetInterstitialID());
    }

    protected virtual void OnInterstitialLoadedEvent(string unit, AdInfo info)
    {
        Analytics.ADIadsLoaded(unit, LoadDuration(_loadInterstitialStartTime));
        // A success ends the row of failures, so the next one counts as 1 again.
        _interstitialRetryAttempt = 0;
    }

    protected virtual void OnInterstitialFailedEvent(string unit, AdError error)
    {
        LogFailure(nameof(OnInterstitialFailedEvent), error);
        // Counted up before the call: the first failure passes 1, the second in a row 2.
        RetryLater(++_interstitialRetryAttempt, RequestInterstitialAD);
        Analytics.ADIadsFailed(unit, error.Code);
    }

    protected virtual void InterstitialFailedToDisplayEvent(string unit, AdError error)
    {
        LogFailure(nameof(InterstitialFailedToDisplayEvent), error);
        Analytics.ADIadsFailed(unit, error.Code);
        // The caller waits for a close that will not come, so its dismiss action runs here
        // instead.
        if (IsShownByService(unit, GetInterstitialID()))
            Take(ref _interstitialDismissAction)?.Invoke();
        RequestInterstitialAD();
    }

    protected virtual void OnInterstitialDisplayEvent(string unit, AdInfo info) =>
        Analytics.ADIadsImp(_interstitialCategory, unit);

    protected virtual void OnInterstitialClickEvent(string unit, AdInfo info) =>
        Analytics.ADIadsClick(_interstitialCategory, unit);

    protected virtual void OnInterstitialDismissedEvent(string unit, AdInfo info)
    {
        if (IsShownByService(unit, GetInterstitialID()))
            Take(ref _interstitialDismissAction)?.Invoke();
        Analytics.ADIadsClose(unit);
        RequestInterstitialAD();
    }

    /// <summary>
    /// Must run once only, as a second += would make each event run its handler twice. The
    /// IsInitialized check in StartService sees to that.
    /// </summary>
    private void ListenToInterstitials()
    {
        var ads = Mediation.Interstitial;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialFailedEvent;
        ads.DisplayFailed += InterstitialFailedToDisplayEvent;
        ads.Clicked += OnInterstitialClickEvent;
        ads.Displayed += OnInterstitialDisplayEvent;
        ads.Hidden += OnInterstitialDismissedEvent;
    }

    private void LoadMaxInterstitial()
    {
        _loadInterstitialStartTime = Time.UnscaledNow;
        Analytics.ADIadsLoad(GetInterstitialID());
        Mediation.Interstitial.Load(GetInterstitialID());
    }
}
