namespace LanternHunt.Game.Level;

/// <summary>A level of an album. It earns a reward in place of stars.</summary>
public sealed class AtlasGamePlay(LevelController levelController, AtlasPictureAsset picture)
    : GamePlayBase(levelController)
{
    public AtlasPictureAsset pictureAsset { get; } = picture;

    public override string LevelType => Analytics.LevelType_Atlas;
    public override string LevelName => $"{LevelType}-{AtlasID}-{LevelIndex + 1}";

    public override int Level => (AtlasLocalData.Instance.GetAtlasItemPlayerData(AtlasID)?.PlayedLevelCount ?? 0) + 1;

    private string AtlasID => pictureAsset.AtlasID;

    private int LevelIndex => pictureAsset.levelIndex;

    private bool WasPlayed => AtlasLocalData.Instance.GetLevelIsPlayed(AtlasID, LevelIndex);

    public override void LevelStart()
    {
        try
        {
            ReportStart(replay: WasPlayed);
        }
        catch (Exception)
        {
            GameLog.LogError("打点失败");
        }
    }

    public override void LevelSuccess() => ShowResult(EPlayType.Atlas, Complete());

    /// <summary>Passes the level for an ad, so its reward asks for no second one.</summary>
    public void LevelSkip()
    {
        _levelController.CloseTip();
        ShowResult(EPlayType.Atlas, Complete(), false);
    }

    public override void LevelRestart()
    {
        base.LevelRestart();
        AtlasAssetMgr.Instance.LoadPictureLevelAsset(pictureAsset);
    }

    public override void SetLevelTitle(TermLabel phaseTxt, TermLabel titleTxt)
    {
        Caption(phaseTxt, null);
        Caption(titleTxt, NumberedTitle(LevelIndex));
    }

    /// <summary>Records the level as finished, and tells whether its reward had been taken before.</summary>
    private bool Complete()
    {
        var hadReward = AtlasLocalData.Instance.GetLevelIsGetReward(AtlasID, LevelIndex);
        AtlasLocalData.Instance.CompleteLevel(AtlasID, LevelIndex);
        return hadReward;
    }
}
