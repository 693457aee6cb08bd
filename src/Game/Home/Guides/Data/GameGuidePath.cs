/*
 * Gives the guides' storage address pieces and the device paths of their downloaded texts, which
 * share one folder with the saved state.
 */
namespace GameGuide;

public static class GameGuidePath
{
    public const string Folder = "GameGuide";
    public const string StoragePath = "q5";
    public const string StoragePathEnd = "?alt=media";
    public const string DCGuidePath = "%2Fdaily_challenge%2Fguide%2Fandroid%2F";

    public static string _countryGuideFireStorePath => AppPaths.InData(Folder, "countryfirestore.json");
    public static string _dcGuideFireStorePath => AppPaths.InData(Folder, "dcfirestore.json");
}
