namespace LanternHunt.Game.Level;

/// <summary>
/// Runs one single-player level at a time, from the loaded picture to the result screen. What differs between the
/// modes is left to a <see cref="GamePlayBase"/>.
/// </summary>
public sealed partial class LevelController : LevelControlBase<LevelController, PictureAsset>
{
    /// <summary>Null until the first level has been shown.</summary>
    public LevelView? levelView { get; private set; }

    /// <summary>The mode of the running or last level. There is none before the first load.</summary>
    public GamePlayBase levelGamePlay { get; private set; } = null!;

    /// <summary>The level was entered from the home screen rather than from the gallery, and is left that way.</summary>
    public bool IsMainToLevel { get; set; } = true;

    /// <summary>The in-app review prompt is armed.</summary>
    public bool IsCanShowAppReview { get; set; }

    /// <summary>Levels won since the review prompt was armed.</summary>
    public int GetRatePlayedLevelCount { get; set; }

    public EPlayType LevelPlayType { get; private set; }
    public bool IsPause { get; set; }
    public int Life { get; set; }

    /// <summary>Null outside the main mode.</summary>
    public StageLevelConfig? StageLevelConfig => (levelGamePlay as MainGamePlay)?.stageLevelConfig;

    /// <summary>Null outside the main mode.</summary>
    public PlayerStageData? PlayerStageData => (levelGamePlay as MainGamePlay)?.playerStageData;

    private static LevelRecordData Record => GameGlobalData.LocalData.LevelRecordData;

    /// <summary>Starts the level of a loaded picture.</summary>
    public void LoadLevel(PictureAsset data)
    {
        CloseTip();
        if (pictureAsset is not null && pictureAsset.ID != data.ID)
            ForgetPicture();

        MusicManager.Instance.PlayeBgMusicWithName(GameDefine.Music_Bg2);
        pictureAsset = data;
        (LevelPlayType, levelGamePlay) = CreateGamePlay(data);
        World.Current.Host.KeepAwake = true;
        TotalDiffNum = Data.DiffCount;
        CurrentDiffNum = 0;
        Life = GameDefine.LEVEL_LIFE_COUNT;
        IsPause = false;
        levelGamePlay.LevelStart();

        var resumes = Record.IsRecordLevel(data.ID);
        if (!resumes)
            Record.Reset();
        Record.StartRecordLevel(data.ID);

        ViewMgr.Instance.ShowView<LevelView>(view => OnViewShown(view, resumes), this);
        _lastDiffPetalAddTime = false;
    }

    /// <summary>Offers an interstitial before the level, then lets the curtain go on.</summary>
    public void OnStartLevelTransitionEffectComplete(Action? dismissAction, EPlayType type)
    {
        if (GameGlobalData.PlayerData.IsNoAD)
            dismissAction?.Invoke();
        else
            LevelInterstitialCtrl.Instance.TryShowInterstitialAD(LevelPlacements.Start(type), dismissAction);
    }

    public void UnloadLevel()
    {
        MusicManager.Instance.PlayeBgMusicWithName(GameDefine.Music_Bg1);
        pictureAsset?.Unload();
    }

    public void PauseQuitLevel()
    {
        levelGamePlay.ReportEnd(ELevelResult.exit);
        CloseAndUnload();
    }

    public void LevelFail()
    {
        levelGamePlay.LevelFail();
        CloseAndUnload();
    }

    public void QuitLevel()
    {
        StopCountDown();
        StopIdleCheck();
    }

    public void LevelZoom()
    {
        // The versus level zooms too, and is none of this controller's levels.
        if (levelView is { IsActived: true })
            Analytics.LevelScale(levelGamePlay.LevelType1, LevelID, levelGamePlay.LevelName, levelGamePlay.Level);
    }

    private static void StopIdleCheck()
    {
        LongTimeNoOperation.isQuit = true;
        LongTimeNoOperation.CloseCheck();
    }

    private (EPlayType, GamePlayBase) CreateGamePlay(PictureAsset picture) =>
        picture switch
        {
            DCPictureAsset daily => (EPlayType.DC, new DCGamePlay(this, daily)),
            EventPictureAsset postcard => (EPlayType.Event, new EventGamePlay(this, postcard)),
            SpecialPictureAsset special => (EPlayType.Special, new SpecialGamePlay(this, special)),
            AtlasPictureAsset album => (EPlayType.Atlas, new AtlasGamePlay(this, album)),
            _ => (EPlayType.Main, new MainGamePlay(this, (MainPictureAsset)picture)),
        };

    private void ForgetPicture()
    {
        pictureAsset.Unload();
        Record.Reset();
        LevelStatistics.LevelStartResetStatistics();
    }

    private void OnViewShown(LevelView view, bool resumes)
    {
        levelView = view;
        if (!resumes)
            return;

        CurrentDiffNum = Record.DiffNum;
        LevelStatistics.LevelDuration = Record.Duration;
        view.ShowHaveCompletionProgress();
    }

    private void CloseAndUnload()
    {
        ViewMgr.Instance.CloseView<LevelView>();
        UnloadLevel();
    }
}
