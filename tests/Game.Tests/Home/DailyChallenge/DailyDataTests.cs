/*
 * Checks how the daily challenge's data survives migration, damage, unwritable folders and an
 * unusable picture table. Apart from the pool test, which needs no game, each test plants its
 * files or table before the game gets its first wait, because they are read during the start. It
 * then lets DCMgr initialise and compares the live state, or what is read back from disk, with
 * what was planted.
 */
using static LanternHunt.Game.Data.DailyChallengeStage;

namespace LanternHunt.Game.Tests;

public class DailyDataTests
{
    private static DCMgr Daily => DCMgr.Instance;

    [Fact]
    public Task The_older_save_is_migrated_and_deleted() =>
        Play.Run(game =>
        {
            // The current save already holds three days of April, so the migration has to merge
            // into a record, not just create one.
            game.SeedCompletedDays(2023, 4, [1, 2, 3]);
            SafeFile.Write(
                DailyChallengeData.GetSavePath(),
                """
                {
                  "CompletedProgress": { "2023/4": 2, "2023/5": 1, "2023/x": 9, "2023/5/7": 9 },
                  "LevelProgressData": { "2023/5/6": 3, "2023/5/7": 1, "2023/5/8": 0, "2023-5-9": 2, "2023/5/11": 2 },
                  "IsShowAD": { "2023/5/7": false, "2023/5/10": false, "2023/5/11": true, "2023/5/12": true },
                  "_lastGameTime": "2027-03-10T00:00:00",
                  "_lastPopRateGameTime": "2027-02-01T08:30:00"
                }
                """
            );
            game.WaitUntil(() => Daily.IsInit);

            var saved = DCPlayerData.Read()!;
            // April keeps the current record's 3 over the older file's 2, and May is taken from
            // the older file. The keys "2023/x" and "2023/5/7" are no months and are dropped.
            Assert.Equal(new Dictionary<int, int> { [202304] = 3, [202305] = 1 }, saved.completedProgress);
            // Old progress counts won rounds: 1 becomes Second, 2 Third and 3 Complete. IsShowAD
            // is turned round, so false or a missing entry gives adUnlock true. Day 10 is kept for
            // its unlock alone, days 8 and 12 hold nothing worth keeping, and "2023-5-9" is no
            // valid key. The filter leaves out the seeded April days.
            Assert.Equal(
                [
                    (20230506, Complete, true),
                    (20230507, Second, true),
                    (20230510, First, true),
                    (20230511, Third, false),
                ],
                saved
                    .playDayMap.Where(day => day.Key > 20230500)
                    .Select(day => (day.Key, day.Value.stage, day.Value.adUnlock))
                    .Order()
            );
            Assert.Equal("02/01/2027 08:30:00", Prefs.GetString("DC_LastPopRateTime"));
            // The older file was last used on 10 March 2027, the day these tests run on by
            // default, hence no gap.
            Assert.Equal(0, GameGlobalData.LocalData.RateData.GapDays);
            Assert.False(File.Exists(DailyChallengeData.GetSavePath()));
        });

    /// <summary>
    /// An empty pool passes the draw on from easy to normal, normal to hard, and hard back to easy.
    /// With "e", "", "h" the normal draw comes from hard, giving "ehh"; with only "e" left, all
    /// three draws end there.
    /// </summary>
    [Theory]
    [InlineData("e", "n", "h", "enh")]
    [InlineData("e", "", "h", "ehh")]
    [InlineData("e", "n", "", "ene")]
    [InlineData("", "n", "h", "nnh")]
    [InlineData("e", "", "", "eee")]
    [InlineData("", "", "", "")]
    public void An_empty_pool_draws_from_the_next(string easy, string normal, string hard, string drawn)
    {
        static HashSet<DCPic> Pool(string id) => id == "" ? [] : [new DCPic { id = id }];
        var config = new DCLevelConfig
        {
            easyPics = Pool(easy),
            normalPics = Pool(normal),
            hardPics = Pool(hard),
        };

        // When all pools are empty each draw is null, and joining nulls gives an empty string.
        Assert.Equal(drawn, config.GetEasyPic()?.id + config.GetNormalPic()?.id + config.GetHardPic()?.id);
    }

