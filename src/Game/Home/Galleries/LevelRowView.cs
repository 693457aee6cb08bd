/*
 * Fills a row with two main-level cells from the owner's current level list; without a list, the
 * cells stay unbound.
 */
namespace LanternHunt.Game.Home;

public sealed class LevelRowView(LevelGalleryView owner) : GalleryRow<LevelItemView>(() => new LevelItemView(owner))
{
    private readonly LevelGalleryView _levelGalleryView = owner;

    public void InitGalleryLevelItem(int rowIndex)
    {
        if (_levelGalleryView.GalleryStageLevelConfig is { } levels)
            Bind(rowIndex, levels.LevelCount, (cell, index) => cell.SetItemData(index, levels));
    }
}
