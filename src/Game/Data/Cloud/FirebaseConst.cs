/*
 * Names the cloud database's collections, documents and update field, and builds the default
 * download addresses of the stage list and the special-level list. The names are compile-time
 * constants, while the addresses are put together at each read from the current storage setting.
 * RemoteConfig.InitDefaultDict takes four of the addresses as defaults, so a remote value can take
 * their place.
 */
namespace LanternHunt.Game.Data;

/// <summary>The cloud's default addresses and the names of its documents.</summary>
public static class FirebaseConst
{
    public const string FireStore_GameConfig_Collection_ID = "game_config";
    public const string FireStore_StageLevelConfig_Collection_ID = "stage_level_config";
    public const string FireStore_GameGuide_Collection_ID = "game_guide";
    public const string FireStore_Users_Collection_ID = "users";

    public const string FireStore_GameDCGuide_Document_ID = "dailychallenge_guide";
    public const string FireStore_GameCountryLevelGuide_Document_ID = "level_guide";
    public const string FireStore_StageConfig_Document_ID = "stage_config";
    public const string FireStore_SpecialConfig_Document_ID = "special_config";

    /// <summary>
    /// FirebaseFireStoreUtil reads this field to learn when a document last changed, and
    /// HotUpdateSource compares the result with its last fetch.
    /// </summary>
    public const string FireStore_UpdateAt_Field_Name = "update_at";

    /// <summary>Without a trailing "/".</summary>
    public static string CDNRoot => Settings.Current.StorageUrl.TrimEnd('/');

    /// <summary>
    /// The path brings its own leading "/", because CDNRoot has had any trailing one trimmed.
    /// </summary>
    public static string GameStagesConfig_StoragePath => CDNRoot + "/q5/level_config/release/GameStagesConfig.json";
    public static string GameStagesConfig_NewStoragePath =>
        CDNRoot + "/q5/level_config_new/release/GameStagesConfig.json";
    public static string GameStagesConfigDebug_StoragePath => CDNRoot + "/q5/level_config/debug/GameStagesConfig.json";
    public static string GameStagesConfigDebug_NewStoragePath =>
        CDNRoot + "/q5/level_config_new/debug/GameStagesConfig.json";
    public static string SpecialConfigDebug_StoragePath =>
        CDNRoot + "/q5/level_config_new/special_level_debug/special_level_config.json";
    public static string SpecialConfigRelease_StoragePath =>
        CDNRoot + "/q5/level_config_new/special_level_release/special_level_config.json";
}
