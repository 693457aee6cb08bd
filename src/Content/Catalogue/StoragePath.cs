/*
 * Builds the relative paths of level lists, pictures and art from fixed folders and the ids of
 * stages, albums and pictures. Ids go into the paths unchanged, so a renamed id points to another
 * file. Address is applied to a finished path and adds the content generation as a query.
 */
namespace LanternHunt.Content.Catalogue;

/// <summary>Where things lie on the content host. Paths are relative, so that no stored address names a server.</summary>
public static class StoragePath
{
    public const string StageList = Lists + "release/GameStagesConfig.json";
    public const string DebugStageList = Lists + "debug/GameStagesConfig.json";
    public const string SpecialList = Lists + "special_level_release/special_level_config.json";
    public const string DebugSpecialList = Lists + "special_level_debug/special_level_config.json";
    public const string AlbumList = Lists + "atlas/atlas_release.json";
    public const string DebugAlbumList = Lists + "atlas/atlas_debug.json";
    public const string DailyGuide = "q5/daily_challenge/guide/android/new_popup";

    private const string Lists = "q5/level_config_new/";

    public static string LevelList(Stage stage) => $"{Lists}stages/{stage.Id}.json";

    /// <summary>
    /// Album lists share their folder with the lists of albums, so no album may have the id
    /// atlas_release or atlas_debug.
    /// </summary>
    public static string LevelList(Album album) => $"{Lists}atlas/{album.Id}.json";

    public static string Picture(string id) => $"PicAssets/Android/{id}";

    public static string IosPicture(string id) => $"PicAssets/iOS/{id}";

    public static string Thumbnail(string id) => $"PicAssets/Thumbnail/{id}.jpg";

    public static string PngThumbnail(string id) => $"PicAssets/Thumbnail/{id}.png";

    /// <summary>
    /// The file is an ending such as those in StageFile: Japan with Flag.png gives
    /// q5/stage_assets/japan_Flag.png.
    /// </summary>
    public static string StageArt(Stage stage, string file) => $"q5/stage_assets/{stage.Id}_{file}";

    public static string Cover(Album album) => $"q5/atlas_assets/{album.Id}.png";

    public static string EventBundle(string id) => $"q5/postcard_resource/Android/{id}.ab";

    /// <summary>The address that lists and remote values give for a path.</summary>
    public static string Address(string path) => $"{path}?generation={ContentVersion.Generation}";
}
