/*
 * Checks how wins, rebuilt records, coins and version numbers change the player's progress. Most
 * tests store a small stage list with `StoreStages` before the game loads its data, then play
 * through `RecordWins` or preset the saved values. Stage records are compared as strings of state
 * letters: F for finished, P for playable, L for locked. Saved values must be in place before
 * `WaitForData`, because that is when lists are rebuilt or cut.
 */
using static LanternHunt.Game.Tests.DataSteps;

namespace LanternHunt.Game.Tests;

public class ProgressTests
{
    [Fact]
    public Task Wins_open_levels_and_the_next_stage_and_a_replay_only_raises_the_stars() =>
        Play.Run(game =>
        {
            game.StoreStages(5, 4);
            game.WaitForData();
            var stage = Hub.CurrentPlayerStageData!;

            game.RecordWins(0, 1, stars: 1);
            game.RecordWins(0, 1, stars: 3);
            game.RecordWins(0, 1, stars: 2);
            // The first win opens one more level; the replays open none and do not raise the
            // count. Stars go 1, 3, 3, since the later 2 is lower.
            Assert.Equal(
                ("FPPLL", 3, 1),
                (stage.States(), stage.PlayerLevelDataList[0].LevelStar, Hub.PlayedLevelCount)
            );

            game.RecordWins(0, 5);
            // Finishing opens the next stage with two playable levels but does not move the
            // current stage.
            Assert.Equal((true, 5, 0), (stage.IsFinish, stage.PlayedLevelCount, Hub.CurrentStageIndex));
            Assert.Equal("PPLL", Hub.GetPlayerStageData(1)!.States());
        });

    [Fact]
    public Task A_stage_that_was_shortened_still_finishes() =>
        Play.Run(game =>
        {
            game.StoreStages(6, 2);
            game.WaitForData();
            game.RecordWins(0, 4);

            Hub.ChangeStageLevelConfig(LevelList("s0", 3));
            // Four wins are already on record and the list now has three levels, so replaying the
            // first level is enough to finish the stage.
            game.RecordWins(0, 1);

            Assert.True(Hub.IsPlayerStageUnlock(1));
        });

    [Theory]
    [InlineData("PLLLLLL", 0, false, "PPLLLLL")]
    [InlineData("PLLLLLL", 1, true, "PPPPPPL")]
    [InlineData("LLFPP", 2, false, "PLFPP")]
    [InlineData("LLPPPPPL", 2, true, "PLPPPPPL")]
    [InlineData("FFLL", 3, true, "FFLP")]
    public void The_next_locked_level_opens_or_else_the_first(string before, int position, bool five, string after)
    {
        var stage = Stage(0, before);

        // With `five`, the locked levels among the five from the position on are opened: from 1
        // that is 1 to 5, and from 3 in a list of four only 3. If that range has none, the first
        // locked level opens, even when another lies beyond it, as in "LLPPPPPL".
        stage.UnLockNewLevel(position, five);

        Assert.Equal(after, stage.States());
    }

    [Theory]
    [InlineData(6, "FFFF FFPP")]
    [InlineData(4, "FFFF PPLL")]
    [InlineData(12, "FFFF FFFF FFFF PPPP")]
    public Task A_lost_list_is_rebuilt_from_the_played_count(int played, string expected) =>
        Play.Run(game =>
        {
            game.StoreStages(4, 4, 4, 4);
            // Only the count is stored, with no stage records. A count of 6 fills the first stage
            // and two levels of the second; 4 ends exactly on a stage, so the next one is opened
            // as well.
            Prefs.SetInt("PlayerData_PlayedLevelCount", played);

            game.WaitForData();

            Assert.Equal(expected, string.Join(' ', Hub.PlayedStageDatas.Select(stage => stage.States())));
            Assert.Equal((played, Hub.PlayedStageDatas.Count - 1), (Hub.PlayedLevelCount, Hub.CurrentStageIndex));
        });

    [Fact]
    public Task The_rebuild_needs_no_level_lists() =>
        Play.Run(game =>
        {
            game.StoreStages(4, 4, 4);
            // Without these files the lengths can only come from the stage list: 9 = 4 + 4 + 1.
            foreach (var stage in new[] { "s0", "s1", "s2" })
                File.Delete(AppPaths.InData(stage));
            Prefs.SetInt("PlayerData_PlayedLevelCount", 9);
            game.AllowError("StageLevelConfig");
            game.AllowError("HotUpdate");

            game.WaitForData();

            Assert.Equal(["FFFF", "FFFF", "FPLL"], Hub.PlayedStageDatas.Select(stage => stage.States()));
        });

