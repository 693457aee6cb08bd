namespace LanternHunt.Game.Versus;

/// <summary>One picture of a match.</summary>
public sealed class GVEPictureAsset : PictureAsset
{
    private const int AheadOfAllDownloads = NetworkTools.HighPriority - 1;

    /// <exception cref="InvalidDataException">The id or the generation cannot be part of a file name.</exception>
    public GVEPictureAsset(string id, string generation)
        : base(id, new(id, Address(id, generation), LocalFile(id, generation), AheadOfAllDownloads)) { }

    public override string AnalyticsLevelType => "gve";

    public override string LevelName => ID;

    private static string Address(string id, string generation) =>
        $"{FirebaseConst.CDNRoot}/PicAssets/{PlatformUtil.GetPlatformName()}/{Uri.EscapeDataString(id)}"
        + $"?generation={Uri.EscapeDataString(generation)}&alt=media";

    private static string LocalFile(string id, string generation) =>
        AppPaths.InData("GVEAssets", $"{FileName.Check(id)}_{FileName.Check(generation)}");
}
