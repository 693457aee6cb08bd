/*
 * Connects a LevelController to the board and widgets that show one level. OnShow picks the
 * controller, clears what the last level left running, fills the widgets, hands the pictures over
 * with DiffClick as the tap handler and starts the per-frame update. OnClose quits the level and
 * takes back the update and the black background. In between, Back and a return of focus pause the
 * level, and the pause view's close callback resumes it.
 */
namespace GamePlay;

/// <summary>The screen on which a single-player level is played. Its one argument is the <see cref="LevelController"/>.</summary>
[View("level", EViewLayer.LevelLayer, DontDestroy = true, IsPreCache = true)]
public sealed partial class LevelView : ViewBase, ILevelScale
{
    /// <summary>
    /// A showing without an argument keeps the controller used last, which at first is the
    /// singleton.
    /// </summary>
    private LevelController _levelControl = LevelController.Instance;

    /// <summary>The window lost the focus while this screen was on top.</summary>
    private bool _isBackground;

    public bool IsScaleActived => IsActived;

    private static LevelStarScoreConfig ScoreConfig => GameConfig.GetConfig<LevelStarScoreConfig>();

    private EPlayType PlayType => _levelControl.LevelPlayType;

    public void SetTouchScaleMoveEnable(bool enable) => Pictures.Zoom.Enabled = enable;

    public int GetLevelCurrentStar() => _widgetLevelScoreSlider.StarCount;

    public void CheatSetFullStar() => _widgetLevelScoreSlider.SetFullStar();

    public override void Back()
    {
        if (!_levelControl.IsFindAllDiff())
            OnPauseBtnClick();
    }

    protected override void OnInitView()
    {
        // Registered here and not in OnShow, where each showing would add another listener; the
        // lambda leaves no handle to remove it by.
        EventMgr.Instance.AddListener<EventCoinChange>(_ => RefreshHintButton());
        InitHintButton();
    }

    protected override void OnShow(object?[] datas)
    {
        _levelControl = datas.Get<LevelController>(0) ?? _levelControl;
        // Must precede the setup below, so that it stops only what an earlier level started.
        EndEffects();
        InitWidgets();
        LongTimeNoOperation.OpenCheck();
        SetViewClickable(true);
        Pictures.Show(_levelControl.pictureAsset, _levelControl, this, DiffClick);
        InitLevelTutorial();
        CoroutineTools.Instance.AddUpdateFunction(ThisUpdate);
        InitPictureTime();
        ViewMgr.Instance.GetView<BackgroundView>()?.SetBackgroundBlack(true);
        ViewMgr.Instance.CloseView<MainView>();
    }

    protected override void OnClose()
    {
        World.Current.Host.KeepAwake = false;
        _levelControl.CloseTip();
        _levelControl.CancelScaleTutorial();
        ADService.Instance.HideBanner();
        _levelControl.QuitLevel();
        ViewMgr.Instance.GetView<BackgroundView>()?.SetBackgroundBlack(false);
        CoroutineTools.Instance.RemoveUpdateFunction(ThisUpdate);
        EndEffects();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!IsActived || _levelControl.IsFindAllDiff())
            return;

        var isOnTop = ViewMgr.Instance.GetTopView() == this;
        // Reads the flag before the next line overwrites it. Losing focus on top sets it and opens
        // nothing; regaining focus then makes isBack true, clears the flag and pauses, unless an
        // advertisement took the focus.
        var isBack = hasFocus && _isBackground;
        _isBackground = !hasFocus && isOnTop;
        if (isBack && isOnTop && !ADService.isADCauseBackground)
            OnPauseBtnClick();

        // The advertisement flag has to survive the loss of focus, when isBack is false and
        // isOnTop true, because the return still needs it to skip the pause.
        if (isBack || !isOnTop)
            ADService.isADCauseBackground = false;
    }

    private void InitWidgets()
    {
        _levelControl.levelGamePlay.SetLevelTitle(_phaseText, _txtLevelTitle);
        _coinLabel.Refresh();
        widgetDiffLabelWidget.Init(_levelControl.TotalDiffNum);
        _widgetLevelHeart.Init(PlayType, GameDefine.LEVEL_LIFE_COUNT, _levelControl.Life);
        _widgetLevelCombo.Init(PlayType, ScoreConfig.comboDuration, resetCombo: true);
        _widgetLevelScoreSlider.Init(PlayType, _levelControl.TotalDiffNum, ScoreConfig);
        ResetHintButton();
        ShowCornerButton(
            offersHelp: PlayType == EPlayType.Main && IsNewPlayer(),
            offersShare: PlayType is EPlayType.Main or EPlayType.Coop or EPlayType.Atlas
                && GameGlobalData.PlayerData.PlayedLevelCount >= RemoteConfig.Instance.LevelShowShare
        );
    }

    /// <summary>Keeps what one level has set in motion from arriving in the next.</summary>
    private void EndEffects()
    {
        this.KillTweens();
        CancelTimers();
        StopAllRoutines();
        // Loops over a copy, since returning a trail may take it out of Children.
        foreach (var trail in Children.OfType<LightTrail>().ToArray())
            ReturnTrail(trail);
    }

    private void OnPauseBtnClick()
    {
        _levelControl.PauseLevel();
        SetTouchScaleMoveEnable(false);
        ViewMgr.Instance.ShowView<LevelPauseView>(closeCallBack: OnPauseClosed);
    }

    private void OnPauseClosed()
    {
        _levelControl.ResumeLevel();
        SetTouchScaleMoveEnable(true);
    }

    private void OnShareBtnClick() => ViewMgr.Instance.ShowView<ShareView>(_levelControl);
}
