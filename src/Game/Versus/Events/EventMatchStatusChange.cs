namespace LanternHunt.Game.Versus;

/// <summary>A partner has been found, and the match is a step nearer to its start.</summary>
public sealed class EventMatchStatusChange(string matchContent) : GameEvent
{
    public string matchContent { get; } = matchContent;
}
