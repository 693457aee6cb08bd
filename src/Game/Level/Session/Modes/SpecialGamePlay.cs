namespace LanternHunt.Game.Level;

/// <summary>A special level, unlocked with puzzle pieces. It earns a chest in place of stars.</summary>
public sealed class SpecialGamePlay(LevelController levelController, SpecialPictureAsset picture)
    : GamePlayBase(levelController)
{
    public SpecialPictureAsset pictureAsset { get; } = picture;

    public override string LevelType => pictureAsset.LevelType;
    public override string LevelName => pictureAsset.LevelName;

    public override int Level => SpecialLocalData.Instance.SpecialData.PlayedLevelCount + 1;

    private bool WasPlayed => SpecialLocalData.Instance.GetSpecialIsPlayed(pictureAsset.levelIndex);

    public override void LevelStart()
    {
        ReportStart(replay: WasPlayed || MarkUnfinished());
        PictureAssetMgr.Instance.CacheSpecialNextPicture(pictureAsset.levelIndex);
    }

    public override void LevelEnd()
    {
        base.LevelEnd();
        pictureAsset.DeleteSpecialPictureAsset();
    }

    public override void CountWin()
    {
        if (!WasPlayed)
            GameGlobalData.LocalData.SpecialLevel++;
    }

    public override void LevelSuccess() => ShowResult(EPlayType.Special, Complete());

    /// <summary>Passes the level for an ad, so its chest asks for no second one.</summary>
    public void LevelSkip()
    {
        _levelController.CloseTip();
        ShowResult(EPlayType.Special, Complete(), false);
    }

    public override void LevelRestart()
    {
        base.LevelRestart();
        PictureAssetMgr.Instance.LoadAssetData(pictureAsset, EPlayType.Special);
    }

    public override void SetLevelTitle(TermLabel phaseTxt, TermLabel titleTxt)
    {
        Caption(phaseTxt, null);
        Caption(titleTxt, NumberedTitle(pictureAsset.levelIndex));
    }

    /// <summary>Records the level as finished, and tells whether its chest had been taken before.</summary>
    private bool Complete()
    {
        var hadChest = SpecialLocalData.Instance.GetSpecialIsGetChest(pictureAsset.levelIndex);
        SpecialLocalData.Instance.CompleteLevel(pictureAsset.levelIndex);
        return hadChest;
    }
}
