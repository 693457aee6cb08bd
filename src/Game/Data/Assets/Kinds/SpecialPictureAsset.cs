/*
 * Names and places the two files of a special level, a bundle and a thumbnail, each under the
 * Special folder of its own cache. Neither is given a packaged flag here, and IsAssetReady asks
 * for both files on the device. Downloading and loading the bundle is inherited from PictureAsset;
 * the thumbnail has its own methods here.
 */
namespace LanternHunt.Game.Data;

/// <summary>The picture of a special level.</summary>
public sealed class SpecialPictureAsset : PictureAsset
{
    internal const string Folder = "Special";

    public SpecialPictureAsset(string id, int levelIndex, string storageMediaLink, string thumbnailMediaLink)
        : base(id, CreateBundle(id, levelIndex, storageMediaLink))
    {
        this.levelIndex = levelIndex;
        // Uses the generation in the bundle's link, so a changed bundle link moves the thumbnail
        // to a new path as well.
        var path = ThumbnailPath(Folder, StoredName(id, storageMediaLink));
        thumbnail = new($"{picture.id}-thumbnail", thumbnailMediaLink, path, NetworkTools.NormalPriority);
    }

    public int levelIndex { get; }

    public StorageTextureAsset thumbnail { get; }

    public string abLocalPath => picture.path;

    public bool IsAssetReady => picture.IsAssetExists && thumbnail.IsAssetExists;

    /// <summary>
    /// Counted from the level's own position, so index 0 is level 1, and LevelName does not change
    /// as the player advances.
    /// </summary>
    public int Level => levelIndex + 1;

    public string LevelType => Analytics.LevelType_Special;

    public override string AnalyticsLevelType => LevelType;

    public override string LevelName => $"{LevelType}-{Level}";

    public void DownloadThumbnail(Action? successCallBack, bool addFirst = false, bool failAddFirst = false) =>
        thumbnail.Download(successCallBack, addFirst, failAddFirst);

    /// <summary>A thumbnail that is missing or broken calls nothing back.</summary>
    public void LoadThumbnail(Action<Texture>? callBack) => thumbnail.LoadOnce(callBack);

    /// <summary>Deletes the bundle; the thumbnail stays.</summary>
    public void DeleteSpecialPictureAsset() => picture.DeleteFile();

    private static StorageABAsset CreateBundle(string id, int levelIndex, string link) =>
        new(
            $"special-{levelIndex + 1}-{id}",
            link,
            BundlePath(Folder, StoredName(id, link)),
            NetworkTools.HighPriority
        );
}
