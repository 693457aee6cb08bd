namespace StarChestModule;

/// <summary>How play turns into score, and score into stars. Each table holds the scores of the three stars.</summary>
public sealed class LevelStarScoreConfig : IRemoteConfig
{
    public int[]? diff5Scores;
    public int[]? diff6Scores;
    public int[]? diff7Scores;
    public int[]? diff8Scores;
    public int[]? diff9Scores;
    public int[]? diff10Scores;

    /// <summary>Seconds that a combo lasts after a find.</summary>
    public float comboDuration;

    /// <summary>Points for each step of a combo.</summary>
    public int diffFindScore;

    /// <summary>Points for each life left, or its worth in time.</summary>
    public int hpScore;

    public string remoteKey => "level_star_score";

    public void InitConfig()
    {
        diff5Scores = DefaultScores(5);
        diff6Scores = DefaultScores(6);
        diff7Scores = DefaultScores(7);
        diff8Scores = DefaultScores(8);
        diff9Scores = DefaultScores(9);
        diff10Scores = DefaultScores(10);
        comboDuration = 10;
        diffFindScore = 10;
        hpScore = 10;
    }

    /// <summary>A table that the remote value lacks or cuts short is answered with its default.</summary>
    public int[] GetDiffScores(int diffNum)
    {
        var scores = diffNum switch
        {
            6 => diff6Scores,
            7 => diff7Scores,
            8 => diff8Scores,
            9 => diff9Scores,
            10 => diff10Scores,
            _ => diff5Scores,
        };
        return scores is [_, _, > 0, ..] ? scores : DefaultScores(diffNum);
    }

    public int GetComboScore(int combo) => combo * diffFindScore;

    private static int[] DefaultScores(int diffNum) =>
        diffNum switch
        {
            6 => [70, 110, 140],
            7 => [80, 120, 160],
            8 => [90, 130, 180],
            9 => [100, 140, 200],
            10 => [110, 150, 220],
            _ => [60, 100, 120],
        };
}
