namespace AtlasModule;

/// <summary>What an album needs before it can be opened: its cover and its level list.</summary>
public sealed class AtlasItemAsset
{
    public AtlasItemAsset(AtlasItemConfig atlasItemConfig)
    {
        (atlasID, curAtlasItemConfig) = (atlasItemConfig.id, atlasItemConfig);
        thumbnailTexture = new(
            $"{atlasID}_thumbnail",
            atlasItemConfig.thumbnail_url,
            AtlasFiles.Cover(atlasID),
            NetworkTools.NormalPriority
        );
        GetLocalAtlasLevelConfig();
    }

    public string atlasID { get; }

    /// <summary>The cover.</summary>
    public StorageTextureAsset thumbnailTexture { get; }

    public AtlasItemConfig curAtlasItemConfig { get; set; }

    public string localPath => AtlasFiles.LevelList(atlasID);

    public AtlasLevelConfig? CurAtlasLevelConfig => AtlasConfigMgr.Instance.GetAtlasLevelConfig(atlasID);

    public bool IsAssetReady => thumbnailTexture.IsAtHand && CurAtlasLevelConfig is not null;

    /// <summary>Reads the stored level list. A damaged one counts as missing.</summary>
    public void GetLocalAtlasLevelConfig()
    {
        if (StoredRecord.FromFile(localPath, StorageConfig.Parse<AtlasLevelConfig>) is { } levels)
            AtlasConfigMgr.Instance.AtlasLevelConfigsDic[atlasID] = levels;
    }

    public void LoadThumbnail(Action<Texture>? callBack) => thumbnailTexture.LoadOnce(callBack);

    /// <summary>Fetches what is missing, and calls back when the last of it has arrived.</summary>
    public void DownloadAsset(Action? successAction)
    {
        if (!thumbnailTexture.IsAtHand)
            DownloadThumbnail(OnArrived);
        if (CurAtlasLevelConfig is null)
            DownloadAtlasLevelConfig(OnArrived);

        void OnArrived()
        {
            if (IsAssetReady)
                successAction?.Invoke();
        }
    }

    public void DownloadThumbnail(Action? successCallBack, bool addFirst = false, bool failAddFirst = false) =>
        thumbnailTexture.Download(successCallBack, addFirst, failAddFirst);

    public void DownloadAtlasLevelConfig(Action? successAction) =>
        AtlasConfigMgr.Instance.DownloadLevelList(curAtlasItemConfig, successAction);
}
