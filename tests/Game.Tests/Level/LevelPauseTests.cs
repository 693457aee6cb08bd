/*
 * Settles when a level may be paused and what survives leaving it. The first test plays three
 * sessions in a row on the same saved data; the others try Escape or a glance away from the window
 * at moments when a pause is or isn't allowed, and read IsPause or the zoom.
 */
namespace LanternHunt.Game.Tests;

public class LevelPauseTests
{
    private static LevelController Level => LevelController.Instance;

    [Fact]
    public Task A_level_left_through_pause_resumes_after_a_restart_but_an_abandoned_one_does_not() =>
        Play.Runs(
            game =>
            {
                game.OpenNextLevel();
                // Found as 4 then 1, yet expected as 1 and 4 in the next session, so the order of
                // finding is not what is compared.
                game.Find(4, 1);
                game.Wait(20);
                game.Press(Key.Escape);
                game.Click<LevelPauseView>(ILConsts.Quit);
                game.WaitUntilGone<LevelView>();
            },
            game =>
            {
                game.OpenNextLevel();
                Assert.Equal([1, 4], game.ShownOutlines);
                Assert.Equal($"2/{Level.TotalDiffNum}", game.Shown<DiffLabelWidget>()!.Text);
                // Just after opening, so the 20 seconds must come from the earlier session.
                Assert.True(LevelStatistics.LevelDuration > 20);
                // This session ends without the pause menu, so the third one starts the level
                // afresh.
                game.Find(2);
                Assert.Equal(3, Level.CurrentDiffNum);
            },
            game =>
            {
                game.OpenNextLevel();
                Assert.Empty(game.ShownOutlines);
            }
        );

    [Fact]
    public Task Coming_back_to_the_window_pauses_only_a_level_that_is_on_top_and_still_open() =>
        Play.Run(game =>
        {
            var view = game.OpenNextLevel();
            game.LookAway(TimeSpan.FromMinutes(1));
            game.WaitForFirstFrameOf<LevelPauseView>();
            Assert.False(view.Pictures.Zoom.Enabled);
            game.Press(Key.Escape);
            game.WaitUntilGone<LevelPauseView>();
            Assert.True(view.Pictures.Zoom.Enabled);

            // Uses up all lives; the offer now on top must keep the level from pausing.
            game.Miss(GameDefine.LEVEL_LIFE_COUNT);
            game.WaitForFirstFrameOf<LevelWarnView>();
            game.LookAway(TimeSpan.FromMinutes(1));
            game.Wait(0.5f);
            Assert.False(Level.IsPause);
        });

    [Fact]
    public Task A_level_cannot_be_paused_behind_the_opening_curtain() =>
        Play.Run(game =>
        {
            // Clicks Play directly to catch the level while the curtain is still closed.
            game.Click<MainView>("Play");
            game.WaitForFirstFrameOf<LevelView>();
            game.Press(Key.Escape);
            game.WaitUntilGone<CurtainView>();

            Assert.False(Level.IsPause);
        });

    [Fact]
    public Task A_won_level_cannot_be_paused() =>
        Play.Run(game =>
        {
            game.OpenNextLevel();
            game.FindAll();
            game.Press(Key.Escape);
            game.LookAway(TimeSpan.FromMinutes(1));
            Assert.False(Level.IsPause);
        });
}
