/*
 * Runs the splash from language choice to home screen. A routine waits for three pieces of game
 * data in turn, and each wait raises the target that the per-frame update moves the bar towards.
 * The same update times each wait and reports one that lasts too long. Once the data is there, the
 * bar runs to full and the home views open.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Shows the logo and a progress bar until the current stage has loaded, then makes way for the home screen.</summary>
public sealed partial class SplashView : Node
{
    private const float StallSeconds = 20;
    private const float CacheLevelsDelay = 1;

    /// <summary>
    /// Added per frame, not per second: the rise from 0.5 to 0.8 takes about 20 frames.
    /// </summary>
    private float _addSliderValue = 0.015f;
    private float _targetValue;
    private EState _state;
    private float _time;
    private bool _isCheckTime;

    public enum EState
    {
        None,
        GameStageConfig_Init,
        PlayerData_CurrentStageConfig_Init,
        PlayerData_CurrentStageLevelConfig_Init,
    }

    protected override void Start()
    {
        ILUtil.InitGameLanguage();
        ShowLogo(ILUtil.CurrentLanguage == ILLanguage.French);
        StartRoutine(WaitGameInit());
    }

    protected override void Update()
    {
        _imgProgressSlider.Value = Math.Min(_imgProgressSlider.Value + _addSliderValue, _targetValue);
        if (_isCheckTime && (_time += Time.Delta) > StallSeconds)
            ReportStall();
    }

    private IEnumerator WaitGameInit()
    {
        var data = GameGlobalData.Instance;
        yield return Enter(EState.GameStageConfig_Init, 0.1f, () => data.GameStageConfig is not null);
        yield return Enter(EState.PlayerData_CurrentStageConfig_Init, 0.5f, () => data.CurrentStageConfig is not null);
        yield return Enter(
            EState.PlayerData_CurrentStageLevelConfig_Init,
            0.8f,
            () => data.CurrentStageLevelConfig is not null
        );

        _isCheckTime = false;
        _targetValue = 1;
        _addSliderValue *= 2;
        yield return Wait.Until(() => _imgProgressSlider.Value >= 1);

        ViewMgr.Instance.ShowView<BackgroundView>(_ => ViewMgr.Instance.ShowView<MainView>(_ => OnHomeOpened()));
    }

    /// <summary>
    /// Restarts the clock, so the 20 seconds count for each state and not for their sum.
    /// </summary>
    private Wait Enter(EState state, float targetValue, Func<bool> isLoaded)
    {
        (_state, _targetValue, _time, _isCheckTime) = (state, targetValue, 0, true);
        return Wait.Until(isLoaded);
    }

    private void ReportStall()
    {
        // Clearing the flag first limits the report to one per state; the wait itself goes on.
        _isCheckTime = false;
        FirebaseUtil.SetCustomData("splash_state", _state.ToString());
        FirebaseUtil.LogException(new SplashException(), $"Splash Loading exception in {_state} state");
    }

    private void OnHomeOpened()
    {
        Destroy();
        GameAssetMgr.Instance.GCCollect();
        // The delay runs on another host, because a delayed call is dropped once its host is
        // destroyed, as this node just was.
        CoroutineUtil.Instance.StartDelayed(CacheLevelsDelay, GameGlobalData.Instance.CachePlayerNextLevels);
    }
}
