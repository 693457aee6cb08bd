/*
 * Loads, shows and reports rewarded ads. ShowRewardedAD stores the category and three actions, and
 * the mediation's events then run them: the reward action when the reward is earned, the dismiss
 * action on close, the fail action if the ad cannot be displayed. Each is taken out of its field
 * as it runs. A close or a failed display asks for the next ad at once, a failed load through
 * RetryLater.
 */
namespace Brix;

public abstract partial class ADServiceBase<T>
{
    public string _rewardCategory = "";

    protected float _loadRewardStartTime;

    private int _rewardRetryAttempt;
    /// <summary>
    /// These three belong to the latest show; the next ShowRewardedAD overwrites whatever is left
    /// in them.
    /// </summary>
    private Action? _rewardAction;
    private Action<string>? _failAction;
    private Action? _dismissAction;

    public virtual void RequestRewardedAD()
    {
        // Does not ask for a network connection; without one, a failed load comes back through
        // RetryLater.
        if (IsInitialized)
            LoadMaxRewardAd();
    }

    public virtual bool IsRewardedADReady() => IsInitialized && Mediation.Rewarded.IsReady(GetRewardedVideoID());

    public virtual void ShowRewardedAD(
        string category,
        Action? rewardAction,
        Action<string>? failAction,
        Action? dismissAction
    )
    {
        // None of the actions runs when no ad is ready, so the caller has to check
        // IsRewardedADReady beforehand.
        if (!IsRewardedADReady())
            return;

        isADCauseBackground = true;
        (_rewardCategory, _rewardAction, _failAction, _dismissAction) = (
            category,
            rewardAction,
            failAction,
            dismissAction
        );
        Mediation.Rewarded.Show(GetRewardedVideoID());
    }

    protected virtual void OnRewardedAdLoadedEvent(string unit, AdInfo info)
    {
        Analytics.ADRadsLoaded(unit, LoadDuration(_loadRewardStartTime));
        _rewardRetryAttempt = 0;
    }

    protected virtual void OnRewardedAdFailedEvent(string unit, AdError error)
    {
        LogFailure(nameof(OnRewardedAdFailedEvent), error);
        Analytics.ADRadsFailed(unit, error.Code);
        // The count includes this failure, so the first one in a row passes 1.
        RetryLater(++_rewardRetryAttempt, RequestRewardedAD);
    }

    protected virtual void OnRewardedAdFailedToDisplayEvent(string unit, AdError error)
    {
        LogFailure(nameof(OnRewardedAdFailedToDisplayEvent), error);
        Analytics.ADRadsFailed(unit, error.Code);
        if (IsShownByService(unit, GetRewardedVideoID()))
        {
            // Nothing was watched, so nothing of this show may run later.
            var failAction = Take(ref _failAction);
            (_rewardAction, _dismissAction) = (null, null);
            // Invoked after the fields are cleared, so an action that starts a new show does not
            // have its fresh actions wiped.
            failAction?.Invoke(nameof(OnRewardedAdFailedToDisplayEvent));
        }
        RequestRewardedAD();
    }

    protected virtual void OnRewardedAdDisplayedEvent(string unit, AdInfo info) =>
        Analytics.ADRadsImp(_rewardCategory, unit);

    protected virtual void OnRewardedAdClickedEvent(string unit, AdInfo info) =>
        Analytics.ADRadsClick(_rewardCategory, unit);

    protected virtual void OnRewardedAdDismissedEvent(string unit, AdInfo info)
    {
        Analytics.ADRadsClose(unit);
        // _rewardAction stays in place here, so a reward event that arrives after the close still
        // pays.
        if (IsShownByService(unit, GetRewardedVideoID()))
            Take(ref _dismissAction)?.Invoke();
        RequestRewardedAD();
    }

    protected virtual void OnRewardedAdReceivedRewardEvent(string unit, AdInfo info)
    {
        Analytics.ADRadsRewarded(_rewardCategory, unit);
        // Leaves _dismissAction alone, so a rewarded show runs both actions, in whichever order
        // the events come.
        if (IsShownByService(unit, GetRewardedVideoID()))
            Take(ref _rewardAction)?.Invoke();
    }

    /// <summary>
    /// Called once from StartService; a second call would add each handler again and double the
    /// reports.
    /// </summary>
    private void ListenToRewardedAds()
    {
        var ads = Mediation.Rewarded;
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += OnRewardedAdFailedEvent;
        ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        ads.Displayed += OnRewardedAdDisplayedEvent;
        ads.Clicked += OnRewardedAdClickedEvent;
        ads.Hidden += OnRewardedAdDismissedEvent;
        ads.RewardReceived += OnRewardedAdReceivedRewardEvent;
    }

    private void LoadMaxRewardAd()
    {
        _loadRewardStartTime = Time.UnscaledNow;
        Analytics.ADRadsLoad(GetRewardedVideoID());
        Mediation.Rewarded.Load(GetRewardedVideoID());
    }
}
