/*
 * Fills the grid with a cell for each level of the album given to ShowAtlasList. The album is set
 * and the player's record lengthened before Reload, since the level count and the player's place
 * come from them. Without a record the place is 0.
 */
namespace AtlasModule;

public sealed class AtlasLevelList : CollectionGrid<AtlasLevelItem>
{
    public AtlasLevelConfig AtlasLevelConfig { get; private set; } = new();

    protected override int LevelCount => AtlasLevelConfig.GetPicCount();

    protected override int PlayersPlace => Record?.GetCanPlayOrFirstLockLevel() ?? 0;

    private AtlasItemPlayerData? Record => AtlasLocalData.Instance.GetAtlasItemPlayerData(AtlasLevelConfig.id);

    public void ShowAtlasList(AtlasLevelConfig atlasLevelConfig)
    {
        AtlasLevelConfig = atlasLevelConfig;

        // The level list may be longer than the album list says.
        Record?.GrowTo(LevelCount);
        Reload();
    }

    protected override AtlasLevelItem CreateCell() => new();

    protected override void Bind(AtlasLevelItem cell, int levelIndex) =>
        cell.InitItem(levelIndex, AtlasLevelConfig, isNext: levelIndex == PlayersPlace);
}
