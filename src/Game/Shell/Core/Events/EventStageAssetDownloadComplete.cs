namespace LanternHunt.Game.Shell;

/// <summary>The last of a stage's four pictures has arrived.</summary>
public sealed class EventStageAssetDownloadComplete(StageAsset stageAsset) : GameEvent
{
    public readonly StageAsset StageAsset = stageAsset;
}
