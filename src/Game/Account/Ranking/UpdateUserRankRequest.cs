namespace LanternHunt.Game.Account;

/// <summary>Uploads the player's score, as it is when the request is made, to the world and the country board.</summary>
public sealed class UpdateUserRankRequest() : LeaderboardRequest<RankResponse>("score")
{
    private readonly RankUserData _body = new(GameGlobalData.PlayerData);

    protected override HttpRequest CreateRequest() =>
        Post(RequestHeaders.ContentType | Headers, Json.Objects.Write(_body, indented: true));

    protected override void OnBoards(Dictionary<string, RankResponse> boards) => Ranks.SelfRankDicData = boards;

    private sealed class RankUserData(RankData player)
    {
        public string[] boardList = [RankManager.WorldBoard, RankManager.CountryBoard];
        public long[] scoreList = [player.PlayedLevelCount];
        public bool delta = false;
        public string info = player.ToString();
        public int responseType = FullRows;
    }
}
