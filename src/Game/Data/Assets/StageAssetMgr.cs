/*
 * Hands out one shared StageAsset per stage ID and starts caching for those that are not ready
 * yet.
 */
namespace LanternHunt.Game.Data;

/// <summary>Keeps one <see cref="StageAsset"/> for each stage.</summary>
public sealed class StageAssetMgr : Singleton<StageAssetMgr>
{
    private readonly Dictionary<string, StageAsset> _allCacheAssetDict = [];

    public StageAsset? GetOrCreateStageAsset(StageConfig? stageConfig)
    {
        if (string.IsNullOrEmpty(stageConfig?.StageID))
            return null;
        // The new object is stored in the same expression that creates it. A second call with the
        // same ID returns that first object, and the config passed then is not used.
        return _allCacheAssetDict.GetValueOrDefault(stageConfig.StageID)
            ?? (_allCacheAssetDict[stageConfig.StageID] = new StageAsset(stageConfig));
    }

    public void CacheStageAsset(StageConfig? stageConfig, bool addToFirst) =>
        CacheStageAsset(GetOrCreateStageAsset(stageConfig), addToFirst);

    public void CacheStageAsset(StageAsset? stageAsset, bool addToFirst)
    {
        // A config without a StageID arrives here as null, fails the pattern and is skipped.
        if (stageAsset is { IsAssetReady: false })
            stageAsset.CacheAsset(addToFirst);
    }
}
