namespace LanternHunt.Game.Account;

/// <summary>After how many five-star answers, and how many further wins, the store's review sheet opens.</summary>
public sealed class RateJsonConfig : IRemoteConfig
{
    /// <summary>Up to this many completed levels <see cref="rateA"/> answers are needed; above it, <see cref="rateB"/>.</summary>
    public int ratePlayedLevelCount;
    public int rateA;
    public int rateB;

    /// <summary>Wins to wait between the answer and the review.</summary>
    public int numberOfBufferLevels;

    public string remoteKey => "rate_json_config";

    public void InitConfig() => (ratePlayedLevelCount, rateA, rateB, numberOfBufferLevels) = (30, 1, 2, 0);

    /// <summary>Call after a five-star answer: with enough of them, runs the review or leaves it to a later result screen.</summary>
    public void IsCanShowAppReview()
    {
        int needed = GameGlobalData.Instance.PlayedLevelCount > ratePlayedLevelCount ? rateB : rateA;
        if (GameGlobalData.LocalData.RatingFiveStarsCount < needed)
            return;

        var level = LevelController.Instance;
        (level.IsCanShowAppReview, level.GetRatePlayedLevelCount) = (numberOfBufferLevels > 0, 0);
        if (!level.IsCanShowAppReview)
            AppRating.Instance.RateAndReview(force: false);
    }

    /// <summary>Whether a review that is due has waited its number of wins.</summary>
    public bool IsShowAppReview() => LevelController.Instance.GetRatePlayedLevelCount == numberOfBufferLevels;
}
