namespace LanternHunt.Platform;

/// <summary>The service that loads and shows ads. Its events arrive on the main thread, never inside a call.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    bool IsInitialized { get; }

    IBannerAds Banner { get; }

    IAdFormat MediumRectangle { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    bool IsMuted { get; set; }

    bool HasUserConsent { get; set; }

    bool LogsVerbosely { get; set; }

    void Initialize(string sdkKey, string userId);

    void ClearTargeting();

    void SetKeywords(IReadOnlyList<string> keywords);

    void ShowDebugger();
}
