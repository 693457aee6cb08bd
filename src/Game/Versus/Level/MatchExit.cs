namespace LanternHunt.Game.Versus;

/// <summary>The one way out of a match, however it has ended and whichever of its screens are open.</summary>
public static class MatchExit
{
    /// <param name="datas">The lobby's arguments.</param>
    public static void ToLobby(params object?[] datas) =>
        ViewMgr.Instance.ShowView<GVEMainView>(_ => CloseMatchScreens(), datas);

    private static void CloseMatchScreens()
    {
        var views = ViewMgr.Instance;
        views.CloseView<GVELevelPauseView>();
        views.CloseView<GVELevelView>();
        views.CloseView<GVELoadingView>();
        views.CloseView<GVEMatchView>();
        views.CloseView<GVELevelEndView>();
        views.CloseView<GVEDisconnectedView>();

        // The home screen replaces the lobby when a campaign ends during the search for a partner.
        views.TryCloseView<MainView>();
        ADService.Instance.HideBanner();
        GVELevelControl.Instance.UnloadLevel();
        GVEMgr.Instance.DisposeGVEAsset();
    }
}
