namespace LanternHunt.Game.Shell;

/// <summary>What a view is made from: its class, reached through the source that its attribute names.</summary>
internal sealed class ViewTemplate(Type viewType)
{
    public static void Register(ViewAttribute attribute)
    {
        if (attribute is { ViewAssetType: EViewAssetType.Catalogue, ViewAssetKey.Length: > 0 })
            AssetCatalogue.Register(attribute.ViewAssetKey, () => new ViewTemplate(attribute.ViewType));
    }

    /// <summary>Answers at once, except from the catalogue. Null means that there is no such template.</summary>
    public static void Load(ViewAttribute attribute, Action<ViewTemplate?> callBack)
    {
        switch (attribute.ViewAssetType)
        {
            case EViewAssetType.Resource:
                callBack(new ViewTemplate(attribute.ViewType));
                break;
            case EViewAssetType.AssetBundle:
                callBack(FromBundle(attribute));
                break;
            default:
                AALoader.LoadAssetAsync(attribute.ViewAssetKey, callBack);
                break;
        }
    }

    /// <summary>Answers in a later frame, whatever the source.</summary>
    public static void LoadAsync(ViewAttribute attribute, Action<ViewTemplate?> callBack)
    {
        if (attribute.ViewAssetType == EViewAssetType.Catalogue)
            Load(attribute, callBack);
        else
            World.Current.Post(() => Load(attribute, callBack));
    }

    /// <summary>A new view with its tree built, or null when the class is no view.</summary>
    public ViewBase? Instantiate()
    {
        if (Activator.CreateInstance(viewType, nonPublic: true) is not ViewBase view)
        {
            Log.Error($"{viewType.FullName}生成的物体上没有ViewBase组件");
            return null;
        }

        view.BuildTree();
        return view;
    }

    private static ViewTemplate? FromBundle(ViewAttribute attribute)
    {
        var root = attribute.ABPathRoot == EABRoot.Persistent ? AppPaths.DataFolder : AppPaths.PackagedFolder;
        var bundle = Bundle.Open($"{root}/{attribute.AssetBundlePath}");
        if (bundle is null)
            Log.Error($"{attribute.ViewType}界面AB包资源加载异常");
        return bundle?.Contains(attribute.ViewAssetKey) == true ? new ViewTemplate(attribute.ViewType) : null;
    }
}
