/*
 * Plays one round of a daily challenge and reports on two scales: the round within the day, and
 * the count of days passed. LevelStart marks the picture as begun and reports it. On a win,
 * LevelEnd reports first, CountWin then raises the day count after the third round, and
 * LevelSuccess opens the result later. A restart goes back through DCMgr.
 */
namespace LanternHunt.Game.Level;

/// <summary>One of a day's three timed rounds. Misses cost lives here too, though no hearts show.</summary>
public sealed class DCGamePlay(LevelController levelController, DCPictureAsset picture) : GamePlayBase(levelController)
{
    private const string NoCalendarCell = "StaticData.Instance.LastSelectDayItem is null";

    public DCPictureAsset pictureAsset { get; } = picture;

    public override string LevelType => Analytics.LevelType_DC;
    public override string LevelName => pictureAsset.LevelName;
    public override int Level => GameGlobalData.LocalData.DCPassDays + 1;

    public string LevelDate => $"{pictureAsset.year}-{pictureAsset.month}-{pictureAsset.day}";

    private static DayItemView? CalendarCell => StaticData.Instance.LastSelectDayItem;

    private int Round => (int)pictureAsset.dcStage + 1;

    private bool IsLastRound => pictureAsset.dcStage == DailyChallengeStage.Third;

    public override void LevelStart()
    {
        // True when the picture was begun before and not won since, because a win removes the
        // mark.
        var replay = MarkUnfinished();
        if (pictureAsset.dcStage == DailyChallengeStage.First)
            Analytics.DCPictureStart(pictureAsset.IsToday(), Level, LevelDate);
        ReportStart(replay, level: Round);
        DCMgr.Instance.PlayerUsePic(pictureAsset.GetDayIndex(), PictureID, pictureAsset.time, pictureAsset.GetUrl());
    }

    public override void LevelEnd()
    {
        // Level must still hold the old day count here: with 4 days passed this reports 5, and
        // only then does CountWin store 5.
        if (IsLastRound)
            Analytics.DCPictureEnd(pictureAsset.IsToday(), Level, LevelName);
        ReportEnd(ELevelResult.success, LevelStatistics.Star, level: Round);
        Analytics.LevelEndSuccess(LevelType, PictureID);
        // Comes after the reports and also asks for deletion, so a replay has to open the level
        // through DCMgr again.
        pictureAsset.Unload(delete: true);
    }

    public override void CountWin()
    {
        if (IsLastRound)
            GameGlobalData.LocalData.DCPassDays++;
    }

    public override void LevelSuccess()
    {
        _levelController.StopCountDown();
        // The result opens only while a calendar cell is selected; without one, an exception is
        // logged instead.
        if (CalendarCell is not null)
            ShowResult(EPlayType.DC, LevelStatistics.Star, LevelStatistics.Star);
        else
            FirebaseUtil.LogException(new InvalidOperationException(NoCalendarCell), NoCalendarCell);
    }

    public override void LevelRestart()
    {
        base.LevelRestart();
        // The selected cell is enough to reopen the round; otherwise the picture's own date and
        // stage identify it.
        if (CalendarCell is { } cell)
            DCMgr.Instance.OpenDCLevel(cell, DailyChallengeView.CloseWithHome);
        else
            DCMgr.Instance.OpenDCLevel(
                pictureAsset.year,
                pictureAsset.month,
                pictureAsset.day,
                pictureAsset.dcStage,
                DailyChallengeView.CloseWithHome
            );
    }

    public override void SetLevelTitle(TermLabel phaseTxt, TermLabel titleTxt)
    {
        var round = Round;
        // Passed as a function, so the translation is looked up when the label asks for the text.
        Caption(phaseTxt, () => $"{ILUtil.Translate(ILConsts.Phase)} {round}");
        Caption(titleTxt, null);
    }
}
