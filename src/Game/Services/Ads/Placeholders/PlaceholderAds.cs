/*
 * Builds the nodes for a banner, a full-screen ad and the ad debugger. Each call makes a new node
 * and hands the caller's callbacks on to it, so what a click or a close does is decided by the
 * caller.
 */
using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Services;

/// <summary>Dresses the stand-in's ads in the game's own style.</summary>
public sealed class PlaceholderAds : IAdPresenter
{
    public Node Banner(Action onClick) => new PlaceholderBanner(onClick);

    public Node FullScreen(PlaceholderAd ad) => new PlaceholderAdCard(ad);

    public Node Debugger(IReadOnlyList<string> lines, Action onClose) =>
        new Popup(ILConsts.AdDebugger, onClose: onClose)
        {
            new Label(TextStyle.Note.LeftAligned, string.Join('\n', lines)) { Anchor = Anchor.FillWidth },
        };
}
