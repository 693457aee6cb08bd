namespace LanternHunt.Game.Level;

/// <summary>Finds and opens the special or album level that follows.</summary>
public static class NextCollectionLevel
{
    // WIRE(SpecialLocalData): => the states of SpecialLocalData.Instance.SpecialLevelDatas, in order;
    private static ESpecialLevelState[] SpecialStates => [];

    // WIRE(AtlasLocalData): => the level states of AtlasLocalData.Instance.GetAtlasItemPlayerData(the running AtlasPictureAsset's AtlasID), in order;
    private static ESpecialLevelState[] AlbumStates => [];

    /// <summary>An open level further on, else an earlier one, else an earlier one whose chest is still due.</summary>
    public static int? After(IReadOnlyList<ESpecialLevelState> states, int won)
    {
        var earlier = states.Index().Take(won).ToArray();
        return First(UpToLock(states.Index().Skip(won + 1)), IsOpen)
            ?? First(earlier, IsOpen)
            ?? First(UpToLock(earlier), state => state == ESpecialLevelState.FinishButNotGetChest);
    }

    /// <summary>False when no special level waits to be played.</summary>
    public static bool OpenFirstSpecial(Action onOpened)
    {
        if (First(UpToLock(SpecialStates.Index()), IsOpen) is not { } index)
            return false;

        OpenSpecial(index, onOpened);
        return true;
    }

    public static void OpenSpecialAfter(int won, Action onOpened)
    {
        if (After(SpecialStates, won) is not { } index)
        {
            NextMainLevel.OpenCurrent(onOpened);
            return;
        }

        // WIRE(SpecialLocalData): if (IsOpen(SpecialStates[index])) that level's state = ESpecialLevelState.PlayedButNotFinish;
        OpenSpecial(index, onOpened);
    }

    public static void OpenAlbumLevelAfter(int won, Action onOpened)
    {
        if (After(AlbumStates, won) is null)
        {
            NextMainLevel.OpenCurrent(onOpened);
            return;
        }

        // WIRE(AtlasAssetMgr): with that index: if IsOpen, its state = PlayedButNotFinish; if AtlasConfigMgr.GetAtlasLevelConfig(AtlasID)?.GetPic(index) exists { hide the banner; AtlasAssetMgr.LoadAtlasPictureAsset(AtlasID, index, pic, onOpened); } AtlasLocalData.DelaySaveData();
    }

    private static void OpenSpecial(int index, Action onOpened)
    {
        var levelData = GameGlobalData.Instance.GetSpecialLevelConfig()?.GetLevelData(index);
        ADService.Instance.HideBanner();
        PictureAssetMgr.Instance.LoadSpecialPictureAsset(levelData, index, onOpened);
        // WIRE(SpecialLocalData): SpecialLocalData.Instance.DelaySaveData();
    }

    private static bool IsOpen(ESpecialLevelState state) =>
        state is ESpecialLevelState.Play or ESpecialLevelState.PlayedButNotFinish;

    private static IEnumerable<(int Index, ESpecialLevelState State)> UpToLock(
        IEnumerable<(int Index, ESpecialLevelState State)> levels
    ) => levels.TakeWhile(level => level.State != ESpecialLevelState.Lock);

    private static int? First(
        IEnumerable<(int Index, ESpecialLevelState State)> levels,
        Func<ESpecialLevelState, bool> isWanted
    ) => levels.Where(level => isWanted(level.State)).Select(level => (int?)level.Index).FirstOrDefault();
}
