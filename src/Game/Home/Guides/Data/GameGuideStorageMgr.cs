/*
 * Keeps assets in a linked list and starts their downloads. GameGuideStorage.StartCache queues an
 * asset and then hands the same one to CacheAsset, which starts it directly and leaves its entry
 * in the list. Entries leave only through GetNextCacheAsset, from the front.
 */
namespace GameGuide;

/// <summary>The guide files that wait for their download.</summary>
[SceneSingleton(ESceneSingletonType.CreateOnNewObject)]
public sealed class GameGuideStorageMgr : SceneSingleton<GameGuideStorageMgr>
{
    private readonly LinkedList<GuideStorageAsset> WaitCacheList = [];
    private GuideStorageAsset? _curGuideStorageAsset;

    public void CacheGameGideStageAsset(GuideStorageAsset? asset, bool addToFirst)
    {
        // Null fails this pattern as well as a finished download, so neither is queued.
        if (asset is not { IsDownloadComplete: false })
            return;
        asset.ResetError();
        if (addToFirst)
            WaitCacheList.AddFirst(asset);
        else
            WaitCacheList.AddLast(asset);
    }

    /// <summary>Starts the download of the asset, or with none of the next that waits.</summary>
    public void CacheAsset(GuideStorageAsset? asset)
    {
        _curGuideStorageAsset = asset ?? GetNextCacheAsset();
        switch (_curGuideStorageAsset?.State)
        {
            case EGuideAssetState.Save2Local:
                GetNextCacheAsset();
                break;
            // An asset in StartDownload matches no case, so a running download is not started
            // twice.
            case EGuideAssetState.None or EGuideAssetState.DownloadFail or EGuideAssetState.LoadFail:
                _curGuideStorageAsset.Download();
                break;
        }
    }

    public GuideStorageAsset? GetNextCacheAsset()
    {
        _curGuideStorageAsset = WaitCacheList.First?.Value;
        if (_curGuideStorageAsset is not null)
            WaitCacheList.RemoveFirst();
        return _curGuideStorageAsset;
    }
}
