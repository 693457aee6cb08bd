/*
 * Places banner nodes in the overlay, keeping the units that are wanted apart from those on
 * screen. Show on a unit that is not loaded only records the wish, and OnLoaded calls Show again
 * to fulfil it. Hide drops both wish and node but leaves the unit Loaded, so the next Show needs
 * no new load and reports revenue again.
 */
using LanternHunt.Engine;
using SkiaSharp;

namespace LanternHunt.Platform.Local;

/// <summary>The placeholder banner along the bottom of the canvas. Each appearance is an impression.</summary>
public sealed class LocalBannerAds(IAdPresenter presenter) : LocalAdFormat("BANNER", revenue: 0.0005), IBannerAds
{
    private readonly HashSet<string> _wanted = [];
    private readonly Dictionary<string, Node> _shown = [];

    public float AdaptiveHeight => 130;

    public void Show(string unit)
    {
        _wanted.Add(unit);
        // A banner already on screen stops here too, so repeated calls neither stack nodes nor
        // count further impressions.
        if (this[unit].State != UnitState.Loaded || _shown.ContainsKey(unit))
            return;

        var banner = _shown[unit] = presenter.Banner(() => ReportClick(InfoOf(unit)));
        (banner.Anchor, banner.Height) = (Anchor.BottomBand, AdaptiveHeight);
        // Sent to the back so that the banner does not cover the overlay's other nodes.
        World.Current.Overlay.Add(banner).MoveToBack();
        ReportRevenue(InfoOf(unit));
    }

    public void Hide(string unit)
    {
        _wanted.Remove(unit);
        if (_shown.Remove(unit, out var banner))
            banner.Destroy();
    }

    public void SetExtraParameter(string unit, string key, string value) => SetLocalExtraParameter(unit, key, value);

    /// <summary>The placeholder fills the whole band, so no background shows.</summary>
    public void SetBackgroundColor(string unit, SKColorF color) { }

    protected override void OnLoaded(string unit)
    {
        if (_wanted.Contains(unit))
            Show(unit);
    }
}
