namespace LanternHunt.Game.Home;

/// <summary>The player's way through the special levels. It is read on first use, so no save can precede the read.</summary>
public sealed partial class SpecialLocalData : Singleton<SpecialLocalData>
{
    private const int SaveDelayFrames = 3;

    private readonly DelayedSave _save;

    public SpecialLocalData() => _save = new DelayedSave(Write, SaveDelayFrames);

    public PlayerAllSpecialLevelData SpecialData { get; private set; } = new();

    public string localPath { get; } = AppPaths.InData("NativeData", "SpecialLocalData.json");

    public bool IsSaving => _save.IsPending;

    /// <summary>The level won last, whose chest is on offer.</summary>
    public PlayerSpecialLevelData? curPlayerSpecialLevelData { get; private set; }

    public List<PlayerSpecialLevelData> SpecialLevelDatas => SpecialData.SpecialLevelDatas;

    public List<ESpecialLevelState> States => SpecialLevelDatas.ConvertAll(level => level.SpecialLevelState);

    public PlayerSpecialLevelData? GetSpecialLevelData(int index) => SpecialLevelDatas.ElementAtOrDefault(index);

    public bool GetSpecialIsPlayed(int index) => GetSpecialLevelData(index)?.IsPlayed() ?? false;

    public bool GetSpecialIsGetChest(int index) => GetSpecialLevelData(index)?.IsGetChest() ?? false;

    /// <summary>Whether a level before the first locked one waits to be won.</summary>
    public bool GetHaveNotFinishLevel() => States.Index().UpToLock().FirstOpen() is not null;

    public bool HaveNotClearedSpecialLevel() => GetHaveNotFinishLevel();

    public int GetCanPlayOrFirstLockLevel() => States.PlayersPlace();

    /// <summary>Notes that a level has been opened. One that is locked or won stays so.</summary>
    public void MarkOpened(int index)
    {
        if (GetSpecialLevelData(index) is not { SpecialLevelState.IsOpen: true } level)
            return;
        level.SpecialLevelState = ESpecialLevelState.PlayedButNotFinish;
        DelaySaveData();
    }

    public void CompleteLevel(int index)
    {
        if (GetSpecialLevelData(index) is not { } level)
            return;

        curPlayerSpecialLevelData = level;
        DelaySaveData();
        if (level.IsPlayed())
            return;

        level.SpecialLevelState = ESpecialLevelState.FinishButNotGetChest;
        SpecialData.AddPlayedLevelCount();
        Analytics.LevelEndSuccess(Analytics.LevelType_Special, LevelController.Instance.LevelID);
    }

    /// <summary>The chest of the level won last has been taken.</summary>
    public void SetCurLevelFinish()
    {
        if (curPlayerSpecialLevelData is not { } level)
            return;
        level.SpecialLevelState = ESpecialLevelState.Finish;
        DelaySaveData();
    }

    public void DelaySaveData() => _save.Request();

    public void SaveData() => _save.WriteNow();

    protected override void Init()
    {
        SpecialData =
            StoredRecord.FromFile(
                localPath,
                Parse,
                "SpecialLocalData Read Persistent File Exception",
                keepsGeneration: true
            ) ?? new();
        if (FollowList())
            DelaySaveData();
    }

    private static PlayerAllSpecialLevelData Parse(string text)
    {
        var data = SerializeTools.StringToObj<PlayerAllSpecialLevelData>(text);
        return data.SpecialLevelDatas.Contains(null!) ? throw new InvalidDataException("A record is empty.") : data;
    }

    private void Write() =>
        StoredRecord.ToFile(localPath, Json.Objects.Write(SpecialData, true), "SpecialLocalDataSave Exception");
}
