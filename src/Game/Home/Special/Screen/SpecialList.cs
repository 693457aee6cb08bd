/*
 * Shows the special levels as a grid and owns the one bubble that its cells share. ShowSpecialList
 * takes the configuration and reloads, and Bind then hands each cell its level. The bubble hides
 * when its cell is bound anew or the list has scrolled far enough.
 */
namespace LanternHunt.Game.Home;

public sealed class SpecialList : CollectionGrid<SpecialLevelItem>
{
    /// <summary>How far the list may move before the bubble hides.</summary>
    private const float TipScrollLimit = 300;

    private SpecialLevelConfig _specialLevelConfig = new();
    private float _tipScrollPosition;

    public SpecialList()
    {
        Add(Tip);
        Rows.Scrolled += HideSpecialTip;
    }

    public SpecialItemTip Tip { get; } = new();

    protected override int LevelCount => _specialLevelConfig.LevelCount;

    protected override int PlayersPlace => SpecialLocalData.Instance.GetCanPlayOrFirstLockLevel();

    public void ShowSpecialList()
    {
        // With no configuration to be had, the last one stays in use; at first that is an empty
        // one.
        _specialLevelConfig = GameGlobalData.Instance.GetSpecialLevelConfig() ?? _specialLevelConfig;
        Reload();
    }

    public void ShowSpecialItemTip(SpecialLevelItem item)
    {
        // The limit counts from here: a bubble shown at 1000 hides at 700 or 1300.
        _tipScrollPosition = Rows.ScrollPosition;
        Tip.ShowInSpecialLevelItem(item);
    }

    protected override SpecialLevelItem CreateCell() => new(this);

    protected override void Bind(SpecialLevelItem cell, int levelIndex)
    {
        // The bubble is a child of the cell and would otherwise turn up beside another level.
        if (Tip.Parent == cell)
            Tip.Hide();
        cell.InitItem(levelIndex, _specialLevelConfig.LevelDatas[levelIndex]);
    }

    private void HideSpecialTip(float _)
    {
        if (Math.Abs(Rows.ScrollPosition - _tipScrollPosition) >= TipScrollLimit)
            Tip.Hide();
    }
}
