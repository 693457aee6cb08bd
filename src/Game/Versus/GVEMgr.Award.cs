namespace GVEModule;

public sealed partial class GVEMgr
{
    /// <summary>The player's result in the latest campaign that has closed.</summary>
    public LeaderboardUserLatestData? latestLeaderboardData { get; private set; }

    /// <summary>The award's pop-up is open, or its claim is under way.</summary>
    public bool isGettingLatestLeaderboardAward { get; private set; }

    public void RequestLatestLeaderBoardData() =>
        new LeaderboardUserLatestDataRequest().SetSuccessCallBack(Reporting(OnGetLeaderboardUserLatestData)).Send();

    public bool HasNoReceiveLeaderBoardBonus() =>
        !isGettingLatestLeaderboardAward && latestLeaderboardData is { claim_status: 0, award: > 0 };

    public int GetBonusNum() => latestLeaderboardData?.award ?? 0;

    /// <summary>Opens the reward pop-up, once, for an award that has not been claimed.</summary>
    public void OfferAwardIfDue()
    {
        if (!HasNoReceiveLeaderBoardBonus())
            return;
        isGettingLatestLeaderboardAward = true;
        ViewMgr.Instance.ShowView<GVERewardView>(GetBonusNum());
    }

    /// <summary>Tells the service that the award has been paid.</summary>
    public void ClaimLeaderboardAward() =>
        Insist(new LeaderboardAwardClaimRequest(), _ => ResetLatestLeaderBoardData());

    public void ResetLatestLeaderBoardData()
    {
        (latestLeaderboardData, isGettingLatestLeaderboardAward) = (null, false);
        RequestLatestLeaderBoardData();
    }

    private void OnGetLeaderboardUserLatestData(string response)
    {
        if (Json.Objects.Read<ResponseData<LeaderboardUserLatestData>>(response)?.data is not { } result)
        {
            this.LogError("返回玩家参与过的已经封榜的最近一期游戏排名、奖励还有领取状态等信息异常");
            return;
        }
        latestLeaderboardData = result;
        EventMgr.Instance.Raise(new EventGetLeaderboardUserLatestData());
    }
}
