using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

public sealed class SpecialLevelData : LevelData
{
    private const int MinimumPrice = 6;

    /// <summary>The puzzle pieces that unlocking the level costs, before the minimum is applied.</summary>
    [JsonPropertyName("_unlockLevelDebris")]
    public int UnlockLevelDebris { get; init; }

    public int GetPrice() => Math.Max(UnlockLevelDebris, MinimumPrice);
}
