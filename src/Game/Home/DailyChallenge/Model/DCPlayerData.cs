using System.Globalization;

namespace LanternHunt.Game.Home;

/// <summary>The player's record of the daily challenge.</summary>
public sealed class DCPlayerData
{
    /// <summary>The number of completed days, by month key.</summary>
    public Dictionary<int, int> completedProgress = [];
    public Dictionary<int, Day> playDayMap = [];

    /// <summary>Every picture ever started.</summary>
    public HashSet<string> playedLevels = [];

    public static string GetSavePath() => AppPaths.InData("DC", "DCPlayerData");

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static DCPlayerData? Read() =>
        StoredRecord.FromFile(GetSavePath(), SerializeTools.StringToObj<DCPlayerData>, keepsGeneration: true);

    /// <returns>Whether it was written.</returns>
    public bool Save() => StoredRecord.ToJsonFile(GetSavePath(), this);

    public Day? GetDayData(int dayIndex) => playDayMap.GetValueOrDefault(dayIndex);

    public Day GetOrCreateDay(int dayIndex) => GetDayData(dayIndex) ?? (playDayMap[dayIndex] = new Day());

    public void UsePic(int dayIndex, string picID, int time, string url)
    {
        playedLevels.Add(picID);
        var day = GetOrCreateDay(dayIndex);
        (day.id, day.url, day.time) = (picID, url, time);
        Save();
    }

    /// <summary>Takes over an older save, passing over the entries whose keys do not parse.</summary>
    /// <returns>Whether it is on disk in its new form.</returns>
    public bool Init(DailyChallengeData? dailyChallengeData)
    {
        if (dailyChallengeData is not { } legacy)
            return false;

        foreach (var (key, count) in legacy.CompletedProgress)
        {
            if (Numbers(key) is not [var year, var month])
                continue;
            var monthIndex = DCUtil.GetMonthIndex(year, month);
            completedProgress[monthIndex] = Math.Max(count, completedProgress.GetValueOrDefault(monthIndex));
        }
        foreach (var (key, stage) in legacy.LevelProgressData)
        {
            if (stage == DailyChallengeStage.First || LegacyDay(key) is not { } day)
                continue;
            day.stage = stage;
            day.adUnlock |= stage == DailyChallengeStage.Complete;
        }
        foreach (var (key, needsAd) in legacy.IsShowAD)
        {
            if (!needsAd)
                LegacyDay(key)?.adUnlock = true;
        }
        return Save();
    }

    private Day? LegacyDay(string key) =>
        Numbers(key) is [var year, var month, var day] ? GetOrCreateDay(DCUtil.GetDayIndex(year, month, day)) : null;

    private static List<int>? Numbers(string key)
    {
        List<int> numbers = [];
        foreach (var part in key.Split('/'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}
