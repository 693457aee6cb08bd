namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    /// <summary>The stage list; null until start-up has loaded it.</summary>
    public GameStageConfig? GameStageConfig { get; set; }

    /// <summary>The entries of the stage list; empty without one.</summary>
    public StageConfig[] Stages => GameStageConfig?.StageConfigs ?? [];

    public StageConfig? GetStageConfig(int index) => Stages.ElementAtOrDefault(index);

    public StageConfig? GetStageConfig(string stageID) => GetStageConfig(GetStageIndex(stageID));

    /// <summary>The position of that very object, so -1 for an entry of a list that has since been replaced.</summary>
    public int GetStageIndex(StageConfig stageConfig) => Array.IndexOf(Stages, stageConfig);

    public int GetStageIndex(string stageID) => Array.FindIndex(Stages, stage => stage.StageID == stageID);

    public PlayerStageData? GetPlayerStageData(int stageIndex) => _playerData.GetStageData(stageIndex);

    public PlayerStageData? GetPlayerStageData(StageConfig? stageConfig) =>
        stageConfig is null ? null : GetPlayerStageData(GetStageIndex(stageConfig));

    /// <summary>The first unfinished stage's record, or the last record when all are finished.</summary>
    public PlayerStageData? GetPlayerPlayStageData() =>
        PlayedStageDatas.Find(record => !record.IsFinish) ?? _playerData.TheLastStageData;

    public bool IsPlayerStageUnlock(int stageIndex) => _playerData.IsStageUnlock(stageIndex);

    public void UnLockStage(StageLevelConfig stageLevelConfig)
    {
        _playerData.UnLockStage(stageLevelConfig);
        _playerData.SavePlayedStageDatas();
    }

    /// <summary>Catches up on a stage that could not be unlocked when the one before it was finished.</summary>
    public void CheckPlayerHasNewStageUnlock()
    {
        if (GetPlayerPlayStageData() is not { IsFinish: true } finished)
            return;

        var nextIndex = finished.StageIndex + 1;
        if (GetStageConfig(nextIndex) is null)
        {
            LoadPackageStageConfigData(packaged =>
            {
                if (packaged.StageCount > Stages.Length)
                    InstallStageList(packaged);
            });
        }
        if (GetStageConfig(nextIndex) is { } next && LoadStageLevelConfig(next.StageID) is { } levels)
        {
            UnLockStage(levels);
            ChangeRuntimeStage(next);
        }
    }

    /// <summary>Makes a stage list the current and the stored one.</summary>
    public void InstallStageList(GameStageConfig stageList)
    {
        GameStageConfig = stageList;
        stageList.SaveData();
    }
}
