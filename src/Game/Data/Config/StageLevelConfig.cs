/*
 * Holds the levels of one stage, and saves them under the stage's own id.
 */
using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>The level list of one stage.</summary>
public sealed class StageLevelConfig : LevelList<LevelData>
{
    [JsonPropertyName("_stageID")]
    public string StageID { get; init; } = "";

    public int NormalLevelCount => LevelCount;

    /// <summary>
    /// Checked first, since the id later becomes a file name in SaveData.
    /// </summary>
    public override bool IsUsable => StageFiles.IsStageID(StageID) && base.IsUsable;

    public void SaveData() => StorageConfig.Save(StageFiles.LevelListName(StageID), this);
}
