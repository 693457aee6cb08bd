namespace LanternHunt.Game.Account;

/// <summary>Reads the player's own rows.</summary>
/// <param name="type">Board ids, joined by commas.</param>
public sealed class GetUserRankInfo(string type = RankManager.WorldBoard, Action? successAction = null)
    : LeaderboardRequest<RankResponse>("score")
{
    protected override HttpRequest CreateRequest() => Get(Headers, $"?boardList={type}&responseType={FullRows}");

    protected override void OnBoards(Dictionary<string, RankResponse> boards)
    {
        Ranks.RecordRankChanges(boards);
        successAction?.Invoke();
    }
}
