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
            Assert.Equal(10 + 20, game.Shown<LevelScoreSliderWidget>()!.CurrentScore);

            game.Find(1);
            Assert.Equal((2, 4), (Level.CurrentDiffNum, Level.Life));

            game.Find(3);
            game.Wait(0.45f);
            game.Screenshot("LevelView-find");
            game.WinLevel();
            Assert.Equal(1, GameGlobalData.Instance.PlayedLevelCount);
            Assert.Equal(3, Level.PlayerStageData!.GetFirstLevel()!.LevelStar);
        });
}
