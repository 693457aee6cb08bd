/*
 * Runs the calendar: it picks the month on show, turns pages and starts the selected day's level,
 * directly or after an ad. OnShow refreshes the current day, chooses the month and rebuilds it
 * through ShowMonth, then plays the seal if it was given arguments. The selection lives in
 * StaticData, where the day cells write it when clicked and StartGame, CheckShowAD and OnShow read
 * it.
 */
namespace LanternHunt.Game.Home;

/// <summary>The calendar from which the daily challenge is played. Its arguments are none, or a cell to stamp and its day.</summary>
[View("dailychallenge", EViewLayer.FixedLayer, Close = EViewClose.MoveFade, DontDestroy = true)]
public sealed partial class DailyChallengeView : ViewBase
{
    /// <summary>Any day of the month that is shown.</summary>
    private DateTime _currentDate;

    /// <summary>
    /// Shared with DayItemView.OnClick, which sets the same static field, so the selection outlasts
    /// this view's closing.
    /// </summary>
    private static DayItemView? SelectedDay
    {
        get => StaticData.Instance.LastSelectDayItem;
        set => StaticData.Instance.LastSelectDayItem = value;
    }

    public override void Back() => BtnClose();

    public void BtnClose()
    {
        CloseSelf();
        ViewMgr.Instance.ShowView<MainView>();
    }

    public void LastMonth() => TurnPage(-1, "打开上个月出错");

    public void NextMonth() => TurnPage(1, "打开下个月出错");

    public void ShowTrophyDisplay() => DisplayCaseView.ShowCups();

    public void StartGame()
    {
        if (SelectedDay is { } day)
            DCMgr.Instance.OpenDCLevel(day, CloseWithHome);
        else
            FirebaseUtil.LogException(new InvalidOperationException("StartGame dayItemView is null"));
    }

    /// <summary>The ad for a past day has paid out.</summary>
    public void AdStartGame()
    {
        StartGame();
        // Setting this stores the day as unlocked, so it asks for no second ad. The refresh that
        // follows then gives the button its plain look.
        SelectedDay?.IsShowAD = false;
        RefreshStartBtnStatus();
    }

    /// <summary>
    /// Today is free even while its record says it is not unlocked; only an earlier day needs the
    /// ad.
    /// </summary>
    public bool CheckShowAD() => SelectedDay is { IsShowAD: true } day && !day.IsToday();

    public void RefreshStartBtnStatus() => _startBtn.RefreshButtonStatus();

    /// <summary>Closes what lies beneath a daily level, once that opens.</summary>
    public static void CloseWithHome()
    {
        ViewMgr.Instance.CloseView<DailyChallengeView>();
        ViewMgr.Instance.CloseView<MainView>();
    }

    protected override void OnInitView() =>
        _startBtn.InitADButton(EADVideoCategory.dc_start, AdStartGame, StartGame, CheckShowAD);

    protected override void OnShow(object?[] datas)
    {
        DCMgr.RefreshNowDay();
        // Returns to the month of the day last selected. It must be read before ShowMonth, which
        // clears the selection.
        _currentDate = SelectedDay?.Date ?? DCMgr.nowDay;
        // The position is taken before ShowMonth recycles the cells, as this one may be among
        // them.
        if (datas.Get<Node>(0) is { } cell)
            _skeleton.CanvasPosition = cell.CanvasCentre;

        ShowMonth();
        if (datas.Length > 0)
            ShowSealAnim(datas.Get<int>(1));
    }

    private void TurnPage(int months, string failure) =>
        GameLog.Guard(
            failure,
            () =>
            {
                _currentDate = FirstOfMonth(_currentDate).AddMonths(months);
                ShowMonth();
            }
        );

    private void OnBigTrophyClick()
    {
        var (year, month) = (_currentDate.Year, _currentDate.Month);
        // A complete month shows its cup again without the collect button; an incomplete one
        // explains how to win it.
        if (DCMgr.Instance.IsMonthAllComplete(year, month))
            ViewMgr.Instance.ShowView<DailyChallengeGetCupView>(year, month, false);
        else
            ViewMgr.Instance.ShowView<DC_TipView>();
    }
}
