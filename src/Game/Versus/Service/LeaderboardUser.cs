namespace LanternHunt.Game.Versus;

public sealed class UserInfo
{
    public string uid = "";
    public string name = "";
    public string country = "";
}

/// <summary>A row of a board. A player who has not played has rank 0.</summary>
public class LeaderboardUser
{
    public UserInfo user = new();
    public int rank;
    public int score;

    /// <summary>The coins that the rank pays when the campaign closes.</summary>
    public int award;
}

/// <summary>The player's result in the latest campaign that has closed.</summary>
public sealed class LeaderboardUserLatestData : LeaderboardUser
{
    /// <summary>0 while the award has not been claimed.</summary>
    public int claim_status;
    public Campaign campaign = new();
}
