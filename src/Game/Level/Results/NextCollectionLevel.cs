namespace LanternHunt.Game.Level;

/// <summary>Finds and opens the special or album level that follows.</summary>
public static class NextCollectionLevel
{
    /// <summary>An open level further on, else an earlier one, else an earlier one whose chest is still due.</summary>
    public static int? After(IReadOnlyList<ESpecialLevelState> states, int won)
    {
        var earlier = states.Index().Take(won).ToArray();
        return states.Index().Skip(won + 1).UpToLock().FirstOpen()
            ?? earlier.FirstOpen()
            ?? earlier.UpToLock().FirstWithChestDue();
    }

    /// <summary>A result's special button: opens the first special level that waits to be played, else their list.</summary>
    public static void OpenFirstSpecial(Action closeResult)
    {
        if (SpecialLocalData.Instance.States.Index().UpToLock().FirstOpen() is { } index)
        {
            OpenSpecial(index, closeResult);
            return;
        }

        closeResult();
        ViewMgr.Instance.CloseView<LevelView>();
        LevelExit.ShowCollection(EPlayType.Special);
        MusicManager.Instance.PlayeBgMusicWithName(GameDefine.Music_Bg1);
    }

    public static void OpenSpecialAfter(int won, Action onOpened)
    {
        if (After(SpecialLocalData.Instance.States, won) is not { } index)
        {
            NextMainLevel.OpenCurrent(onOpened);
            return;
        }

        SpecialLocalData.Instance.MarkOpened(index);
        OpenSpecial(index, onOpened);
    }

    public static void OpenAlbumLevelAfter(AtlasPictureAsset won, Action onOpened)
    {
        var pictures = AtlasConfigMgr.Instance.GetAtlasLevelConfig(won.AtlasID)?.datas ?? [];
        var states = AtlasLocalData.Instance.GetAtlasItemPlayerData(won.AtlasID)?.States ?? [];

        // An album that an update has shortened keeps records without pictures.
        if (After([.. states.Take(pictures.Count)], won.levelIndex) is not { } index)
        {
            NextMainLevel.OpenCurrent(onOpened);
            return;
        }

        AtlasLocalData.Instance.MarkOpened(won.AtlasID, index);
        ADService.Instance.HideBanner();
        AtlasAssetMgr.Instance.LoadAtlasPictureAsset(won.AtlasID, index, pictures[index], onOpened);
    }

    private static void OpenSpecial(int index, Action onOpened)
    {
        var levelData = GameGlobalData.Instance.GetSpecialLevelConfig()?.GetLevelData(index);
        ADService.Instance.HideBanner();
        PictureAssetMgr.Instance.LoadSpecialPictureAsset(levelData, index, onOpened);
    }
}
