namespace LanternHunt.Game.Level;

/// <summary>
/// What is offered when a level cannot go on: to continue, to skip it, or to restart. The arguments are the found and
/// the total count. The back key does not dismiss it.
/// </summary>
public abstract class FailureOffer : ViewBase
{
    private const string forViewName = "No";

    protected readonly ChestDowngradeWidget _chestDowngradeWidget = new();
    protected readonly Amount _scheduleText = new(Illustrations.FoundTick, TextStyle.Display);
    protected readonly OfferButtons _buttons = new();

    protected static LevelController Level => LevelController.Instance;

    protected bool _isShowChest { get; private set; }

    /// <summary>What the coins of a continue are booked as.</summary>
    protected abstract string CostReason { get; }

    /// <summary>The heading under which a failed skip is logged.</summary>
    protected abstract string SkipFailed { get; }

    protected abstract EADVideoCategory ContinueCategory { get; }

    public override void Back() { }

    /// <summary>Gives the level what it ran out of.</summary>
    protected abstract void Refill();

    protected abstract void Skip();

    protected virtual void Restart()
    {
        Level.levelGamePlay.LevelRestart();
        CloseSelf();
        ADService.Instance.HideBanner();
    }

    protected override void OnInitView()
    {
        _buttons.ContinueCoin.Clicked += ContinueCostCoinClick;
        _buttons.ContinueAD.Clicked += ContinueWatchADClick;
        _buttons.SkipAD.Clicked += SkipLevelADClick;
        _buttons.Restart.Clicked += OnRestartBtnClick;
    }

    protected override void OnShow(object?[] datas)
    {
        LongTimeNoOperation.CloseCheck();
        MusicManager.Instance.StopBgMusic();
        _chestDowngradeWidget.Active = _isShowChest = ChestDowngradeWidget.IsChestAtStake;
        _chestDowngradeWidget.Init();
        _scheduleText.Active = datas.Length > 1;
        _scheduleText.Text = $"{datas.Get<int>(0)} / {datas.Get<int>(1)}";
    }

    protected override void OnClose() => MusicManager.Instance.ContinuePlayBGM();

    /// <summary>A timed level that is skipped counts as won.</summary>
    protected void SkipAsWon()
    {
        Level.CloseTip();
        CloseSelf();
        Level.levelGamePlay.LevelSuccess();
    }

    private void ContinueCostCoinClick()
    {
        if (GameGlobalData.PlayerData.Coin < GameDefine.FAIL_COST_COIN)
        {
            ViewMgr.Instance.ShowView<Store>(forViewName);
            return;
        }

        GameGlobalData.Instance.CostCoin(CostReason, GameDefine.FAIL_COST_COIN);
        Continue();
    }

    private void ContinueWatchADClick() => ADService.Instance.ShowADLoadingView(ContinueCategory, Continue);

    private void Continue()
    {
        Refill();
        LongTimeNoOperation.OpenCheck();
        CloseSelf();
        Level.ResumeCountDown();
    }

    private void SkipLevelADClick() =>
        ADService.Instance.ShowADLoadingView(EADVideoCategory.skip_level, OnSkipRewarded);

    private void OnSkipRewarded() =>
        CrashLog.Guard(
            SkipFailed,
            () =>
            {
                Level.levelGamePlay.ReportEnd(ELevelResult.skip);
                Skip();
            }
        );

    private void OnRestartBtnClick()
    {
        _buttons.Interactable = false;
        if (_isShowChest)
            _chestDowngradeWidget.PlayDowngradeAnim(Restart);
        else
            Restart();
    }
}
