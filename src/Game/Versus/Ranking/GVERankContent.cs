namespace LanternHunt.Game.Versus;

/// <summary>One campaign's list, with the player's own row pinned beneath while the list does not show it.</summary>
public sealed class GVERankContent : Node
{
    private const int LowestNumberedRank = 1000;

    private readonly RecyclingList<GVERankItem> _scroller;
    private readonly GVERankItem _selfRankItem = new() { Name = "Pinned", Y = 4 };
    private readonly Image _pinnedBand = new(new BandSkin(IsAtBottom: true))
    {
        Anchor = Anchor.BottomBand,
        Height = RankRow.RowHeight + Gap.Large,
    };
    private readonly Spinner _loadingObj = new(220) { Y = 100 };
    private readonly Panel _emptyNotice = new Panel
    {
        new Mascot(Mood.Asleep, 0.6f, Coat.Silver),
        new TermLabel(TextStyle.Body, ILConsts.GVERankEmpty),
    }.At(0, 160);
    private LeaderboardUser[] _datas = [];
    private bool _isSelfRanked;

    public GVERankContent()
    {
        Anchor = Anchor.Fill;
        _scroller = new(RankRow.RowHeight, () => new GVERankItem(), (row, index) => row.Init(index + 1, _datas[index]))
        {
            Anchor = Anchor.Fill with { Pivot = new(0.5f, 1) },
            Padding = new(Bottom: Gap.Medium),
        };
        _pinnedBand.Add(_selfRankItem);
        AddRange([_scroller, _emptyNotice, _loadingObj, _pinnedBand]);
        ShowLoading();
    }

    public void ShowLoading() =>
        (_loadingObj.Active, _emptyNotice.Active, _pinnedBand.Active, _isSelfRanked) = (true, false, false, false);

    public void Show(LeaderboardUser[]? datas, LeaderboardUser self)
    {
        (_datas, _isSelfRanked) = ([.. datas?.OfType<LeaderboardUser>() ?? []], self.rank != 0);
        _selfRankItem.Init(self.rank <= LowestNumberedRank ? self.rank : -1, self);
        _scroller.Reload(_datas.Length);
        (_loadingObj.Active, _emptyNotice.Active) = (false, _datas.Length == 0);
    }

    protected override void LateUpdate()
    {
        var ownRow = Array.FindIndex(_datas, IsSelf);
        _pinnedBand.Active = _isSelfRanked && _scroller.CellAt(ownRow) is null;
        _scroller.Height = _pinnedBand.Active ? -RankRow.RowHeight : 0;
    }

    private static bool IsSelf(LeaderboardUser entry) => entry.user.uid == IPMConfig.IPM_UID;
}
