/*
 * Covers the screen while it polls for a rewarded ad. OnShow resets the state, and SetData must
 * follow it, because Update waits for _isInit. Update plays a rewarded ad once one is ready; after
 * a remotely set delay, OnCancelDelayPassed tries an interstitial and offers the cancel button.
 * _hasShowAD is shared by both paths so that only one ad plays. Both paths and the button end in
 * CloseSelf, and OnClose runs the cancel action, reward or not.
 */
namespace LanternHunt.Game.Services;

/// <summary>Waits for a rewarded ad and shows it. When none comes in time, an interstitial earns the reward instead.</summary>
[View("ad_loading", EViewLayer.TipLayer, DontDestroy = true)]
public sealed class ADLoadingView : ViewBase
{
    private const float _checkDelta = 0.2f;

    private readonly WaitCover _cover = new(ILConsts.AdLoading) { Active = false };
    private readonly Button _btnCacnel = new(ILConsts.Cancel, Tone.Cream, size: ButtonSize.Small)
    {
        Y = -380,
        MinWidth = 420,
    };
    private float _checkTime;
    private Action? _rewardRewardAction;
    private Action? _cancelAction;
    private EADVideoCategory _category;
    private bool _isInit;
    private bool _hasShowAD;

    /// <summary>
    /// Call after the view is shown, since OnShow clears _isInit again.
    /// </summary>
    public void SetData(EADVideoCategory category, Action? rewardAction, Action? cancelAction) =>
        (_category, _rewardRewardAction, _cancelAction, _isInit) = (category, rewardAction, cancelAction, true);

    public override void Back() { }

    protected override Node Build() => new Screen { _cover, _btnCacnel };

    protected override void OnInitView() => _btnCacnel.Clicked += OnCancelClick;

    protected override void OnShow(object?[] datas)
    {
        _isInit = _hasShowAD = _btnCacnel.Active = false;
        _cover.Active = true;
        this.StartDelayed(Wait.Seconds(RemoteConfig.Instance.AdCancelDelaySeconds), OnCancelDelayPassed);
    }

    protected override void OnClose()
    {
        _cover.Active = false;
        _cancelAction?.Invoke();
        // Without this, the delay of a wait that was closed early could run out during the next
        // one and offer cancelling too soon.
        StopAllRoutines();
    }

    protected override void Update()
    {
        // Time is added only when the tests before it let the frame through. With frames of 0.06
        // seconds the sum passes 0.2 on the fourth, so the service is asked about every fourth
        // frame.
        if (!IsActived || !_isInit || _hasShowAD || (_checkTime += Time.Delta) < _checkDelta)
            return;

        _checkTime = 0;
        if (!ADService.Instance.IsRewardedADReady())
            return;

        _hasShowAD = true;
        ADService.Instance.ShowRewardedAD(_category.ToString(), GrantReward, null, CloseSelf);
    }

    private void OnCancelDelayPassed()
    {
        if (IsActived && !_hasShowAD && ADService.Instance.IsInterstitialADReady())
        {
            // Set first, or a rewarded ad that loads meanwhile would be played and paid as well.
            _hasShowAD = true;
            ADService.Instance.ShowInterstitialAD($"fallback_{_category}", OnFallbackDismissed);
        }
        _btnCacnel.Active = true;
    }

    private void OnFallbackDismissed()
    {
        // The reward goes first, since closing runs the cancel action through OnClose.
        GrantReward();
        CloseSelf();
    }

    private void GrantReward()
    {
        // These two lines hold back later interstitials: the flag uses up one check in
        // CheckCanPlayInterstitial, and the time starts a cool-down there.
        LevelInterstitialCtrl.HasWatchChestRewardAD = true;
        LevelInterstitialCtrl.UpdateRewardTime();
        _rewardRewardAction?.Invoke();
    }

    private void OnCancelClick()
    {
        Analytics.ADRadsLoadCancel(_category.ToString());
        CloseSelf();
    }
}
