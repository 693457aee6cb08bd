namespace LanternHunt.Game.Versus;

/// <summary>What one picture of a match reports, and to whom.</summary>
public sealed class GVEGamePlay(GVEPictureAsset pictureAsset)
{
    public string LevelType => GVEConst.isAIPlayer ? Analytics.LevelType_CoopAI : Analytics.LevelType_Coop;

    public string LevelName => pictureAsset.LevelName;

    /// <summary>This was the match's last picture, and it is complete.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>The match has begun.</summary>
    public void LevelStart() => Analytics.GVELevelStart(LevelType, pictureAsset.ID);

    public void LevelSuccess(string levelId) => GVEMgr.Instance.LevelEnd(this, levelId);

    /// <summary>The match has been completed.</summary>
    public void LevelEnd()
    {
        HasEnded = true;
        ReportEnd(ELevelResult.success);
        Analytics.LevelEndSuccess(LevelType, pictureAsset.ID);
    }

    public void ReportEnd(ELevelResult result) =>
        Analytics.GVELevelEnd(
            LevelType,
            pictureAsset.ID,
            result,
            LevelStatistics.UseTipCount,
            LevelStatistics.HasUseZoom,
            (int)GVEPlayerData.timeSpent
        );
}
