namespace LanternHunt.Game.Home;

/// <summary>The save of older versions, read once to be migrated. Its keys are "2023/5" and "2023/5/7".</summary>
public sealed class DailyChallengeData
{
    public Dictionary<string, int> CompletedProgress = [];
    public Dictionary<string, DailyChallengeStage> LevelProgressData = [];

    /// <summary>Whether a past day still needs an ad.</summary>
    public Dictionary<string, bool> IsShowAD = [];
    public DateTime _lastGameTime = DateTime.MinValue;
    public DateTime _lastPopRateGameTime = Clock.UtcNow;

    public static string GetSavePath() => AppPaths.InData("DailyChallenge", "DC_Data.json");

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static DailyChallengeData? Read() =>
        StoredRecord.FromFile(GetSavePath(), SerializeTools.StringToObj<DailyChallengeData>);
}
