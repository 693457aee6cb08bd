/*
 * Checks which level follows a won one, in a collection and on the main line. Collection cases are
 * written as a string of letters turned into states, with no game running. The main line needs a
 * game, because NextMainLevel reads the player's stages, which the test rewrites in place.
 */
namespace LanternHunt.Game.Tests;

public class NextLevelTests
{
    /// <summary>One letter a level: Locked, Playable, Started, Chest due, Finished.</summary>
    [Theory]
    [InlineData("SFFP", 1, 3)]
    [InlineData("FSFFLP", 3, 1)]
    [InlineData("CLPF", 3, 2)]
    [InlineData("FCFFLL", 3, 1)]
    [InlineData("LCF", 2, null)]
    [InlineData("FFC", 1, null)]
    public void A_collection_goes_forward_then_back_then_to_unclaimed_chests(string levels, int won, int? next)
    {
        var states = levels.Select(letter =>
            letter switch
            {
                'L' => ESpecialLevelState.Lock,
                'P' => ESpecialLevelState.Play,
                'S' => ESpecialLevelState.PlayedButNotFinish,
                'C' => ESpecialLevelState.FinishButNotGetChest,
                _ => ESpecialLevelState.Finish,
            }
        );
        // Positions count from 0. In FSFFLP after 3, the locked level 4 sends the search back to 1
        // instead of on to 5. In FFC after 1, the chest ahead is not offered.
        Assert.Equal(next, NextCollectionLevel.After([.. states], won));
    }

    [Fact]
    public Task The_main_line_goes_forward_then_back_then_to_the_first_unfinished_stage() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(10);
            var stage = GameGlobalData.Instance.GetPlayerStageData(1)!;
            foreach (var level in stage.PlayerLevelDataList)
                level.LevelState = level.Index is 1 or 7 ? EPlayerLevelState.Play : EPlayerLevelState.Finish;

            // Only levels 1 and 7 of stage 1 are open: 4 leads forward to 7, and 7 leads back to
            // 1. Stage 0 is finished, so it leads to stage 1 as well.
            Assert.Equal((1, 7), NextMainLevel.After(1, 4));
            Assert.Equal((1, 1), NextMainLevel.After(1, 7));
            Assert.Equal((1, 1), NextMainLevel.After(0, 3));
            Assert.Equal((1, 1), NextMainLevel.After(5, 3));

            // The stage's own flag decides: once it is set, nothing is offered, although levels 1
            // and 7 are still playable.
            stage.IsFinish = true;
            Assert.Null(NextMainLevel.After(0, 3));
        });
}
