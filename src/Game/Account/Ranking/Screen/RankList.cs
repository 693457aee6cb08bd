namespace LanternHunt.Game.Account;

/// <summary>A board's rows, with the player's own pinned beneath while the list does not show it.</summary>
public abstract class RankList<TRow> : Node
    where TRow : RankRow, new()
{
    /// <summary>A board with no more rows than this leaves room for the cat beneath them.</summary>
    private const int MostRowsAboveCat = 4;

    private readonly RecyclingList<TRow> _scroller;
    private readonly Image _pinnedBand = new(new BandSkin(IsAtBottom: true))
    {
        Anchor = Anchor.BottomBand,
        Height = RankRow.RowHeight + Gap.Large,
    };
    private readonly Spinner _loadingObj = new(220) { Y = 100 };
    private readonly Panel _emptyNotice;
    private readonly Mascot _cat;
    private bool _hasOwnRow;

    /// <param name="coat">Of the cat that sleeps on an empty board, and sits under a short one.</param>
    /// <param name="emptyTerm">What is said on an empty board.</param>
    protected RankList(Coat coat, string emptyTerm)
    {
        Anchor = Anchor.Fill;
        _scroller = new(RankRow.RowHeight, () => new TRow(), Bind)
        {
            Anchor = Anchor.Fill with { Pivot = new(0.5f, 1) },
            Padding = new(Bottom: Gap.Medium),
        };
        _emptyNotice = new Panel { new Mascot(Mood.Asleep, 0.6f, coat), new TermLabel(TextStyle.Body, emptyTerm) };
        _cat = new Mascot(Mood.Happy, 0.9f, coat) { Anchor = Anchor.Bottom, Position = new(60, 90) };
        _pinnedBand.Add(SelfRankItem);
        AddRange([_cat, _scroller, _emptyNotice.At(0, 160), _loadingObj, _pinnedBand]);
        ShowLoading();
    }

    /// <summary>The list has not been filled yet.</summary>
    public bool IsWaiting => _loadingObj.Active;

    public bool selfItemIsShowing => _pinnedBand.Active;

    protected TRow SelfRankItem { get; } = new() { Name = "Pinned", Y = 4 };

    public void ShowLoading()
    {
        _loadingObj.Active = true;
        _emptyNotice.Active = _cat.Active = _pinnedBand.Active = _hasOwnRow = false;
    }

    public void RefreshSelfName()
    {
        SelfRankItem.RefreshSelfName();
        _scroller.RefreshCells();
    }

    protected abstract void Bind(TRow row, int index);

    protected void ShowRows(int count, bool hasOwnRow)
    {
        _scroller.Reload(count);
        (_loadingObj.Active, _emptyNotice.Active, _hasOwnRow) = (false, count == 0, hasOwnRow);
        _cat.Active = count is > 0 and <= MostRowsAboveCat;
        PinOwnRowIfOutOfView();
    }

    protected override void LateUpdate() => PinOwnRowIfOutOfView();

    private void PinOwnRowIfOutOfView()
    {
        _pinnedBand.Active = _hasOwnRow && !_scroller.VisibleCells.Any(row => row.IsSelfItem);
        _scroller.Height = selfItemIsShowing ? -RankRow.RowHeight : 0;
    }
}
