namespace LanternHunt.Game.Data;

/// <summary>The state of a special or an atlas level.</summary>
public enum ESpecialLevelState
{
    None = 0,
    Lock = 1,
    PlayedButNotFinish = 2,
    Play = 3,
    Finish = 4,
    FinishButNotGetChest = 5,

    /// <summary>The level that the player's puzzle pieces go to next.</summary>
    Unlocking = 6,
}
