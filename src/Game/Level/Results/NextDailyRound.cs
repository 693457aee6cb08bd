namespace LanternHunt.Game.Level;

/// <summary>Opens the selected day's next round, possibly after an interstitial.</summary>
public static class NextDailyRound
{
    public static void Open(Action onOpened)
    {
        // WIRE(ADService): ADService.Instance.HideBanner();
        // WIRE(DCMgr): LevelInterstitialCtrl.TryShowInterstitialAD(EADInterstitialCategory.dc_start, () => DCMgr.Instance.OpenDCLevel(StaticData.Instance.LastSelectDayItem, onOpened));
    }
}
