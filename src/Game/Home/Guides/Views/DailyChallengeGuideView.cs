/*
 * Wraps the daily guide's panel in a view and carries its two answers on. OnInitView loads the
 * bundle, and AddPanel builds the panel from the factory it hands over. When no panel came of it,
 * Update closes the view, which also moves the queue on. Closing runs the queue's close action,
 * while Play opens today's level and ends the chain instead.
 */
namespace LanternHunt.Game.Home;

/// <summary>Invites the player to today's daily challenge.</summary>
[View(
    "daily_challenge_guide",
    EViewLayer.TipLayer,
    Show = EViewShow.Scale,
    ViewAssetKey = GameDefine.View_DailyChallengeGuide
)]
public sealed class DailyChallengeGuideView : ViewBase
{
    private DailyChallengeGuide_01? _panel;

    public override void Back() => BtnClose();

    public void BtnClose()
    {
        CloseSelf();
        _viewCloseBtnAction?.Invoke();
        ReportAnswer(LocalTime.Instance.DateTime, isConfirm: false);
    }

    protected override Node Build() => new Screen();

    protected override void OnInitView() => Log.Guard(() => GameGuideStorage.DCAnimAsset?.LoadAnimAsset(AddPanel));

    protected override void OnShow(object?[] datas)
    {
        var today = LocalTime.Instance.DateTime;
        Analytics.DailyChallengeGuideShow(today.Year, today.Month, today.Day);
    }

    // Not sooner: the queue hands over its next step only after the show.
    protected override void Update()
    {
        if (_panel is null && IsActived)
            BtnClose();
    }

    private static void ReportAnswer(DateTime day, bool isConfirm) =>
        Analytics.DailyChallengeGuideConfirm(day.Year, day.Month, day.Day, isConfirm);

    private static void OpenToday()
    {
        // Read once and captured by OnOpened, so the reported day is the day of the opened level
        // even if midnight passes in between. A day without a record starts at the first stage.
        var today = LocalTime.Instance.DateTime;
        var record = DCMgr.Instance.GetDay(DCUtil.GetDayIndex(today.Year, today.Month, today.Day));

        // The win goes to the calendar's selected day. Shown without a remembered one, it selects today.
        StaticData.Instance.LastSelectDayItem = null;
        ViewMgr.Instance.ShowView<DailyChallengeView>(calendar => calendar.CloseSelf());
        DCMgr.Instance.OpenDCLevel(
            today.Year,
            today.Month,
            today.Day,
            record?.stage ?? DailyChallengeStage.First,
            OnOpened
        );

        void OnOpened()
        {
            DailyChallengeView.CloseWithHome();
            ReportAnswer(today, isConfirm: true);
        }
    }

    private void AddPanel(Func<DailyChallengeGuide_01> template)
    {
        _panel = Add(template());
        PanelAnimRoot = _panel.Panel;
        _panel.Show();
        // Show has already subscribed the panel's own Close to both buttons, so that runs before
        // the view's handlers.
        _panel._closeBtn.Clicked += BtnClose;
        _panel._playBtn.Clicked += Play;
    }

    private void Play()
    {
        // Guarded, so that a failure to open the level still lets the view close and the chain
        // end.
        GameLog.Guard("打开按钮的监听设置失败", OpenToday);
        CloseSelf();
        GameGuidePopUpMgr.Instance.EndChain();
    }
}
