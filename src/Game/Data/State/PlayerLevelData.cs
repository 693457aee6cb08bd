namespace LanternHunt.Game.Data;

/// <summary>The player's progress in one main level.</summary>
public sealed class PlayerLevelData
{
    public const int MaxStars = 3;

    [DocumentField]
    public int Index { get; set; }

    [DocumentField]
    public EPlayerLevelState LevelState { get; set; }

    /// <summary>The best result so far.</summary>
    [DocumentField]
    public int LevelStar { get; set; }
}
