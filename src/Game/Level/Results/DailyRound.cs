namespace LanternHunt.Game.Level;

/// <summary>What a result does with the selected day of the daily challenge.</summary>
public static class DailyRound
{
    /// <summary>Advances and saves the day, and tells which round was won; the third for a day that was complete already.</summary>
    public static DailyChallengeStage Complete()
    {
        if (StaticData.Instance.LastSelectDayItem is not { Phase: < DailyChallengeStage.Complete } day)
            return DailyChallengeStage.Third;
        var won = day.Phase;
        day.Phase = won + 1;
        return won;
    }

    /// <summary>The term that congratulates on a round.</summary>
    public static string Announcement(DailyChallengeStage won) =>
        won switch
        {
            DailyChallengeStage.First => ILConsts.Phase1complete,
            DailyChallengeStage.Second => ILConsts.Phase2complete,
            _ => ILConsts.Phase3complete,
        };

    /// <summary>Opens the day's next round, possibly after an interstitial.</summary>
    public static void OpenNext(Action onOpened)
    {
        ADService.Instance.HideBanner();
        LevelInterstitialCtrl.Instance.TryShowInterstitialAD(
            EADInterstitialCategory.dc_start,
            () => DCMgr.Instance.OpenDCLevel(StaticData.Instance.LastSelectDayItem, onOpened)
        );
    }
}
