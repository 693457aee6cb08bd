/*
 * Checks the guides that pop up over the home screen: their order, what their buttons start, and
 * how their downloaded files are renewed. Most guides need files from the server, so several tests
 * use FetchGuides as a first run and look at the guides in a second one. MeetDailyGuide takes a
 * shorter way within a single run, by queueing the daily guide from the calendar and going home.
 * Starting a level or clicking a home button afterwards proves that no guide still blocks input.
 */
namespace LanternHunt.Game.Tests;

public class GuideTests
{
    /// <summary>A first run, after which the guides' files are on the device.</summary>
    private static void FetchGuides(GameDriver game)
    {
        game.UnlockDailyChallenge();
        // Texts and stage files arrive separately, and the next run needs both.
        game.WaitUntil(() => GameGuideMgr.Instance.NewDCFirestoreComplete && GameGuideStorage.DCStageAssetIsComplete());
        // The event guide also depends on the event's bundle, so the run may not end before that
        // is ready.
        game.WaitUntil(() => EventResource.NeedLoadEventResource is { IsReady: true });
    }

    /// <summary>Queues the daily guide while the calendar shows, and returns to the home screen.</summary>
    private static void MeetDailyGuide(GameDriver game, Action? atTheCalendar = null)
    {
        game.OpenCalendar();
        game.WaitUntil(GameGuideStorage.DCStageAssetIsComplete);
        // Runs when the files are complete but the guide is not yet queued, which is the moment to
        // damage a file or change the state it will meet.
        atTheCalendar?.Invoke();

        // Clears the guide's entry first, so that one left from earlier does not affect the
        // queueing.
        GameGuidePopUpMgr.Instance.listViewShow.Remove(typeof(DailyChallengeGuideView));
        GameGuideMgr.Instance.QueueDCGuideIfComplete();
        // The queued guide appears on the home screen, so the calendar has to be left.
        game.Click<DailyChallengeView>("Back");
    }

    [Fact]
    public Task The_guides_show_in_their_order_and_then_the_home_screen_takes_clicks() =>
        Play.Runs(
            FetchGuides,
            game =>
            {
                game.ShowsGuides = true;
                // A version far ahead brings up the update guide, which must come before the event
                // and daily guides.
                game.ServeRemoteValues("""{"latest_version": "9.0.0"}""");
                game.WaitForFirstFrameOf<UpdateGuideView>();
                Assert.False(game.Shows<EventTipGuideView>());
                // Closing one guide lets the next one in; the checks before each Escape show that
                // two are never up together.
                game.Press(Key.Escape);

                var intro = game.WaitFor<EventTipGuideView>();
                Assert.Contains(
                    intro.ShownTexts(),
                    text => text.StartsWith(EventResource.NeedLoadEventResource!.IlData!.en)
                );
                Assert.Contains("4d 14h ", intro.ShownTexts());
                Assert.False(game.Shows<DailyChallengeGuideView>());
                game.Press(Key.Escape);

                game.WaitForFirstFrameOf<DailyChallengeGuideView>();
                game.Wait(1.5f);
                var daily = game.WaitFor<DailyChallengeGuideView>();
                Assert.Contains(daily.ShownTexts(), text => text.StartsWith("Solve three new pictures"));
                game.Click<DailyChallengeGuideView>("Close");

                // A click that arrives proves that the home screen is free again after the last
                // guide.
                game.Click<MainView>("Trophies");
                Assert.True(GameGuideMgr.Instance.IsShowThisDayEventGuide);
            }
        );

    [Fact]
    public Task The_win_that_unlocks_the_daily_challenge_brings_its_guide() =>
        Play.Run(game =>
        {
            game.ShowsGuides = true;
            // One win short of the threshold, so the level won below is the one that unlocks the
            // challenge.
            game.SeedWonLevels(DailySteps.LevelsToUnlock - 1);
            game.OpenNextLevel();
            game.WinLevel();
            game.WaitForResult();
            game.Click<NewLevelEndView>(ILConsts.Return);
            game.WaitForFirstFrameOf<DailyChallengeGuide_01>();
        });

    [Fact]
    public Task The_event_guides_play_opens_the_event_and_the_daily_guide_waits() =>
        Play.Runs(
            FetchGuides,
            game =>
            {
                game.ShowsGuides = true;
                game.Click<EventTipGuideView>(ILConsts.HomePlay);

                game.WaitForFirstFrameOf<EventView>();
                // Opening the event through its guide must not bring a second introduction, and
                // the daily guide must not cover the event view.
                Assert.False(game.Shows<EventGuideView>() || game.Shows<DailyChallengeGuideView>());
                Assert.Contains("item_name='continue'", Telemetry.Events("event_intro_vanish").Single());
            }
        );

