namespace LanternHunt.Game.Services;

/// <summary>Decides whether the player may be shown an interstitial now. Its times start afresh at every launch.</summary>
public sealed class LevelInterstitialCtrl : Singleton<LevelInterstitialCtrl>
{
    /// <summary>An earned reward spares the player the next interstitial, however much later it comes.</summary>
    public static bool HasWatchChestRewardAD;

    private static int _rewardADTime;

    private int _interstitialADTime;

    private static int Now => TimeUtil.GetCurrentTimeStamp(false);

    public static void UpdateRewardTime() => _rewardADTime = Now;

    public void UpdateInterstitialTime() => _interstitialADTime = Now;

    /// <summary><paramref name="dismissAction"/> runs exactly once: at once, or when the ad has closed or failed.</summary>
    public void TryShowInterstitialAD(EADInterstitialCategory category, Action? dismissAction)
    {
        if (!CheckCanPlayInterstitial())
        {
            dismissAction?.Invoke();
            return;
        }

        ADService.Instance.ShowInterstitialAD(
            category.ToString(),
            () =>
            {
                UpdateInterstitialTime();
                dismissAction?.Invoke();
            }
        );
    }

    public bool CheckCanPlayInterstitial()
    {
        var remote = RemoteConfig.Instance;
        if (GameGlobalData.PlayerData.IsNoAD || GameGlobalData.Instance.PlayedLevelCount < remote.LevelInterstitial)
            return false;

        if (HasWatchChestRewardAD)
        {
            HasWatchChestRewardAD = false;
            return false;
        }

        return ADService.Instance.IsInterstitialADReady()
            && Now - _rewardADTime >= GameDefine.SEE_REWARDAD_INTERSTITIAL_COLD_TIME
            && Now - _interstitialADTime >= remote.InterstitialColdTime;
    }
}
