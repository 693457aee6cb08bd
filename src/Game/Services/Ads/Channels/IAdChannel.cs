namespace Brix;

/// <summary>One source of ads or of bids.</summary>
public interface IAdChannel
{
    string Name { get; }

    bool IsEnabled { get; }

    void Initialize();

    void LoadBannerAD();

    void LoadInterstitialAD();

    void LoadRewardAD();
}
