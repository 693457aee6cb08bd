namespace AtlasModule;

/// <summary>Where the albums keep their files. Every name passes the file-name check on its way into a path.</summary>
public static class AtlasFiles
{
    public const int SaveDelayFrames = 3;

    private const string Folder = "Atlas";
    private const string Json = ".json";

    public static string Root => AppPaths.InData(Folder);

    public static string Progress => AppPaths.InData(Folder, "AtlasLocalData.json");

    /// <summary>Whether the name is valid both as it is and with an extension.</summary>
    public static bool CanName(string? name) => FileName.IsValid(name) && FileName.IsValid(name + Json);

    public static string LevelList(string atlasID) => AppPaths.InData(Folder, "Configs", atlasID + Json);

    public static string Cover(string atlasID) => AppPaths.InData(Folder, "AtlasItemThumbnail", atlasID + ".png");

    public static string Bundle(string atlasID, AtlasPic pic) =>
        AppPaths.InData(Folder, "Assets", atlasID, BundleName(pic));

    public static string Thumbnail(string atlasID, AtlasPic pic) =>
        AppPaths.InData(Folder, "LevelThumbnail", atlasID, ThumbnailName(pic) + ".png");

    public static bool CanStore(AtlasPic? pic) =>
        FileName.IsValid(pic?.id) && CanName(BundleName(pic)) && CanName(ThumbnailName(pic));

    private static string BundleName(AtlasPic pic) => PictureAsset.StoredName(pic.id, pic.GetURL());

    private static string ThumbnailName(AtlasPic pic) => PictureAsset.StoredName(pic.id, pic.thumbnail);
}
