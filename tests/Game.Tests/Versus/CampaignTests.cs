/*
 * Checks the life of a versus campaign from the player's side: when the mode opens, its ranking,
 * the end of a campaign and the payment of its award. Some tests book scores straight into the
 * test server's store, others put a ServerTap in front of it to answer chosen requests or count
 * them. GVEMgr.latestLeaderboardData shows when an answer has arrived, so tests wait for it before
 * they rely on an award. Tests about a restart run the same Installation twice, which keeps the
 * player's data between the starts.
 */
using Microsoft.Extensions.DependencyInjection;
using Server = LanternHunt.Backend.Versus;

namespace LanternHunt.Game.Tests;

public class CampaignTests
{
    private static GVEMgr Versus => GVEMgr.Instance;

    [Fact]
    public async Task A_campaign_closes_and_its_award_is_paid_once()
    {
        // The campaign ends at midnight, 40 seconds after this start. The wait of 45 seconds for
        // the home screen below spans that moment.
        using var installation = new Installation { Now = new(2027, 3, 14, 23, 59, 20, TimeSpan.Zero) };
        await installation.Run(game =>
        {
            game.WaitForSignIn();
            Book(game, "mei", "Mei", "JP", 900);
            // Booked under an outdated name, to show that the ranking puts the player's present
            // name in its own row.
            Book(game, IPMConfig.IPM_UID, "An old name", "NL", 640);
            var coins = GameGlobalData.Instance.Coin;
            var lobby = game.OpenLobby();
            game.WaitUntil(() => lobby.TextOf("Rank") == "2" && lobby.TextOf("Award") == "150");
            // Any level but 1 will do, so that the reset by the new campaign can be seen.
            GVEPlayerData.GVELevel = 5;

            game.WaitForFirstFrameOf<MainView>(seconds: 45);
            Assert.False(lobby.IsActived);
            game.Wait(2);
            game.OpenLobby();
            var claim = game.WaitFor<GVERewardView>().Part(ILConsts.Claim)!;
            // The back key must not close the award, or the click on Claim would find nothing.
            game.Press(Key.Escape);
            game.Click(claim);
            // A second click on the same spot, by position because the button may be gone. Paid
            // twice, the coins would rise by 300 instead of 150.
            game.ClickAt(claim.CanvasCentre);
            game.WaitUntilGone<GVERewardView>();
            game.WaitUntil(() => Versus.latestLeaderboardData?.claim_status == 1);
            // Leaves time for a late second payment to show up before the coins are compared.
            game.Wait(3);
            Assert.Equal(coins + 150, GameGlobalData.Instance.Coin);
            // The new campaign starts without a rank, at level 1, and is named after its first
            // day.
            Assert.Equal(("-", 1, "2027-03-15"), (lobby.TextOf("Rank"), GVEPlayerData.GVELevel, GVEPlayerData.GVEID));

            game.Click<GVEMainView>(ILConsts.HomeRanking);
            var ranking = game.WaitForFirstFrameOf<GVERankingView>();
            game.Screenshot("GVERankingView-empty");
            game.Click<GVERankingView>(ILConsts.GVERankPrevious);
            // The closed campaign stays readable behind the button for the previous ranking,
            // though the new one is empty.
            Assert.Equal(
                [
                    ["Mei", "900", "200"],
                    [GameGlobalData.Instance.PlayerName, "640", "150"],
                ],
                ranking.FindAll<GVERankItem>().Select(row => row.ShownTexts())
            );
        });
        // A second start with the same data: once the leaderboard has arrived, the award already
        // claimed must not be offered again.
        await installation.Run(game =>
        {
            game.OpenLobby();
            game.WaitUntil(() => Versus.latestLeaderboardData is not null);
            game.Wait(1);
            Assert.False(game.Shows<GVERewardView>());
        });
    }

