namespace LanternHunt.Game.Level;

/// <summary>A level of an album. It earns a reward in place of stars.</summary>
// WIRE(AtlasPictureAsset): make `picture` and the property an AtlasPictureAsset;
public sealed class AtlasGamePlay(LevelController levelController, PictureAsset picture) : GamePlayBase(levelController)
{
    public PictureAsset pictureAsset { get; } = picture;

    public override string LevelType => Analytics.LevelType_Atlas;
    public override string LevelName => $"{LevelType}-{AtlasID}-{LevelIndex + 1}";

    // WIRE(AtlasLocalData): => the album's played-level count + 1;
    public override int Level => 1;

    // WIRE(AtlasPictureAsset): => pictureAsset.AtlasID;
    private string AtlasID => "";

    // WIRE(AtlasPictureAsset): => pictureAsset.levelIndex;
    private int LevelIndex => 0;

    // WIRE(AtlasLocalData): => AtlasLocalData.Instance.GetLevelIsPlayed(AtlasID, LevelIndex);
    private bool WasPlayed => false;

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
        // WIRE(AtlasAssetMgr): AtlasAssetMgr.Instance.LoadPictureLevelAsset(pictureAsset);
    }

    public override void SetLevelTitle(Label phaseTxt, Label titleTxt)
    {
        Caption(phaseTxt, null);
        Caption(titleTxt, NumberedTitle(LevelIndex));
    }

    /// <summary>Records the level as finished, and tells whether its reward had been taken before.</summary>
    private bool Complete()
    {
        var hadReward = false; // WIRE(AtlasLocalData): AtlasLocalData.Instance.GetLevelIsGetReward(AtlasID, LevelIndex);
        // WIRE(AtlasLocalData): AtlasLocalData.Instance.CompleteLevel(this level);
        return hadReward;
    }
}
