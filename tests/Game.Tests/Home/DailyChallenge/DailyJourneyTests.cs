/*
 * Plays the daily challenge through its calendar: rounds, ads for past days, the monthly cup,
 * turning months and midnight. The steps in DailySteps seed saved days before the first frame and
 * then act by clicks. Tests that use Play run on 10 March 2027, while those that need another date
 * make an Installation with its own clock and may run it several times on the same saved data.
 * Daily and Picture look up the current singletons at each use, so they follow the game as it
 * changes level or restarts.
 */
using static LanternHunt.Game.Data.DailyChallengeStage;

namespace LanternHunt.Game.Tests;

public class DailyJourneyTests
{
    /// <summary>
    /// A day index is the year, month and day written as one number, so 10 March 2027 is 20270310.
    /// </summary>
    private const int Today = 20270310;

    private static DCMgr Daily => DCMgr.Instance;
    private static DCPictureAsset Picture => (DCPictureAsset)LevelController.Instance.pictureAsset!;

    [Fact]
    public Task Three_rounds_complete_today_and_the_seal_stamps_it() =>
        Play.Run(game =>
        {
            game.SeedCompletedDays(2027, 3, [1, 2, 4, 5, 8]);
            // Days 3 and 7 are begun but not complete, so they must not count towards the month's
            // total.
            game.SeedRound(20270303, Second);
            game.SeedRound(20270307, Third);
            var calendar = game.OpenCalendar();
            game.WaitFor<DailyChallengeView>();
            game.PlaySelectedDay();

            // The rounds draw from the easy, normal and hard pools in turn. The last one completes
            // the day, so its result is left by Continue instead of Next.
            foreach (
                var (pool, button) in new[]
                {
                    ("easy", ILConsts.Next),
                    ("normal", ILConsts.Next),
                    ("hard", ILConsts.Continue),
                }
            )
            {
                game.WaitForLevel();
                Assert.StartsWith($"daily_{pool}_", Picture.ID);
                game.WinRound(button);
            }

            game.WaitUntil(game.Shows<DaySeal>);
            // The postmark must still be missing while the seal is on its way, and appears once
            // the seal lies over the cell.
            Assert.False(calendar.Cell(10).Postmark.Active);
            game.WaitUntil(() => calendar.Cell(10).Postmark.Active);
            Assert.Equal(calendar.Cell(10).CanvasCentre, game.Shown<DaySeal>()!.CanvasPosition);
            game.Screenshot("DailyChallengeView.Seal");
            game.WaitUntilGone<DaySeal>();

            var saved = DCPlayerData.Read()!;
            // Five seeded days and today make 6, and playedLevels holds the three pictures won
            // here.
            Assert.Equal(
                (Complete, 6, 3),
                (saved.playDayMap[Today].stage, saved.completedProgress[202703], saved.playedLevels.Count)
            );
            Assert.Contains("6/31", calendar.ShownTexts());
            // With days 10 and 8 complete, the selection falls back to day 9, the nearest earlier
            // day that is still open.
            Assert.Equal(9, StaticData.Instance.LastSelectDayItem!.Day);

            game.Click<DailyChallengeView>(ILConsts.HomePlay);
            game.WatchRewardedAd();
            game.WaitForLevel();
            // The curtain has to be gone before Escape is pressed to bring up the pause view.
            game.WaitUntilGone<CurtainView>();
            game.Press(Key.Escape);
            game.Click<LevelPauseView>(ILConsts.Quit);
            game.Click<DailyChallengeView>("Back");
            game.Click<MainView>("Daily");
        });