    [Fact]
    public Task A_pop_up_that_is_open_when_the_campaign_ends_keeps_the_back_key() =>
        Play.Run(game =>
        {
            game.Clock.SetDate(new(2027, 3, 14, 23, 59, 45, TimeSpan.Zero));
            var tap = new ServerTap(game);
            game.OpenLobby();
            var coins = GameGlobalData.Instance.Coin;
            // Opened by hand with an award of 100, 15 seconds or less before the campaign ends, so
            // that it lies open when the lobby gives way to the home screen.
            game.Show<GVERewardView>(100, true);

            game.WaitForFirstFrameOf<MainView>();
            game.Press(Key.Escape);
            game.Wait(1);
            // The home screen would answer the back key with a MessageView; the open award has to
            // take the key first.
            Assert.False(game.Shows<MessageView>());
            game.Click<GVERewardView>(ILConsts.Claim);
            game.WaitUntilGone<GVERewardView>();
            game.Wait(1);
            // This award was not earned from the server, so its 100 coins are paid without a claim
            // request.
            Assert.Equal((coins + 100, 0), (GameGlobalData.Instance.Coin, tap.Requests("award/").Length));
        });

    [Fact]
    public Task The_mode_opens_after_ten_levels_with_its_ranking_and_its_rules() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(9);
            game.Click<MainView>("Versus");
            game.Wait(1);
            // Nine won levels are one too few, so the click must not open the lobby; the tenth,
            // seeded next, opens it.
            Assert.False(game.Shows<GVEMainView>());

            game.SeedWonLevels(1);
            string[] names = ["Mei JP", "Björn SE", "Ada GB", "Noor MA", "Luca CH", "Sam AU"];
            // An entry such as "Mei JP" is split into the name without its last three characters
            // and the country in the last two. Scores fall from 3000 to 3000 - 29 * 90 = 390, so
            // the player's 100 comes 31st.
            for (var place = 0; place < 30; place++)
                Book(game, $"{place}", names[place % 6][..^3], names[place % 6][^2..], 3000 - place * 90);
            Book(game, IPMConfig.IPM_UID, "", "NL", 100);
            game.Click<MainView>("Versus");
            game.Wait(3);
            var lobby = game.WaitFor<GVEMainView>();
            Assert.Equal("31", lobby.TextOf("Rank"));
            Assert.Contains("4d 13h 59m", lobby.ShownTexts());

            game.Click<GVEMainView>(ILConsts.HomeRanking);
            var ranking = game.WaitFor<GVERankingView>();
            Assert.Null(ranking.Part(ILConsts.GVERankPrevious));
            Assert.Contains("31", ranking.Part("Pinned")!.ShownTexts());
            game.TurnWheel(Vector2.Zero, -200);
            // The pinned row repeats the player's rank while the real row is out of view, and goes
            // once the list is scrolled down to it.
            game.WaitUntil(() => ranking.Part("Pinned") is null);
            game.Press(Key.Escape);

