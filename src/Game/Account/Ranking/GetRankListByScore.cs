namespace LanternHunt.Game.Account;

/// <summary>Estimates the world rank that the next win will bring, from the rows around the player's score.</summary>
public sealed class GetRankListByScore(string type = RankManager.WorldBoard, long score = 0)
    : LeaderboardRequest<List<RankResponse>>("list/by-score")
{
    protected override HttpRequest CreateRequest() =>
        Get(Headers, $"?boardList={type}&minScore={score}&maxScore={score + 1}&offset=0&count=1000");

    protected override void OnBoards(Dictionary<string, List<RankResponse>> boards)
    {
        var rows = boards.GetValueOrDefault(RankManager.WorldBoard)?.OfType<RankResponse>().ToList();
        if (rows is not [.., var last] || !Ranks.selfRankDicData.ContainsKey(RankManager.WorldBoard))
            return;
        Ranks.worldRankNum = (rows.Find(row => row.score == score) ?? last).rank;
        Ranks.isGetBudgetRank = true;
    }
}
