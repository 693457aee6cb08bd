namespace LanternHunt.Game.Data;

/// <summary>When the player may be asked for a rating: the remote value "app_rater".</summary>
public sealed class RateConfig
{
    /// <summary>Days of play since the installation.</summary>
    public int gap_days;

    /// <summary>Days since the player was last asked.</summary>
    public int last_pop_gap_days;

    /// <summary>Main levels won.</summary>
    public int finish_games;

    public static RateConfig Default =>
        new()
        {
            gap_days = 3,
            last_pop_gap_days = 10,
            finish_games = 100,
        };
}
