/*
 * Ties a level's bundle and thumbnail to its stage and level position, and picks between packaged
 * and downloaded files. The constructor builds two storage assets, picture and thumbnail, and
 * fixes for both whether they are packaged. LoadAB, DownloadThumbnail and LoadThumbnail then
 * branch on that flag, so callers need not know where a picture comes from.
 */
namespace LanternHunt.Game.Data;

/// <summary>The picture of a level of a stage. The first ones ship with the program.</summary>
public sealed class MainPictureAsset : PictureAsset
{
    public MainPictureAsset(
        string id,
        int stageIndex,
        int levelIndex,
        string storageMediaLink,
        string thumbnailMediaLink
    )
        : base(id, CreateBundle(id, stageIndex, levelIndex, storageMediaLink))
    {
        this.stageIndex = stageIndex;
        this.levelIndex = levelIndex;
        stageID = StageIdAt(stageIndex);
        // The thumbnail's name takes its generation from the bundle's link, not from its own. With
        // id p7 and a bundle link ending in ?generation=42 the name is p7_42, so a new bundle
        // upload also gives the thumbnail a new path.
        var path = ThumbnailPath(stageID, StoredName(id, storageMediaLink));
        thumbnail = new($"{picture.id}-thumbnail", thumbnailMediaLink, path, NetworkTools.HighPriority, IsPackageAsset);
    }

    public string stageID { get; }
    public int stageIndex { get; }
    public int levelIndex { get; }
    public StorageTextureAsset thumbnail { get; }

    public bool IsAssetReady => IsPackageAsset || (picture.IsAssetExists && thumbnail.IsAssetExists);

    /// <summary>The level's number in analytics: how far the player is, not where the level stands.</summary>
    public int Level => GameGlobalData.LocalData.MainNormalLevel + 1;

    public string LevelType => Analytics.LevelType_Main;

    public override string AnalyticsLevelType => LevelType;

    public override string LevelName => $"{LevelType}-{stageID}-{Level}";

    public override void LoadAB(Action? callBack)
    {
        if (!IsPackageAsset)
        {
            base.LoadAB(callBack);
            return;
        }
        // This route bypasses the inherited load, so a packaged bundle gets no last-use stamp from
        // ClearAssetsMgr. A null bundle goes to TakeOrReject too, which reports the failure and
        // leaves callBack uncalled.
        LoadPackageAB(bundle =>
        {
            picture.SetPackageAsset(bundle);
            if (TakeOrReject(bundle))
                callBack?.Invoke();
        });
    }

    public void LoadPackageAB(Action<Bundle?> callBack) =>
        callBack(GameAssetMgr.Instance.LoadAssetBundle(PackagePictureConfig.GetPackagePictureABKey(ID)));

    /// <summary>A packaged picture calls nothing back.</summary>
    public void DownloadThumbnail(Action? successCallBack, bool addFirst = false, bool failAddFirst = false)
    {
        if (!IsPackageAsset)
            thumbnail.Download(successCallBack, addFirst, failAddFirst);
    }

    /// <summary>A thumbnail that is missing or broken calls nothing back.</summary>
    public void LoadThumbnail(Action<Texture>? callBack)
    {
        if (thumbnail.Texture is { } loaded)
            callBack?.Invoke(loaded);
        else if (IsPackageAsset)
            thumbnail.LoadFromPackage(PackagePictureConfig.GetPackagePictureThumbnailKey(ID), callBack);
        else
            thumbnail.LoadAsThumbnail(callBack);
    }

    /// <summary>
    /// CreateBundle calls this before the constructor's body runs, so an index without a stage
    /// config throws before stageID or a path is set.
    /// </summary>
    private static string StageIdAt(int stageIndex) =>
        GameGlobalData.Instance.GetStageConfig(stageIndex)?.StageID
        ?? throw new ArgumentOutOfRangeException(nameof(stageIndex));

    /// <summary>
    /// The download id counts from 1: stage index 2, level index 4 and id p7 give 3-5-p7.
    /// </summary>
    private static StorageABAsset CreateBundle(string id, int stageIndex, int levelIndex, string link) =>
        new(
            $"{stageIndex + 1}-{levelIndex + 1}-{id}",
            link,
            BundlePath(StageIdAt(stageIndex), StoredName(id, link)),
            NetworkTools.HighPriority,
            GameAssetMgr.Instance.PackagePictureConfig.IsPackagePicture(id)
        );
}
