/*
 * Judges taps on the picture. A find raises the count, is reported and goes to TakeFind, or to
 * TakeLastFind when it completes the picture, which leads on to LevelSuccess. A miss is shown and
 * counted at once, but its cost is left to the mode's ClickError. Both do nothing to the level
 * before a view exists.
 */
namespace LanternHunt.Game.Level;

public sealed partial class LevelController
{
    private const int FramesUntilMissCosts = 2;

    public bool IsFindAllDiff() => CurrentDiffNum >= TotalDiffNum;

    /// <summary>True when the tap must be refused, because a hint points at another difference.</summary>
    public bool GetIsCanClickSuccess(PictureDiff pictureDiff) => IsShowTip && pictureDiff.DiffID != TipDiffID;

    public void ClickPictureDiff(PictureDiff pictureDiff)
    {
        LongTimeNoOperation.isClick = true;
        if (levelView is not { } view || GetIsCanClickSuccess(pictureDiff))
            return;

        // The record's setter saves, so the new count is stored at once.
        Record.DiffNum = ++CurrentDiffNum;
        // Stays set until a paid hint uses it up or a level loads; with 5 differences, the fourth
        // find sets it.
        _lastDiffPetalAddTime |= CurrentDiffNum == TotalDiffNum - 1;
        Analytics.LevelDiffSuccess(
            levelGamePlay.LevelType1,
            LevelID,
            levelGamePlay.LevelName,
            pictureDiff.DiffID,
            LevelStatistics.WholeSeconds
        );

        if (IsFindAllDiff())
            TakeLastFind(view, pictureDiff);
        else
            TakeFind(view, pictureDiff);

        if (IsShowTip)
            CloseTip();
    }

    public override void ClickMiss(Vector2 pos)
    {
        LongTimeNoOperation.isClick = true;
        if (levelView is not { } view || IsShowTip || IsFindAllDiff())
            return;

        Analytics.LevelDiffFail(
            levelGamePlay.LevelType1,
            LevelID,
            levelGamePlay.LevelName,
            LevelStatistics.WholeSeconds,
            pos
        );
        view.ShowMiss(pos);
        LevelStatistics.ClickMiss();
        // The mode charges the miss two frames later, so the level may have changed state by then.
        CoroutineUtil.Instance.StartDelayed(FramesUntilMissCosts, () => levelGamePlay.ClickError(view));
    }

    private static void TakeFind(LevelView view, PictureDiff pictureDiff)
    {
        view.FindDiff(pictureDiff, null);
        Record.DiffIDList.Add(pictureDiff.DiffID);
        // Adding to the list does not save by itself.
        GameGlobalData.LocalData.Save();
        StaticData.Instance._NextTip = true;
    }

    private void TakeLastFind(LevelView view, PictureDiff pictureDiff)
    {
        // Blocks further taps while the find plays out; LevelSuccess runs only as its callback.
        view.SetViewClickable(false);
        StopCountDown();
        view.FindDiff(pictureDiff, LevelSuccess);
        StaticData.Instance.StopNewPlayerShowTip = true;
    }
}
