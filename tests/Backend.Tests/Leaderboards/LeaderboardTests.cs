using System.Text.Json.Nodes;
using LanternHunt.Backend.Leaderboards;

namespace LanternHunt.Backend.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private const string Root = "leaderboard/api/v1/";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task One_score_counts_on_both_boards_and_a_tie_goes_to_whoever_came_first()
    {
        await Upload("ada", "c_nl", 12);
        await Upload("bo", "c_fr", 30);
        await Upload("cy", "c_nl", 11);
        var own = await Upload("cy", "c_nl", 12);
        await Upload("ada", "c_nl", 12);
        await Upload("di", "c_nl", 5);
        _server.Restart();
        var reader = (await _server.SignIn("newcomer")).Calls;

        Assert.Equal((3, 2), ((int)own["all"]!["rank"]!, (int)own["c_nl"]!["rank"]!));
        var top = (
            await reader.Get(Root + "list/by-rank?boardList=all,c_nl,c_jp&minRank=1&count=3&responseType=7")
        ).Data;
        Assert.Equal(["1 bo 30", "2 ada 12", "3 cy 12"], Rows(top["all"]));
        Assert.Equal(["1 ada 12", "2 cy 12", "3 di 5"], Rows(top["c_nl"]));
        Assert.Empty(Rows(top["c_jp"]));
        var near = (
            await reader.Get(Root + "list/by-score?boardList=all&minScore=12&maxScore=13&offset=0&count=1000")
        ).Data;
        Assert.Equal(["2 ada 12", "3 cy 12"], Rows(near["all"]));
        Assert.Empty((await reader.Get(Root + "score?boardList=all,c_nl&responseType=7")).Data.AsObject());
    }

    [Fact]
    public async Task A_player_is_on_a_few_boards_at_most_and_leaves_the_country_reached_longest_ago()
    {
        var countries = Enumerable
            .Range(0, ScoreStore.MostForEachPlayer + 2)
            .Select(index => $"c_a{(char)('a' + index)}");
        var score = 0;
        foreach (var country in countries)
            await Upload("ada", country, ++score);
        await Upload("ada", "c_ac", ++score);
        await Upload("ada", "c_ak", ++score);

        Assert.Equal(
            ["all", "c_ac", "c_af", "c_ag", "c_ah", "c_ai", "c_aj", "c_ak"],
            _server.Store.Query($"SELECT board FROM scores ORDER BY board", row => row.GetString(0))
        );
    }

    [Theory]
    [InlineData("'); DROP TABLE scores; -- {0} $p1")]
    [InlineData("<color=#f00>\"灯籠\" שלום 🏮\n")]
    public async Task The_info_comes_back_exactly_as_it_was_sent(string info) =>
        Assert.Equal(info, (string?)(await Upload(info, "c_us", 1))["all"]!["info"]);

    [Theory]
    [InlineData("2147483647 2147483647 2147483647", 2147483647)]
    [InlineData("2147483640 7 1 0", 2147483647)]
    [InlineData("10 5 0", 15)]
    [InlineData("10 -5", 10)]
    [InlineData("10 -9223372036854775808", 10)]
    [InlineData("10 2147483648", 10)]
    [InlineData("10 9223372036854775807", 10)]
    public async Task A_delta_adds_up_to_the_cap_and_one_outside_the_range_of_scores_changes_nothing(
        string deltas,
        long kept
    )
    {
        var player = (await _server.SignIn("ada")).Calls;

        foreach (var delta in deltas.Split(' ').Select(long.Parse))
        {
            var body = new
            {
                boardList = new[] { "all", "c_nl" },
                scoreList = new[] { delta },
                delta = true,
                info = "ada",
                responseType = 7,
            };
            Assert.Equal(
                delta is >= 0 and <= int.MaxValue ? 200 : 400,
                (await player.Post(Root + "score", body)).Status
            );
        }

        var own = (await player.Get(Root + "score?boardList=all,c_nl&responseType=7")).Data;
        Assert.Equal([kept, kept], own.AsObject().Select(board => (long)board.Value!["score"]!));
    }

    private static IEnumerable<string> Rows(JsonNode? board) =>
        board!.AsArray().Select(row => $"{row!["rank"]} {row["info"]} {row["score"]}");

    private async Task<JsonNode> Upload(string name, string country, int score)
    {
        var body = new
        {
            boardList = new[] { "all", country },
            scoreList = new[] { score },
            delta = false,
            info = name,
            responseType = 7,
        };
        return (await (await _server.SignIn(name)).Calls.Post(Root + "score", body)).Data;
    }
}
