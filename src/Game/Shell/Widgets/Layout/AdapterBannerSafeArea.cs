namespace LanternHunt.Game.Shell;

/// <summary>A panel that fills the safe area above the banner ad, and all of it once the player has bought the ads away.</summary>
public sealed class AdapterBannerSafeArea : AdapterSafeArea
{
    /// <summary>Shared by all such panels.</summary>
    public static float BannerHeight { get; private set; } = 200;

    protected override float BottomStrip => BannerHeight;

    protected override void Awake()
    {
        EventMgr.Instance.AddListener<UpdateBannerHeightEvent>(OnUpdateBannerHeightEvent);
        BannerHeight = GameGlobalData.PlayerData.IsNoAD ? 0 : PlatformServices.Ads.Banner.AdaptiveHeight;
        base.Awake();
    }

    protected override void OnDestroy() =>
        EventMgr.Instance.RemoveListener<UpdateBannerHeightEvent>(OnUpdateBannerHeightEvent);

    private void OnUpdateBannerHeightEvent(UpdateBannerHeightEvent e)
    {
        BannerHeight = e.BannerHeight;
        Refresh();
    }
}
