using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>The game server has reported a find, on any level of the match.</summary>
public sealed class EventGVELevelPointFind(PointFound pointFound) : GameEvent
{
    public PointFound pointFound { get; } = pointFound;
}
