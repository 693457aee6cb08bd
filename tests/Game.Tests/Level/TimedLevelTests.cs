/*
 * Tests levels played against a clock, opened directly from a made-up daily or event picture. Each
 * test changes the clock by play or through the level controller, then reads the remaining time
 * from the level view. Tolerances and ranges allow for the frames that pass between a change and
 * its check.
 */
namespace LanternHunt.Game.Tests;

public class TimedLevelTests
{
    private static LevelController Level => LevelController.Instance;

    [Fact]
    public Task A_daily_level_tops_up_its_clock_for_new_lives_and_for_the_last_hint_and_scores_the_rest() =>
        Play.Run(game =>
        {
            var view = game.OpenAs(new DCPictureAsset("daily", 2027, 3, 10, 20, DailyChallengeStage.Second, ""));
            var clock = game.Shown<TimeCountdownWidget>()!;
            Assert.False(game.Shows<LevelHeartWidget>());
            game.WaitUntil(() => view.CountDownTime < 9.7f);
            game.Screenshot("LevelView-timed");
            // Just under 9.7 seconds still reads as 10, so the fraction is not simply cut off.
            Assert.Equal("10s", clock.Text);

            Level.ResetLevelLife();
            Assert.Equal(30.7f, view.CountDownTime, 0.05f);

            // Leaves exactly one difference, so that the hint is spent on the last one. Less than
            // 31 seconds remain before it and at least 55 after it.
            game.Find([.. Enumerable.Range(1, Level.TotalDiffNum - 1)]);
            game.Wait(1);
            game.Click<LevelView>("Hint");
            Assert.InRange(view.CountDownTime, 55, 60);

            game.FindAll();
            Level.ResumeCountDown();
            Assert.False(clock.IsCounting);
        });

    [Fact]
    public Task A_lost_level_keeps_its_clock_stopped_whoever_resumes_it() =>
        Play.Run(game =>
        {
            var view = game.OpenAs(new DCPictureAsset("daily", 2027, 3, 10, 90, DailyChallengeStage.First, ""));
            game.Miss(GameDefine.LEVEL_LIFE_COUNT);
            var timeLeft = view.CountDownTime;
            Level.ResumeCountDown();
            game.Wait(1);

            // The times are compared exactly: a single counted frame in that second would make
            // them differ.
            Assert.Equal((0, timeLeft), (Level.Life, view.CountDownTime));
            Assert.False(view.Pictures.Zoom.Enabled);
        });

    [Fact]
    public Task On_an_event_level_misses_cost_time_until_it_runs_out_and_added_time_sets_it_going_again() =>
        Play.Run(game =>
        {
            var view = game.OpenAs(new EventPictureAsset("spring", "postcard", 35, ""));
            game.Miss();
            // A miss costs 20 seconds, taking 35 to just under 15. The second costs more than is
            // left, so the clock stops at 0 while all 5 lives remain.
            Assert.InRange(view.CountDownTime, 14, 15);
            game.Miss();
            game.Step();
            var played = LevelStatistics.LevelDuration;
            game.Wait(1);
            Assert.Equal(
                ("0s", 5, played),
                (game.Shown<TimeCountdownWidget>()!.Text, Level.Life, LevelStatistics.LevelDuration)
            );

            Level.AddLevelTime();
            game.Wait(1);
            // The added time brings the clock to 60, and the second of waiting shows that it runs
            // again.
            Assert.Equal(59, view.CountDownTime, 0.1f);
        });

    [Fact]
    public Task An_event_level_restarts_with_its_whole_time_and_nothing_found() =>
        Play.Run(game =>
        {
            var view = game.OpenAs(new EventPictureAsset("spring", "postcard", 90, ""));
            game.Find(1);
            game.Miss();
            Level.levelGamePlay.LevelRestart();
            // The restart takes effect over some frames, so the found count is awaited before the
            // rest is checked.
            game.WaitUntil(() => Level.CurrentDiffNum == 0);

            Assert.Equal(90, view.CountDownTime, 0.1f);
            Assert.Empty(game.ShownOutlines);
        });
}
