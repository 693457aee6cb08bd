namespace LanternHunt.Game.Versus;

/// <summary>A row of a board. A player who has not played has rank 0.</summary>
public class LeaderboardUser
{
    public UserInfo user = new();
    public int rank;
    public int score;

    /// <summary>The coins that the rank pays when the campaign closes.</summary>
    public int award;
}
