/*
 * Checks that a server which stalls, answers nonsense or hands out a wrong level list costs the
 * player neither play nor stored data. ServerTap takes the place of the server, TamperedCdn that
 * of the downloads, and ServeRemoteValues supplies the remote settings. The tests note the state
 * beforehand, play or download through the fault, and compare afterwards.
 */
using static LanternHunt.Game.Tests.DataSteps;

namespace LanternHunt.Game.Tests;

public class BadServerTests
{
    [Fact]
    public Task A_server_that_does_not_answer_holds_up_no_play_and_the_game_catches_up_when_it_recovers() =>
        Play.Run(game =>
        {
            var server = new ServerTap(game) { IsStalled = true };
            game.AllowError("");
            // The clock cannot wait for these requests, so it keeps the pace at which the disk answers.
            (game.WaitsForRequests, game.RunsInRealTime) = (false, true);

            // Waits for the splash and not for the sign-in, which cannot finish while the server
            // stalls.
            game.WaitUntilGone<SplashView>();
            game.OpenNextLevel();
            game.WinLevel();
            // The win counts although the empty id shows that nobody is signed in yet.
            Assert.Equal((1, ""), (Hub.PlayedLevelCount, IPMConfig.IPM_UID));
            // Has to come before the server is released, so that the recovery starts from requests
            // that really timed out.
            game.ExpectLog("Request timeout");

            (server.IsStalled, game.WaitsForRequests, game.RunsInRealTime) = (false, true, false);
            game.WaitForCloud();
        });

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>Sign in to the hotel's network</html>")]
    [InlineData("""{"storeId":7,"data":[],"fields":{"update_at":[],"Coin":"many"},"_levelDatas":[null]}""")]
    public Task A_signed_in_player_loses_nothing_to_a_server_that_answers_everything_with_nonsense(string nonsense) =>
        Play.Runs(
            game =>
            {
                // The first run creates an account, stored stages and coins, so that the second
                // has something to lose.
                game.WaitForCloud();
                Hub.AddCoin("chest", 5);
            },
            game =>
            {
                _ = new ServerTap(game) { Intercept = _ => (200, nonsense) };
                game.AllowError("");
                var (account, stages) = (IPMConfig.IPM_UID, File.ReadAllText(AppPaths.InData("GameStageConfig")));

                game.OpenNextLevel();
                game.WinLevel();
                Hub.OnFetchRemoteSuccess();
                // Null means that neither callback has run, which keeps a sync that never ends
                // apart from one that reports failure.
                bool? restored = null;
                Hub.SyncUserData(() => restored = true, () => restored = false);
                game.ExpectLog("Fetch canceled");
                game.LetRequestsEnd();

                Assert.Equal((false, 1, 55), (restored, Hub.PlayedLevelCount, Hub.Coin));
                // The stage file's text from before is compared with the configuration now in
                // memory, so a replacement in memory alone would show as well.
                Assert.Equal((account, stages), (IPMConfig.IPM_UID, Json.Fields.Write(Hub.GameStageConfig)));
                Assert.Empty(Telemetry.Records("crashes", "fatal"));
                // Catches a null reference that was caught and logged and so left no crash record.
                Assert.DoesNotContain(game.LogLines, line => line.Contains("Object reference not set"));
            }
        );

    [Theory]
    [InlineData("s1", "The level list is that of s1")]
    [InlineData("device-id", "The StageLevelConfig has no entries, or an id that is not a file name.")]
    public Task A_level_list_under_another_name_is_a_failed_download_and_replaces_no_file(string name, string reason) =>
        Play.Run(game =>
        {
            var cdn = new TamperedCdn(game);
            cdn.Fail("");
            cdn.Answer("s0.json", Json.Fields.Write(LevelList(name, 9)));
            game.StoreStages(4, 4);
            game.AllowError("");
            game.WaitForCloud();
            var before = File.ReadAllText(AppPaths.InData(name));

            // Both ways of fetching a list are tried, and the second fails the test at once if its
            // success callback runs.
            Hub.HotUpdateStageLevelConfig("s0");
            Hub.DownloadStageLevelConfig(Hub.Stages[0], () => Assert.Fail("The list was taken."));
            game.ExpectLog("热更关卡配置失败error:" + reason);

            Assert.Equal(before, File.ReadAllText(AppPaths.InData(name)));
        });

    [Fact]
    public Task A_stage_opens_a_level_even_when_the_remote_count_is_nonsense() =>
        Play.Run(game =>
        {
            // "plenty" cannot be parsed as a number, hence the FormatException allowed below.
            game.ServeRemoteValues("""{"stage_level_default_unlock_count":"plenty"}""");
            game.AllowError("FormatException");
            game.WaitForCloud();

            Hub.UnLockStage(LevelList(Hub.Stages[3].StageID, 3));

            // One letter for each of the three levels: the first is opened in spite of the
            // unreadable count, the other two are not.
            Assert.Equal("PLL", Hub.GetPlayerStageData(3)!.States());
        });
}
