namespace LanternHunt.Platform;

/// <summary>Interstitials or rewarded ads. A show ends in either <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string, AdInfo>? Hidden;

    /// <summary>Raised for rewarded ads only, before or after <see cref="Hidden"/>.</summary>
    event Action<string, AdInfo>? RewardReceived;

    bool IsReady(string unit);

    void Show(string unit, string placement = "");
}
