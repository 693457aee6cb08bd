/*
 * Holds the stage list read from JSON, checks whether it is fit for use and saves it to its file.
 */
using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>The stage list.</summary>
public sealed class GameStageConfig : IStorageConfig
{
    [JsonPropertyName("_stageConfigs")]
    public StageConfig[] StageConfigs { get; init; } = [];

    public int StageCount => StageConfigs.Length;

    /// <summary>
    /// A single bad StageID or negative level count rejects the entire list, but a level count of 0
    /// passes.
    /// </summary>
    public bool IsUsable =>
        StageCount > 0 && StageConfigs.All(stage => StageFiles.IsStageID(stage?.StageID) && stage.StageLevelCount >= 0);

    public void SaveData() => StorageConfig.Save(GameDefine.GameStageConfigFile, this);
}
