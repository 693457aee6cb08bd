/*
 * Keeps the count of finds on the running picture and the state of the hint. The view passes the
 * player's taps to ClickPictureDiff; the partner's finds arrive in OnPointFind and go through the
 * view, which drops those already found, before they reach the same method. ClickPictureDiff does
 * not check for a repeat itself. While levelView is null, nothing is counted.
 */
namespace LanternHunt.Game.Versus;

public sealed partial class GVELevelControl
{
    /// <summary>While a hint shows, the player can find only its difference. The partner can find any.</summary>
    public bool IsShowTip => TipDiffID != 0;

    /// <summary>The hinted difference, or 0.</summary>
    public int TipDiffID { get; private set; }

    public bool IsFindAllDiff() => CurrentDiffNum >= TotalDiffNum;

    public bool RefusesTapOn(PictureDiff pictureDiff) => IsShowTip && pictureDiff.DiffID != TipDiffID;

    public void ClickPictureDiff(PictureDiff pictureDiff, bool isSelfClick)
    {
        if (levelView is not { } view || (isSelfClick && RefusesTapOn(pictureDiff)))
            return;

        // The count rises before anything reads it: the view picks its sound by the number left,
        // and the last find must already satisfy IsFindAllDiff to lock the picture and hand over
        // LevelSuccess.
        CurrentDiffNum++;
        Analytics.LevelDiffSuccess(
            levelGamePlay.LevelType,
            LevelID,
            levelGamePlay.LevelName,
            pictureDiff.DiffID,
            LevelStatistics.WholeSeconds
        );
        if (IsFindAllDiff())
            view.SetViewClickable(false);
        view.FindDiff(pictureDiff, IsFindAllDiff() ? LevelSuccess : null, isSelfClick);
        if (pictureDiff.DiffID == TipDiffID)
            CloseTip();
    }

    public override void ClickMiss(Vector2 pos)
    {
        if (levelView is not { } view || IsShowTip || IsFindAllDiff())
            return;
        Analytics.LevelDiffFail(
            levelGamePlay.LevelType,
            LevelID,
            levelGamePlay.LevelName,
            LevelStatistics.WholeSeconds,
            pos
        );
        view.ShowMiss(pos);
    }

    /// <summary>Shows a hint that has been paid for.</summary>
    public void ShowTip()
    {
        if (levelView is not { } view || IsShowTip || IsFindAllDiff())
            return;
        // Takes the lowest number not yet found: with 1 and 2 found out of 5, that is 3. If none
        // is left, FirstOrDefault gives 0 and the pattern fails.
        if (Enumerable.Range(1, TotalDiffNum).FirstOrDefault(id => !view.IsDiffFind(id)) is not (> 0 and var diffID))
            return;
        TipDiffID = diffID;
        view.ShowTip(TipDiffID);
        LevelStatistics.ShowTip();
        Analytics.GVELevelHint(
            levelGamePlay.LevelType,
            LevelID,
            TotalDiffNum - CurrentDiffNum,
            (int)GVEPlayerData.timeSpent
        );
    }

    public void CloseTip()
    {
        TipDiffID = 0;
        levelView?.CloseTip();
    }

    private void OnPointFind(EventGVELevelPointFind e)
    {
        // The player's own finds were counted at the tap, and a find on another picture does not
        // belong to this count.
        if (e.pointFound is var find && find.Cid != GVEPlayerData.cid && find.Level == LevelID)
            levelView?.SyncOtherDiffClick(find.PointId, find.Combo);
    }
}
