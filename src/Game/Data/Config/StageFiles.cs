using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using LanternHunt.Platform.Local;

namespace LanternHunt.Game.Data;

/// <summary>
/// Where a stage id from a downloaded list reaches the disk. A stage's level list lies in the data folder itself,
/// under the bare id, beside files and folders of other kinds; so an id must name none of those.
/// </summary>
public static class StageFiles
{
    // What else the game keeps directly in the data folder under a name without an extension, the other owners of
    // the picture folders, and the stems of the stage list's own preference keys. Compared without case, as some
    // file systems compare names.
    private static readonly FrozenSet<string> Taken = new[]
    {
        GameDefine.GameStageConfigFile,
        GameGlobalData.SpecialLevelConfigFileName,
        GameDefine.AtlasConfigFile,
        GameDefine.PlayedStageDatasFile,
        GameDefine.PlayerLocalDataFile,
        GameDefine.MusicSettingDataFile,
        "UserRankInfo",
        "device-id",
        GameDefine.PictureAssetsFolder,
        GameDefine.PictureThumbnailFolder,
        GameDefine.StageAssetsFolder,
        SpecialPictureAsset.Folder,
        DCPictureAsset.Folder,
        GameGuidePath.Folder,
        "Atlas",
        "postcard_resource",
        LocalShareSheet.Folder,
        "Preferences",
        "NativeData",
        "GVE",
        "GVEAssets",
        "DailyChallenge",
        "EventAssets",
        "Server",
        "Cloud",
        "Store",
        "Telemetry",
        "Temp",
        "Log",
        "data",
        "game_stage_config",
        "special_config",
        "atlas_config",
    }.ToFrozenSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Whether a name from outside can be a stage id: a file name without an extension (every file of another kind
    /// has one, set-aside and draft copies too) that nothing else in the data folder bears.
    /// </summary>
    public static bool IsStageID([NotNullWhen(true)] string? id) =>
        FileName.IsValid(id) && !id.Contains('.') && !Taken.Contains(id);

    /// <summary>The stored level list of a stage.</summary>
    /// <exception cref="InvalidDataException">The id is no stage id.</exception>
    public static string LevelListName(string stageID) =>
        IsStageID(stageID) ? stageID : throw new InvalidDataException($"\"{stageID}\" cannot be a stage id.");

    public static string LevelListPath(string stageID) => AppPaths.InData(LevelListName(stageID));
}
