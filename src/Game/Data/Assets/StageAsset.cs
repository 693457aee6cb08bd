/*
 * Holds the symbol, background, thumbnail and flag of one stage, and loads them from the package
 * or from the cache. The constructor hooks OnSaveComplete to each texture, and CacheAsset starts
 * the missing downloads. OnSaveComplete checks all four files each time, and raises
 * EventStageAssetDownloadComplete once the set is whole. _isAnnounced then holds back further
 * events until CacheAsset again finds a file missing.
 */
namespace LanternHunt.Game.Data;

/// <summary>The four pictures of a stage. A picture that is not on the device calls nothing back.</summary>
public sealed class StageAsset
{
    /// <summary>
    /// Stage indexes 0 and 1 are packaged; index 2 is the first whose files are downloaded.
    /// </summary>
    private const int PackagedStageCount = 2;

    // Two downloads that end together both find all four files there.
    private bool _isAnnounced;

    public StageAsset(StageConfig stageConfig)
    {
        // Must be set before the textures are created: CreateTexture builds ids and paths from
        // StageID, and IsPackageAsset looks the stage up by it.
        StageID = stageConfig.StageID;
        symbolTexture = CreateTexture(GameDefine.StageSymbol, stageConfig.CountrySymbolUrl);
        backgroundTexture = CreateTexture(GameDefine.StageBackground, stageConfig.CountryBackgroundUrl);
        thumbnailTexture = CreateTexture(GameDefine.StageThumbnail, stageConfig.CountryThumbnailUrl);
        flagTexture = CreateTexture(GameDefine.StageFlag, stageConfig.CountryFlagUrl);
    }

    public string StageID { get; }
    public StorageTextureAsset symbolTexture { get; }
    public StorageTextureAsset backgroundTexture { get; }
    public StorageTextureAsset thumbnailTexture { get; }
    public StorageTextureAsset flagTexture { get; }

    /// <summary>The first stages of the list ship with the program.</summary>
    public bool IsPackageAsset => GameGlobalData.Instance.GetStageIndex(StageID) is >= 0 and < PackagedStageCount;

    public bool IsAssetReady => IsPackageAsset || Textures.All(texture => texture.IsAssetExists);

    /// <summary>
    /// Needs only two of the four files, so it can be true while IsAssetReady is still false.
    /// </summary>
    public bool IsGalleryShowReady => IsPackageAsset || (thumbnailTexture.IsAssetExists && flagTexture.IsAssetExists);

    private StorageTextureAsset[] Textures => [symbolTexture, backgroundTexture, thumbnailTexture, flagTexture];

    public static string LocalPath(string stageID, string kind) =>
        AppPaths.InData(GameDefine.StageAssetsFolder, $"{stageID}_{kind}.{Extension(kind)}");

    public void OnSaveComplete()
    {
        if (_isAnnounced || !IsAssetReady)
            return;
        // Set before the event goes out, so that a listener that leads back here does not raise it
        // again.
        _isAnnounced = true;
        EventMgr.Instance.Raise(new EventStageAssetDownloadComplete(this));
    }

    /// <summary>Downloads the pictures that are missing, and raises the event again once they are all there.</summary>
    public void CacheAsset(bool addFirst)
    {
        foreach (var texture in Textures.Where(texture => !texture.IsPackageAsset && !texture.IsAssetExists))
        {
            // Reached only for a missing file. When all four are there the flag keeps its value,
            // and this call leads to no event.
            _isAnnounced = false;
            texture.priority = NetworkTools.HighPriority;
            texture.Download(OnSaveComplete, addFirst);
        }
    }

    public void LoadSymbolTexture(Action<Texture>? callback) => Load(symbolTexture, GameDefine.StageSymbol, callback);

    public void LoadBackgroundTexture(Action<Texture>? callback) =>
        Load(backgroundTexture, GameDefine.StageBackground, callback);

    public void LoadThumbnailTexture(Action<Texture>? callback) =>
        Load(thumbnailTexture, GameDefine.StageThumbnail, callback);

    public void LoadFlagTexture(Action<Texture>? callback) => Load(flagTexture, GameDefine.StageFlag, callback);

    /// <summary>
    /// Shared by LocalPath and Load, so a stage's cached and packaged files of one kind keep the
    /// same extension.
    /// </summary>
    private static string Extension(string kind) => kind == GameDefine.StageFlag ? "png" : "jpg";

    private StorageTextureAsset CreateTexture(string kind, string url)
    {
        var id = $"{StageID}_{kind.ToLowerInvariant()}";
        var texture = new StorageTextureAsset(
            id,
            url,
            LocalPath(StageID, kind),
            NetworkTools.HighPriority,
            IsPackageAsset
        );
        // CacheAsset also hands OnSaveComplete to Download, so one download can reach it by both
        // routes; _isAnnounced stops the second call from raising another event.
        texture.onDownloadComplete += OnSaveComplete;
        return texture;
    }

    private void Load(StorageTextureAsset texture, string kind, Action<Texture>? callback)
    {
        if (IsPackageAsset)
            texture.LoadFromPackage(
                string.Format(GameDefine.PackageStageAsset, StageID, kind, Extension(kind)),
                callback
            );
        else
            texture.Load(loaded => callback?.Invoke((Texture)loaded));
    }
}
