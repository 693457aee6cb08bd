/*
 * Checks when the game fetches its stage and level lists, which answers it refuses and how remote
 * values override defaults. A `TamperedCdn` or `ServerTap` changes or counts the server's answers
 * while the game starts as usual. The sessions of one `Play.Runs` share the device's stored data,
 * so each depends on what the one before it left. Refused answers must leave both the stored files
 * and the lists in memory as they were.
 */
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
                // The level lists of the first two stages are on the device after the first
                // session; the third stage's is not.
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
                // Resets what is remembered about the first stage's level list, so in the next
                // session the cloud's document counts as newer.
                Prefs.SetInt(GameDefine.GetStageLevelConfigKey(Hub.Stages[0].StageID), 0);
            },
            game =>
            {
                var cdn = new TamperedCdn(game);
                var stage = StorageConfig.Load<GameStageConfig>("GameStageConfig")!.StageConfigs[0];
                var stored = StorageConfig.Load<StageLevelConfig>(stage.StageID)!;
                // One level is repeated at the end, so the new list differs from the stored one
                // only by being longer.
                var longer = new StageLevelConfig
                {
                    StageID = stage.StageID,
                    LevelDatas = [.. stored.LevelDatas, stored.LevelDatas[0]],
                };
                cdn.Answer(stage.StageLevelConfigUrl.Split('?')[0], Json.Fields.Write(longer));
                game.WaitForCloud();

                // The single request is for the changed level list; the stage list and the other
                // level lists are not fetched again.
                Assert.Equal(
                    (1, longer.LevelCount),
                    (cdn.RequestsFor(".json"), Hub.CurrentStageLevelConfig!.LevelCount)
                );
            },
            game =>
            {
                game.WaitForData();

                // The stage list still gives the old length, but the player's record has grown to
                // match the longer level list.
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
            // Replaces the answer for each list. The cases are JSON without content, a page that
            // is not JSON, ids that would step out of the data folder, and a generation that
            // contains path parts.
            new TamperedCdn(game).Answer(".json", answer);
            game.WaitForData();
            // Taken once the data is loaded and before the bad answers are processed, as the state
            // to compare with.
            var stages = File.ReadAllText(AppPaths.InData("GameStageConfig"));
            var specials = Hub.GetSpecialLevelConfig();

            game.ExpectLog("热更失败error:");
            game.LetRequestsEnd();

            Assert.Equal(stages, File.ReadAllText(AppPaths.InData("GameStageConfig")));
            Assert.Equal(stages, Json.Fields.Write(Hub.GameStageConfig));
            Assert.Same(specials, Hub.GetSpecialLevelConfig());
            // A failed download does not record its address as fetched.
            Assert.Equal("", Hub.LastFetchGameStageConfigUrl);
        });

    /// <summary>Stage ids that are file names, but name a file or folder that is not a stage's.</summary>
    [Theory]
    [InlineData(GameDefine.PlayerLocalDataFile)]
    [InlineData("playerdata_playedstagedatas")]
    [InlineData("device-id")]
    [InlineData(Settings.FileName)]
    [InlineData("Special")]
    public Task A_stage_list_whose_id_names_another_file_is_refused_and_the_file_stays(string id) =>
        Play.Run(game =>
        {
            var cdn = new TamperedCdn(game);
            var stages = StorageConfig.LoadPackaged<GameStageConfig>(GameDefine.ResGameStagesConfig)!.StageConfigs;
            var hostile = new StageConfig
            {
                StageID = id,
                StageLevelCount = 1,
                StageLevelConfigUrl = "hostile.json",
            };
            // The hostile stage comes first, so it would become the current stage if the list were
            // accepted. One id differs from a stored key only in its case.
            cdn.Answer(StageListPath, Json.Fields.Write(new GameStageConfig { StageConfigs = [hostile, .. stages] }));
            cdn.Answer("hostile.json", Json.Fields.Write(LevelList(id, 1)));
            game.WaitForCloud();
            game.ExpectLog("热更失败error:");
            game.WaitForData();

            Assert.Equal(stages[0].StageID, Hub.CurrentStageConfig!.StageID);
            // The level list is never asked for, so the refusal happens before the stage's own
            // address is used.
            Assert.Equal(0, cdn.RequestsFor("hostile.json"));
            var root = Directory.GetFileSystemEntries(AppPaths.DataFolder).Select(Path.GetFileName);
            Assert.DoesNotContain(root, name => name!.Contains(".damaged-"));
            // The file may or may not exist, depending on the id; what matters is that no level
            // list was written into it.
            var file = AppPaths.InData(id);
            Assert.False(File.Exists(file) && File.ReadAllText(file).Contains("_levelDatas"));
        });

    [Fact]
    public Task Without_a_network_the_update_waits_ever_longer_and_runs_when_it_is_back() =>
        Play.Run(game =>
        {
            // Only the remote configuration is refused; null lets other requests through. The
            // update therefore does not start until the test calls it.
            var server = new ServerTap(game)
            {
                Intercept = request => request.Path == "cloud/v1/config" ? (503, "") : null,
            };
            game.ExpectLog("Fetch canceled");
            game.LetRequestsEnd();
            game.AllowError("");
            Http.IsReachable = false;

            Hub.OnFetchRemoteSuccess();
            // The pauses are 16 and 32 seconds, so the attempts fall at 0, 16 and 48. The network
            // returns at 17, yet nothing is requested up to 47; the attempt at 48 is the one that
            // succeeds.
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

            // Only `add_time` was served, so it changes from 0 to 7 while the hint time keeps its
            // default.
            Assert.Equal((7, 30.0, 1f), (remote.PostcardErrorAddTime, remote.HintOffsetTime, remote.BG_black));
            Assert.Equal(5, GameConfig.GetConfig<BrokenConfig>().amount);
        });

    /// <summary>
    /// Its key matches the malformed "{oops" value above, so the 5 set by `InitConfig` must remain.
    /// </summary>
    public sealed class BrokenConfig : IRemoteConfig
    {
        public int amount;

        public string remoteKey => "broken";

        public void InitConfig() => amount = 5;
    }
}
