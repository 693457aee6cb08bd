/*
 * Checks RankManager against a server: ranks, rank changes, the rows of the world and country
 * boards, and the flags. Two Installations that share one SharedServer stand for two players, who
 * run one after the other. Reach signs a player in and uploads a score, Refresh queries the boards
 * and waits, and Rows turns a board into short strings to compare. Where an answer has to be
 * malformed, a ServerTap supplies it in place of the server.
 */
namespace LanternHunt.Game.Tests;

public class RankTests
{
    /// <summary>
    /// Reads Instance at each use, so a later run does not work with a manager kept from an earlier
    /// one.
    /// </summary>
    private static RankManager Ranks => RankManager.Instance;

    [Fact]
    public async Task Two_players_on_one_server_see_each_other_and_their_ranks_move()
    {
        using var server = new SharedServer();
        using var ada = new Installation { ServerUrl = server.Url, Language = "nl-NL" };
        using var bo = new Installation { ServerUrl = server.Url, Language = "fr-FR" };
        // Bo goes first, so that his 13 levels are on the board when Ada arrives with 12 and takes
        // rank 2.
        await bo.Run(game => Reach(game, "<b>\"Bo\" 灯", 13));
        await ada.Run(game =>
        {
            Reach(game, "Ada", 12);
            Ranks.EstimateNextRank();
            game.WaitUntil(() => Ranks.isGetBudgetRank);
            Assert.Equal(2, Ranks.worldRankNum);
        });

        await ada.Run(game =>
        {
            Reach(game, "Ada", 14);
            // The name changes after the score was sent, and the refreshed boards must show it all
            // the same.
            GameGlobalData.PlayerData.Name = "Renamed";
            Refresh(game);

            Assert.Equal(["Renamed NL 14", "<b>\"Bo\" 灯 FR 13"], Rows(Ranks.worldUserData));
            Assert.Equal(["Renamed NL 14"], Rows(Ranks.countryUserData));
            // With 14 levels Ada passes Bo, from 2 to 1 in the world. She is alone on her
            // country's board, so nothing moves there.
            Assert.Equal((1, 0), (Ranks.worldRankChangedNum, Ranks.countryRankChangedNum));
            // A second query straight after the first must not put the lists back into loading.
            Ranks.QueryWorldAndCountryRank();
            Assert.False(Ranks.IsLoadingLists);
        });
    }

    [Fact]
    public Task A_malformed_row_an_empty_board_and_an_answer_without_data_all_end_the_wait() =>
        Play.Run(game =>
        {
            const string boards = """
                {"data":{"all":[],"c_us":[
                    {"boardId":"c_us","uid":"a","rank":1,"score":9,"info":"{not json"},
                    null,
                    {"boardId":"c_us","uid":"b","rank":2,"score":4,"info":"{\"Name\":\"Cy\",\"Country\":\"FR\",\"PlayedLevelCount\":4}"}]}}
                """;
            var tap = new ServerTap(game)
            {
                Intercept = request => request.Path.Contains("by-rank") ? (200, boards) : null,
            };
            game.WaitForSignIn();

            Refresh(game);
            Assert.Empty(Rows(Ranks.worldUserData));
            // The row with unreadable info stays, under the name Player and with its score of 9 as
            // level count. The null row is dropped.
            Assert.Equal(["Player US 9", "Cy US 4"], Rows(Ranks.countryUserData));

            // Status 200 with a body that is no JSON: the request succeeds but yields no data, and
            // the wait must end even so.
            tap.Intercept = request => request.Path.StartsWith("leaderboard") ? (200, "<html>") : null;
            Ranks.SendRankUserListRequest("all");
            game.ExpectLog("null");
            game.WaitUntil(() => !Ranks.IsLoadingLists);
        });

    [Fact]
    public Task An_empty_or_unknown_country_gets_the_default_flag() =>
        Play.Run(_ =>
        {
            var fallback = Ranks.GetCountryFlag("");
            Assert.NotNull(fallback);
            // A code shaped like a path gets the very same texture as an empty one.
            Assert.Same(fallback, Ranks.GetCountryFlag("../q"));
            Assert.NotSame(fallback, Assert.IsType<Texture>(Ranks.GetCountryFlag("NL")));
        });

    private static void Reach(GameDriver game, string name, int levels)
    {
        game.WaitForSignIn();
        // Set before the upload, so that the score goes out under this name.
        GameGlobalData.PlayerData.Name = name;
        game.EnterRanking(levels);
    }

    private static void Refresh(GameDriver game)
    {
        Ranks.QueryWorldAndCountryRank();
        game.WaitUntil(() => !Ranks.IsLoadingLists);
    }

    private static IEnumerable<string> Rows(RankUserData board) =>
        board.rankDataList.Select(row => $"{row.Name} {row.Country} {row.PlayedLevelCount}");
}
