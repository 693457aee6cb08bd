using System.Text.Json.Serialization;

namespace LanternHunt.Game.Home;

/// <summary>The root of the player's special-level file.</summary>
public sealed class PlayerAllSpecialLevelData
{
    public List<PlayerSpecialLevelData> SpecialLevelDatas { get; set; } = [];

    /// <summary>The levels won at least once.</summary>
    public int PlayedLevelCount { get; set; }

    /// <summary>A copy of the level that collects pieces, so that a new list cannot change its price. Null once all are unlocked.</summary>
    [JsonIgnore]
    public SpecialLevelData? UnlockingLevelData { get; set; }

    [JsonPropertyOrder(1)]
    public int UnlockingLevelIndex { get; set; }

    // This file spells a level's keys differently from the lists.
    [JsonInclude]
    [JsonPropertyName(nameof(UnlockingLevelData))]
    internal StoredLevel? StoredUnlockingLevel
    {
        get => UnlockingLevelData is { } level ? StoredLevel.From(level) : null;
        set => UnlockingLevelData = value?.ToLevel();
    }

    public PlayerSpecialLevelData? GetFirstUnlockLevel() =>
        SpecialLevelDatas.Find(level => level.SpecialLevelState == ESpecialLevelState.Lock);

    /// <summary>The level that still collects pieces counts as unlocked.</summary>
    public bool IsAllLevelUnlocked() => GetFirstUnlockLevel() is null;

    public PlayerSpecialLevelData? GetSpecialLevelData(int levelIndex) =>
        SpecialLevelDatas.Find(level => level.Index == levelIndex);

    public PlayerSpecialLevelData? GetUnlockingPlayerData() => GetSpecialLevelData(UnlockingLevelIndex);

    public void AddPlayedLevelCount() => PlayedLevelCount++;

    internal sealed record StoredLevel(
        int UnlockLevelDebris,
        string PictureID,
        string AndroidUrl = "",
        string IOSUrl = "",
        string ThumbnailUrl = ""
    )
    {
        public static StoredLevel From(SpecialLevelData level) =>
            new(level.UnlockLevelDebris, level.PictureID, level.AndroidUrl, level.IOSUrl, level.ThumbnailUrl);

        public SpecialLevelData ToLevel()
        {
            FileName.Check(PictureAsset.StoredName(PictureID, AndroidUrl));
            return new()
            {
                UnlockLevelDebris = UnlockLevelDebris,
                PictureID = PictureID,
                AndroidUrl = AndroidUrl,
                IOSUrl = IOSUrl,
                ThumbnailUrl = ThumbnailUrl,
            };
        }
    }
}
