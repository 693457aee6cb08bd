/*
 * Pairs the two downloads behind one level of an album: the picture, which is handed to the base
 * class, and the smaller thumbnail kept here. Both get their address and their stored place from
 * the same level entry, but each is loaded on its own, so a thumbnail can be shown without the
 * picture.
 */
namespace AtlasModule;

/// <summary>The picture of an album's level.</summary>
public sealed class AtlasPictureAsset : PictureAsset
{
    public AtlasPictureAsset(string atlasID, int levelIndex, AtlasPic pic)
        : base(
            pic.id,
            new(
                $"atlas-{levelIndex + 1}-{pic.id}",
                pic.GetURL(),
                AtlasFiles.Bundle(atlasID, pic),
                NetworkTools.NormalPriority
            )
        )
    {
        (AtlasID, this.levelIndex) = (atlasID, levelIndex);
        thumbnail = new(
            $"{picture.id}-thumbnail",
            pic.thumbnail,
            AtlasFiles.Thumbnail(atlasID, pic),
            NetworkTools.NormalPriority
        );
    }

    public string AtlasID { get; }

    /// <summary>
    /// Counts from zero, while the asset name passed to the base uses one more: index 0 gives a
    /// name that starts with "atlas-1-".
    /// </summary>
    public int levelIndex { get; }

    public StorageTextureAsset thumbnail { get; }

    public override string AnalyticsLevelType => Analytics.LevelType_Atlas;

    public override string LevelName => ID;

    public void LoadThumbnail(Action<Texture>? callBack) => thumbnail.LoadOnce(callBack);

    public void DownloadThumbnail(Action? successCallBack, bool addFirst = false, bool failAddFirst = false) =>
        thumbnail.Download(successCallBack, addFirst, failAddFirst);
}
