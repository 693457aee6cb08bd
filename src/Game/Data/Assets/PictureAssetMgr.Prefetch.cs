/*
 * Starts downloads for pictures that may be opened soon, without loading or showing them. The
 * pictures come from the GetOrCreate methods, which keep them in the manager's dictionaries, where
 * a later opening can find them. No callback is passed, but DownloadAB still raises
 * EventPictureDownloaded, which opens the level if the player is by then waiting for that picture.
 */
namespace LanternHunt.Game.Data;

public sealed partial class PictureAssetMgr
{
    public void CacheMainPicture(LevelData? levelData, int stageIndex, int levelIndex, bool addToFirst)
    {
        if (GetOrCreateMainPictureAsset(levelData, stageIndex, levelIndex) is not { } picture)
            return;
        Prefetch(picture, addToFirst, failAddFirst: true);
        // Asked for even when Prefetch skipped the bundle, since the thumbnail is a separate file
        // and may still be missing.
        picture.DownloadThumbnail(null, addToFirst, failAddFirst: true);
    }

    public void CacheSpecialPicture(LevelData? levelData, int levelIndex, bool addToFirst)
    {
        if (GetOrCreateSpecialPictureAsset(levelData, levelIndex) is not { } picture)
            return;
        Prefetch(picture, addToFirst, failAddFirst: true);
        picture.DownloadThumbnail(null, addToFirst, failAddFirst: true);
    }

    public void CacheDailyPicture(DCPic dcPic, bool addToFirst)
    {
        // Null when the id is already kept as another kind of picture; then nothing is fetched.
        if (GetOrCreateDailyPictureAsset(dcPic) is { } picture)
            Prefetch(picture, addToFirst, failAddFirst: false);
    }

    /// <summary>Fetches the first special level that can be played, and the first that is still to be unlocked.</summary>
    public void CacheSpecialFirstPlayPicture()
    {
        var states = SpecialLocalData.Instance.States;
        var firstLocked = states.FindIndex(state => state is ESpecialLevelState.Unlocking or ESpecialLevelState.Lock);
        // Searches only the levels before the first locked one, or the whole list when none is
        // locked. With index 3 locked first, indexes 0 to 2 are searched; with index 0 locked, the
        // count is 0 and the result is -1.
        CacheSpecialPicture(states.FindIndex(0, firstLocked < 0 ? states.Count : firstLocked, state => state.IsOpen));
        CacheSpecialPicture(firstLocked);
    }

    /// <summary>Fetches the special level that is likely to follow the one being played.</summary>
    public void CacheSpecialNextPicture(int levelIndex)
    {
        var levels = SpecialLocalData.Instance.States.Index().ToList();
        var ahead = levels.Skip(levelIndex + 1).UpToLock().FirstOpen();
        var behind = ahead is null ? levels.Take(levelIndex - 1).FirstOpen() : null;
        if (behind is { } earlier)
            SpecialLocalData.Instance.MarkOpened(earlier);
        // An open level ahead wins over one behind, and FirstWithChestDue is asked only when both
        // are null; -1 stands for no level.
        CacheSpecialPicture(ahead ?? behind ?? levels.Take(levelIndex).UpToLock().FirstWithChestDue() ?? -1);
    }

    private static void Prefetch(PictureAsset picture, bool addFirst, bool failAddFirst)
    {
        if (!picture.IsOnDevice)
            picture.DownloadAB(null, addFirst, failAddFirst);
    }

    private void CacheSpecialPicture(int levelIndex) =>
        CacheSpecialPicture(
            GameGlobalData.Instance.GetSpecialLevelConfig()?.GetLevelData(levelIndex),
            levelIndex,
            addToFirst: true
        );
}
