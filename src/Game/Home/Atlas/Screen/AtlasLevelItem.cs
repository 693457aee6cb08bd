/*
 * Shows one level of an album and opens it on request. InitItem points the cell at a level, sets
 * its thumbnail and asks for the picture in advance; OpenLevel relies on the fields stored then.
 * The level's state is not stored but looked up in the player's records each time.
 */
namespace AtlasModule;

/// <summary>One level of an open album. Its picture is fetched as soon as it is in view.</summary>
public sealed class AtlasLevelItem : CollectionCell
{
    private string _atlasID = "";
    private int _levelIndex;
    private AtlasPic _atlasPic = new();

    protected override ESpecialLevelState? LevelState =>
        AtlasLocalData.Instance.GetLevel(_atlasID, _levelIndex)?.AtlasLevelState;

    private static AtlasAssetMgr Assets => AtlasAssetMgr.Instance;

    public void InitItem(int levelIndex, AtlasLevelConfig atlasLevelConfig, bool isNext)
    {
        (_atlasID, _levelIndex, _atlasPic) = (atlasLevelConfig.id, levelIndex, atlasLevelConfig.GetPic(levelIndex));
        Rebind($"{levelIndex + 1}");
        IsNext = isNext;
        if (Assets.GetOrCreateAtlasPictureAsset(_atlasID, levelIndex, _atlasPic) is { } picture)
            SetThumbnail(picture.thumbnail);
        Assets.CachePicture(_atlasID, levelIndex, _atlasPic);
    }

    public override void OpenLevel()
    {
        // While no picture is shown the call does nothing, so the level is not marked as opened
        // either.
        if (!ShowsPicture)
            return;
        AtlasLocalData.Instance.MarkOpened(_atlasID, _levelIndex);
        Assets.LoadAtlasPictureAsset(_atlasID, _levelIndex, _atlasPic, CollectionView.CloseAll);
    }
}
