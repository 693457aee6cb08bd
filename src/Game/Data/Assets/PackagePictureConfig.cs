namespace LanternHunt.Game.Data;

/// <summary>The pictures that ship with the program.</summary>
public sealed class PackagePictureConfig
{
    public List<string> PictureIDs = [];

    /// <summary>The path of a packaged picture's bundle.</summary>
    public static string GetPackagePictureABKey(string pictureID)
    {
        var name = $"{PlatformUtil.GetPlatformName()}/{FileName.Check(pictureID)}";
        return Packaged.Find(name) ?? Path.Combine(AppPaths.PackagedFolder, name);
    }

    /// <summary>The catalogue address of a packaged picture's thumbnail.</summary>
    public static string GetPackagePictureThumbnailKey(string pictureID) =>
        $"Assets/PackageAssets/PictureAssets/{pictureID}.jpg";

    public bool IsPackagePicture(string pictureID) => PictureIDs.Contains(pictureID);
}
