namespace LanternHunt.Game.Shell;

/// <summary>One more level has been played.</summary>
public sealed class EventPlayedLevelCountChange(int playedLevel) : GameEvent
{
    /// <summary>The count after the increment.</summary>
    public readonly int playedLevel = playedLevel;
}
