namespace GameGuide;

/// <summary>The daily guide's animation file.</summary>
public static class GameGuideStorage
{
    public const string AnimName = "new_popup";

    /// <summary>Null until the guide has been prepared.</summary>
    public static GuideStorageAsset? DCAnimAsset { get; private set; }

    public static string DCAnimPath => AppPaths.InData(GameGuidePath.Folder, "StorageResources", "DC_NewPopup");

    /// <param name="type">The storage folder.</param>
    /// <param name="fresh">Fetches the file even when it is on the device.</param>
    public static void InitializeDCGuideResources(string type, bool fresh)
    {
        try
        {
            DCAnimAsset = new GuideStorageAsset(GameGuidePath.StoragePath + type + AnimName, DCAnimPath, fresh);
            DCAnimAsset.OnAssetSaveComplete += () => GameGuideMgr.Instance.QueueDCGuideIfComplete();
            StartCache(DCAnimAsset, addTofirst: true);
        }
        catch (Exception error)
        {
            GameLog.LogError("创建失败" + error);
        }
    }

    public static void StartCache(GuideStorageAsset asset, bool addTofirst)
    {
        GameGuideStorageMgr.Instance.CacheGameGideStageAsset(asset, addTofirst);
        GameGuideStorageMgr.Instance.CacheAsset(asset);
    }

    public static bool DCStageAssetIsComplete() => DCAnimAsset is { IsDownloadComplete: true };
}
