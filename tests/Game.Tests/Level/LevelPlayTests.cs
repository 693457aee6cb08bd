/*
 * Plays levels from start to finish and checks finds, lives, score and stars, and that an idle
 * level costs no drawing or memory. The tests act through the game driver and compare what the
 * widgets show with what LevelController and the saved stage data hold.
 */
namespace LanternHunt.Game.Tests;

public class LevelPlayTests
{
    private static LevelController Level => LevelController.Instance;

    [Fact]
    public Task A_level_is_won_with_finds_on_either_picture_and_its_stars_are_recorded() =>
        Play.Run(game =>
        {
            var view = game.OpenNextLevel();
            game.Find(1);
            game.ClickAt(view.Pictures.Mix.Diffs[2].ImgFrame.CanvasCentre);
            game.Wait(1.3f);
            game.Miss();
            game.Wait(0.2f);
            game.Screenshot(nameof(LevelView));
            Assert.Equal([1, 2], game.ShownOutlines);
            Assert.Equal($"2/{Level.TotalDiffNum}", game.Shown<DiffLabelWidget>()!.Text);
            Assert.Equal("4", game.Shown<LevelHeartWidget>()!.Text);
            // The first find is worth 10 and the second, made soon after it, 20. Finds more than
            // ten seconds apart earn 10 each, as the test of slow finds shows.
            Assert.Equal(10 + 20, game.Shown<LevelScoreSliderWidget>()!.CurrentScore);

            // Tapping a difference already found changes neither the count nor the lives.
            game.Find(1);
            Assert.Equal((2, 4), (Level.CurrentDiffNum, Level.Life));

            game.Find(3);
            game.Wait(0.45f);
            game.Screenshot("LevelView-find");
            game.WinLevel();
            Assert.Equal(1, GameGlobalData.Instance.PlayedLevelCount);
            Assert.Equal(3, Level.PlayerStageData!.GetFirstLevel()!.LevelStar);
        });

    [Fact]
    public Task Two_misses_at_once_on_the_last_life_take_it_once_and_offer_once() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            // Leaves one life, so the two misses in one frame compete for it. Lives must stop at 0
            // and a single click must dismiss the offer.
            game.Miss(GameDefine.LEVEL_LIFE_COUNT - 1);
            game.MissTwiceInOneFrame();

            game.WaitFor<LevelWarnView>();
            Assert.Equal(0, Level.Life);
            game.Click<LevelWarnView>("ContinueCoin");
            Assert.Equal((GameDefine.LEVEL_LIFE_COUNT, false), (Level.Life, game.Shows<LevelWarnView>()));
        });

    [Fact]
    public Task Slow_finds_and_the_lives_left_add_up_to_fewer_stars() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            game.Miss(3);
            // Stops one short of the total, since WinLevel makes the last find.
            foreach (var id in Enumerable.Range(1, Level.TotalDiffNum - 1))
            {
                game.Find(id);
                game.Wait(10.5f);
            }

            var bar = game.Shown<LevelScoreSliderWidget>()!;
            game.WinLevel();
            // Three misses leave two of five lives, each worth 10 on top of 10 per find. With five
            // differences that is 50 + 20 = 70.
            Assert.Equal(10 * Level.TotalDiffNum + 2 * 10, bar.CurrentScore);
            Assert.Equal(1, Level.PlayerStageData!.GetFirstLevel()!.LevelStar);
        });

    [Fact]
    public Task A_level_at_rest_is_not_redrawn_and_allocates_nothing() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            game.Find(1);
            // Gives the motions of opening and finding time to end.
            game.Wait(15);
            using var surface = PixelCache.CreateSurface(540, 960);
            // Unmeasured frames fill caches first, so the next 60 show the steady state.
            for (var frame = 0; frame < 90; frame++)
                DrawFrame();

            var before = GC.GetAllocatedBytesForCurrentThread();
            var redraws = 0;
            for (var frame = 0; frame < 60; frame++)
                redraws += DrawFrame() ? 1 : 0;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal((0, 0L), (redraws, allocated));

            bool DrawFrame()
            {
                game.World.Step();
                // Read after the step, which may ask for a redraw, and before Draw, which may
                // settle that request.
                var wasNeeded = game.World.NeedsDraw;
                game.World.Draw(surface.Canvas, new SKSizeI(540, 960));
                return wasNeeded;
            }
        });
}
