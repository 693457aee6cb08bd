using System.Text.Json;

namespace LanternHunt.Game.Data;

public sealed partial class PlayerData
{
    internal const string PlayedStagesKey = "PlayerData_PlayedStageDatas";

    private readonly DelayedSave _stagesSave;

    public PlayerData() =>
        _stagesSave = new DelayedSave(() => Prefs.SetString(PlayedStagesKey, Json.Mapper.Write(PlayedStageDatas)));

    /// <summary>One record for each unlocked stage, in the order of unlocking.</summary>
    public List<PlayerStageData> PlayedStageDatas { get; set; } = [];

    public PlayerStageData? TheLastStageData => GetLasStageData();

    public void InitPlayer()
    {
        InitPlayedStageDatas();
        // The list and the count can each be rebuilt from the other.
        if (PlayedLevelCount == 0)
            PlayedLevelCount = PlayedStageDatas.Sum(record => record.PlayedLevelCount);
        UnifyPlayedLevelCount();
    }

    /// <summary>Takes the list from an older version's file, else from the preferences, else from the played count.</summary>
    public void InitPlayedStageDatas()
    {
        PlayedStageDatas = ImportLegacyStages();
        if (PlayedStageDatas.Count == 0)
            PlayedStageDatas = StoredRecord.FromPrefs(PlayedStagesKey, text => ParseStages(text, "Prefs")) ?? [];
        if (PlayedStageDatas.Count == 0 && PlayedLevelCount != 0)
            TryRecoverPlayerStageDataFromPlayedLevelCount();
    }

    /// <summary>Stores the list in the next frame, with whatever else changes until then.</summary>
    public void SavePlayedStageDatas() => _stagesSave.Request();

    /// <summary>Stores the list at once.</summary>
    public void WaitSave() => _stagesSave.WriteNow();

    public PlayerStageData? GetLasStageData() => PlayedStageDatas.LastOrDefault();

    public PlayerStageData? GetStageData(int stageIndex)
    {
        foreach (var record in PlayedStageDatas)
        {
            if (record.StageIndex == stageIndex)
                return record;
        }
        return null;
    }

    public bool IsStageUnlock(int stageIndex) => GetStageData(stageIndex) is not null;

    /// <summary>Makes sure that the stage has a record with its default levels open. Does not save.</summary>
    public void UnLockStage(StageLevelConfig stageLevelConfig)
    {
        var stageIndex = GameGlobalData.Instance.GetStageIndex(stageLevelConfig.StageID);
        if (stageIndex >= 0)
            (GetStageData(stageIndex) ?? AppendStage()).InitPlayerStageLevelData(stageIndex, stageLevelConfig);
    }

    private static List<PlayerStageData> ParseStages(string text, string source)
    {
        try
        {
            var stages = Json.Mapper.Read<List<PlayerStageData>>(text) ?? [];
            return stages.All(PlayerStageData.IsIntact) ? stages : throw new JsonException("A record is missing.");
        }
        catch (JsonException error)
        {
            throw new JsonException($"{source} Load Player Data Exception Message:{error.Message}", error);
        }
    }

    private List<PlayerStageData> ImportLegacyStages()
    {
        var path = AppPaths.InData(GameDefine.PlayedStageDatasFile);
        if (StoredRecord.FromFile(path, text => ParseStages(text, "Persistent File")) is not { Count: > 0 } stages)
            return [];

        // The file is the only copy until the preferences have reached the disk.
        PlayedStageDatas = stages;
        WaitSave();
        if (Prefs.TrySave())
            FileTools.DeleteFile(path);
        return stages;
    }

    internal PlayerStageData AppendStage()
    {
        var record = new PlayerStageData();
        PlayedStageDatas.Add(record);
        return record;
    }
}
