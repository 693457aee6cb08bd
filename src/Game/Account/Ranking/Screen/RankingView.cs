namespace LanternHunt.Game.Account;

/// <summary>The world's and the country's leaderboards, as two tabs.</summary>
[View("ranking", EViewLayer.TipLayer)]
public sealed class RankingView : ViewBase
{
    private const float PollSeconds = 1;
    private const float TabsTop = 480;

    private readonly Tabs _tabs = new(ILConsts.RankingWorld, ILConsts.RankingCountry)
    {
        Anchor = Anchor.Top,
        Y = -TabsTop,
    };
    private readonly RankContent[] _boards = [new(ERankType.World), new(ERankType.Country)];
    private bool _hasAsked;

    public void RefreshSelfName() => Array.ForEach(_boards, board => board.RefreshSelfName());

    protected override Node Build()
    {
        var lists = new Screen { Padding = new(Top: TabsTop + _tabs.Size.Y + Gap.Small) };
        lists.AddRange(_boards);
        return new Screen
        {
            Backdrop.Skyline(horizon: 1640),
            new Rays(760) { Anchor = Anchor.Top.Centred, Y = -340 },
            new LanternString(sag: 60, diameter: 84, -450, -290, 290, 450) { Y = -Header.BandHeight },
            new Image(Emoji.Trophy, 260) { new Bob(6) }.At(Anchor.Top, 0, -200),
            lists,
            _tabs,
            new Header(ILConsts.HomeRanking, CloseSelf, new Button(Glyph.Edit, OnRenameBtnClick) { Name = "Rename" }),
        };
    }

    protected override void OnInitView()
    {
        _tabs.Chosen += OnTabChosen;
        Every(PollSeconds, FillArrivedBoards);
    }

    protected override void OnShow(object?[] datas)
    {
        _hasAsked = false;
        FillArrivedBoards();
        _tabs.SelectedIndex = (int)ERankType.World;
        ShowBoard(ERankType.World);
    }

    protected override void OnClose() => ViewMgr.Instance.ShowView<MainView>();

    private static void OnRenameBtnClick() => ViewMgr.Instance.ShowView<RenameView>();

    private void OnTabChosen(int index)
    {
        ClickSound.Play();
        if (!_boards[index].Active)
            ShowBoard((ERankType)index);
    }

    private void ShowBoard(ERankType type)
    {
        foreach (var (index, board) in _boards.Index())
            board.Active = index == (int)type;
        Analytics.RankImp(type == ERankType.World ? "world" : "country");
    }

    /// <summary>Asks for the boards as soon as the player is signed in, and fills each once its answer is in, even an empty one.</summary>
    private void FillArrivedBoards()
    {
        if (!_hasAsked && IPMConfig.IPM_TOKEN != "")
        {
            _hasAsked = true;
            RankManager.Instance.QueryWorldAndCountryRank();
        }

        bool isAnswered = _hasAsked && !RankManager.Instance.IsLoadingLists;
        foreach (var board in _boards.Where(board => board.IsWaiting && (board.HasData || isAnswered)))
            board.UpdateDatas();
    }
}
