/*
 * Binds a main level to a cell, works out from the player's record what to show, and fetches
 * missing files. SetItemData stores the level and its record, rebinds, and lets
 * RefreshGalleryState choose the path. Finished downloads lead back to RefreshGalleryState, so the
 * record and the files are looked at afresh. The owner view supplies the stage index and the
 * player's progress.
 */
namespace LanternHunt.Game.Home;

/// <summary>One main level in the level gallery. It downloads what it lacks, and starts its level when tapped.</summary>
public sealed class LevelItemView(LevelGalleryView owner) : GalleryCell
{
    private int _levelIndex;
    private LevelData? _levelData;
    private PlayerLevelData? _playerLevelData;

    public void SetItemData(int levelIndex, StageLevelConfig levels)
    {
        var progress = owner.GalleryPlayerStageData;
        (_levelIndex, _levelData) = (levelIndex, levels.GetLevelData(levelIndex));
        _playerLevelData = progress?.GetPlayerLevelData(levelIndex);
        // The record is stored before this because Rebind redraws the cell, stars included.
        Rebind(levels.GetLevelIndexStr(levelIndex));
        // Must follow Rebind, which clears IsNext, and precede the refresh, whose state change
        // picks the mark's colour from it. Without progress the comparison is false.
        IsNext = progress?.GetCanPlayLevel()?.Index == levelIndex;
        RefreshGalleryState();
    }

    public void OnLevelBtnClick()
    {
        ClickSound.Play();
        // The click sounds in any case, but only a cell that shows its picture goes on to open a
        // level.
        if (!ShowsPicture || _levelData is not { } level)
            return;

        PictureAssetMgr.Instance.LoadMainPictureAsset(
            level,
            owner.GalleryStageIndex,
            _levelIndex,
            () => OnLevelOpened(level)
        );
    }

    protected override void OnClicked() => OnLevelBtnClick();

    protected override void UpdateItemShowByState()
    {
        base.UpdateItemShowByState();
        Stars = ShowsPicture ? _playerLevelData?.LevelStar : null;
    }

    private static void OnLevelOpened(LevelData level)
    {
        LevelController.Instance.IsMainToLevel = false;
        Analytics.SelectContent(level.PictureID, "level");
        ViewMgr.Instance.CloseView<LevelGalleryView>();
        ViewMgr.Instance.CloseView<MainView>();
    }

    private void RefreshGalleryState()
    {
        // Without a record, or without a picture for a playable or finished level, no case matches
        // and the cell stays at None from Rebind.
        switch (_playerLevelData?.LevelState)
        {
            case EPlayerLevelState.Play or EPlayerLevelState.WatchAD when FindPicture() is { } picture:
                ShowPlayable(picture);
                break;
            case EPlayerLevelState.Finish when FindPicture() is { } picture:
                ShowFinished(picture);
                break;
            case EPlayerLevelState.Lock:
                GalleryItemState = EGalleryItemState.Lock;
                break;
        }
    }

    private MainPictureAsset? FindPicture() =>
        PictureAssetMgr.Instance.GetOrCreateMainPictureAsset(_levelData, owner.GalleryStageIndex, _levelIndex);

    private void ShowPlayable(MainPictureAsset picture)
    {
        if (picture.IsAssetReady)
        {
            LoadThumbnail(picture.LoadThumbnail, EGalleryItemState.NoFinishShow);
            return;
        }

        GalleryItemState = EGalleryItemState.Download;
        // Both downloads share this callback. If the bundle arrives while the thumbnail is still
        // missing, the asset is not ready and nothing happens; the later arrival refreshes the
        // cell.
        var onDownloaded = Binding.Guard(() =>
        {
            if (picture.IsAssetReady)
                RefreshGalleryState();
        });
        if (!picture.IsOnDevice)
            picture.DownloadAB(_ => onDownloaded());
        if (!picture.thumbnail.IsAssetExists)
            picture.DownloadThumbnail(onDownloaded);
    }

    /// <summary>A finished level's bundle is fetched only when it is played again.</summary>
    private void ShowFinished(MainPictureAsset picture)
    {
        // Only the thumbnail matters here, unlike in ShowPlayable, which waits for the whole
        // asset.
        if (picture.IsPackageAsset || picture.thumbnail.IsAssetLoaded || picture.thumbnail.IsAssetExists)
        {
            LoadThumbnail(picture.LoadThumbnail, EGalleryItemState.FinishShow);
            return;
        }

        GalleryItemState = EGalleryItemState.Download;
        picture.DownloadThumbnail(Binding.Guard(RefreshGalleryState));
    }
}
