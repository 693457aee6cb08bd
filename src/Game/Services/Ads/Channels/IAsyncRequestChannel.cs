namespace Brix;

/// <summary>A channel whose requests end later. Each action is told whether a bid arrived.</summary>
public interface IAsyncRequestChannel
{
    Action<bool>? OnBannerRequestOver { get; set; }

    Action<bool>? OnInterstitialRequestOver { get; set; }

    Action<bool>? OnRewardRequestOver { get; set; }
}
