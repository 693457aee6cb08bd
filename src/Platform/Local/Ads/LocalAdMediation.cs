/*
 * Gathers the placeholder ad formats behind one mediation object. Both full-screen formats and the
 * debugger share a single modal. Initialize keeps the user id and posts its completion, after
 * which IsInitialized is true. Consent, muting, verbosity and keywords are stored here and listed
 * by the debugger.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Serves placeholder ads, with all the events of real ones.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly IAdPresenter _presenter;
    private readonly Modal _modal = new();
    private string _userId = "";

    public LocalAdMediation(IAdPresenter presenter)
    {
        _presenter = presenter;
        Banner = new LocalBannerAds(presenter);
        Interstitial = new LocalFullScreenAds(presenter, _modal, isRewarded: false);
        Rewarded = new LocalFullScreenAds(presenter, _modal, isRewarded: true);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public LocalBannerAds Banner { get; }

    public IAdFormat MediumRectangle { get; } = new LocalAdFormat("MREC", revenue: 0);

    public LocalFullScreenAds Interstitial { get; }

    public LocalFullScreenAds Rewarded { get; }

    public bool IsMuted { get; set; }

    public bool HasUserConsent { get; set; }

    public bool LogsVerbosely { get; set; }

    public IReadOnlyList<string> Keywords { get; private set; } = [];

    /// <summary>
    /// The public properties have the local types, which offer more than the interface, such as
    /// IsDry and Describe. These explicit versions give callers of IAdMediation the same objects.
    /// </summary>
    IBannerAds IAdMediation.Banner => Banner;

    IFullScreenAds IAdMediation.Interstitial => Interstitial;

    IFullScreenAds IAdMediation.Rewarded => Rewarded;

    public void Initialize(string sdkKey, string userId)
    {
        _userId = userId;
        World.Current.Post(() =>
        {
            // Set before the event, so that handlers that check the flag already see true.
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void ClearTargeting() => Keywords = [];

    /// <summary>
    /// Copies the list, so later changes to the caller's own list do not alter the keywords.
    /// </summary>
    public void SetKeywords(IReadOnlyList<string> keywords) => Keywords = [.. keywords];

    public void ShowDebugger()
    {
        // The modal is shared with the full-screen ads, so the debugger does not open on top of
        // whatever already occupies it.
        if (!_modal.IsOpen)
            _modal.Open(_presenter.Debugger(Describe(), () => _modal.Close()));
    }

    /// <summary>
    /// A snapshot: the lines are built once when the debugger opens and do not follow later
    /// changes.
    /// </summary>
    private string[] Describe() =>
        [
            $"Initialised: {IsInitialized}",
            $"User: {_userId}",
            $"Consent: {HasUserConsent}, muted: {IsMuted}, verbose: {LogsVerbosely}",
            $"Keywords: {string.Join(", ", Keywords)}",
            .. Banner.Describe(),
            .. Interstitial.Describe(),
            .. Rewarded.Describe(),
        ];
}
