using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Gives the placeholder ads their look. The stand-in puts the nodes in the overlay and destroys them.</summary>
public interface IAdPresenter
{
    Node Banner(Action onClick);

    Node FullScreen(PlaceholderAd ad);

    Node Debugger(IReadOnlyList<string> lines, Action onClose);
}

/// <param name="IsRewarded">Whether closing it earns a reward.</param>
/// <param name="LockedSeconds">How long it must show before it can be closed.</param>
/// <param name="OnClick">Counts a click on the ad itself.</param>
/// <param name="OnClose">Ends the ad.</param>
public sealed record PlaceholderAd(bool IsRewarded, float LockedSeconds, Action OnClick, Action OnClose);
