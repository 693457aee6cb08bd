namespace LanternHunt.Game.Shell;

/// <summary>
/// The cool-down after which an interstitial may precede a screen. Every view shown outside a level restarts it, so an
/// ad falls due only when the player has lingered.
/// </summary>
[SceneSingleton(ESceneSingletonType.ExitsInScene)]
public sealed class TimingManager : SceneSingleton<TimingManager>
{
    private float _cdTime;
    private float _curTime;
    private bool isOpenTiming;
    private bool isShowAD;

    private bool IsSwitchedOn => _cdTime > 0;

    /// <summary>Takes the cool-down from the remote configuration. 0 or less switches the mechanism off.</summary>
    public void SetCDTime() => SetCDTime(RemoteConfig.Instance.UiInterstitialTime);

    internal void SetCDTime(float seconds)
    {
        _cdTime = seconds;
        Log.Warning($"设置UI界面插屏的cd时间: {_cdTime}");
    }

    /// <summary>Runs a view's show, after an interstitial when one is due and may precede that view.</summary>
    public void OpenTiming(Action ADSuccessAction, bool isNeedJudgeInterstitial)
    {
        if (!IsSwitchedOn)
        {
            ADSuccessAction();
        }
        else if (!isShowAD)
        {
            Log.Warning(
                isNeedJudgeInterstitial
                    ? "是需要插屏的界面但是时间未到，重置并且直接打开界面ADtest"
                    : "广告计时没到,也不是需要插屏的界面，重置时间并且直接打开界面ADtest"
            );
            RestartCount();
            ADSuccessAction();
        }
        else if (isNeedJudgeInterstitial)
        {
            Log.Warning("时间到了也是需要插屏的界面，播放广告后打开界面ADtest");
            LevelInterstitialCtrl.Instance.TryShowInterstitialAD(
                EADInterstitialCategory.wait_time,
                () => OnAdEnded(ADSuccessAction)
            );
        }
        else
        {
            Log.Warning("可以打开广告，但不是需要插屏的界面，直接打开界面ADtest");
            ADSuccessAction();
        }
    }

    /// <summary>A level begins: the count stops, and an ad that was due no longer is.</summary>
    public void ResetTime()
    {
        if (!IsSwitchedOn)
            return;

        Log.Warning("进入关卡，重置所有ADtest");
        isOpenTiming = false;
        isShowAD = false;
        _curTime = 0;
    }

    public void StopTiming()
    {
        Log.Warning("时间到，停止计时ADtest");
        isOpenTiming = false;
        _curTime = 0;
    }

    protected override void Update()
    {
        if (!isOpenTiming)
            return;

        _curTime += Time.Delta;
        if (_curTime < _cdTime)
            return;

        isShowAD = true;
        StopTiming();
    }

    private void OnAdEnded(Action show)
    {
        show();
        RestartCount();
        isShowAD = false;
    }

    private void RestartCount()
    {
        isOpenTiming |= IsSwitchedOn;
        _curTime = 0;
    }
}
