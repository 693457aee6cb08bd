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

    // WIRE(DayItemView): => StaticData.Instance.LastSelectDayItem is not null;
    private static bool HasCalendarCell => true;

    private int Round => (int)pictureAsset.dcStage + 1;

    private bool IsLastRound => pictureAsset.dcStage == DailyChallengeStage.Third;

    public override void LevelStart()
    {
        var replay = MarkUnfinished();
        if (pictureAsset.dcStage == DailyChallengeStage.First)
            Analytics.DCPictureStart(pictureAsset.IsToday(), Level, LevelDate);
        ReportStart(replay, level: Round);
        // WIRE(DCMgr): DCMgr.Instance.PlayerUsePic(pictureAsset.GetDayIndex(), PictureID, pictureAsset.time, pictureAsset.GetUrl());
    }

    public override void LevelEnd()
    {
        if (IsLastRound)
            Analytics.DCPictureEnd(pictureAsset.IsToday(), Level, LevelName);
        ReportEnd(ELevelResult.success, LevelStatistics.Star, level: Round);
        Analytics.LevelEndSuccess(LevelType, PictureID);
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
        if (HasCalendarCell)
            ShowResult(EPlayType.DC, LevelStatistics.Star, LevelStatistics.Star);
        else
            FirebaseUtil.LogException(new InvalidOperationException(NoCalendarCell), NoCalendarCell);
    }

    public override void LevelRestart()
    {
        base.LevelRestart();
        // WIRE(DCMgr): DCMgr.Instance.OpenDCLevel(StaticData.Instance.LastSelectDayItem, callback), or without a cell OpenDCLevel(pictureAsset.year, month, day, dcStage, callback); the callback closes DailyChallengeView and MainView;
    }

    public override void SetLevelTitle(Label phaseTxt, Label titleTxt)
    {
        Caption(phaseTxt, $"{ILUtil.Translate(ILConsts.Phase)} {Round}");
        Caption(titleTxt, null);
    }
}
