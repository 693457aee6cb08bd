namespace LanternHunt.Game.Data;

/// <summary>One level's picture: its bundle file and, once that is loaded, its sprites and difference data.</summary>
public abstract class PictureAsset(string id, StorageABAsset picture)
{
    private const string GenerationMark = "?generation=";
    private const string NoGeneration = "0";

    private Texture? _spriteBase;
    private Texture[] _spriteDiffs = [];
    private Texture[] _spriteDiffFrames = [];

    public string ID { get; } = id;

    /// <summary>The bundle file.</summary>
    public StorageABAsset picture { get; } = picture;

    public bool IsPackageAsset => picture.IsPackageAsset;

    /// <summary>The bundle can be loaded without a download.</summary>
    public bool IsOnDevice => IsPackageAsset || picture.IsAssetExists;

    /// <summary>Null until the first load. It outlasts <see cref="Unload"/>.</summary>
    public PictureData? Data { get; private set; }

    public abstract string AnalyticsLevelType { get; }

    public abstract string LevelName { get; }

    /// <summary>The storage generation that an address names.</summary>
    public static string GetGenerationCode(string mediaLink) =>
        mediaLink.Split(GenerationMark, 2) is [_, var rest] ? rest.Split('&')[0] : NoGeneration;

    /// <summary>A picture's file name. It holds the generation, so that a new upload is downloaded afresh.</summary>
    public static string StoredName(string id, string mediaLink) => $"{id}_{GetGenerationCode(mediaLink)}";

    /// <summary>Calls back and raises <see cref="EventPictureDownloaded"/> when the bundle is on the device.</summary>
    public void DownloadAB(Action<PictureAsset>? successCallBack, bool addFirst = false, bool failAddFirst = false)
    {
        picture.Download(successCallBack is null ? Announce : CallBackAndAnnounce, addFirst, failAddFirst);

        void CallBackAndAnnounce()
        {
            successCallBack(this);
            Announce();
        }
    }

    /// <summary>
    /// Loads the sprites and the data, and calls back inside the call. A bundle that cannot be played is deleted and
    /// reported, and nothing is called back.
    /// </summary>
    public virtual void LoadAB(Action? callBack) =>
        picture.Load(
            bundle =>
            {
                if (!TakeOrReject((Bundle)bundle))
                    return;
                ClearAssetsMgr.AddFile(picture.path, AssetType.Assets);
                callBack?.Invoke();
            },
            ReportLoadFailure
        );

    /// <summary>Takes the data and the sprites. False, and nothing changes, when the level would lack any of them.</summary>
    public bool LoadABAssets(Bundle bundle)
    {
        if (Json.Fields.ReadOrNull<PictureData>(bundle.LoadText("Data")) is not { IsPlayable: true } data)
            return false;

        var numbers = Enumerable.Range(1, data.DiffCount);
        var patches = numbers.Select(number => bundle.LoadTexture($"mix_{number}")).OfType<Texture>().ToArray();
        var frames = numbers.Select(number => bundle.LoadTexture($"mix_{number}_frame")).OfType<Texture>().ToArray();
        if (
            patches.Length < data.DiffCount
            || frames.Length < data.DiffCount
            || bundle.LoadTexture("base") is not { } whole
        )
            return false;

        (Data, _spriteBase, _spriteDiffs, _spriteDiffFrames) = (data, whole, patches, frames);
        return true;
    }

    /// <summary>The picture without the changes; null while it is not loaded.</summary>
    public Texture? GetBaseSprite() => _spriteBase;

    /// <summary>The patch of a loaded picture's difference, numbered from 1.</summary>
    public Texture GetDiffSprite(int mixId) => _spriteDiffs[mixId - 1];

    /// <summary>The outline of a loaded picture's difference, numbered from 1.</summary>
    public Texture GetDiffFrameSprite(int mixId) => _spriteDiffFrames[mixId - 1];

    public void Unload(bool delete = false)
    {
        _spriteBase?.FreePixels();
        foreach (var sprite in _spriteDiffs.Concat(_spriteDiffFrames))
            sprite.FreePixels();
        (_spriteBase, _spriteDiffs, _spriteDiffFrames) = (null, [], []);
        picture.UnLoad();
        if (delete)
            picture.DeleteFile();
    }

    /// <summary>Only errors are logged.</summary>
    public void LogPictureAsset(string info, LogLevel logType)
    {
        if (logType == LogLevel.Error)
            this.LogError($"[ID:{ID}] {info}");
    }

    /// <summary>The path of a picture's bundle within the cache.</summary>
    protected static string BundlePath(string folder, string name) =>
        AppPaths.InData(GameDefine.PictureAssetsFolder, folder, name);

    protected static string ThumbnailPath(string folder, string name) =>
        AppPaths.InData(GameDefine.PictureThumbnailFolder, folder, name);

    /// <summary>Loads from the bundle, or takes the path of a failed load.</summary>
    protected bool TakeOrReject(Bundle? bundle)
    {
        if (bundle is not null && LoadABAssets(bundle))
            return true;
        LogPictureAsset("加载AB资源为空", LogLevel.Error);
        Unload(delete: true);
        ReportLoadFailure();
        return false;
    }

    private void Announce() => EventMgr.Instance.Raise(new EventPictureDownloaded(this));

    private void ReportLoadFailure() =>
        Analytics.LevelLoadingFail(LevelName, AnalyticsLevelType, ID, Analytics.LoadFailType.loading_error);
}
