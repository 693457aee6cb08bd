namespace LanternHunt.Game.Data;

/// <summary>When the player may be asked for a rating: the remote value "app_rater".</summary>
public sealed class RateConfig(int gapDays, int lastPopGapDays, int finishGames)
{
    /// <summary>Days of play since the installation.</summary>
    public int gap_days = gapDays;

    /// <summary>Days since the player was last asked.</summary>
    public int last_pop_gap_days = lastPopGapDays;

    /// <summary>Main levels won.</summary>
    public int finish_games = finishGames;

    public RateConfig()
        : this(0, 0, 0) { }

    public static RateConfig Default => new(gapDays: 3, lastPopGapDays: 10, finishGames: 100);

    public override string ToString() =>
        $"gap_days:{gap_days},last_pop_gap_days:{last_pop_gap_days},finish_games:{finish_games}";
}
