namespace LanternHunt.Game.Level;

/// <summary>What a result does with the selected day of the daily challenge.</summary>
public static class DailyRound
{
    /// <summary>Advances and saves the day, and tells which round was won; the third for a day that was complete already.</summary>
    public static DailyChallengeStage Complete()
    {
        // WIRE(DayItemView): the phase of StaticData.Instance.LastSelectDayItem (at most Third) in place of the next line; unless the day is complete, that phase then goes up by one, which saves it;
        return (LevelController.Instance.pictureAsset as DCPictureAsset)?.dcStage ?? DailyChallengeStage.First;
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
        // WIRE(DCMgr): LevelInterstitialCtrl.TryShowInterstitialAD(EADInterstitialCategory.dc_start, () => DCMgr.Instance.OpenDCLevel(StaticData.Instance.LastSelectDayItem, onOpened));
    }
}
