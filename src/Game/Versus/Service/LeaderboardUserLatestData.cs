namespace LanternHunt.Game.Versus;

/// <summary>The player's result in the latest campaign that has closed.</summary>
public sealed class LeaderboardUserLatestData : LeaderboardUser
{
    /// <summary>0 while the award has not been claimed.</summary>
    public int claim_status;
    public Campaign campaign = new();
}
