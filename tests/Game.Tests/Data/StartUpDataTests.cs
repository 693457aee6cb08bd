/*
 * Checks what the game makes of its stored data at start: none yet, damaged, incomplete, left by
 * older versions, or used while the server is down. Scripts that need a prepared state write it
 * through StoreStages, SafeFile or Prefs before they first wait for the game, so that loading
 * meets it, and then read the outcome from Hub and GameGlobalData. A restart is a second script on
 * the same data, which knows the first only by what was saved. In States() a won level shows as F,
 * an open one as P and one not yet open as L.
 */
using static LanternHunt.Game.Tests.DataSteps;

namespace LanternHunt.Game.Tests;

public class StartUpDataTests
{
    /// <summary>
    /// Serves both as a Prefs key and, in the test of older files, as the name of a file in the
    /// data folder.
    /// </summary>
    private const string StagesKey = "PlayerData_PlayedStageDatas";

    [Fact]
    public Task A_first_start_opens_half_the_first_stage_and_a_restart_finds_what_the_last_frame_changed() =>
        Play.Runs(
            game =>
            {
                game.WaitForCloud();
                game.WaitUntilGone<SplashView>();
                var count = Hub.CurrentStageLevelConfig!.LevelCount;
                // The half is rounded down: 10 levels give PPPPPLLLLL, and 5 would give PPLLL.
                Assert.Equal(new string('P', count / 2).PadRight(count, 'L'), Hub.CurrentPlayerStageData!.States());
                Assert.Equal((0, 50), (Hub.CurrentStageIndex, Hub.Coin));
                Assert.Matches("^[0-9a-zA-Z]{8}$", Hub.PlayerName);

                // No frame is stepped after these changes, so the second script finds them only if
                // ending the run saves them.
                game.RecordWins(0, 2);
                Hub.AddCoin("chest", 30);
                GameGlobalData.LocalData.EnableVibration = false;
                GameGlobalData.PlayerNoFinishLevelData.Add("picture");
            },
            game =>
            {
                game.WaitForData();
                Assert.StartsWith("FFP", Hub.CurrentPlayerStageData!.States());
                // The 50 coins of a first start plus the chest's 30 make 80, while NonIAPCoin
                // counts just the 30 that were added.
                Assert.Equal((2, 80, 30), (Hub.PlayedLevelCount, Hub.Coin, GameGlobalData.LocalData.NonIAPCoin));
                Assert.False(GameGlobalData.LocalData.EnableVibration);
                Assert.False(GameGlobalData.PlayerNoFinishLevelData.Add("picture"));
            }
        );

    [Theory]
    [InlineData("")]
    [InlineData("{\"_stageConfigs\":[{\"_sta")]
    [InlineData("{}")]
    [InlineData("[null]")]
    public Task With_every_record_damaged_the_game_starts_rebuilds_the_progress_and_keeps_the_damage(string damage) =>
        Play.Runs(
            game =>
            {
                game.WaitForCloud();
                game.RecordWins(0, 3);
                Hub.AddCoin("chest", 5);
            },
            game =>
            {
                // The stage's ID names its level file, and it has to be read now, because the loop
                // below overwrites the list that holds it.
                var firstStage = StorageConfig.Load<GameStageConfig>("GameStageConfig")!.StageConfigs[0].StageID;
                string[] files =
                [
                    "GameStageConfig",
                    firstStage,
                    "SpecialLevelConfig",
                    "NativeData/ClearAssetData.json",
                ];
                foreach (var file in files)
                    SafeFile.Write(Path.Combine(AppPaths.DataFolder, file), damage);
                foreach (
                    var key in new[] { StagesKey, LocalData.Key, PlayerNoFinishLevelData.PrefsKey, "Purchased_Atlas" }
                )
                    Prefs.SetString(key, damage);
                foreach (var report in new[] { "could not be read", "Exception" })
                    game.AllowError(report);

                game.WaitForCloud();
                game.WaitUntilGone<SplashView>();

                // The three wins and the 50 + 5 coins outlive the damage, whereas the local data
                // and the set of unfinished pictures start afresh, which is why Add answers true
                // again.
                Assert.StartsWith("FFFP", Hub.CurrentPlayerStageData!.States());
                Assert.Equal((3, 55), (Hub.PlayedLevelCount, Hub.Coin));
                Assert.NotNull(Hub.GetSpecialLevelConfig());
                Assert.True(GameGlobalData.LocalData.EnableVibration);
                Assert.True(GameGlobalData.PlayerNoFinishLevelData.Add("picture"));
                Assert.Empty(ClearAssetData.Instance.AssetDatas);
                // Four files were damaged, but exactly three copies are expected. Their order does
                // not matter, since they share one content.
                var aside = Directory.GetFiles(AppPaths.DataFolder, "*.damaged-*");
                Assert.Equal([damage, damage, damage], aside.Select(File.ReadAllText));
                Assert.Contains(game.LogLines, line => line.Contains("GameStageConfig could not be read"));
            }
        );

