/*
 * Shows the running picture and passes input on to the GVELevelControl, which owns the count and
 * the hint. OnShow takes the control from its argument first, since the widgets, the pictures and
 * the replay of the partner's finds all read from it. A hint goes from the button to the control's
 * ShowTip, which picks the difference and then calls ShowTip here. Zooming by touch is off while
 * the view glides to a hint or the pause screen is open.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The screen on which a match is played, shown anew for each picture. Its argument is the <see cref="GVELevelControl"/>.</summary>
[View("gve_level", EViewLayer.LevelLayer, ViewAssetKey = "Views/GVELevelView")]
public sealed partial class GVELevelView : ViewBase, ILevelScale
{
    private const string StoreSource = "level";
    private const string HintCoinCategory = "hint";

    private GVELevelControl _levelControl = GVELevelControl.Instance;

    public bool IsScaleActived => IsActived;

    public void SetTouchScaleMoveEnable(bool enable) => Pictures.Zoom.Enabled = enable;

    public void StopCombo() => _comboItem.StopCombo();

    /// <summary>Glides back to the whole picture, then puts a difference in the spotlight.</summary>
    public void ShowTip(int diffID)
    {
        // The button stays off until CloseTip, so a second hint cannot be bought while one shows.
        _btnHint.Enabled = false;
        SetTouchScaleMoveEnable(false);
        SetViewClickable(false);
        Pictures.Zoom.ResetShowTip(() =>
        {
            // The partner plays on meanwhile.
            SetViewClickable(!_levelControl.IsFindAllDiff());
            SetTouchScaleMoveEnable(!ViewMgr.Instance.IsViewShow<GVELevelPauseView>());
            // The hint may have closed during the glide, as when the partner finds its difference,
            // and then no spotlight must open.
            if (_levelControl.TipDiffID == diffID)
                Pictures.ShowSpotlights(diffID);
        });
    }

    public void CloseTip()
    {
        _btnHint.Enabled = true;
        Pictures.CloseSpotlights();
    }

    public void UpdateTipCircle() => Pictures.UpdateSpotlights();

    public override void Back()
    {
        // After the last find LevelSuccess is on its way, so the back key no longer opens the
        // pause screen.
        if (!_levelControl.IsFindAllDiff())
            OnPauseBtnClick();
    }

    protected override void OnShow(object?[] datas)
    {
        _levelControl = datas.Get<GVELevelControl>(0) ?? _levelControl;
        InitWidgets();
        SetViewClickable(true);
        Pictures.Show(_levelControl.pictureAsset, _levelControl, this, DiffClick);

        var views = ViewMgr.Instance;
        views.GetView<BackgroundView>()?.SetBackgroundBlack(true);
        views.TryCloseView<GVEMainView>();
        views.TryCloseView<MainView>();
        // Replayed finds end in ClickPictureDiff, which ignores them as long as the control does
        // not hold this view as its levelView.
        this.StartDelayed(FramesUntilReplay, ReplayPartnersFinds);
    }

    protected override void OnClose()
    {
        World.Current.Host.KeepAwake = false;
        _levelControl.CloseTip();
        ADService.Instance.HideBanner();
        ViewMgr.Instance.GetView<BackgroundView>()?.SetBackgroundBlack(false);
        ViewMgr.Instance.CloseView<GVELevelPauseView>();
        Pictures.Clear();
    }

    private void InitWidgets()
    {
        var level = GVEPlayerData.levelIndex;
        // The index counts from 0, so the first picture is titled with 1.
        _txtTitle.Show(ILConsts.GVEPicture, level + 1, GVEMgr.Instance.asset?.Count);
        _comboItem.Init(EPlayType.Coop, GameConfig.GetConfig<GVERemoteConfig>().combo_time, resetCombo: false);
        _levelProgressItem.InitLevelProgressItem(level);
        SelfDiffInfoItem.InitPlayerInfoItem(GVEPlayerData.selfPlayerInfo, _levelControl.TotalDiffNum);
        OtherDiffInfoItem.InitPlayerInfoItem(GVEPlayerData.otherPlayerInfo, _levelControl.TotalDiffNum);
        _coinLabel.Refresh();
    }

    private void OnHintBtnClick()
    {
        if (GameGlobalData.Instance.Coin < GameDefine.HINT_COST_COIN)
        {
            ViewMgr.Instance.ShowView<Store>(StoreSource);
        }
        else if (!_levelControl.IsFindAllDiff())
        {
            // All finds are checked for before the charge, because ShowTip then returns without a
            // hint and gives no coins back. A balance equal to the cost is enough.
            GameGlobalData.Instance.CostCoin(HintCoinCategory, GameDefine.HINT_COST_COIN);
            _levelControl.ShowTip();
        }
    }

    private void OnPauseBtnClick()
    {
        SetTouchScaleMoveEnable(false);
        ViewMgr.Instance.ShowView<GVELevelPauseView>(closeCallBack: () => SetTouchScaleMoveEnable(true));
    }
}
