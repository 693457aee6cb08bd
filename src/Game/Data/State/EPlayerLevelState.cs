namespace LanternHunt.Game.Data;

public enum EPlayerLevelState
{
    /// <summary>The record has not been initialised.</summary>
    None = 0,
    Lock = 1,
    WatchAD = 2,

    /// <summary>Unlocked and not yet won.</summary>
    Play = 3,
    Finish = 4,
}
