namespace LanternHunt.Game.Data;

public sealed partial class PlayerStageData
{
    // From the fifth stage on, older versions put a bonus level at the end of every run of this length.
    private const int LegacyBonusPeriod = 21;

    /// <summary>Makes this the record of a stage whose every level was won with full stars.</summary>
    public void RecoverFinishPlayerStageLevelData(int stageIndex, StageConfig stageConfig)
    {
        StageIndex = stageIndex;
        StageID = stageConfig.StageID;
        IsFinish = true;
        PlayerLevelDataList =
        [
            .. Enumerable.Range(0, stageConfig.StageLevelCount).Select(index => new PlayerLevelData { Index = index }),
        ];
        WinFirst(LevelCount);
    }

    /// <summary>Rebuilds a stage whose first levels are won, and makes it the runtime stage.</summary>
    public void RecoverPlayerStageLevelData(int stageIndex, StageLevelConfig stageLevelConfig, int passCount) =>
        RecoverPartly(stageIndex, stageLevelConfig.StageID, stageLevelConfig.LevelCount, passCount);

    /// <summary>Takes the counts, which the cloud document does not hold, from a record's levels.</summary>
    public void RecoverPlayerStageLevelData(PlayerStageData playerStageData, StageConfig stageConfig)
    {
        PlayedNormalLevelCount = playerStageData.CountWonLevels();
        CheckFinishStage(stageConfig.StageLevelCount);
    }

    internal void RecoverPartly(int stageIndex, string stageID, int levelCount, int passCount)
    {
        InitLevels(stageIndex, stageID, levelCount);
        WinFirst(passCount);
        CheckFinishStage(levelCount);
        if (passCount < levelCount && GetCanPlayLevel() is null)
            UnLockNewLevel(passCount, isUnlockFiveLevel: true);
        GameGlobalData.Instance.ChangeRuntimeStage(stageIndex);
    }

    /// <summary>Removes the records of the bonus levels that older versions kept among the ordinary ones.</summary>
    internal void RemoveLegacyBonusLevels(int stagePosition)
    {
        IEnumerable<int> descending = stagePosition switch
        {
            1 => [21, 10],
            2 or 3 => [32, 21, 10],
            _ => Enumerable
                .Range(1, LevelCount / LegacyBonusPeriod)
                .Select(run => run * LegacyBonusPeriod - 1)
                .Reverse(),
        };
        foreach (var position in descending)
            PlayerLevelDataList.RemoveAt(position);

        PlayedLevelCount = PlayedNormalLevelCount;
        foreach (var (index, level) in PlayerLevelDataList.Index())
            level.Index = index;
    }

    private void WinFirst(int count)
    {
        PlayedNormalLevelCount = Math.Clamp(count, 0, LevelCount);
        foreach (var level in PlayerLevelDataList.Take(count))
        {
            level.LevelState = EPlayerLevelState.Finish;
            level.LevelStar = PlayerLevelData.MaxStars;
        }
        InitPlayerLevelCount();
    }
}
