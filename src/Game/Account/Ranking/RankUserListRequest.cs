namespace LanternHunt.Game.Account;

/// <summary>Reads the top hundred rows.</summary>
/// <param name="type">Board ids, joined by commas.</param>
public sealed class RankUserListRequest(string type = RankManager.WorldBoard, Action? successAction = null)
    : LeaderboardRequest<List<RankResponse>>("list/by-rank")
{
    protected override HttpRequest CreateRequest() =>
        Get(Headers, $"?boardList={type}&minRank=1&count=100&responseType={FullRows}");

    protected override void OnBoards(Dictionary<string, List<RankResponse>> boards)
    {
        if (boards.TryGetValue(RankManager.WorldBoard, out var world))
            Fill(Ranks.worldUserData.rankDataList, world);
        if (boards.TryGetValue(Ranks.curCountry, out var country))
            Fill(Ranks.countryUserData.rankDataList, country);
        successAction?.Invoke();
    }

    private static void Fill(List<RankData> list, List<RankResponse> rows)
    {
        list.Clear();
        list.AddRange(rows.OfType<RankResponse>().Select(row => row.GetRankData()));

        // The device knows the player's name and count better than their last upload does.
        if (GameGlobalData.PlayerData is not { UUID.Length: > 0 } player)
            return;
        var own = list.FindIndex(row => row.UUID == player.UUID && row.IPM_UID == IPMConfig.IPM_UID);
        if (own >= 0)
            list[own] = player;
    }
}
