/*
 * Plays through the ranking screen as a user sees it: renaming, the world and country tabs, the
 * pinned own row and the waiting state. Reach signs in, uploads a score and returns to the main
 * view, from which OpenRanking opens the board and waits for its data. The tests then compare the
 * texts on screen, which Rows gathers into one string per row. Boards come from a SharedServer for
 * two players, or from a ServerTap where the content has to be exact.
 */
using System.Text.Json;

namespace LanternHunt.Game.Tests;

public class RankingViewTests
{
    /// <summary>
    /// Holds a colour tag, quotes and a Chinese character, all of which must come out on screen as
    /// typed and not as markup.
    /// </summary>
    private const string AwkwardName = "<color=red>\"Bo\"'); -- 灯";

    [Fact]
    public async Task Two_players_meet_in_the_ranking_under_the_names_they_chose()
    {
        using var server = new SharedServer();
        using var bo = new Installation { ServerUrl = server.Url, Language = "en-GB" };
        using var ada = new Installation { ServerUrl = server.Url };

        await bo.Run(game =>
        {
            game.Click<MainView>("Settings");
            game.WaitForSignIn();
            game.Click<SettingView>("Rename");
            Rename(game, AwkwardName);
            Assert.Contains(AwkwardName, game.Shown<SettingView>()!.ShownTexts());
            Reach(game, 14);
        });
        await ada.Run(game =>
        {
            Reach(game, 12);
            var ranking = OpenRanking(game);
            game.Click<RankingView>("Rename");
            Rename(game, "Ada");
            Assert.Equal([$"{AwkwardName} 14", "Ada 12"], Rows(ranking));

            game.Click<RankingView>(ILConsts.RankingCountry);
            // Bo plays with a British locale, so he drops out of the country board while Ada
            // remains.
            Assert.Equal(["Ada 12"], Rows(ranking));
            // One event for each tab, in the order they were opened. Neither the renaming nor the
            // redrawing may add another.
            Assert.Equal(
                ["rank_imp item_category='world'", "rank_imp item_category='country'"],
                Telemetry.Events("rank_imp")
            );

            game.Press(Key.Escape);
            game.Click<MainView>("Settings");
            game.WaitForFirstFrameOf<SettingView>();
        });
    }

    [Fact]
    public Task The_own_row_is_pinned_while_out_of_view_and_an_empty_board_ends_its_wait() =>
        Play.Run(game =>
        {
            var tap = new ServerTap(game);
            // Comes before the intercept is set, so sign-in and upload still get the server's own
            // answers.
            Reach(game, 12);
            GameGlobalData.PlayerData.Name = "Ada";
            // Besides several scripts, the names include one of 500 letters and one with a line
            // break, and the last country code is unknown, to strain the layout of a row.
            string[] names = ["Mei", "Björn", new('W', 500), "さくら", "Two\nlines", "ليلى", "Олег"];
            string[] countries = ["CN", "SE", "US", "JP", "BR", "EG", "??"];
            var rows = Enumerable
                .Range(1, 30)
                .Select(place => new
                {
                    boardId = "all",
                    uid = place == 20 ? IPMConfig.IPM_UID : "other",
                    rank = place,
                    info = place == 20
                        ? $"{(RankData)GameGlobalData.PlayerData}"
                        : $"{new RankData { Name = names[(place - 1) % 7], Country = countries[(place - 1) % 7], PlayedLevelCount = 1500 / place }}",
                });
            var boards = JsonSerializer.Serialize(new { data = new { all = rows, c_us = Array.Empty<int>() } });
            tap.Intercept = request => request.Path.Contains("by-rank") ? (200, boards) : null;

            var ranking = OpenRanking(game);
            var board = game.Shown<RankContent>()!;
            game.Screenshot(nameof(RankingView));
            Assert.Equal(["Mei 1500", "Björn 750"], Rows(ranking)[..2]);
            // The first three rows show no place in their text; from the fourth on the number
            // comes first.
            Assert.StartsWith("4 ", Rows(ranking)[3]);
            // The own row is twentieth and out of view at the top of the list, so it is pinned.
            Assert.True(board.selfItemIsShowing);

            var list = game.Shown<RecyclingList<RankItem>>()!;
            // Brings index 17 to the top and with it index 19, the own row. The pinned copy must
            // then go, and return after the jump back to 0.
            list.JumpToIndex(17);
            game.Wait(0.1f);
            Assert.False(board.selfItemIsShowing);
            list.JumpToIndex(0);
            game.Wait(0.1f);
            Assert.True(board.selfItemIsShowing);

            // The pinned row takes its place from this entry, not from the list, and a place too
            // long for the column is shown as 99999+.
            RankManager.Instance.selfRankDicData["all"].rank = 100_000;
            board.UpdateDatas();
            // The pinned row comes last among the RankItems found, after those in the list.
            Assert.Equal("99999+ Ada 12", Rows(ranking)[^1]);

            game.Click<RankingView>(ILConsts.RankingCountry);
            game.Wait(0.3f);
            game.Screenshot("RankingView-empty");
            Assert.Contains(ILUtil.Translate(ILConsts.RankingEmpty), ranking.ShownTexts());
        });

    [Fact]
    public Task A_ranking_opened_before_the_sign_in_fills_when_the_server_is_back() =>
        Play.Run(game =>
        {
            // The server is down from the start, so sign-in cannot finish and the board has
            // nothing to show yet.
            var tap = new ServerTap(game) { IsDown = true };
            game.AllowError("");
            game.SeedWonLevels(10);
            game.Click<MainView>("Ranking");
            var board = game.WaitForFirstFrameOf<RankContent>();
            game.Wait(3);
            Assert.True(board.IsWaiting);

            tap.IsDown = false;
            // Allows a whole minute, because the game has to sign in first and its requests may be
            // waiting between two attempts.
            game.WaitUntil(() => !board.IsWaiting, seconds: 60);
        });

    private static void Reach(GameDriver game, int levels)
    {
        game.WaitForSignIn();
        game.EnterRanking(levels);
        game.WaitForFirstFrameOf<MainView>();
        // Returns to the main view from wherever the caller was, since OpenRanking clicks a button
        // there.
        game.Show<MainView>();
    }

    private static RankingView OpenRanking(GameDriver game)
    {
        game.Click<MainView>("Ranking");
        // The pattern also fails while no RankContent is shown, so this waits for the view to
        // appear as well as for its data.
        game.WaitUntil(() => game.Shown<RankContent>() is { IsWaiting: false });
        game.Step();
        return game.Shown<RankingView>()!;
    }

    private static void Rename(GameDriver game, string name)
    {
        game.WaitFor<RenameView>();
        // Typed without a click on the field first, so the view has to take the keyboard when it
        // opens.
        game.Type(name);
        game.Click<RenameView>(ILConsts.RenameConfirm);
        game.WaitUntilGone<RenameView>();
    }

    private static string[] Rows(RankingView ranking) =>
        [.. ranking.FindAll<RankItem>().Select(row => string.Join(' ', row.ShownTexts()))];
}
