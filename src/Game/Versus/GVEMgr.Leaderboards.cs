using Kav;

namespace GVEModule;

public sealed partial class GVEMgr
{
    public static string LeaderboardDataFilePath => AppPaths.InData("GVE", "leaderboardDatas.json");

    /// <summary>The previous campaign's board, then the current one's. Never empty.</summary>
    public LeaderboardData[]? leaderboardDatas { get; private set; }

    public void RequestLeaderboardData()
    {
        Insist(new LeaderboardDataRequest(), OnGetLeaderboardData);
        RequestLatestLeaderBoardData();
    }

    /// <summary>The board whose campaign runs now, by the server's clock; null while that is unknown.</summary>
    public LeaderboardData? GetCurrentLeaderboardData() =>
        TimeUtil.GetServerTime() is { } now
            ? leaderboardDatas?.FirstOrDefault(board => board.campaign.RunsAt(now))
            : null;

    /// <summary>
    /// Starts the player's counts afresh in a new campaign. The lobby calls it too, as boards may have arrived before
    /// the server's time was known, or in the second between two campaigns.
    /// </summary>
    public void FollowCurrentCampaign()
    {
        if (GetCurrentLeaderboardData()?.campaign is not { } campaign)
            return;
        GVEPlayerData.endTimestamp = (int)campaign.end_time;
        if (GVEPlayerData.GVEID != campaign.campaign_id)
            GVEPlayerData.NewGVEEventStart(campaign.campaign_id);
    }

    public void UpdateLeaderboardDataSelfRankInfo(GameScore gameScore)
    {
        if (leaderboardDatas is not [_, var current, ..])
            return;
        (current.me.rank, current.me.award) = (gameScore.Rank, gameScore.Award);
        SaveLeaderboardData();
    }

    public void SaveLeaderboardData()
    {
        if (leaderboardDatas is not null)
            FirebaseUtil.Guard(
                () => FileUtil.WriteFile(LeaderboardDataFilePath, Json.Objects.Write(leaderboardDatas)),
                "SaveLeaderboardData error"
            );
    }

    public void ReadLocalLeaderboardData() =>
        FirebaseUtil.Guard(
            () =>
                leaderboardDatas = Usable(
                    Json.Objects.Read<LeaderboardData[]>(SafeFile.ReadText(LeaderboardDataFilePath))
                ),
            "ReadLocalLeaderboardData error"
        );

    public void ResetLeaderBoardData() => (leaderboardDatas, latestLeaderboardData) = (null, null);

    private static LeaderboardData[]? Usable(LeaderboardData[]? boards) =>
        boards is [_, ..] && boards.All(board => board is not null) ? boards : null;

    private void OnGetLeaderboardData(string response)
    {
        if (Usable(Json.Objects.Read<ResponseDataArr<LeaderboardData>>(response)?.data) is not { } boards)
        {
            this.LogError("获取排行榜数据异常");
            return;
        }
        leaderboardDatas = boards;
        SaveLeaderboardData();
        EventMgr.Instance.Raise(new EventGetLeaderboardData());
        FollowCurrentCampaign();
    }
}
