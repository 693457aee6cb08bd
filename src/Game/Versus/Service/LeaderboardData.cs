namespace LanternHunt.Game.Versus;

/// <summary>One campaign's board.</summary>
public sealed class LeaderboardData
{
    public Campaign campaign = new();

    /// <summary>The leading rows; null for a campaign that has no list.</summary>
    public LeaderboardUser[]? top;
    public LeaderboardUser me = new();
}
