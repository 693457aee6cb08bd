using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>What the stages' level lists and the special-level list have in common.</summary>
public abstract class LevelList<TLevel> : IStorageConfig
    where TLevel : LevelData
{
    [JsonPropertyName("_levelDatas")]
    public TLevel[] LevelDatas { get; init; } = [];

    public int LevelCount => LevelDatas.Length;

    public virtual bool IsUsable => LevelCount > 0 && LevelDatas.All(CanBeStored);

    public TLevel? GetLevelData(int levelIndex) => LevelDatas.ElementAtOrDefault(levelIndex);

    /// <summary>The position of that very object, or -1.</summary>
    public int GetLevelIndex(TLevel levelData) => Array.IndexOf(LevelDatas, levelData);

    public int GetLevelIndex(string pictureId) => Array.FindIndex(LevelDatas, level => level.PictureID == pictureId);

    /// <summary>The level's number as the player sees it: "0" for a level of another list, "" for none.</summary>
    public string GetLevelIndexStr(TLevel? levelData) =>
        levelData is null ? "" : GetLevelIndexStr(GetLevelIndex(levelData));

    public string GetLevelIndexStr(int levelIndex) => (levelIndex + 1).ToString();

    private static bool CanBeStored(TLevel? level) =>
        FileName.IsValid(level?.PictureID)
        && FileName.IsValid(PictureAsset.StoredName(level.PictureID, level.GetMediaUrl()));
}
