namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    public int CurrentStageIndex { get; private set; }

    /// <summary>Null until start-up has loaded the stage list.</summary>
    public StageConfig? CurrentStageConfig { get; private set; }

    /// <summary>Null while the runtime stage's level list is being downloaded.</summary>
    public StageLevelConfig? CurrentStageLevelConfig { get; private set; }

    /// <summary>Null until the runtime stage has been unlocked, which takes its level list.</summary>
    public PlayerStageData? CurrentPlayerStageData => GetPlayerStageData(CurrentStageIndex);

    /// <summary>Makes the stage that the player has reached the runtime stage.</summary>
    public void InitRuntimeData()
    {
        try
        {
            // The player may be further on than a stage list that fell back to the packaged one.
            EnterStage(Stages[Math.Min(GetPlayerPlayStageData()?.StageIndex ?? 0, Stages.Length - 1)]);
        }
        catch (Exception error)
        {
            FirebaseUtil.LogMessage($"InitRuntimeData-{CurrentPlayerStageData is null}-{CurrentStageConfig is null}");
            FirebaseUtil.LogException(error);
        }
    }

    public void RefreshGameData() => ChangeRuntimeStage();

    /// <summary>Switches to the first stage that is unlocked and unfinished, if there is one.</summary>
    public void ChangeRuntimeStage()
    {
        if (Array.Find(Stages, stage => GetPlayerStageData(stage) is { IsFinish: false }) is { } unfinished)
            ChangeRuntimeStage(unfinished);
    }

    /// <summary>Does nothing, and does not call back, for the current position or one without a stage.</summary>
    public void ChangeRuntimeStage(int stageIndex, Action? callBack = null)
    {
        if (stageIndex == CurrentStageIndex || GetStageConfig(stageIndex) is not { } stage)
            return;
        ChangeRuntimeStage(stage, callBack);
        HotUpdateNextLevelConfig();
    }

    /// <summary>Does nothing, and does not call back, for the very object that is current.</summary>
    public void ChangeRuntimeStage(StageConfig stageConfig, Action? callBack = null)
    {
        if (stageConfig == CurrentStageConfig)
            return;
        EnterStage(stageConfig);
        callBack?.Invoke();
        EventMgr.Instance.Raise(new EventRuntimeStageChange());
        DeletePrevStagePictureAssets();
    }

    /// <summary>Queues the art of a stage and of so many after it.</summary>
    public void CacheStageConfigAsset(int startStageIndex, int cacheNum)
    {
        for (var position = startStageIndex; position <= startStageIndex + cacheNum; position++)
            CacheStageConfigAsset(position);
    }

    public void CacheStageConfigAsset(int stageIndex) =>
        StageAssetMgr.Instance.CacheStageAsset(GetStageConfig(stageIndex), addToFirst: false);

    /// <summary>Loads the level list of the stage before a position, and so many after that.</summary>
    public void CacheStageLevelConfigAsset(int startStageIndex, int cacheNum)
    {
        for (var position = startStageIndex - 1; position < startStageIndex + cacheNum; position++)
            LoadStageLevelConfig(position);
    }

    private void EnterStage(StageConfig stage)
    {
        CurrentStageConfig = stage;
        CurrentStageIndex = GetStageIndex(stage.StageID);
        Analytics.SetUserProperty(Analytics.PropertyStage, stage.StageID);
        stage.LoadOrCacheAsset();
        CacheStageConfigAsset(CurrentStageIndex, GameDefine.STAGE_CACHE_COUNT);
        CacheStageLevelConfigAsset(CurrentStageIndex, GameDefine.STAGE_CACHE_COUNT);
        CurrentStageLevelConfig = LoadStageLevelConfig(stage.StageID);
        if (CurrentStageLevelConfig is not null)
            UnLockStage(CurrentStageLevelConfig);
    }

    /// <summary>Finishes entering the runtime stage when the level list that it lacked has arrived.</summary>
    private void CompleteRuntimeStage(StageLevelConfig levels)
    {
        if (CurrentStageLevelConfig is not null || levels.StageID != CurrentStageConfig?.StageID)
            return;
        CurrentStageLevelConfig = levels;
        UnLockStage(levels);
        EventMgr.Instance.Raise(new EventRuntimeStageChange());
    }
}
