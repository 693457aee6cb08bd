/*
 * Fetches bids ahead of the mediation's loads. Each Load method builds a BidRequest and gives it
 * to Send, which attaches the answer to the matching mediation unit and then calls the format's
 * RequestOver callback. ADService sets those callbacks and starts the load from them. The stored
 * request handles also tell whether a format has asked before.
 */
namespace Brix;

/// <summary>Asks for a bid for every banner, but only for the run's first interstitial and first rewarded ad.</summary>
public sealed class AdChanelAmazon : IAdChannel, IAsyncRequestChannel
{
    public const string ChanelName = "Amazon";

    public static readonly AdSize BannerSize = new(320, 50);
    public static readonly AdSize VideoSize = new(320, 480);

    /// <summary>
    /// Only the banner handle is replaced later. The other two are set once and stay, which is what
    /// makes the first-load checks below work.
    /// </summary>
    private IDisposable? bannerAdRequest;
    private IDisposable? interstitialAdRequest;
    private IDisposable? rewardedVideoAdRequest;

    public string Name => ChanelName;

    public bool IsEnabled => true;

    public Action<bool>? OnBannerRequestOver { get; set; }

    public Action<bool>? OnInterstitialRequestOver { get; set; }

    public Action<bool>? OnRewardRequestOver { get; set; }

    public Action<string>? OnRequestOver { get; set; }

    private static IAdMediation Mediation => PlatformServices.Ads;

    /// <summary>
    /// Turns false once a bid was sent, even if that bid then fails.
    /// </summary>
    private bool _isFirstLoadInter => interstitialAdRequest is null;

    private bool _firstLoadRewward => rewardedVideoAdRequest is null;

    /// <summary>
    /// The bidder is told which mediation its bids are meant for.
    /// </summary>
    public void Initialize() =>
        PlatformServices.RequestBidder.Initialize(ADConfigure.AmazonAndAPPID, AdChanelMax.ChanelName, logs: false);

    public void LoadBannerAD()
    {
        Log.Info("--- Amazon banner start load ---");
        // Drops the previous banner request before a new one takes its place.
        bannerAdRequest?.Dispose();
        var request = new BidRequest(ADConfigure.AmazonAndBannerSlotID, BannerSize.width, BannerSize.height, false);
        bannerAdRequest = Send("Banner", request, Mediation.Banner, AdChanelMax.MaxBannerSlotID, OnBannerRequestOver);
    }

    public void LoadInterstitialAD()
    {
        if (!_isFirstLoadInter)
        {
            // No new bid is sent, but the callback still has to run because the load hangs on it.
            // It runs at once, inside this call.
            OnInterstitialRequestOver?.Invoke(true);
            return;
        }

        Log.Info("--- Amazon INTER start load ---");
        var request = Video(ADConfigure.AmazonAndInterSlotID);
        interstitialAdRequest = Send(
            "INTER",
            request,
            Mediation.Interstitial,
            AdChanelMax.MaxIVSlotID,
            OnInterstitialRequestOver
        );
    }

    public void LoadRewardAD()
    {
        if (!_firstLoadRewward)
        {
            OnRewardRequestOver?.Invoke(true);
            return;
        }

        Log.Info("--- Amazon Reward start load ---");
        var request = Video(ADConfigure.AmazonAndRewardSlotID);
        rewardedVideoAdRequest = Send(
            "Reward",
            request,
            Mediation.Rewarded,
            AdChanelMax.MaxRVSlotID,
            OnRewardRequestOver
        );
    }

    private static BidRequest Video(string slot) => new(slot, VideoSize.width, VideoSize.height, IsVideo: true);

    /// <summary>
    /// onOver is the callback as it stood when the bid was sent; one assigned later does not reach
    /// this request.
    /// </summary>
    private static IDisposable Send(
        string name,
        BidRequest request,
        IAdFormat ads,
        string unit,
        Action<bool>? onOver
    ) =>
        PlatformServices.RequestBidder.RequestBid(
            request,
            bid =>
            {
                Log.Info($"--- Amazon {name} Load Success ---");
                // Attached before onOver runs, since onOver starts the load that should carry the
                // bid.
                ads.SetLocalExtraParameter(unit, "amazon_ad_response", bid);
                onOver?.Invoke(true);
            },
            error =>
            {
                Log.Info($"--- Amazon {name} Load Fail: [{error.Code}] {error.Message}");
                // A failed bid is attached too, under its own key, and the load still follows.
                ads.SetLocalExtraParameter(unit, "amazon_ad_error", error);
                onOver?.Invoke(false);
            }
        );
}
