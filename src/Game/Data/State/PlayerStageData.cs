namespace LanternHunt.Game.Data;

/// <summary>The player's progress in one unlocked stage, with the rules that open its levels.</summary>
public sealed partial class PlayerStageData
{
    private const int UnlockBatch = 5;

    private int? _playedLevelCount;

    [DocumentField]
    public int StageIndex { get; set; }

    [DocumentField]
    public string StageID { get; set; } = "";

    [DocumentField]
    public List<PlayerLevelData> PlayerLevelDataList { get; set; } = [];

    [DocumentField]
    public bool IsFinish { get; set; }

    public int LevelCount => PlayerLevelDataList.Count;

    /// <summary>First wins, counted as they happen.</summary>
    public int PlayedNormalLevelCount { get; set; }

    /// <summary>Levels in the state <see cref="EPlayerLevelState.Finish"/>.</summary>
    public int PlayedLevelCount
    {
        get => _playedLevelCount ??= CountWonLevels();
        set => _playedLevelCount = Math.Clamp(value, 0, LevelCount);
    }

    /// <summary>Gives every level of the list a record and opens the stage's default share. Progress is kept.</summary>
    public void InitPlayerStageLevelData(int stageIndex, StageLevelConfig stageLevelConfig) =>
        InitLevels(stageIndex, stageLevelConfig.StageID, stageLevelConfig.LevelCount);

    /// <summary>
    /// Opens the next locked level from a position on, or those among the next five.
    /// When there is none, the first locked level before it opens instead.
    /// </summary>
    public void UnLockNewLevel(int playedLevel, bool isUnlockFiveLevel)
    {
        var ahead = PlayerLevelDataList.Skip(playedLevel);
        var opened = isUnlockFiveLevel ? ahead.Take(UnlockBatch).Where(IsLocked) : ahead.Where(IsLocked).Take(1);
        if (!opened.Any())
            opened = PlayerLevelDataList.Take(playedLevel).Where(IsLocked).Take(1);
        foreach (var level in opened)
            level.LevelState = EPlayerLevelState.Play;
    }

    /// <summary>Call after the level's state was set to won.</summary>
    public void AddPlayedLevelCount() => PlayedLevelCount = _playedLevelCount + 1 ?? CountWonLevels();

    public void InitPlayerLevelCount() => _playedLevelCount = CountWonLevels();

    public void CheckFinishStage(int normalLevelTotalCount) =>
        IsFinish |= PlayedNormalLevelCount >= normalLevelTotalCount;

    public bool CheckCanUnlockNextStage(int normalLevelTotalCount) => IsFinish;

    public PlayerLevelData? GetCanPlayLevel() => PlayerLevelDataList.Find(IsPlayable);

    /// <summary>The first playable level that the stage's level list still holds.</summary>
    public PlayerLevelData? GetCanPlayNormalLevel()
    {
        var levels = GameGlobalData.Instance.LoadStageLevelConfig(StageIndex);
        return PlayerLevelDataList.Find(level => IsPlayable(level) && levels?.GetLevelData(level.Index) is not null);
    }

    public PlayerLevelData? GetFirstLevel() => PlayerLevelDataList.FirstOrDefault();

    public PlayerLevelData? GetLastLevel() => PlayerLevelDataList.LastOrDefault();

    public PlayerLevelData? GetPlayerLevelData(int levelIndex) => PlayerLevelDataList.ElementAtOrDefault(levelIndex);

    public bool IsCompletedLevel(int levelIndex) =>
        GetPlayerLevelData(levelIndex)?.LevelState == EPlayerLevelState.Finish;

    /// <summary>Whether a record that came from JSON has no holes.</summary>
    internal static bool IsIntact(PlayerStageData? record) =>
        record is { StageIndex: >= 0, PlayerLevelDataList: { } levels } && levels.All(level => level is not null);

    private static bool IsLocked(PlayerLevelData level) => level.LevelState == EPlayerLevelState.Lock;

    private static bool IsPlayable(PlayerLevelData level) => level.LevelState == EPlayerLevelState.Play;

    private int CountWonLevels() => PlayerLevelDataList.Count(level => level.LevelState == EPlayerLevelState.Finish);

    private void InitLevels(int stageIndex, string stageID, int levelCount)
    {
        StageIndex = stageIndex;
        StageID = stageID;
        while (LevelCount < levelCount)
            PlayerLevelDataList.Add(new PlayerLevelData());

        // Only a win opens another level, so a stage that starts with none open could never be played.
        var openSlots = Math.Max(1, LocalConfig.GetDefaultUnlockLevelCount(stageIndex + 1, levelCount));
        foreach (var (index, level) in PlayerLevelDataList.Take(levelCount).Index())
        {
            level.Index = index;
            if (level.LevelState == EPlayerLevelState.None)
                level.LevelState = openSlots > 0 ? EPlayerLevelState.Play : EPlayerLevelState.Lock;
            if (IsPlayable(level))
                openSlots--;
        }
    }
}
