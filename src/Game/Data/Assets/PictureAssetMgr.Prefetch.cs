namespace LanternHunt.Game.Data;

public sealed partial class PictureAssetMgr
{
    public void CacheMainPicture(LevelData? levelData, int stageIndex, int levelIndex, bool addToFirst)
    {
        if (GetOrCreateMainPictureAsset(levelData, stageIndex, levelIndex) is not { } picture)
            return;
        Prefetch(picture, addToFirst, failAddFirst: true);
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
        if (GetOrCreateDailyPictureAsset(dcPic) is { } picture)
            Prefetch(picture, addToFirst, failAddFirst: false);
    }

    /// <summary>Fetches the first special level that can be played, and the first that is still to be unlocked.</summary>
    public void CacheSpecialFirstPlayPicture()
    {
        var states = SpecialLocalData.Instance.States;
        var firstLocked = states.FindIndex(state => state is ESpecialLevelState.Unlocking or ESpecialLevelState.Lock);
        CacheSpecialPicture(states.FindIndex(0, firstLocked < 0 ? states.Count : firstLocked, IsPlayable));
        CacheSpecialPicture(firstLocked);
    }

    /// <summary>Fetches the special level that is likely to follow the one being played.</summary>
    public void CacheSpecialNextPicture(int levelIndex)
    {
        var levels = SpecialLocalData.Instance.States.Index().ToList();
        var ahead = FirstIndex(UpToLock(levels.Skip(levelIndex + 1)), IsPlayable);
        var behind = ahead is null ? FirstIndex(levels.Take(levelIndex - 1), IsPlayable) : null;
        if (behind is { } earlier)
            SpecialLocalData.Instance.MarkOpened(earlier);
        var unopenedChest = FirstIndex(
            UpToLock(levels.Take(levelIndex)),
            state => state == ESpecialLevelState.FinishButNotGetChest
        );
        CacheSpecialPicture(ahead ?? behind ?? unopenedChest ?? -1);

        static IEnumerable<(int, ESpecialLevelState)> UpToLock(IEnumerable<(int, ESpecialLevelState State)> levels) =>
            levels.TakeWhile(level => level.State != ESpecialLevelState.Lock);

        static int? FirstIndex(
            IEnumerable<(int Index, ESpecialLevelState State)> levels,
            Predicate<ESpecialLevelState> matches
        ) => levels.Where(level => matches(level.State)).Select(level => (int?)level.Index).FirstOrDefault();
    }

    private static void Prefetch(PictureAsset picture, bool addFirst, bool failAddFirst)
    {
        if (!picture.IsOnDevice)
            picture.DownloadAB(null, addFirst, failAddFirst);
    }

    private static bool IsPlayable(ESpecialLevelState state) => state.IsOpen;

    private void CacheSpecialPicture(int levelIndex) =>
        CacheSpecialPicture(
            GameGlobalData.Instance.GetSpecialLevelConfig()?.GetLevelData(levelIndex),
            levelIndex,
            addToFirst: true
        );
}
