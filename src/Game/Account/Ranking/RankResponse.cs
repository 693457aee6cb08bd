namespace LanternHunt.Game.Account;

/// <summary>One row of a board, as the server sends it.</summary>
public sealed class RankResponse
{
    public string boardId = "";
    public string uid = "";

    /// <summary>1 is the top.</summary>
    public long rank;
    public long score;
    public string info = "";

    /// <summary>The info is another player's text: a malformed one gives a default row with the board's score.</summary>
    public RankData GetRankData()
    {
        var data =
            Json.Objects.ReadOrNull<RankData>(info) ?? new RankData { PlayedLevelCount = int.CreateSaturating(score) };
        data.IPM_UID = uid;
        if (boardId.Split('_') is [_, var country])
            data.Country = country.ToUpperInvariant();
        return data;
    }
}
