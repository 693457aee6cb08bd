using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>The game server has reported a find, on any level of the match.</summary>
public sealed class EventGVELevelPointFind(PointFound pointFound) : GameEvent
{
    public PointFound pointFound { get; } = pointFound;
}

/// <summary>A partner has been found, and the match is a step nearer to its start.</summary>
public sealed class EventMatchStatusChange(string matchContent) : GameEvent
{
    public string matchContent { get; } = matchContent;
}

public sealed class EventGetLatestCampaignData : GameEvent;

public sealed class EventGetLeaderboardData : GameEvent;

public sealed class EventGetLeaderboardUserLatestData : GameEvent;
