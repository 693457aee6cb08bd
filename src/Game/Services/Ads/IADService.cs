namespace Brix;

/// <summary>The game's only door to advertising. A category is the name of a placement.</summary>
public interface IADService
{
    /// <summary>Only the first call counts.</summary>
    void StartService(Action? onSdkReady, bool isDebugMode);

    void RequestBannerAD();

    void ShowBanner();

    void HideBanner();

    void RequestInterstitialAD();

    bool IsInterstitialADReady();

    /// <summary>Calls nothing back when no ad is ready. A failed display counts as a dismissal.</summary>
    void ShowInterstitialAD(string category, Action? dismissAction);

    void RequestRewardedAD();

    bool IsRewardedADReady();

    /// <summary>Calls nothing back when no ad is ready. The reward may come before or after the dismissal.</summary>
    void ShowRewardedAD(string category, Action? rewardAction, Action<string>? failAction, Action? dismissAction);
}
