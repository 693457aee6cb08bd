using System.Text.Json.Serialization;

namespace LanternHunt.Game.Home;

/// <summary>The grid of one postcard.</summary>
public sealed class PostcardLevelConfig
{
    /// <summary>Cells in a row.</summary>
    public int size;

    /// <summary>One for each cell, in reading order.</summary>
    public LevelDifficulty[] LevelDifficulty = [];

    [JsonIgnore]
    public AssetConfig[] AssetConfigs = [];

    internal bool IsPlayable =>
        size > 0
        && LevelDifficulty.Length > 0
        && LevelDifficulty.Length <= (long)size * size
        && LevelDifficulty.All(EventLevelDifficulty.Playable.Contains);
}
