namespace LanternHunt.Game.Account;

/// <summary>One board: its top rows, and the player's own row pinned beneath while the list does not show it.</summary>
public sealed class RankContent : Node
{
    private readonly ERankType curType;
    private readonly RecyclingList<RankItem> _scroller;
    private readonly RankItem _selfRankItem = new() { Y = 4 };
    private readonly Image _pinnedBand = new(new BandSkin(IsAtBottom: true))
    {
        Anchor = Anchor.BottomBand,
        Height = RankItem.RowHeight + Gap.Large,
        Active = false,
    };
    private readonly Spinner _loadingObj = new(220) { Y = 100 };
    private readonly Panel _emptyNotice = new Panel
    {
        new Mascot(Mood.Asleep, 0.6f),
        new TermLabel(TextStyle.Body, ILConsts.RankingEmpty),
    }.At(0, 160);
    private RankData[] _rows = [];

    public RankContent(ERankType type)
    {
        (curType, Anchor, _emptyNotice.Active) = (type, Anchor.Fill, false);
        _scroller = new(
            RankItem.RowHeight,
            () => new RankItem(),
            (row, index) => row.Init(index, _rows[index], ChangeNum)
        )
        {
            Anchor = Anchor.Fill with { Pivot = new(0.5f, 1) },
            Padding = new(Bottom: Gap.Medium),
        };
        _scroller.Scrolled += _ => PinOwnRowIfOutOfView();
        _pinnedBand.Add(_selfRankItem);
        AddRange([_scroller, _emptyNotice, _loadingObj, _pinnedBand]);
    }

    /// <summary>The list has not been filled yet.</summary>
    public bool IsWaiting => _loadingObj.Active;

    public bool HasData => Board.rankDataList.Count > 0;

    public bool selfItemIsShowing => _pinnedBand.Active;

    /// <summary>The places that the player has gained since the previous look.</summary>
    public long ChangeNum { get; private set; }

    /// <summary>-1 when it is unknown.</summary>
    public long SelfRankNumber { get; private set; } = -1;

    private static RankManager Ranks => RankManager.Instance;

    private RankUserData Board => curType == ERankType.World ? Ranks.worldUserData : Ranks.countryUserData;

    public void UpdateDatas()
    {
        (var boardId, ChangeNum) =
            curType == ERankType.World
                ? (RankManager.WorldBoard, Ranks.worldRankChangedNum)
                : (Ranks.curCountry, Ranks.countryRankChangedNum);
        SelfRankNumber = Ranks.selfRankDicData.GetValueOrDefault(boardId)?.rank ?? -1;
        _selfRankItem.Init(
            SelfRankNumber > RankItem.LowestShownRank ? -1 : SelfRankNumber - 1,
            GameGlobalData.PlayerData,
            ChangeNum
        );

        _rows = [.. Board.rankDataList];
        _scroller.Reload(_rows.Length);
        (_loadingObj.Active, _emptyNotice.Active) = (false, _rows.Length == 0);
        PinOwnRowIfOutOfView();
    }

    public void RefreshSelfName()
    {
        _selfRankItem.RefreshSelfName();
        _scroller.RefreshCells();
    }

    private void PinOwnRowIfOutOfView()
    {
        _pinnedBand.Active = !IsWaiting && !_scroller.VisibleCells.Any(row => row.IsSelfItem);
        _scroller.Height = selfItemIsShowing ? -RankItem.RowHeight : 0;
    }
}
