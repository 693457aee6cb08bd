namespace LanternHunt.Game.Level;

/// <summary>Finds and opens the main level that follows. With none left, a toast says so.</summary>
public static class NextMainLevel
{
    private static GameGlobalData Hub => GameGlobalData.Instance;

    /// <summary>A later open level of the stage, else an earlier one, else the first of the first unfinished stage.</summary>
    public static (int Stage, int Level)? After(int stageIndex, int levelIndex)
    {
        var levels = Hub.GetPlayerStageData(stageIndex)?.PlayerLevelDataList ?? [];
        var open = levels
            .Skip(levelIndex + 1)
            .Concat(levels.Take(levelIndex))
            .FirstOrDefault(level => level.LevelState == EPlayerLevelState.Play);
        return open is { Index: >= 0 } ? (stageIndex, open.Index) : FirstOpenLevel(FirstUnfinishedStage());
    }

    /// <param name="current">The level that was won or is skipped.</param>
    /// <param name="onOpened">Runs behind the curtain, just before the new level is loaded.</param>
    public static void OpenAfter(MainPictureAsset current, Action onOpened) =>
        Open(After(current.stageIndex, current.levelIndex), current.stageIndex, onOpened);

    /// <summary>Takes up the main line where the player has left it.</summary>
    public static void OpenCurrent(Action onOpened) =>
        Open(
            FirstOpenLevel(Hub.CurrentPlayerStageData) ?? FirstOpenLevel(FirstUnfinishedStage()),
            Hub.CurrentStageIndex,
            onOpened
        );

    private static PlayerStageData? FirstUnfinishedStage() => Hub.PlayedStageDatas.Find(stage => !stage.IsFinish);

    private static (int Stage, int Level)? FirstOpenLevel(PlayerStageData? stage) =>
        stage?.GetCanPlayNormalLevel() is { Index: >= 0 } level ? (stage.StageIndex, level.Index) : null;

    private static void Open((int Stage, int Level)? target, int fromStage, Action onOpened)
    {
        if (target is not var (stage, level))
        {
            TipUtil.ShowTip(ILUtil.Translate(ILConsts.Tip_NO_LEVEL));
            return;
        }

        if (stage != fromStage)
            Hub.ChangeRuntimeStage(stage);
        if (Hub.GetStageConfig(stage) is not { } config)
            return;

        var levelData = Hub.LoadStageLevelConfig(config.StageID)?.GetLevelData(level);
        ADService.Instance.HideBanner();
        PictureAssetMgr.Instance.LoadMainPictureAsset(levelData, stage, level, onOpened);
    }
}
