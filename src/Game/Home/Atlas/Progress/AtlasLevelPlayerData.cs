/*
 * Records a level's place in its album and how far the player has got with it. Won and rewarded
 * are both read from the one state, so they cannot contradict each other.
 */
using System.Text.Json.Serialization;

namespace AtlasModule;

/// <summary>The player's record of one level of an album.</summary>
public sealed class AtlasLevelPlayerData
{
    [JsonPropertyName("index")]
    public int Index { get; init; }

    [JsonPropertyName("atlasLevelState")]
    public ESpecialLevelState AtlasLevelState { get; set; } = ESpecialLevelState.Play;

    public bool IsPlayed() => AtlasLevelState.IsWon;

    public bool IsGetChest() => AtlasLevelState == ESpecialLevelState.Finish;

    public void SetGetReward() => AtlasLevelState = ESpecialLevelState.Finish;
}
