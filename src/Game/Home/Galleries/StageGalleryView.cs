namespace LanternHunt.Game.Home;

/// <summary>The journey from country to country: the first at the bottom, and a promise of more at the top.</summary>
[View(
    "stage_gallery",
    EViewLayer.FixedLayer,
    Show = EViewShow.Fade,
    Close = EViewClose.Fade,
    DontDestroy = true,
    IsPreCache = true,
    ViewAssetKey = GameDefine.View_StageGallery
)]
public sealed class StageGalleryView : GalleryView
{
    private const float ViewCellHeight = 580;

    private readonly RecyclingList<StageRow> _list = new(
        ViewCellHeight,
        () => new StageRow(),
        (row, index) => row.Bind(ItemCount - 1 - index)
    );

    private static int ItemCount => Hub.Stages.Length + 1;

    protected override Node Build() => BuildAround(_list, ILConsts.HomeCountries);

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        Analytics.StageGalleryImp();

        _list.Reload(ItemCount, startIndex: ItemCount - Hub.CurrentStageIndex - 2);
    }

    /// <summary>A stage, or past the last one the promise of more.</summary>
    private sealed class StageRow : Node
    {
        private readonly StageItemView _stage = new();
        private readonly StageItemComeSoonView _comeSoon = new();

        public StageRow() => AddRange([_stage, _comeSoon]);

        public void Bind(int stageIndex)
        {
            var stage = Hub.GetStageConfig(stageIndex);
            (_stage.Active, _comeSoon.Active) = (stage is not null, stage is null);
            if (stage is not null)
                _stage.SetItemData(stageIndex, stage);
        }
    }
}
