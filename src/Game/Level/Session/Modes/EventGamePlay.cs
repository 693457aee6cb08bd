/*
 * Plays a postcard event's level, where the remote config decides whether a miss costs seconds or
 * a life. ClickError works out the growing time penalty, or leaves the miss to the base class. On
 * a win, Pass records the level and notes a newly completed postcard before the result opens. A
 * restart reports the replay and loads the same picture again.
 */
namespace LanternHunt.Game.Level;

/// <summary>A timed level of a postcard event. In time mode a miss costs seconds instead of a life.</summary>
public sealed class EventGamePlay(LevelController levelController, EventPictureAsset picture)
    : GamePlayBase(levelController)
{
    /// <summary>The seconds left at which the countdown turns urgent.</summary>
    public const float WarningTime = 30;

    private int errorCount;

    public EventPictureAsset pictureAsset { get; } = picture;

    /// <summary>The number of postcards collected when this win completed one; otherwise 0.</summary>
    public int passProgres { get; private set; }

    /// <summary>
    /// Start and end reports carry the event's ID in their type, while finds, misses, hints and
    /// zooms use the plain LevelType1.
    /// </summary>
    public override string LevelType => string.Format(Analytics.LevelType_EventAndID, pictureAsset.eventID);
    public override string LevelType1 => Analytics.LevelType_Event;
    public override string LevelName => pictureAsset.LevelName;
    public override int Level => Progress.passCount + 1;

    private static EventGameData Progress => EventGameData.Instance;

    public override void LevelStart()
    {
        errorCount = 0;
        Analytics.Event_LevelStart(LevelType, PictureID, Level, LevelName);
        // The event's own start is reported once, until something sets the flag again.
        if (!Progress.isFirst)
            return;
        Analytics.EventStart(pictureAsset.eventID);
        Progress.SetIsFirst(false);
    }

    public override void ClickError(LevelView levelView)
    {
        var remote = RemoteConfig.Instance;
        if (!remote.EventIsOpenTimeMod)
        {
            base.ClickError(levelView);
            return;
        }

        // The count is raised after use, so the first miss costs just the base: with a base of 5
        // and a step of 2, misses cost 5, 7, then 9 seconds.
        var penalty = remote.PostcardBaseTime + errorCount++ * remote.PostcardErrorAddTime;
        // Warns only when this penalty carries the clock past the mark: 33 seconds less 5 gives 28
        // and warns, while 35 less 5 gives exactly 30 and does not.
        if (levelView.CountDownTime > WarningTime && levelView.CountDownTime - penalty < WarningTime)
            LevelView.PlayCountdownWarning();
        levelView.MinusCountdownTime(penalty);
    }

    public override void LevelSuccess()
    {
        // Without a selected cell the pass is not recorded, but the result still opens.
        if (EventView.loadEventLevel is { } cell)
            Pass(cell);
        _levelController.StopCountDown();
        ShowResult(EPlayType.Event, LevelStatistics.Star, LevelStatistics.Star);
    }

    public override void LevelRestart()
    {
        base.LevelRestart();
        PictureAssetMgr.Instance.LoadEventPictureAsset(pictureAsset, null);
    }

    public override void SetLevelTitle(TermLabel phaseTxt, TermLabel titleTxt)
    {
        Caption(phaseTxt, null);
        Caption(titleTxt, null);
    }

    private void Pass(PostcardLevelItem cell)
    {
        var before = Progress.GetPostcardCollectionProgres(cell.EventName);
        Progress.SetPass(cell.EventName, cell.CardIndex, cell.CardLevelCount, cell.Index, true);
        var after = Progress.GetPostcardCollectionProgres(cell.EventName);
        // The collection is read on both sides of SetPass to tell a new postcard from a replay.
        // For card index 2, going from 2 to 3 stores 3; staying at 3 leaves passProgres alone.
        if (after != before && after == cell.CardIndex + 1)
            passProgres = after;
    }
}
