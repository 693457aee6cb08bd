/*
 * Runs the lobby and keeps the player's rank, award and countdown up to date. OnShow starts either
 * from the score of a match just played or from the boards that GVEMgr holds, and asks for new
 * boards where needed. Answers come back as events, whose handlers read the boards from GVEMgr
 * again and not from the event. The listeners live from OnShow to OnClose. When the countdown
 * ends, the lobby gives way to the home screen.
 */
using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>The lobby: the player's standing in the campaign. After a match its arguments are true and the score, if any.</summary>
[View("gve_main", EViewLayer.FixedLayer, DontDestroy = true, ViewAssetKey = "Views/GVEMainView")]
public sealed partial class GVEMainView : ViewBase
{
    /// <summary>A rank above this changes the list of leaders.</summary>
    private const int ListedRanks = 100;

    private static GVEMgr Versus => GVEMgr.Instance;

    private static ViewMgr Views => ViewMgr.Instance;

    /// <summary>There are no boards, or those that are held belong to campaigns that have ended.</summary>
    private static bool LacksBoards =>
        Versus.leaderboardDatas is null
        || (TimeUtil.GetServerTime() is not null && Versus.GetCurrentLeaderboardData() is null);

    /// <summary>
    /// The lobby closes in the callback, once the home screen is there to take its place.
    /// </summary>
    public override void Back() => Views.ShowView<MainView>(_ => CloseSelf());

    /// <summary>
    /// Added here and not in OnShow, because OnClose does not remove it and each further show would
    /// add it again.
    /// </summary>
    protected override void OnInitView() => _countdown.Ended += OnCampaignEnded;

    protected override void OnShow(object?[] datas)
    {
        Active = true;
        Analytics.GVECoopImp(Versus.GetAnalyticsCategory(), "icon");
        EventMgr.Instance.AddListener<EventGetLeaderboardData>(OnLeaderboards);
        EventMgr.Instance.AddListener<EventGetServerTime>(OnServerTime);
        EventMgr.Instance.AddListener<EventGetLeaderboardUserLatestData>(OnLatestResult);

        // Matches exactly two arguments, with a score that is not null. A match without a score is
        // shown from the boards.
        if (datas is [true, GameScore score])
            ShowAfterMatch(score);
        else
            ShowFromBoards();
        Versus.OfferAwardIfDue();
    }

    protected override void OnClose()
    {
        EventMgr.Instance.RemoveListener<EventGetLeaderboardData>(OnLeaderboards);
        EventMgr.Instance.RemoveListener<EventGetServerTime>(OnServerTime);
        EventMgr.Instance.RemoveListener<EventGetLeaderboardUserLatestData>(OnLatestResult);
        // Without an end the countdown stands still, so it cannot raise Ended while the lobby is
        // closed.
        _countdown.RunUntil(null);

        // Stills the lanterns and the cats.
        Active = false;
    }

    private static void OnPlayBtnClick()
    {
        var self = PlayerLook.Self;
        Views.ShowView<GVEMatchView>();
        Versus.InitMessage(self.Uid, self.NickName, self.Country);
    }

    private void ShowAfterMatch(GameScore score)
    {
        _standing.ChangeTo(score.Rank, score.Award);
        // Ranks 1 to 99 fetch the boards again; for rank 0, and from 100 on, only the player's own
        // entry is updated.
        if (score.Rank is > 0 and < ListedRanks)
            Versus.RequestLeaderboardData();
        else
            Versus.UpdateLeaderboardDataSelfRankInfo(score);
        _countdown.RunUntil(GVEPlayerData.endTimestamp);
    }

    private void ShowFromBoards()
    {
        // The first opening asks for the boards even if some are held. What is held shows at once,
        // and OnLeaderboards shows the answer later.
        if (LacksBoards || !GVEConst.hasOpenGVEView)
            Versus.RequestLeaderboardData();
        GVEConst.hasOpenGVEView = true;
        ShowOwnInfo(isAnimated: false);
    }

    private void ShowOwnInfo(bool isAnimated)
    {
        Versus.FollowCurrentCampaign();
        var board = Versus.GetCurrentLeaderboardData();
        // Without a board, the zeros turn into dashes and the null end stops the countdown.
        if (isAnimated && board is not null)
            _standing.ChangeTo(board.me.rank, board.me.award);
        else
            _standing.Show(board?.me.rank ?? 0, board?.me.award ?? 0);
        _countdown.RunUntil((int?)board?.campaign.end_time);
    }

    private void OnLeaderboards(EventGetLeaderboardData e) => ShowOwnInfo(IsActived);

    private void OnServerTime(EventGetServerTime e) => ShowOwnInfo(IsActived);

    private void OnLatestResult(EventGetLeaderboardUserLatestData e)
    {
        var isBusy =
            Views.IsViewShow<GVERankingView>()
            || Views.IsViewShow<GVERuleView>()
            || Views.IsViewShow<GVELevelView>()
            || Versus.LiveSession is not null;
        // A result that arrives while the player is busy brings up no offer here; OnShow asks
        // again when the lobby next opens.
        if (IsActived && !isBusy)
            Versus.OfferAwardIfDue();
    }

    private void OnCampaignEnded()
    {
        Versus.ResetLeaderBoardData();
        Versus.RequestLeaderboardData();

        // Its own pop-ups go with the lobby; one that must be answered stays, and stays the back key's target.
        Views.CloseView<GVERankingView>();
        Views.CloseView<GVERuleView>();
        // Read after the two pop-ups have closed, so that neither of them is taken for the top
        // view and raised over the home screen.
        var top = Views.GetTopView();
        Views.ShowView<MainView>(
            _ =>
            {
                CloseSelf();
                Views.KeepOnTop(top);
            },
            top == this
        );
    }
}
