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
        !isGettingLatestLeaderboardAward
        && latestLeaderboardData is { claim_status: 0, award: > 0 } result
        && !IsPaid(result);

    public int GetBonusNum() => latestLeaderboardData?.award ?? 0;

    /// <summary>Opens the reward pop-up, once, for an award that has not been claimed.</summary>
    public void OfferAwardIfDue()
    {
        if (!HasNoReceiveLeaderBoardBonus())
            return;
        isGettingLatestLeaderboardAward = true;
        ViewMgr.Instance.ShowView<GVERewardView>(GetBonusNum());
    }

    /// <summary>
    /// Tells the service that the award has been paid. The payment is noted first, so that a claim cut short by a quit
    /// is sent again at the next start instead of the award being offered twice.
    /// </summary>
    public void ClaimLeaderboardAward()
    {
        if (latestLeaderboardData is { } result)
            GVEPlayerData.GVEAwardPaid = PaymentOf(result);
        isGettingLatestLeaderboardAward = true;
        Insist(
            new LeaderboardAwardClaimRequest(),
            _ =>
            {
                GVEPlayerData.GVEAwardPaid = null;
                ResetLatestLeaderBoardData();
            }
        );
    }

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
        if (IsPaid(result))
            FinishPaidClaim(result);
        EventMgr.Instance.Raise(new EventGetLeaderboardUserLatestData());
    }

    private void FinishPaidClaim(LeaderboardUserLatestData result)
    {
        if (result.claim_status != 0)
            GVEPlayerData.GVEAwardPaid = null;
        else if (!isGettingLatestLeaderboardAward)
            ClaimLeaderboardAward();
    }

    private static bool IsPaid(LeaderboardUserLatestData result) => GVEPlayerData.GVEAwardPaid == PaymentOf(result);

    // Campaign ids repeat between servers, so the account is part of the note.
    private static string PaymentOf(LeaderboardUserLatestData result) =>
        $"{IPMConfig.IPM_UID}/{result.campaign.campaign_id}";
}