    [Fact]
    public Task A_past_day_needs_one_ad_and_keeps_its_picture_over_a_restart() =>
        Play.Runs(
            game =>
            {
                var play = (Button)game.OpenCalendar().Part(ILConsts.HomePlay)!;
                game.StartAds();
                // Today's round is free, so the button has no ad icon until a past day is
                // selected.
                Assert.Null(play.Icon);
                game.Click<DailyChallengeView>("Day 3");
                Assert.Equal(Glyph.Ad, play.Icon);
                game.Screenshot("DailyChallengeView.Ad");

                game.Click(play);
                game.WatchRewardedAd();
                game.WaitForLevel();
                Assert.Equal("daily_challenge-2027-3-3-1", Picture.LevelName);
                // A past day draws a picture of its own and leaves today's easy pick for today.
                Assert.NotEqual(Picture.ID, Daily.levelData.easyPic!.id);
            },
            game =>
            {
                // The picture was recorded when the round began, though the first script never won
                // it.
                var begun = DCPlayerData.Read()!.playedLevels.Single();
                var calendar = game.OpenCalendar();
                game.Click<DailyChallengeView>("Day 3");
                // No ad is watched here: the one seen before the restart keeps the day unlocked.
                game.PlaySelectedDay();
                Assert.Equal(begun, Picture.ID);
                // The picture has left the pool, so no other day can draw it. The check compares
                // with a new DCPic, and so relies on DCPic being equal by value.
                Assert.DoesNotContain(new DCPic { id = begun }, Daily.config.easyPics);

                game.LoseAllLives();
                game.Click<LevelWarnView>(ILConsts.Restart);
                game.WaitUntil(() => LevelController.Instance.Life > 0);
                Assert.Equal(begun, Picture.ID);

                game.WinRound(ILConsts.Return);
                game.WaitUntil(() => calendar.IsActived);
                // The win moves day 3 to its second round and leaves today at its first.
                Assert.Equal((Second, First), (calendar.Cell(3).Phase, calendar.Cell(10).Phase));
            }
        );

    /// <summary>
    /// On a Sunday morning the schedule also names next week's event, for devices already in it, and the game says with
    /// its own error line that it has not started here.
    /// </summary>
    private const string NextWeekNotStarted = "活动没有开始:postcard_20270301";

    [Fact]
    public async Task The_last_day_of_a_month_wins_its_cup_which_is_offered_once()
    {
        // 28 February 2027 is both a Sunday and the last day of its month.
        using var player = new Installation { Now = new(2027, 2, 28, 10, 0, 0, TimeSpan.Zero) };
        await player.Run(game =>
        {
            game.AllowError(NextWeekNotStarted);
            // With 27 days complete and the 28th in its third round, a single win completes the
            // month.
            game.SeedCompletedDays(2027, 2, Enumerable.Range(1, 27));
            game.SeedRound(20270228, Third);
            game.OpenCalendar();
            game.Click<DailyChallengeView>("Cup");
            game.WaitForFirstFrameOf<DC_TipView>();
            game.Wait(3);
            game.Screenshot(nameof(DC_TipView));
            game.Click<DC_TipView>("Close");

            game.PlaySelectedDay();
            game.WinRound(ILConsts.Continue);
            game.WaitFor<DailyChallengeGetCupView>();
            game.Click<DailyChallengeGetCupView>(ILConsts.Collect);

            var lit = game.WaitForFirstFrameOf<DisplayCaseView>().FindAll<Cup>().Single(cup => cup.IsLit);
            Assert.Equal((2027, 2), (lit.year, lit.month));
            // The cup's key joins year and month without padding, 20272, unlike the month index of
            // the saved progress, which would be 202702.
            Assert.Contains("\"20272\": true", File.ReadAllText(AppPaths.InData("DailyChallenge", "Cups.json")));
        });
        await player.Run(game =>
        {
            game.AllowError(NextWeekNotStarted);
            var calendar = game.OpenCalendar();
            // Gives the cup view time to open by itself, which it must not do a second time.
            game.Wait(1);
            game.Screenshot("DailyChallengeView.Won");
            Assert.False(game.Shows<DailyChallengeGetCupView>());
            // Every day of the month is complete, so there is no play button.
            Assert.Null(calendar.Part(ILConsts.HomePlay));

            game.Click<DailyChallengeView>("Cup");
            // Opened from the calendar, the view only shows the cup: there is no button to collect
            // it again.
            Assert.Empty(game.WaitForFirstFrameOf<DailyChallengeGetCupView>().FindAll<Button>());
            game.Click<DailyChallengeGetCupView>(ILConsts.DC_CupLeave);
            game.WaitUntilGone<DailyChallengeGetCupView>();
        });
    }

