using System.Text.Json.Serialization;

namespace AtlasModule;

/// <summary>The player's record of one album.</summary>
public sealed class AtlasItemPlayerData
{
    [JsonPropertyName("id")]
    public string ID { get; init; } = "";

    /// <summary>The player owns it.</summary>
    [JsonPropertyName("isUnlocked")]
    public bool IsUnlocked { get; set; }

    /// <summary>The levels won at least once.</summary>
    [JsonPropertyName("playedLevelCount")]
    public int PlayedLevelCount { get; set; }

    /// <summary>It has been opened.</summary>
    [JsonPropertyName("isEnter")]
    public bool IsEnter { get; set; }

    [JsonPropertyName("atlasLevelPlayerDatas")]
    public List<AtlasLevelPlayerData> AtlasLevelPlayerDatas { get; init; } = [];

    public List<ESpecialLevelState> States => AtlasLevelPlayerDatas.ConvertAll(level => level.AtlasLevelState);

    public int Count() => AtlasLevelPlayerDatas.Count;

    public AtlasLevelPlayerData? GetPlayerLevelData(int index) =>
        AtlasLevelPlayerDatas.Find(level => level.Index == index);

    public bool GetLevelPlayed(int index) => GetPlayerLevelData(index)?.IsPlayed() ?? false;

    public bool GetLevelIsGetReward(int index) => GetPlayerLevelData(index)?.IsGetChest() ?? false;

    public int GetCanPlayOrFirstLockLevel() => States.PlayersPlace();

    /// <summary>Adds the records that an album of that length lacks, and tells whether it lacked any.</summary>
    public bool GrowTo(int levelCount)
    {
        var wasShort = Count() < levelCount;
        while (Count() < levelCount)
            AtlasLevelPlayerDatas.Add(new AtlasLevelPlayerData { Index = Count() });
        return wasShort;
    }
}
