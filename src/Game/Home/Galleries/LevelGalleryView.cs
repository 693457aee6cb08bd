/*
 * Shows a stage's levels in a recycling list and remembers which stage that was. OnShow picks the
 * level list and either refreshes the cells for the same stage or reloads the list for another.
 * Rows and cells hold this view and read its stage properties while binding, so those must be set
 * before the list reloads.
 */
namespace LanternHunt.Game.Home;

/// <summary>The levels of one stage, two to a row. It is shown with that stage's level list.</summary>
[View(
    "level_gallery",
    EViewLayer.FixedLayer,
    Show = EViewShow.Fade,
    Close = EViewClose.Fade,
    DontDestroy = true,
    IsPreCache = true,
    ViewAssetKey = GameDefine.View_LevelGallery
)]
public sealed class LevelGalleryView : GalleryView
{
    private const int RowsAboveNextLevel = 2;

    private RecyclingList<LevelRowView> _list = null!;

    public StageLevelConfig? GalleryStageLevelConfig { get; private set; }

    public int GalleryStageIndex { get; private set; }

    public PlayerStageData? GalleryPlayerStageData => Hub.GetPlayerStageData(GalleryStageIndex);

    /// <summary>Shows the gallery again for the stage that it showed last.</summary>
    public void BaseShow() => ViewMgr.Instance.ShowView<LevelGalleryView>();

    protected override Node Build()
    {
        _list = new(Stamp.Pitch.Y, () => new LevelRowView(this), (row, index) => row.InitGalleryLevelItem(index));
        return BuildAround(_list, titleTerm: null);
    }

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        // The list passed in wins, then the one shown last, then the current stage's. With none of
        // them, the main view stays open.
        if (
            (datas.Get<StageLevelConfig>(0) ?? GalleryStageLevelConfig ?? Hub.CurrentStageLevelConfig) is not { } levels
        )
            return;

        if (levels == GalleryStageLevelConfig)
            JumpToNextLevel();
        else
            ShowStage(levels);

        ViewMgr.Instance.CloseView<MainView>();
        Analytics.LevelGalleryImp(levels.StageID);
    }

    private void JumpToNextLevel()
    {
        int nextLevel = GalleryPlayerStageData?.GetCanPlayLevel()?.Index ?? 0;
        _list.RefreshCells();
        // Keeps two rows in view above the next level: index 9 is in row 4, so the list jumps to
        // row 2. Index 3 is in row 1, and the result is held at 0.
        _list.JumpToIndex(Math.Max(0, LevelRowView.RowOf(nextLevel) - RowsAboveNextLevel));
    }

    private void ShowStage(StageLevelConfig levels)
    {
        var stage = Hub.GetStageConfig(levels.StageID);
        (GalleryStageLevelConfig, GalleryStageIndex) = (levels, Hub.GetStageIndex(levels.StageID));
        Header.Title.ShowRecord(() => stage?.StageCountryIL.GetIL(), stage?.StageCountry);
        // Comes after the stage properties are set, because the rows read them. Fifteen levels
        // make eight rows.
        _list.Reload(LevelRowView.RowsFor(levels.LevelCount));
    }
}
