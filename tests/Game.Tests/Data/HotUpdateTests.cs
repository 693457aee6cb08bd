using static LanternHunt.Game.Tests.DataSteps;

namespace LanternHunt.Game.Tests;

public class HotUpdateTests
{
    private const string StageListPath = "GameStagesConfig.json";

    [Fact]
    public Task Lists_are_fetched_for_a_new_address_or_a_newer_document_and_otherwise_left_alone() =>
        Play.Runs(
            game =>
            {
                var cdn = new TamperedCdn(game);
                game.WaitForCloud();

                Assert.Equal(1, cdn.RequestsFor(StageListPath));
                Assert.Equal(
                    [true, true, false],
                    Hub.Stages.Take(3).Select(stage => File.Exists(AppPaths.InData(stage.StageID)))
                );
                Assert.DoesNotContain("127.0.0.1", Hub.LastFetchGameStageConfigUrl);
            },
            game =>
            {
                var cdn = new TamperedCdn(game);
                game.WaitForCloud();

                Assert.Equal(0, cdn.RequestsFor(".json"));
                Prefs.SetInt(GameDefine.GetStageLevelConfigKey(Hub.Stages[0].StageID), 0);
            },
            game =>
            {
                var cdn = new TamperedCdn(game);
                var stage = StorageConfig.Load<GameStageConfig>("GameStageConfig")!.StageConfigs[0];
                var stored = StorageConfig.Load<StageLevelConfig>(stage.StageID)!;
                var longer = new StageLevelConfig
                {
                    StageID = stage.StageID,
                    LevelDatas = [.. stored.LevelDatas, stored.LevelDatas[0]],
                };
                cdn.Answer(stage.StageLevelConfigUrl.Split('?')[0], Json.Fields.Write(longer));
                game.WaitForCloud();

                Assert.Equal(
                    (1, longer.LevelCount),
                    (cdn.RequestsFor(".json"), Hub.CurrentStageLevelConfig!.LevelCount)
                );
            },
            game =>
            {
                game.WaitForData();

                Assert.Equal(Hub.CurrentStageConfig!.StageLevelCount + 1, Hub.CurrentPlayerStageData!.LevelCount);
            }
        );

    [Theory]
    [InlineData("{}")]
    [InlineData("<html>Sign in to the hotel's network</html>")]
    [InlineData("""{"_stageConfigs":[{"_stageID":".."}],"_levelDatas":[{"_pictureID":"../x"}]}""")]
    [InlineData("""{"_levelDatas":[{"_pictureID":"x","_androidUrl":"x?generation=/../../y"}]}""")]
    public Task A_bad_answer_is_a_failed_download_and_the_stored_lists_stay(string answer) =>
        Play.Run(game =>
        {
            new TamperedCdn(game).Answer(".json", answer);
            game.WaitForData();
            var stages = File.ReadAllText(AppPaths.InData("GameStageConfig"));
            var specials = Hub.GetSpecialLevelConfig();

            game.ExpectLog("热更失败error:");
            game.LetRequestsEnd();

            Assert.Equal(stages, File.ReadAllText(AppPaths.InData("GameStageConfig")));
            Assert.Equal(stages, Json.Fields.Write(Hub.GameStageConfig));
            Assert.Same(specials, Hub.GetSpecialLevelConfig());
            Assert.Equal("", Hub.LastFetchGameStageConfigUrl);
        });

    [Fact]
    public Task Without_a_network_the_update_waits_ever_longer_and_runs_when_it_is_back() =>
        Play.Run(game =>
        {
            var server = new ServerTap(game)
            {
                Intercept = request => request.Path == "cloud/v1/config" ? (503, "") : null,
            };
            game.ExpectLog("Fetch canceled");
            game.LetRequestsEnd();
            game.AllowError("");
            Http.IsReachable = false;

            Hub.OnFetchRemoteSuccess();
            game.Wait(16 + 1);
            Http.IsReachable = true;
            game.Wait(32 - 2);
            Assert.DoesNotContain(server.Requests("cdn/"), request => request.Path.Contains(StageListPath));

            game.Wait(2);
            Assert.Single(server.Requests("cdn/"), request => request.Path.Contains(StageListPath));
        });

    [Fact]
    public Task Remote_values_replace_the_defaults_and_a_malformed_feature_configuration_does_not() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues("""{"add_time":7,"broken":"{oops"}""");
            var remote = RemoteConfig.Instance;
            Assert.Equal(
                (0, 30.0, true),
                (remote.PostcardErrorAddTime, remote.HintOffsetTime, remote.IsShowDailychallengeBtn)
            );
            Assert.Equal(
                (null, -1f),
                (RemoteConfig.GetRemoteStringValue("unknown"), RemoteConfig.GetRemoteFloatValue("unknown"))
            );

            game.WaitForCloud();
            game.AllowError("JsonException");

            Assert.Equal((7, 30.0, 1f), (remote.PostcardErrorAddTime, remote.HintOffsetTime, remote.BG_black));
            Assert.Equal(5, GameConfig.GetConfig<BrokenConfig>().amount);
        });

    public sealed class BrokenConfig : IRemoteConfig
    {
        public int amount;

        public string remoteKey => "broken";

        public void InitConfig() => amount = 5;
    }
}
