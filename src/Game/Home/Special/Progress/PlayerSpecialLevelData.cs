/*
 * Holds a special level's index and progress state, from which it derives whether the level is won
 * and its chest taken.
 */
namespace LanternHunt.Game.Home;

/// <summary>The player's record of one special level.</summary>
public sealed class PlayerSpecialLevelData
{
    public int Index { get; init; }

    public ESpecialLevelState SpecialLevelState { get; set; } = ESpecialLevelState.Lock;

    public bool IsPlayed() => SpecialLevelState.IsWon;

    public bool IsGetChest() => SpecialLevelState == ESpecialLevelState.Finish;
}
