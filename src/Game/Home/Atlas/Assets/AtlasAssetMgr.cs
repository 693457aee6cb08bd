namespace AtlasModule;

/// <summary>Creates each album's and picture's assets once, and opens album levels the way every picture is opened.</summary>
public sealed class AtlasAssetMgr : Singleton<AtlasAssetMgr>
{
    private readonly Dictionary<string, AtlasItemAsset> _allAtlasItemAsset = [];
    private readonly Dictionary<string, AtlasPictureAsset> _allCacheAtlasLevelAssetDict = [];

    public AtlasItemAsset? GetOrCreatAtlasItemAsset(AtlasItemConfig? atlasItemConfig)
    {
        if (atlasItemConfig is not { id: { Length: > 0 } id })
            return null;
        if (!_allAtlasItemAsset.TryGetValue(id, out var album))
            album = _allAtlasItemAsset[id] = new AtlasItemAsset(atlasItemConfig);

        // A newer list may name another address for the levels.
        album.curAtlasItemConfig = atlasItemConfig;
        return album;
    }

    public AtlasPictureAsset? GetOrCreateAtlasPictureAsset(string atlasID, int levelIndex, AtlasPic atlasPic) =>
        atlasPic.id is ""
            ? null
            : _allCacheAtlasLevelAssetDict.GetValueOrDefault(atlasPic.id)
                ?? (_allCacheAtlasLevelAssetDict[atlasPic.id] = new(atlasID, levelIndex, atlasPic));

    /// <summary>Opens a level, downloading it first behind the loading view. The callback runs behind the curtain.</summary>
    public void LoadAtlasPictureAsset(string atlasID, int levelIndex, AtlasPic atlasPic, Action? successCallback) =>
        PictureAssetMgr.Instance.Open(
            GetOrCreateAtlasPictureAsset(atlasID, levelIndex, atlasPic),
            EPlayType.Atlas,
            successCallback
        );

    /// <summary>Starts the level of a picture that is on the device.</summary>
    public void LoadPictureLevelAsset(AtlasPictureAsset atlasPictureAsset) =>
        PictureAssetMgr.Instance.LoadAssetData(atlasPictureAsset, EPlayType.Atlas);

    public void CacheCurAtlasAllPicture(AtlasLevelConfig atlasLevelConfig)
    {
        foreach (var (index, pic) in atlasLevelConfig.datas.Index())
            CachePicture(atlasLevelConfig.id, index, pic);
    }

    public void CachePicture(string atlasID, int levelIndex, AtlasPic atlasPic)
    {
        if (GetOrCreateAtlasPictureAsset(atlasID, levelIndex, atlasPic) is { IsOnDevice: false } picture)
            picture.DownloadAB(null);
    }
}