            game.Click<GVEMainView>("Help");
            game.Wait(2.5f);
            game.WaitFor<GVERuleView>();
            // A tween that has nothing to do with the view. Closing the rules must not end it
            // along with the view's own.
            var elsewhere = Tween.Call(null, 10, null);
            game.ClickAt(new Vector2(0, -900));
            Assert.False(game.Shows<GVERuleView>());
            Assert.True(elsewhere.IsActive);
        });

    [Fact]
    public Task Odd_answers_change_nothing_and_a_single_board_is_shown() =>
        Play.Run(game =>
        {
            // The tap's lambda captures this variable, so assigning it later changes the answers
            // to later requests.
            var boards = """{"data":[]}""";
            _ = new ServerTap(game)
            {
                Intercept = request => request.Path == "leaderboard/data" ? (200, boards) : null,
            };
            // Broken JSON in the saved leaderboard has to end in a log entry, not stop the start.
            SafeFile.Write(GVEMgr.LeaderboardDataFilePath, "[{");
            game.AllowError("JsonException");
            game.ExpectLog("ReadLocalLeaderboardData error");
            GameConfig.RegisterConfig(new GVERemoteConfig { open_level = 0 });
            game.Click<MainView>("Versus");
            game.ExpectLog("获取排行榜数据异常");
            game.Click<GVEMainView>(ILConsts.HomeRanking);
            var ranking = game.WaitForFirstFrameOf<GVERankingView>();
            // An empty list of boards gives the ranking nothing to show, so it goes on waiting.
            Assert.NotEmpty(ranking.FindAll<Spinner>());

            // The null in "top" must be skipped. The space between the last braces is needed,
            // because in a $$ string two in a row would close an interpolation.
            boards = $$"""{"data":[{"top":[null],"me":{"user":{"uid":"{{IPMConfig.IPM_UID}}"},"rank":1500} }]}""";
            Versus.RequestLeaderboardData();
            // The row caps what it shows at "999+", while the file checked below keeps the full
            // rank of 1500.
            game.WaitUntil(() => ranking.Part("Pinned")?.ShownTexts().Contains("999+") == true);
            Assert.Empty(ranking.FindAll<Spinner>());
            Assert.Contains("1500", SafeFile.ReadText(GVEMgr.LeaderboardDataFilePath));
        });

    [Fact]
    public Task While_the_mode_is_closed_the_home_screen_offers_the_award() =>
        Play.Run(game =>
        {
            var tap = new ServerTap(game)
            {
                Intercept = request =>
                    request.Path switch
                    {
                        "campaign/latest_data" => (200, """{"data":{"is_open":false}}"""),
                        "agon/latest_data" => (200, """{"data":{"award":250,"claim_status":0}}"""),
                        _ => null,
                    },
            };
            var home = game.WaitForFirstFrameOf<MainView>();
            game.WaitUntil(() => Versus.latestLeaderboardData is not null);
            Assert.Null(home.Part("Versus"));

            // The award is offered as the home screen is shown, so it is shown again now that the
            // leaderboard data is there.
            game.Show<MainView>();
            Assert.Contains("+250", game.WaitForFirstFrameOf<GVERewardView>().ShownTexts());
            game.Click<GVERewardView>(ILConsts.Claim);
            game.WaitUntil(() => tap.Requests("award/").Length > 0);
            Assert.Equal(
                "POST award/claim [Content-Type X-ACCESS-TOKEN X-APP-ID]",
                Assert.Single(tap.Requests("award/")).ToString()
            );
        });

    [Fact]
    public async Task An_award_whose_claim_was_cut_short_by_a_quit_is_claimed_again_and_not_paid_twice()
    {
        using var installation = new Installation();
        await installation.Run(game =>
        {
            var tap = new ServerTap(game)
            {
                Intercept = request => request.Path == "award/claim" ? (503, "") : ClosedCampaign(request, false),
            };
            game.AllowError("award/claim reqeust fail");
            game.WaitForFirstFrameOf<MainView>();
            game.WaitUntil(() => Versus.latestLeaderboardData is not null);
            var coins = GameGlobalData.Instance.Coin;
            game.Show<MainView>();
            game.Click<GVERewardView>(ILConsts.Claim);
            game.WaitUntilGone<GVERewardView>();
            game.WaitUntil(() => tap.Requests("award/").Length > 0);
            Assert.Equal(coins + 250, GameGlobalData.Instance.Coin);
        });
        await installation.Run(game =>
        {
            var claimed = false;
            var tap = new ServerTap(game)
            {
                Intercept = request =>
                {
                    if (request.Path != "award/claim")
                        return ClosedCampaign(request, claimed);
                    // From here on the leaderboard answers with claim_status 1, as a server would
                    // after a claim that worked.
                    claimed = true;
                    return (200, "{}");
                },
            };
            var coins = GameGlobalData.Instance.Coin;
            game.WaitForFirstFrameOf<MainView>();
            game.WaitUntil(() => Versus.latestLeaderboardData?.claim_status == 1);
            game.Show<MainView>();
            game.Wait(2);
            Assert.False(game.Shows<GVERewardView>());
            // The claim went out once more without the player's doing, and the coins stand where
            // this start found them.
            Assert.Equal((coins, 1), (GameGlobalData.Instance.Coin, tap.Requests("award/").Length));
        });
    }

    /// <summary>
    /// Answers as a closed mode with an award of 250 from the same campaign in both starts; null
    /// leaves other requests unanswered by the tap. The status is joined on at the end: "1}}" once
    /// claimed, "0}}" before.
    /// </summary>
    private static (int, string)? ClosedCampaign(TappedRequest request, bool claimed) =>
        request.Path switch
        {
            "campaign/latest_data" => (200, """{"data":{"is_open":false}}"""),
            "agon/latest_data" => (
                200,
                """{"data":{"award":250,"campaign":{"campaign_id":"c1"},"claim_status":""" + (claimed ? "1}}" : "0}}")
            ),
            _ => null,
        };

    /// <summary>
    /// Writes to the store of the server that the game was launched with, past the game and its
    /// requests, so it needs a running server.
    /// </summary>
    private static void Book(GameDriver game, string uid, string name, string country, int score) =>
        game.Launcher.Server!.Services.GetRequiredService<Server.CampaignStore>().Book(new(uid, name, country), score);
}
