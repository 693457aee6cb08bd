namespace LanternHunt.Game.Shell;

/// <summary>The space to keep free for the banner ad has changed.</summary>
public sealed class UpdateBannerHeightEvent(float bannerHeight) : GameEvent
{
    public readonly float BannerHeight = bannerHeight;
}
