namespace LanternHunt.Game.Versus;

/// <summary>A season with a leaderboard and awards. Times are Unix seconds.</summary>
public class Campaign
{
    public string campaign_id = "";
    public string title = "";
    public long start_time;
    public long end_time;

    public bool RunsAt(long time) => start_time < time && time < end_time;
}
