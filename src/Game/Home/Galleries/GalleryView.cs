namespace LanternHunt.Game.Home;

/// <summary>What the galleries share: a list under a header with the coins, and the way back home.</summary>
public abstract class GalleryView : ViewBase
{
    protected GalleryView() => CoinLabel = new CoinLabelView(ViewName);

    protected static GameGlobalData Hub => GameGlobalData.Instance;

    protected CoinLabelView CoinLabel { get; }

    protected Header Header { get; private set; } = null!;

    public override void Back()
    {
        CloseSelf();
        ViewMgr.Instance.ShowView<MainView>();
    }

    protected Screen BuildAround(ScrollView list, string? titleTerm)
    {
        list.Anchor = Anchor.Fill;
        list.Padding = new Insets(Top: Header.BandHeight + Gap.Medium, Bottom: Gap.Margin);
        return BuildAround(titleTerm, list);
    }

    /// <summary>Lays the layers, back to front, between the backdrop and the header.</summary>
    protected Screen BuildAround(string? titleTerm, params Node[] layers)
    {
        var screen = new Screen();
        screen.AddRange([Backdrop.Quiet(), .. layers, Header = new Header(titleTerm, Back, CoinLabel)]);
        return screen;
    }

    protected override void OnShow(object?[] datas)
    {
        Active = true;
        CoinLabel.Refresh();
    }

    /// <summary>Once it has faded out, its cells need no more frames.</summary>
    protected override void LateUpdate() => Active = IsActived;
}
