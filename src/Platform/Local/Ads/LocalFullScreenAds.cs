/*
 * Shows interstitial or rewarded ads in a modal card and keeps each unit's state in step with it.
 * Show moves a loaded unit to Showing, and the card's close callback leads to Close, which empties
 * it. Displayed, Hidden, failures and rewards go to listeners through the world's Post rather than
 * straight from these methods.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Placeholder interstitials, which close at once, or rewarded ads, which close after three seconds.</summary>
public sealed class LocalFullScreenAds : LocalAdFormat, IFullScreenAds
{
    public const int DisplayFailureCode = -4205;

    private const float RewardedSeconds = 3;

    private readonly IAdPresenter _presenter;
    private readonly Modal _modal;
    private readonly bool _isRewarded;

    internal LocalFullScreenAds(IAdPresenter presenter, Modal modal, bool isRewarded)
        : base(isRewarded ? "REWARDED" : "INTER", revenue: isRewarded ? 0.012 : 0.006) =>
        (_presenter, _modal, _isRewarded) = (presenter, modal, isRewarded);

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RewardReceived;

    /// <summary>While set, every show fails and uses up its ad.</summary>
    public bool FailsToDisplay { get; set; }

    public bool IsReady(string unit) => this[unit].State == UnitState.Loaded;

    public void Show(string unit, string placement = "")
    {
        if (!IsReady(unit) || _modal.IsOpen || FailsToDisplay)
        {
            Fail(unit);
            return;
        }

        var ad = InfoOf(unit, placement);
        this[unit].State = UnitState.Showing;
        var seconds = _isRewarded ? RewardedSeconds : 0;
        // The callbacks capture the ad made above, so clicks, the reward and Hidden carry the same
        // info and placement as Displayed.
        _modal.Open(_presenter.FullScreen(new(_isRewarded, seconds, () => ReportClick(ad), () => Close(unit, ad))));
        World.Current.Post(() => Displayed?.Invoke(unit, ad));
        ReportRevenue(ad);
    }

    private void Fail(string unit)
    {
        // Only a loaded unit loses its ad. A unit that is Showing keeps its state, so a second
        // Show cannot empty the one on screen.
        if (IsReady(unit))
            this[unit].State = UnitState.Empty;
        World.Current.Post(() => DisplayFailed?.Invoke(unit, new AdError(DisplayFailureCode, "Display failed")));
    }

    private void Close(string unit, AdInfo ad)
    {
        // Only the first close gets past this check, so a repeated click cannot grant the reward
        // twice.
        if (!_modal.Close())
            return;
        this[unit].State = UnitState.Empty;
        if (_isRewarded)
            World.Current.Post(() => RewardReceived?.Invoke(unit, ad));
        World.Current.Post(() => Hidden?.Invoke(unit, ad));
    }
}
