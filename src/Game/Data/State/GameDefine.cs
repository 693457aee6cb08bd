/*
 * Gathers the constants and setting lookups that the game data code shares, from coin amounts and
 * cache counts to resource paths, file names and preference keys. The numbers and strings are
 * compile-time constants, while the two sizes are readonly fields because a Vector2 cannot be
 * const. The identifier and web addresses are read from Settings.Current at each access. File
 * names and preference keys lead to data already stored on devices, so a changed value would no
 * longer find what was saved under the old one.
 */
namespace LanternHunt.Game.Data;

/// <summary>Balance numbers, sizes, and the names of files, resources and preferences.</summary>
public static partial class GameDefine
{
    public const int PLAYER_DEFAULT_COIN_NUM = 50;
    public const int LEVEL_LIFE_COUNT = 5;
    public const int FAIL_COST_COIN = 10;
    public const int HINT_COST_COIN = 10;
    public const int SMALL_CHEST_COIN = 5;
    /// <summary>
    /// Counts the stages to prepare beyond the runtime stage. With 1, entering stage position 3
    /// queues the art of positions 3 and 4 and loads the level lists of positions 2 and 3.
    /// </summary>
    public const int STAGE_CACHE_COUNT = 1;

    /// <summary>Seconds without interstitials after a rewarded ad.</summary>
    public const int SEE_REWARDAD_INTERSTITIAL_COLD_TIME = 30;

    public const int GameLayer_Default = 0;
    public const int GameLayer_UI = 1;
    public const int GameLayer_UI_Background = 2;

    public const string ResGameStagesConfig = "Configs/GameStageConfig";
    /// <summary>
    /// UnpackSpecialLevels appends a language suffix to this path, so Japanese loads
    /// "Configs/SpecialLevelConfig_JP".
    /// </summary>
    public const string ResSpecialConfig = "Configs/SpecialLevelConfig";
    public const string AtlasConfig = "Configs/AtlasConfig";
    /// <summary>
    /// LoadStageLevelConfig puts the stage id in place of {0}, so a packaged level list must be
    /// named after its stage.
    /// </summary>
    public const string ResStageLevelConfig = "Configs/{0}";
    public const string ResFlags = "RuntimeAssets/flags/flags";
    public const string ResMainName = "RuntimeAssets/main_name/main_name";

    /// <summary>The address of a packaged stage picture, from the stage id, the kind and the extension.</summary>
    public const string PackageStageAsset = "Assets/PackageAssets/StageAssets/{0}_{1}.{2}";
    /// <summary>
    /// StageSymbol and StageBackground also select the local files that
    /// DeletePrevStagePictureAssets removes, so a changed value would leave the old files on the
    /// disk.
    /// </summary>
    public const string StageSymbol = "Symbol";
    public const string StageBackground = "Background";
    public const string StageThumbnail = "Thumbnail";
    public const string StageFlag = "Flag";

    public const string PlayedStageDatasFile = "PlayerData_PlayedStageDatas";
    public const string GameStageConfigFile = "GameStageConfig";
    public const string PlayerLocalDataFile = "PlayerLocalData";
    public const string MusicSettingDataFile = "MusicSettingData";
    public const string AtlasConfigFile = "AtlasConfig";

    /// <summary>
    /// PictureAssets and PictureAssetsThumbnail hold one subfolder per stage id, which lets a
    /// finished stage's pictures be deleted as a whole.
    /// </summary>
    public const string PictureAssetsFolder = "PictureAssets";
    public const string PictureThumbnailFolder = "PictureAssetsThumbnail";
    public const string StageAssetsFolder = "StageAssets";

    public const string GameStageConfigUpdateTime = "game_stage_config_update_time";
    public const string SpecialLevelConfigUpdateTime = "special_config_update_time";
    public const string GameStageConfigUrlKey = "game_stage_config_url";
    public const string SpecialConfigUrlKey = "special_config_url";
    public const string AtlasConfigUrlKey = "atlas_config_url";

    public const string MACRO_LOG = GameLog.MACRO_LOG;
    public const string MACRO_DEBUG = GameLog.MACRO_DEBUG;
    public const string MACRO_RELEASE = GameLog.MACRO_RELEASE;

    public const string CommonPool = "common";
    public const string PoolItem_Diff = "LevelDiff";
    public const string PoolItem_Petal = "DiffPetal";
    public const string PoolItem_Trail = "Trail";

    /// <summary>The space into which each picture's difference positions are mapped.</summary>
    public static readonly Vector2 DESIGN_WORLD_SIZE = new(1500, 1000);

    public static readonly Vector2 DESIGN_CANVAS_SIZE = new(1080, 1920);

    public static string GameIdentifier => Settings.Current.PackageName;
    public static string GooglePlayAppUrl => Settings.Current.StorePageUrl;
    public static string AppStoreUrl => Settings.Current.IosStorePageUrl;
    public static string RecruitmentUrl => Settings.Current.SurveyUrl;
    public static string PrivacyPolicyUrl => Settings.Current.PrivacyPolicyUrl;
    public static string TeamsOfServicesUrl => Settings.Current.TermsOfServiceUrl;

    /// <summary>The preference that holds when a stage's level list was last updated.</summary>
    public static string GetStageLevelConfigKey(string stageID) => stageID + "_update_time";
}
