namespace LanternHunt.Game.Versus;

/// <summary>Runs one picture of a match at a time. Every find counts for both players, and a miss costs nothing.</summary>
public sealed partial class GVELevelControl : LevelControlBase<GVELevelControl, GVEPictureAsset>
{
    private bool _isLoaded;

    /// <summary>Null outside a match.</summary>
    public GVELevelView? levelView { get; private set; }

    /// <summary>Of the running or last level. There is none before the first load.</summary>
    public GVEGamePlay levelGamePlay { get; private set; } = null!;

    public EPlayType LevelPlayType => EPlayType.Coop;

    private static bool IsFirstLevel => GVEPlayerData.levelIndex == 0;

    /// <summary>Starts the level of a loaded picture.</summary>
    public void LoadLevel(GVEPictureAsset data)
    {
        if (pictureAsset != data)
            pictureAsset?.Unload();
        World.Current.Host.KeepAwake = true;
        MusicManager.Instance.PlayeBgMusicWithName(GameDefine.Music_Bg2);
        (pictureAsset, levelGamePlay, _isLoaded) = (data, new GVEGamePlay(data), true);
        (CurrentDiffNum, TotalDiffNum) = (0, Data.DiffCount);
        if (IsFirstLevel)
        {
            LevelStatistics.LevelStartResetStatistics();
            levelGamePlay.LevelStart();
        }
        ViewMgr.Instance.ShowView<GVELevelView>(OnViewShown, this);
    }

    public void UnloadLevel()
    {
        if (!_isLoaded)
            return;
        (_isLoaded, levelView) = (false, null);
        EventMgr.Instance.RemoveListener<EventGVELevelPointFind>(OnPointFind);
        MusicManager.Instance.PlayeBgMusicWithName(GameDefine.Music_Bg1);
        pictureAsset.Unload();

        // The next single-player level must not inherit the match's hints and time.
        LevelStatistics.LevelStartResetStatistics();
    }

    public void LevelSuccess()
    {
        ViewMgr.Instance.CloseView<GVELevelPauseView>();
        MusicManager.Instance.StopBgMusic();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_GameSuccess);
        levelView?.StopCombo();
        levelGamePlay.LevelSuccess(LevelID);
    }

    public void PauseQuitLevel()
    {
        if (GVEMgr.Instance.LiveSession is null)
            return;
        levelGamePlay.ReportEnd(ELevelResult.exit);
        GVEMgr.Instance.PlayerLeave();
        MatchExit.ToLobby();
    }

    /// <summary>A match whose last level is complete has reported its end already.</summary>
    public void DisconnectQuitLevel()
    {
        if (!levelGamePlay.HasEnded)
            levelGamePlay.ReportEnd(ELevelResult.exit);
    }

    private void OnViewShown(GVELevelView view)
    {
        levelView = view;
        if (IsFirstLevel)
            GVEMgr.Instance.StartCalcLevelTimeSpent();
        CloseTip();
        EventMgr.Instance.AddListener<EventGVELevelPointFind>(OnPointFind);
        GVEMgr.Instance.asset?.CacheNextLevelResource();
    }
}
