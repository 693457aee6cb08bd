namespace LanternHunt.Game.Home;

/// <summary>A screen of special or album levels. Its way back leads to the collections window.</summary>
public abstract class CollectionView : GalleryView
{
    /// <summary>Clears the way for a level that is about to start.</summary>
    public static void CloseAll()
    {
        var views = ViewMgr.Instance;
        views.TryCloseView<AtlasSystemView>();
        views.TryCloseView<SpecialView>();
        views.TryCloseView<AtlasView>();
        views.TryCloseView<MainView>();
    }

    public override void Back()
    {
        CloseSelf();
        ViewMgr.Instance.ShowView<AtlasSystemView>();
    }
}
