/*
 * Gives a win one of two rating routes, then lets the caller go on. While the controller allows an
 * app review, wins count towards that and the dialog is not considered. Otherwise the dialog shows
 * if the remote limits are met. Either way the callback is passed on once, directly or through the
 * closing dialog.
 */
namespace LanternHunt.Game.Level;

/// <summary>Decides after a win whether to ask for a rating.</summary>
public sealed class RatingPrompt
{
    private RateConfig? rateConfig;

    /// <summary>Calls back at once, or when the rating dialog has closed.</summary>
    public void CheckShowGameRate(Action then)
    {
        if (LevelController.Instance.IsCanShowAppReview)
        {
            CountTowardsAppReview(LevelController.Instance);
        }
        else if (IsDialogDue(GameGlobalData.LocalData.RateData))
        {
            ViewMgr.Instance.ShowView<RateView>(closeCallBack: then);
            // Returning here keeps the callback from also running at once, behind the open dialog.
            return;
        }

        then();
    }

    private static void CountTowardsAppReview(LevelController level)
    {
        level.GetRatePlayedLevelCount++;
        if (!GameConfig.GetConfig<RateJsonConfig>().IsShowAppReview())
            return;

        GameLog.LogError("弹出appReview");
        AppRating.Instance.RateAndReview(force: false);
        (level.IsCanShowAppReview, level.GetRatePlayedLevelCount) = (false, 0);
    }

    private bool IsDialogDue(RateData rate)
    {
        if (rate.HasFinishRate)
            return false;

        // A config that was read is kept; a null result is read again at the next check.
        rateConfig ??= Json.Fields.ReadOrNull<RateConfig>(RemoteConfig.Instance.AppRater);
        // All limits must hold, and they are inclusive: with finish_games at 20, 19 played levels
        // are too few and 20 are enough. The gap since the last dialog counts only if one has been
        // shown.
        return rateConfig is not null
            && GameGlobalData.Instance.PlayedLevelCount >= rateConfig.finish_games
            && rate.GapDays >= rateConfig.gap_days
            && (!rate.HasShowRate || rate.GetLastPopGapPassDays() >= rateConfig.last_pop_gap_days);
    }
}
