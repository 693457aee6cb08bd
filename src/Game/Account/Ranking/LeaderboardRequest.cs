namespace LanternHunt.Game.Account;

/// <summary>A leaderboard request, whose answer holds one <typeparamref name="T"/> for each board.</summary>
public abstract class LeaderboardRequest<T>(string path) : RequestBase
    where T : class
{
    protected const RequestHeaders Headers = RequestHeaders.AppId | RequestHeaders.AccessToken;

    /// <summary>Asks for rank, score and info in every row.</summary>
    protected const int FullRows = 7;

    public sealed override string RequestURL => $"{IPMConfig.IPM_URL}leaderboard/api/v1/{path}";

    protected static RankManager Ranks => RankManager.Instance;

    protected abstract void OnBoards(Dictionary<string, T> boards);

    protected sealed override void RequestSuccessCallBack(string response)
    {
        if (ResponseData<Dictionary<string, T>>.Read(response) is { } boards)
            OnBoards(boards.Where(board => board.Value is not null).ToDictionary());
        else
            Log.Error("null");
    }
}
