/*
 * Puts the bidding channels in front of the mediation's own loads. InitService prepares the
 * mediation and then registers each channel; a request goes through Request, which lets the
 * channels bid and then loads from _chanelMax. A channel that answers later gets callbacks that
 * start the same load again. Rewarded buttons come in through ShowADLoadingView, which also starts
 * the service if that has not happened yet.
 */
namespace Brix;

/// <summary>
/// The ad service with its pre-bid channels. Each request loads at once and again when the bid answers; the mediation
/// ignores the second load of a unit.
/// </summary>
public sealed class ADService : ADServiceBase<ADService>
{
    public const string Version = "1.4.0";

    private readonly List<IAdChannel> _adChannels = [];
    private readonly AdChanelMax _chanelMax = new();
    /// <summary>
    /// Holds the last channel added that can answer later; of the two added in InitService, that is
    /// the Amazon one.
    /// </summary>
    private IAsyncRequestChannel? _asyncLoader;

    /// <summary>The entry of every rewarded-ad button. <paramref name="cancelAction"/> runs on every close, also after a reward.</summary>
    public void ShowADLoadingView(EADVideoCategory category, Action? rewardAction, Action? cancelAction = null)
    {
        if (IsInitialized)
        {
            ViewMgr.Instance.ShowView<ADLoadingView>(view => view.SetData(category, rewardAction, cancelAction));
            return;
        }

        this.LogError("广告SDK没有初始化完成");
        // No view opens on this path, so the caller is released here. The start below does not
        // resume the request: the player has to press again.
        cancelAction?.Invoke();
        StartService(AdjustService.Instance.StartAdjustService, PlatformUtil.IsDebug());
        TipUtil.ShowTip(ILUtil.Translate(ILConsts.Tip_AD_NO_INIT));
    }

    public override void RequestBannerAD() => Request(channel => channel.LoadBannerAD(), _chanelMax.LoadBannerAD);

    public override void RequestInterstitialAD() => Request(channel => channel.LoadInterstitialAD(), OnLoadMaxIV);

    public override void RequestRewardedAD() => Request(channel => channel.LoadRewardAD(), OnLoadMaxRV);

    protected override void InitService()
    {
        base.InitService();
        _chanelMax.Initialize();
        AddChannel(new AdChanelAmazon());
        AddChannel(new AdChannelPubMatic());
    }

    /// <summary>
    /// The load runs whether the bid was won or not; hasBid only reaches the log.
    /// </summary>
    private static Action<bool> AfterBid(string format, string step, Action load) =>
        hasBid =>
        {
            Log.Info($"--- [Amazon] Async {format} response: {hasBid} -> {step}");
            load();
        };

    private void AddChannel(IAdChannel channel)
    {
        channel.Initialize();
        _adChannels.Add(channel);
        if (channel is not IAsyncRequestChannel loader)
            return;

        // The callbacks must be in place before the first request, since AdChanelAmazon picks them
        // up when it sends a bid.
        _asyncLoader = loader;
        _asyncLoader.OnBannerRequestOver = AfterBid("banner", "OnLoadMaxBanner", _chanelMax.LoadBannerAD);
        _asyncLoader.OnInterstitialRequestOver = AfterBid("IV", nameof(OnLoadMaxIV), OnLoadMaxIV);
        _asyncLoader.OnRewardRequestOver = AfterBid("RV", nameof(OnLoadMaxRV), OnLoadMaxRV);
    }

    private void Request(Action<IAdChannel> bid, Action load)
    {
        if (!IsInitialized)
            return;

        _adChannels.ForEach(bid);
        load();
    }

    private void OnLoadMaxIV()
    {
        // Each load restarts the clock, so the reported duration counts from the latest call.
        _loadInterstitialStartTime = Time.UnscaledNow;
        _chanelMax.LoadInterstitialAD();
    }

    private void OnLoadMaxRV()
    {
        _loadRewardStartTime = Time.UnscaledNow;
        _chanelMax.LoadRewardAD();
    }
}
