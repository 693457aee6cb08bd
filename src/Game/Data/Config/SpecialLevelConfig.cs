namespace LanternHunt.Game.Data;

/// <summary>The list of the special levels.</summary>
public sealed class SpecialLevelConfig : LevelList<SpecialLevelData>
{
    public void SaveData() => StorageConfig.Save(GameGlobalData.SpecialLevelConfigFileName, this);
}
