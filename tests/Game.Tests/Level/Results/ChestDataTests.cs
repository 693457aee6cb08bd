/*
 * Checks how the star chest's progress is kept and what its configuration answers. The first test
 * runs the game twice, so that the second run reads what the first one saved. The second test
 * needs no game and asks a ChestConfig before and after InitConfig.
 */
namespace LanternHunt.Game.Tests;

public class ChestDataTests
{
    private static PlayerChestData Chests => PlayerChestData.Instance;

    [Fact]
    public Task The_grade_stops_at_the_last_chest_and_a_reset_keeps_the_pieces_across_a_restart() =>
        Play.Runs(
            game =>
            {
                game.SeedWonLevels(0);
                (Chests.LevelDebris, Chests.CurSpecialLevelIndex) = (2, 3);
                Chests.SetStar(7);
                // Three steps up from grade 0 must end at 2, the last grade.
                for (var opened = 0; opened < 3; opened++)
                    Chests.AddGrade();

                Assert.Equal(
                    """{"_grade":2,"_star":7,"_chest":{"star":15,"coin":5,"allMul":[5,4,3,2],"debris":8},"_levelDebris":2,"IsUnlockNewLevel":false}""",
                    Prefs.GetString("PlayerChestData")
                );
            },
            game =>
            {
                game.SeedWonLevels(0);
                Assert.Equal((2, 7, 5), (Chests.Grade, Chests.Star, Chests.Chest.coin));
                Chests.ResetChest();
                // Chests asks for the instance on each use, so the check below does not rest on a
                // reference taken before the Dispose. The level pieces stay at 2 while grade and
                // stars go to 0.
                PlayerChestData.Dispose();
                Assert.Equal((0, 0, 3, 2), (Chests.Grade, Chests.Star, Chests.Chest.coin, Chests.LevelDebris));
            }
        );

    [Fact]
    public void A_configuration_clamps_grades_and_answers_even_when_empty()
    {
        var config = new ChestConfig();
        Assert.Equal((null, 5, 5), (config.GetChest(1), config.GetCurStarCount(1), config.GetCurBaseCoins(1)));
        Assert.Equal([5, 4, 3, 2], config.GetCurAllMul(1));

        config.InitConfig();
        // Grades out of range are clamped: -1 answers as grade 0 with 3 coins, and 9 as the last
        // with 5. The next chest after the last wraps round to 0.
        Assert.Equal((3, 5), (config.GetCurBaseCoins(-1), config.GetCurBaseCoins(9)));
        Assert.Equal((2, 0), (config.GetNextChestConfig(1).curIndex, config.GetNextChestConfig(2).curIndex));
        Assert.Equal(8, new Chest { debris = 0 }.Pieces);
    }
}
