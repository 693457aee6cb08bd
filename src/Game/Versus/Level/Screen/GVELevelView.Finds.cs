namespace LanternHunt.Game.Versus;

public sealed partial class GVELevelView
{
    private const int FramesUntilReplay = 5;
    private const float SecondsAfterLastFind = 1;

    private static readonly SKColor PartnersOutline = 0xFFFBE23D;

    public bool IsDiffFind(int diffID) => Pictures.IsDiffFind(diffID);

    public void ShowMiss(Vector2 pos) => Pictures.ShowMiss(pos);

    /// <summary>Plays a find that has been counted.</summary>
    /// <param name="diff">The difference.</param>
    /// <param name="callBack">Given for the last find. It runs a moment later, or at once should the effects fail.</param>
    /// <param name="isSelfClick">False for the partner's find.</param>
    public void FindDiff(PictureDiff diff, Action? callBack, bool isSelfClick)
    {
        try
        {
            PicturePair.PlayFindSound(_levelControl.TotalDiffNum - _levelControl.CurrentDiffNum);
            Pictures.ShowDiffSelect(diff.DiffID, isSelfClick ? null : PartnersOutline);
            Pictures.Sparkle(diff.DiffID);
            if (callBack is not null)
                After(SecondsAfterLastFind, callBack);
        }
        catch (Exception error)
        {
            FirebaseUtil.LogException(error);
            callBack?.Invoke();
        }
    }

    /// <summary>Takes the partner's find, unless the picture has no such difference or it has been found.</summary>
    public void SyncOtherDiffClick(int diffID, float combo)
    {
        if (Pictures.Targets(diffID) is not [var diff, ..] || IsDiffFind(diffID))
            return;
        _comboItem.ShowCombo(Math.Max((int)combo, _comboItem.CurrentCombo + 1));
        Count(diff, isSelfClick: false);
    }

    private void DiffClick(PictureDiff diff)
    {
        if (_levelControl.RefusesTapOn(diff))
            return;
        _comboItem.Combo();
        GVEMgr.Instance.message?.FindDiff(_levelControl.LevelID, diff.DiffID, _comboItem.CurrentCombo);
        Count(diff, isSelfClick: true);
    }

    private void Count(PictureDiff diff, bool isSelfClick)
    {
        _levelControl.ClickPictureDiff(diff, isSelfClick);
        SelfDiffInfoItem.FindDiff(diff.DiffID, isSelfClick);
        OtherDiffInfoItem.FindDiff(diff.DiffID, !isSelfClick);
        _levelProgressItem.UpdateLevelProgressItem(
            GVEPlayerData.levelIndex,
            (float)_levelControl.CurrentDiffNum / _levelControl.TotalDiffNum
        );
    }

    /// <summary>Shows what the partner found on this picture before the player arrived.</summary>
    private void ReplayPartnersFinds()
    {
        foreach (var (id, combo) in GVEPlayerData.otherPlayerDiffRecords.GetValueOrDefault(_levelControl.LevelID) ?? [])
            SyncOtherDiffClick(id, combo);
    }
}
