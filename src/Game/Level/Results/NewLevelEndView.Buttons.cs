/*
 * Decides what the result screen's buttons do in each mode. SetButtons stores one action for
 * returning and one for going on, and the handlers attached in OnInitView call whatever is stored
 * at the time of the click. The return actions close this view and leave through LevelExit; the
 * next actions report the click and open a level of the same mode, passing CloseSelf along or
 * calling it themselves.
 */
namespace LanternHunt.Game.Level;

public sealed partial class NewLevelEndView
{
    private const float ButtonLockSeconds = 1;

    private Action? _onReturn;
    private Action? _onNext;

    private static GamePlayBase Mode => Level.levelGamePlay;

    /// <summary>
    /// Is 0 in modes other than the event, so that no award is shown for them.
    /// </summary>
    private static int PassProgres => (Mode as EventGamePlay)?.passProgres ?? 0;

    protected override void OnInitView()
    {
        // Attached once and routed through the fields, so a new show replaces the actions instead
        // of adding further handlers.
        _btnReturn.Clicked += () => _onReturn?.Invoke();
        _btnNext.Clicked += () => _onNext?.Invoke();
        _btnContinue.Clicked += () => _onNext?.Invoke();
        _btnSpecial.Clicked += OnSpecialBtnClick;
    }

    private static void ReportHome() => Analytics.LevelEndHomeClick(Mode.LevelType, Level.LevelID, Mode.LevelName);

    private static void ReportNext() => Analytics.LevelEndNextClick(Mode.LevelType, Level.LevelID, Mode.LevelName);

    /// <summary>
    /// Shows either the pair or the single Continue button, never both. Without a return action
    /// only Continue is left, and it runs onNext just as Next does.
    /// </summary>
    private void SetButtons(Action? onReturn, Action onNext)
    {
        (_onReturn, _onNext) = (onReturn, onNext);
        // Interactable is set again too, because DCOnNextBtnClick may have locked the pair during
        // an earlier show.
        _cgTwoBtns.Active = _cgTwoBtns.Interactable = onReturn is not null;
        _btnContinue.Active = onReturn is null;
    }

    private void SetOnlyContinue(Action onContinue) => SetButtons(null, onContinue);

    private void Leave(EPlayType type)
    {
        CloseSelf();
        LevelExit.Leave(type);
    }

    private void LeaveAndReport(EPlayType type)
    {
        Leave(type);
        ReportHome();
    }

    private void OnReturnBtnClick() => LeaveAndReport(EPlayType.Main);

    private void OnSpecialReturnBtnClick() => LeaveAndReport(EPlayType.Special);

    private void OnAtlasReturnBtnClick() => LeaveAndReport(EPlayType.Atlas);

    /// <summary>
    /// The daily mode leaves without reporting a home click, unlike the other modes.
    /// </summary>
    private void OnDCReturnBtnClick() => Leave(EPlayType.DC);

    private void EventOnReturnBtnClick()
    {
        ReportHome();
        Leave(EPlayType.Event);
        // Opened after Leave has shown the event screen, so that the award comes on top of it.
        if (PassProgres != 0)
            ViewMgr.Instance.ShowView<EventAwardView>(PassProgres);
    }

    private void MainOnNextBtnClick() =>
        CrashLog.Guard(
            CrashLog.NextFailed,
            () =>
            {
                ReportNext();
                NextMainLevel.OpenAfter((MainPictureAsset)Level.pictureAsset, CloseSelf);
            }
        );

    private void SpecialNextBtnClick()
    {
        ReportNext();
        NextCollectionLevel.OpenSpecialAfter(((SpecialPictureAsset)Level.pictureAsset).levelIndex, CloseSelf);
    }

    private void AtlasNextBtnClick()
    {
        ReportNext();
        NextCollectionLevel.OpenAlbumLevelAfter((AtlasPictureAsset)Level.pictureAsset, CloseSelf);
    }

    private void EventOnNextBtnClick()
    {
        ReportNext();
        // Without an open event page or a level left to pass, the click is only reported and the
        // result stays open.
        if (EventView.Instance?.CurrentPage?.GetFirstNotPassLevel() is not { } level)
            return;
        level.OpenLevel();
        CloseSelf();
    }

    private void DCOnNextBtnClick()
    {
        ReportNext();
        // Opening may wait for an ad, and the view closes only afterwards. The pair is locked for
        // a second against double clicks, then freed in case no level opened.
        _cgTwoBtns.Interactable = false;
        After(ButtonLockSeconds, () => _cgTwoBtns.Interactable = true);
        DailyRound.OpenNext(CloseSelf);
    }

    /// <summary>
    /// Used instead of Leave when the day is complete: it takes the same steps, but ends on the
    /// calendar with that day passed along for its celebration.
    /// </summary>
    private void DCOnContinueBtnClick() =>
        CrashLog.Guard(
            CrashLog.DailyCloseFailed,
            () =>
            {
                ReportNext();
                CloseSelf();
                ViewMgr.Instance.CloseView<LevelView>();
                Level.UnloadLevel();
                LevelExit.ShowCompletedDay();
            }
        );

    private void OnSpecialBtnClick() => NextCollectionLevel.OpenFirstSpecial(CloseSelf);
}
