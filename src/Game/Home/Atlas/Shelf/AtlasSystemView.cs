namespace AtlasModule;

/// <summary>The collections window: the special levels, and then every album.</summary>
[View("atlas_system", EViewLayer.FixedLayer, ViewAssetKey = GameDefine.View_AtlasSystem)]
public sealed class AtlasSystemView : GalleryView
{
    private readonly AtlasList _atlasList = new();

    protected override Node Build() => BuildAround(ILConsts.HomeCollections, _atlasList);

    // A frame later, because a view cannot be closed while it is being shown.
    protected override void OnInitView() => _atlasList.Failed += () => After(0, LeaveIfShown);

    protected override void OnShow(object?[] datas)
    {
        base.OnShow(datas);
        _atlasList.ShowAtlasList();
    }

    private void LeaveIfShown()
    {
        if (IsActived)
            Back();
    }
}
