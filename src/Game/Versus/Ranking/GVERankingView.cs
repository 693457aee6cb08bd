/*
 * Shows the previous and the current campaign's boards in a popup, one list at a time. OnShow
 * fills them at once when GVEMgr already holds the data, and otherwise waits for
 * EventGetLeaderboardData; both ways lead to ShowBoards, which fills the lists, picks the tab bar
 * and opens the current board. Later choices of a tab go through OnTabChosen to SwitchTo, which
 * swaps the active list and reports the impression.
 */
namespace LanternHunt.Game.Versus;

/// <summary>The boards of the previous and the current campaign.</summary>
[View("gve_ranking", EViewLayer.PopLayer, ViewAssetKey = "Views/GVERankingView")]
public sealed class GVERankingView : ViewBase
{
    private const int PreviousTab = 0;
    private const int CurrentTab = 1;
    private const float TabsTop = 480;

    private readonly Tabs _tabs = new(ILConsts.GVERankPrevious, ILConsts.GVERankCurrent) { SelectedIndex = CurrentTab };
    private readonly Tabs _currentTabAlone = new(ILConsts.GVERankCurrent);
    private readonly GVERankContent _rankContentPrevious = new() { Active = false };
    private readonly GVERankContent _rankContentCurrent = new();

    protected override Node Build()
    {
        // Starts the lists just below the tab bar: its offset of 480, its own height and a small
        // gap.
        var lists = new Screen { Padding = new(Top: TabsTop + _tabs.Size.Y + Gap.Small) };
        lists.AddRange([_rankContentPrevious, _rankContentCurrent]);
        return new Screen
        {
            Backdrop.Skyline(horizon: 1640),
            new Rays(760) { Anchor = Anchor.Top.Centred, Y = -340 },
            new Image(Emoji.Trophy, 250) { new Bob(6) }.At(Anchor.Top, 0, -205),
            new CatHead(Mood.Happy, 0.7f)
            {
                Anchor = Anchor.Top with { Pivot = new(0.5f, 0) },
                Position = new(-320, -TabsTop - Gap.Small),
            },
            new CatHead(Mood.Calm, 0.7f, Coat.Silver)
            {
                Anchor = Anchor.Top with { Pivot = new(0.5f, 0) },
                Position = new(320, -TabsTop - Gap.Small),
            },
            lists,
            _tabs.At(Anchor.Top, y: -TabsTop),
            _currentTabAlone.At(Anchor.Top, y: -TabsTop),
            new Header(ILConsts.HomeRanking, CloseSelf),
        };
    }

    protected override void OnInitView() => _tabs.Chosen += OnTabChosen;

    protected override void OnShow(object?[] datas)
    {
        // Until the boards are known, the bar with the single tab stands in, so the player cannot
        // switch to a list that has not been filled.
        ShowTabs(hasPrevious: false);
        if (GVEMgr.Instance.leaderboardDatas is null)
            EventMgr.Instance.AddListener<EventGetLeaderboardData>(OnLeaderboards);
        else
            ShowBoards();
    }

    /// <summary>
    /// Ends the wait that OnShow may have begun, so that an answer arriving after the close does
    /// not reach this view.
    /// </summary>
    protected override void OnClose() => EventMgr.Instance.RemoveListener<EventGetLeaderboardData>(OnLeaderboards);

    private void OnLeaderboards(EventGetLeaderboardData e) => ShowBoards();

    /// <summary>A single board counts as the current one.</summary>
    private void ShowBoards()
    {
        var boards = GVEMgr.Instance.leaderboardDatas!;
        // Needs two boards or more and a first one with rows. From [A, B], A is the previous board
        // and B the current one; from [A] alone, previous is null and A counts as current.
        var previous = boards is [{ top: not null } first, _, ..] ? first : null;
        var current = boards.ElementAtOrDefault(CurrentTab) ?? boards[0];
        if (previous is not null)
            _rankContentPrevious.Show(previous.top, previous.me);
        _rankContentCurrent.Show(current.top, current.me);
        ShowTabs(previous is not null);
        // Calls SwitchTo directly because OnTabChosen would skip a list that is already active,
        // and the first impression would go unreported.
        SwitchTo(_tabs.SelectedIndex = CurrentTab);
    }

    private void ShowTabs(bool hasPrevious) => (_tabs.Active, _currentTabAlone.Active) = (hasPrevious, !hasPrevious);

    private void OnTabChosen(int tab)
    {
        ClickSound.Play();
        // Choosing the open tab again only clicks: with the current list active, tab 1 compares
        // true with true, so nothing is switched or reported.
        if (_rankContentCurrent.Active != (tab == CurrentTab))
            SwitchTo(tab);
    }

    private void SwitchTo(int tab)
    {
        (_rankContentPrevious.Active, _rankContentCurrent.Active) = (tab == PreviousTab, tab == CurrentTab);
        Analytics.GVECoopRankImp(GVEMgr.Instance.GetAnalyticsCategory(), tab == PreviousTab ? "previous" : "current");
    }
}