    [Fact]
    public Task Damaged_local_data_is_kept_and_does_not_cost_the_stored_stage_list() =>
        Play.Run(game =>
        {
            game.StoreStages(4, 4);
            Prefs.SetString(LocalData.Key, "{\"_iapCoin\":12,");
            game.AllowError("JsonException");
            game.AllowError("could not be read");

            game.WaitForData();
            game.Step(2);
            // Writes the preferences out, because the last check reads prefs.json from the disk
            // and not through Prefs.
            Prefs.Save();

            Assert.Equal(2, StorageConfig.Load<GameStageConfig>("GameStageConfig")!.StageCount);
            Assert.StartsWith("{\"_enablePushNotification\":true,", Prefs.GetString(LocalData.Key));
            // The damaged text is kept as a string inside JSON, so its quotes are escaped there;
            // the pattern therefore asks for a backslash before the quote.
            Assert.Matches(
                @"LocalData\.damaged-.*_iapCoin\\"":12,",
                File.ReadAllText(AppPaths.InData("Preferences", "prefs.json"))
            );
        });

    [Fact]
    public Task The_splash_waits_for_a_level_list_that_is_not_on_the_device_and_passes_when_it_arrives() =>
        Play.Run(game =>
        {
            var cdn = new TamperedCdn(game);
            cdn.Fail("");
            game.StoreStages(4);
            // The stage stays in the stored list while its levels are gone, so the game knows of
            // s0 but has to download it.
            File.Delete(AppPaths.InData("s0"));
            foreach (
                var report in new[] { "本地没有配置", "热更失败", "StorageTextureAsset", "StorageABAsset", "update_at" }
            )
                game.AllowError(report);
            game.ExpectLog("热更关卡配置失败error:");
            game.Wait(3);
            Assert.True(game.Shows<SplashView>());

            // The newest matching answer wins in TamperedCdn, so these two calls override the
            // failure set above for their own paths.
            cdn.Answer("s0.json", Json.Fields.Write(LevelList("s0", 4)));
            cdn.Fail("GameStagesConfig");
            game.WaitUntilGone<SplashView>();

            Assert.Equal("PPLL", Hub.CurrentPlayerStageData!.States());
        });

    [Fact]
    public async Task The_game_starts_and_saves_with_its_server_down()
    {
        using var installation = new Installation { ServerUrl = "http://127.0.0.1:1/" };
        await installation.Run(game =>
        {
            game.AllowError("");
            game.WaitForData();
            game.WaitUntilGone<SplashView>();
            game.RecordWins(0, 1);
            game.ExpectLog("Fetch canceled or Fetch encountered an error");
        });
        // Runs on the same installation, so the win must have been saved on the device, with no
        // server to bring it back.
        await installation.Run(game =>
        {
            game.AllowError("");
            game.WaitForData();
            Assert.StartsWith("FP", Hub.CurrentPlayerStageData!.States());
        });
    }

    [Fact]
    public Task The_files_of_older_versions_are_taken_over_once() =>
        Play.Run(game =>
        {
            game.StoreStages(2, 2);
            SafeFile.Write(
                AppPaths.InData("PlayerLocalData"),
                """{"FirstIAP":true,"_gapDays":4,"mainSpecialLevel":7,"dataId":"p"}"""
            );
            // The first level leaves out its Index and is still taken as level 0. State 4 comes
            // out as F and state 3 as P.
            SafeFile.Write(
                AppPaths.InData(StagesKey),
                """[{"StageIndex":0,"PlayerLevelDataList":[{"LevelState":4,"LevelStar":2},{"Index":1,"LevelState":3}]}]"""
            );

            game.WaitForData();

            var local = GameGlobalData.LocalData;
            Assert.Equal(
                (true, 4, 7, "p"),
                (local.IsIAPUser, local.RateData.GapDays, local.SpecialLevel, local.LevelRecordData.PictureID)
            );
            Assert.Equal("FP", Hub.CurrentPlayerStageData!.States());
            Assert.Contains("\"LevelStar\":2", Prefs.GetString(StagesKey));
            // With the old files gone, a later start has nothing to take over a second time, and
            // the values live on in Prefs.
            Assert.False(File.Exists(AppPaths.InData("PlayerLocalData")) || File.Exists(AppPaths.InData(StagesKey)));
        });
}
