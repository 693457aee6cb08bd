/*
 * Checks small parts of a level apart from a played one: the star score table, the score bar, the
 * combo meter and the countdown clock. The table is tested by a plain call on parsed JSON. The
 * widget tests start a game with Play.Run, skip the start-up, add one widget to the scene and
 * drive it directly, giving it its Init before any score, combo or time.
 */
namespace LanternHunt.Game.Tests;

public class LevelWidgetTests
{
    /// <summary>
    /// A table counts only when it is complete: two scores under diff7Scores give the default 80,
    /// 120, 160. Four differences read diff5Scores, so the key need not match the count.
    /// </summary>
    [Theory]
    [InlineData("""{"diff7Scores":[1,2,3]}""", 7, new[] { 1, 2, 3 })]
    [InlineData("""{"diff5Scores":[1,2,3]}""", 4, new[] { 1, 2, 3 })]
    [InlineData("""{"diff7Scores":[1,2]}""", 7, new[] { 80, 120, 160 })]
    [InlineData("{}", 10, new[] { 110, 150, 220 })]
    public void A_missing_or_short_score_table_falls_back_to_its_default(string json, int differences, int[] scores) =>
        Assert.Equal(scores, Json.Fields.Read<LevelStarScoreConfig>(json)!.GetDiffScores(differences));

    [Fact]
    public Task Scores_in_quick_succession_light_every_star_that_they_pass() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            var bar = game.World.Scene.Add(new LevelScoreSliderWidget(600));
            // Stars fall due at 60, 100 and 120. The quick 70 + 30 lands exactly on 100 and must
            // give two stars, and the further 50 makes 150, which is held at 120.
            bar.Init(60, 100, 120, 120);
            bar.AddScore(70);
            game.Step();
            bar.AddScore(30);
            game.Wait(0.2f);
            Assert.Equal((2, 2), (bar.StarCount, LevelStatistics.Star));

            bar.AddScore(50);
            game.Wait(0.2f);
            Assert.Equal((3, 120), (bar.StarCount, bar.CurrentScore));
        });

    [Fact]
    public Task A_combo_lasts_for_its_window_and_counts_unseen_in_albums_but_not_in_special_levels() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            var meter = game.World.Scene.Add(new GVEComboItem());
            Assert.Equal(2, TwoFinds(EPlayType.Main, secondsApart: 9.9f));
            Assert.Equal(1, TwoFinds(EPlayType.Main, secondsApart: 10.1f));
            Assert.Equal(2, TwoFinds(EPlayType.Atlas, secondsApart: 1));
            Assert.Equal(0, TwoFinds(EPlayType.Special, secondsApart: 1));

            int TwoFinds(EPlayType type, float secondsApart)
            {
                // The window is 10 seconds: finds 9.9 apart chain to 2, and finds 10.1 apart start
                // again at 1. The calls share one meter, so the reset keeps a count from leaking
                // into the next case.
                meter.Init(type, 10, resetCombo: true);
                meter.Combo();
                game.Wait(secondsApart);
                meter.Combo();
                return meter.CurrentCombo;
            }
        });

    [Fact]
    public Task Time_left_is_worth_one_to_five_lives() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            var clock = game.World.Scene.Add(new TimeCountdownWidget());
            clock.Init(EPlayType.DC, 60, 10, null, null);
            // The clock starts from 60 seconds. A boundary belongs to the higher count: 24 seconds
            // still give five lives and 23.9 give four, just as 6 give two and 5.9 give one.
            foreach (var (seconds, lives) in new[] { (24f, 5), (23.9f, 4), (12, 3), (6, 2), (5.9f, 1) })
            {
                clock.SetCountDownTime(seconds);
                Assert.Equal(lives, clock.GetTime2Life());
            }
        });
}
