namespace LanternHunt.Game.Home;

/// <summary>Where the events' bundles are kept, one file for each event and generation.</summary>
internal static class EventBundleFile
{
    private const string Root = "postcard_resource";
    private const string Platform = "Android";
    private const string GenerationMark = "_generation_";
    private const string Extension = ".ab";

    public static bool CanStore(AssetConfig? bundle) =>
        bundle is not null && FileName.IsValid(bundle.name) && FileName.IsValid(NameOf(bundle));

    public static string PathOf(AssetConfig bundle) => AppPaths.InData(Root, Platform, NameOf(bundle));

    public static string UrlOf(AssetConfig bundle) =>
        $"q5/{Root}/{Platform}/{bundle.name}{Extension}?generation={bundle.a_g}";

    /// <summary>A stored file of the event, of whichever generation; null when there is none.</summary>
    public static string? Find(string eventName)
    {
        var folder = AppPaths.InData(Root, Platform);
        return Directory.Exists(folder) ? FileTools.GetAllFile(folder)?.Find(IsOfEvent) : null;

        bool IsOfEvent(string path) =>
            Path.GetExtension(path) == Extension
            && Path.GetFileName(path).StartsWith(eventName + GenerationMark, StringComparison.Ordinal);
    }

    /// <summary>Opens a file off the main thread, with a second try on it. Null when it is no bundle.</summary>
    public static void Open(string path, Action<Bundle?> opened) =>
        EventAssetBundleMgr.InBackground(() => Bundle.Open(path), bundle => opened(bundle ?? Bundle.Open(path)));

    private static string NameOf(AssetConfig bundle) => bundle.name + GenerationMark + bundle.a_g + Extension;
}