    [Fact]
    public Task The_daily_guides_play_credits_today_after_a_visit_to_an_older_month() =>
        Play.Run(game =>
        {
            // Leaves the calendar on an older month, which the guide's play button must ignore.
            MeetDailyGuide(game, () => game.Click<DailyChallengeView>("LastMonth"));
            game.Click<DailyChallengeGuideView>(ILConsts.HomePlay);
            game.WinRound(ILConsts.Return);

            var day = Assert.Single(DCMgr.Instance.playerData.playDayMap);
            // The key is the date written as a number. One win moves the day on to its second
            // stage.
            Assert.Equal((20270310, DailyChallengeStage.Second), (day.Key, day.Value.stage));
        });

    [Fact]
    public Task The_home_screen_takes_clicks_when_the_guides_play_opens_no_level() =>
        Play.Run(game =>
        {
            game.AllowError("No picture is left");
            // Takes away the picture that the guide's button would open, so starting the level
            // fails.
            MeetDailyGuide(game, () => DCMgr.Instance.levelData.easyPic = null);
            game.Click<DailyChallengeGuideView>(ILConsts.HomePlay);
            game.ExpectLog("打开关卡失败");
            // Succeeds just if the failed start gave the input back to the home screen.
            game.OpenNextLevel();
        });

    [Fact]
    public Task A_guide_with_a_broken_file_closes_itself_and_the_next_start_fetches_the_file_again() =>
        Play.Runs(
            game =>
            {
                // The file is damaged after the completeness check, so the guide itself is the
                // first to find it unreadable.
                MeetDailyGuide(game, () => SafeFile.Write(GameGuideStorage.DCAnimPath, "garbage"));
                game.ExpectLog("is no bundle");
                game.OpenNextLevel();
                // Deleting the broken file is what makes the next start fetch it again.
                Assert.False(File.Exists(GameGuideStorage.DCAnimPath));
            },
            game =>
            {
                // Waits inside for complete files, so reaching the guide shows that the download
                // was repeated.
                MeetDailyGuide(game);
                game.WaitForFirstFrameOf<DailyChallengeGuide_01>();
            }
        );

    [Fact]
    public async Task The_daily_guide_shows_the_months_own_text_and_counts_down_to_midnight()
    {
        using var player = new Installation { Now = new(2027, 3, 10, 23, 50, 0, TimeSpan.Zero), Language = "ko-KR" };
        // The first run fetches the real files, so the text written in the second is not replaced
        // by a first download.
        await player.Run(FetchGuides);
        await player.Run(game =>
        {
            // The values are JSON texts inside JSON. The month's entry wins over the default,
            // although the default has Korean and the month's Korean is empty; the empty text then
            // gives way to English.
            const string texts =
                """{"default": "{\"ko\": \"언제나\"}", "2027_3": "{\"en\": \"March\", \"ko\": \"\"}"}""";
            SafeFile.Write(GameGuidePath._dcGuideFireStorePath, texts);
            MeetDailyGuide(game);
            var guide = game.WaitForFirstFrameOf<DailyChallengeGuide_01>();
            Assert.Contains("March", guide.ShownTexts());

            // Moves to an exact time, however long the start took. With 30.5 seconds left the
            // display shows 30, so fractions are dropped.
            game.Clock.Advance(new DateTime(2027, 3, 10, 23, 59, 29, 500) - LocalTime.Instance.DateTime);
            game.Step();
            Assert.Contains("00:00:30", guide.ShownTexts());
            // Now past midnight: the countdown stays at zero and neither turns negative nor starts
            // on the next day.
            game.Clock.Advance(TimeSpan.FromMinutes(5));
            game.Step();
            Assert.Contains("00:00:00", guide.ShownTexts());
        });
    }

    [Fact]
    public Task A_later_update_time_fetches_the_texts_again_and_keeps_the_animation() =>
        Play.Runs(
            game =>
            {
                FetchGuides(game);
                // Makes the saved update time one lower than the server's, so the next start sees
                // newer texts.
                GameGuideMgr.Instance.GameGuideConfigs.LastDCGuideUpdateTime--;
                GameGuideMgr.Instance.SaveData();
                // Both files get recognisable content: the texts must be replaced, and the
                // animation must survive.
                SafeFile.Write(GameGuidePath._dcGuideFireStorePath, "{}");
                SafeFile.Write(GameGuideStorage.DCAnimPath, "kept");
            },
            game =>
            {
                // Waiting for the texts first means that the renewal has happened when the
                // animation is checked.
                game.WaitUntil(() => File.ReadAllText(GameGuidePath._dcGuideFireStorePath).Contains("\"default\""));
                Assert.Equal("kept", File.ReadAllText(GameGuideStorage.DCAnimPath));
            }
        );

    [Fact]
    public Task The_notice_of_another_event_leaves_three_seconds_after_it_opens() =>
        Play.Run(game =>
        {
            var notice = game.Stage(new OtherEventGuideView());
            notice.Show("Lantern Festival");
            notice.Open();
            game.WaitFor<OtherEventGuideView>();
            game.Wait(2);
            Assert.False(notice.IsDestroyed);
            // The notice must outlast the two seconds above and then go quickly, so closing too
            // early and closing too late both fail.
            game.WaitUntil(() => notice.IsDestroyed, seconds: 0.3f);
        });
}