    [Fact]
    public async Task Every_month_back_to_the_first_fits_the_sheet_under_its_weekdays()
    {
        using var player = new Installation { Now = new(2022, 5, 20, 10, 0, 0, TimeSpan.Zero) };
        await player.Run(game =>
        {
            var calendar = game.OpenCalendar();
            var sheet = calendar.Cell(1).Parent!.Parent!;
            void Swipe(float distance) => game.Drag(sheet.CanvasCentre, sheet.CanvasCentre + new Vector2(distance, 0));

            Assert.Null(calendar.Part("NextMonth"));
            // There is no month after the present one, so this swipe must leave the calendar on
            // May, where the loop starts.
            Swipe(-300);
            for (var month = 5; month >= 1; month--)
            {
                Assert.Contains($"{DCUtil.GetMonthText(month)} 2022", calendar.ShownTexts());
                // Cells without a day of this month have no positive Day and are skipped.
                foreach (var cell in calendar.FindAll<DayItemView>().Where(cell => cell.Day > 0))
                {
                    var weekday = calendar.FindAll<Label>().Single(label => label.Text == $"{cell.Date:ddd}");
                    Assert.Equal(weekday.CanvasCentre.X, cell.CanvasCentre.X, 0.5f);
                    // Y grows upwards, so this point lies a gap below the cell's lower edge; it
                    // has to be inside the sheet too.
                    Assert.True(sheet.Contains(cell.CanvasCentre - new Vector2(0, cell.Height / 2 + Gap.Medium)));
                }
                // One month is turned by the button and the others by swiping, so both ways are
                // covered. The swipe in January tries to go past the first month and must do
                // nothing.
                if (month == 3)
                    game.Click<DailyChallengeView>("LastMonth");
                else
                    Swipe(300);
            }

            // January 2022 starts on a Saturday, and so has six weeks.
            Assert.Null(calendar.Part("LastMonth"));
            Assert.Equal(new DateTime(2022, 1, 31), StaticData.Instance.LastSelectDayItem!.Date);
            game.Screenshot("DailyChallengeView.SixWeeks");
        });
    }

    [Fact]
    public async Task Midnight_at_the_years_end_opens_the_new_day_and_a_round_begun_before_it_counts_for_the_old()
    {
        using var player = new Installation { Now = new(2026, 12, 31, 23, 50, 0, TimeSpan.Zero) };
        await player.Run(game =>
        {
            var calendar = game.OpenCalendar();
            game.PlaySelectedDay();
            // Moves the clock from 23:50 to 00:05 on 1 January while the round is still open.
            game.Clock.Advance(TimeSpan.FromMinutes(15));
            game.WinRound(ILConsts.Return);
            game.WaitUntil(() => calendar.IsActived);
            Assert.Equal(Second, Daily.GetDay(20261231)!.stage);

            game.Click<DailyChallengeView>("NextMonth");
            Assert.Contains("January 2027", calendar.ShownTexts());
            // 2 January is still in the future and cannot be chosen.
            Assert.False(calendar.Cell(2).Enabled);
            game.PlaySelectedDay();
            Assert.Equal("daily_challenge-2027-1-1-1", Picture.LevelName);

            // Both are moved away from false and 0, so that the starts below can show that they
            // were cleared.
            GameGuideMgr.Instance.IsShowThisDayEventGuide = true;
            GameGuideMgr.Instance.UpdateGuideShowAmount = 2;
        });

        // The second start falls on the same day and must change nothing: GapDays stays at 2 and
        // does not grow with each start.
        for (var start = 0; start < 2; start++)
        {
            await player.Run(game =>
            {
                game.WaitUntil(() => Daily.IsInit);
                Assert.Equal("01/01/2027 00:00:00", Prefs.GetString("DC_LastGameTime"));
                Assert.Equal(2, GameGlobalData.LocalData.RateData.GapDays);
                Assert.False(GameGlobalData.LocalData.IsClickedChallengeBtn);
                Assert.Equal(
                    (false, 0),
                    (GameGuideMgr.Instance.IsShowThisDayEventGuide, GameGuideMgr.Instance.UpdateGuideShowAmount)
                );
            });
        }
    }
}