    [Fact]
    public Task The_rebuild_counts_the_earlier_stages_by_their_level_lists() =>
        Play.Run(game =>
        {
            game.StoreStages(4, 4);
            // The level list has 3 levels where the stage list says 4. The rebuild subtracts 3, so
            // 6 - 3 = 3 wins remain for the second stage; subtracting 4 would leave 2.
            LevelList("s0", 3).SaveData();
            Prefs.SetInt("PlayerData_PlayedLevelCount", 6);

            game.WaitForData();

            Assert.Equal(["FFFF", "FFFP"], Hub.PlayedStageDatas.Select(stage => stage.States()));
        });

    [Theory]
    [InlineData(33, 31, 30)]
    [InlineData(30, 33, 30)]
    public Task Bonus_records_of_older_versions_are_cut_only_when_every_later_stage_has_them(
        int thirdBefore,
        int secondAfter,
        int thirdAfter
    ) =>
        Play.Run(game =>
        {
            game.StoreStages(2, 31, 30);
            // There are 33 records, 31 of them finished, with locked ones at 10 and 21.
            var second = new string('F', 10) + 'L' + new string('F', 10) + 'L' + new string('F', 11);
            PlayerStageData[] stored = [Stage(0, "FF"), Stage(1, second), Stage(2, new string('P', thirdBefore))];
            Prefs.SetString("PlayerData_PlayedStageDatas", Json.Mapper.Write(stored));

            game.WaitForData();

            // With 33 records in the third stage as well, both are cut to their configured
            // lengths. With 30 there, the second stage keeps its 33.
            Assert.Equal([2, secondAfter, thirdAfter], Hub.PlayedStageDatas.Select(stage => stage.LevelCount));
            // The finished levels all survive, so the cut takes out the two locked records and not
            // the last two; the rest are then renumbered.
            Assert.Equal(31, Hub.PlayedStageDatas[1].States().Count('F'));
            Assert.Equal(secondAfter - 1, Hub.PlayedStageDatas[1].GetLastLevel()!.Index);
        });

    [Fact]
    public Task Spending_never_leaves_a_debt_and_every_change_is_announced() =>
        Play.Run(game =>
        {
            game.WaitForCloud();
            List<(int, int)> announced = [];
            EventMgr.Instance.AddListener<EventCoinChange>(e => announced.Add((e.ChangeNumber, e.CurrentNumber)));
            GameGlobalData.LocalData.DeservedCoin = 99;

            Hub.AddCoin("iap", 30, "pack");
            Hub.CostCoin("hint", 100);

            // The balance goes from 50 to 80 and then stops at 0, while the second event still
            // reports the full price of 100.
            Assert.Equal([(30, 80), (100, 0)], announced);
            var local = GameGlobalData.LocalData;
            Assert.Equal((30, 0, 0), (local.IAPCoin, local.NonIAPCoin, local.DeservedCoin));
        });

    /// <summary>
    /// Parts are compared as numbers, so 10 is above 9. A missing or unreadable part does not stop
    /// the comparison, and equal versions are not newer.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true)]
    [InlineData("1.2", "1.10.1", false)]
    [InlineData("1.x.2", "1.0.1", true)]
    [InlineData("1.0.0", "1.0.0", false)]
    public void Versions_are_compared_by_their_numbers(string latest, string installed, bool isNewer) =>
        Assert.Equal(isNewer, GameGlobalData.IsNewerVersion(latest, installed));

    [Theory]
    [InlineData(4, 33, 17)]
    [InlineData(1, 0, 0)]
    [InlineData(11, 41, 1)]
    public void A_small_chest_counts_the_levels_since_the_last_one(int stageNumber, int played, int counted) =>
        Assert.Equal(counted, LocalConfig.SmallChestTaget(stageNumber, played));

    /// <summary>
    /// Builds a record from state letters by matching the first letter of each state's name. A
    /// letter that fits no state, or more than one, makes `Single` throw.
    /// </summary>
    private static PlayerStageData Stage(int stageIndex, string states) =>
        new()
        {
            StageIndex = stageIndex,
            PlayedNormalLevelCount = states.Count('F'),
            PlayerLevelDataList =
            [
                .. states.Select(
                    (letter, index) =>
                        new PlayerLevelData
                        {
                            Index = index,
                            LevelState = Enum.GetValues<EPlayerLevelState>().Single(state => $"{state}"[0] == letter),
                        }
                ),
            ],
        };
}