    [Fact]
    public Task Damaged_files_are_set_aside_and_ids_that_leave_the_folder_are_refused() =>
        Play.Run(game =>
        {
            game.AllowError("JsonException");
            game.AllowError("could not be read");
            string[] damaged = [DCPlayerData.GetSavePath(), DailyChallengeData.GetSavePath(), GameGuideMgr.JsonPath];
            foreach (var path in damaged)
                SafeFile.Write(path, "{\"half");
            // This file is valid JSON with an unacceptable id, so it is not in the damaged list:
            // the pick is refused and an easy picture is played in its place.
            SafeFile.Write(DCLevelData.GetSavePath(), """{"easyPic": {"id": "../../escape", "time": 60}}""");

            game.ExpectLog("\"../../escape\" is refused");
            game.OpenCalendar();
            game.PlaySelectedDay();

            Assert.StartsWith("daily_easy_", LevelController.Instance.LevelID);
            Assert.All(
                damaged,
                path =>
                    Assert.Single(
                        Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
                    )
            );
        });

    /// <summary>
    /// The rows are a missing table, one cut short, and one that parses but has a null entry, an id
    /// with a slash and a null pool.
    /// </summary>
    [Theory]
    [InlineData(null, "picture table is missing or malformed")]
    [InlineData("[1, 2", "picture table is missing or malformed")]
    [InlineData("""{"easyPics": [null, {"id": "a/b"}], "hardPics": null}""", "is refused")]
    public Task Without_a_usable_table_no_round_opens_and_the_rest_of_the_game_plays(string? table, string logged) =>
        Play.Run(game =>
        {
            AssetCatalogue.Register(GameAssetMgr.DCLevelConfig, () => table!);
            game.AllowError("Asset Fail");
            game.AllowError("No picture is left");
            game.ExpectLog(logged);

            game.OpenCalendar();
            game.Click<DailyChallengeView>(ILConsts.HomePlay);
            game.ExpectLog("打开关卡失败");
            game.Click<DailyChallengeView>("Back");
            game.OpenNextLevel();
        });

    [Fact]
    public Task Folders_that_cannot_be_written_stop_neither_a_round_nor_a_guide_and_the_older_save_stays() =>
        Play.Run(game =>
        {
            game.AllowError("");
            SafeFile.Write(DailyChallengeData.GetSavePath(), """{"LevelProgressData": {"2027/3/10": 1}}""");
            // A plain file under the folder's name makes every write into that folder fail.
            foreach (var folder in new[] { "DC", GameGuidePath.Folder })
                SafeFile.Write(AppPaths.InData(folder), "a file in the folder's place");

            game.OpenCalendar();
            game.WaitForEvent();
            ViewMgr.Instance.ShowView<EventGuideView>();
            game.Click<EventTipGuideView>("Close");
            game.PlaySelectedDay();
            game.WinLevel();
            game.WaitForResult();

            // The old progress of 1 became Second and the win made it Third, held in memory only.
            // The older save must stay, as it is the one copy on disk.
            Assert.Equal((true, Third), (Daily.IsInit, Daily.GetDay(20270310)?.stage));
            Assert.True(File.Exists(DailyChallengeData.GetSavePath()));
        });

    [Fact]
    public Task A_picture_that_two_picks_hold_is_played_once() =>
        Play.Run(game =>
        {
            // With a single picture in the table, the empty pools fall back on it, so the picks
            // share one picture.
            AssetCatalogue.Register(GameAssetMgr.DCLevelConfig, () => """{"hardPics": [{"id": "daily_hard_0001"}]}""");
            game.WaitUntil(() => Daily.IsInit);
            Assert.Equal(Daily.levelData.easyPic, Daily.levelData.hardPic);

            Daily.PlayerUsePic(20270310, "daily_hard_0001", 60, "address");

            // Using the picture once clears it from all three saved picks.
            Assert.All([First, Second, Third], stage => Assert.Null(DCLevelData.Read()!.GetPic(stage)));
        });
}
