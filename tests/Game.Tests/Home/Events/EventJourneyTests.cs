/*
 * Plays the weekly event, in which three postcards of 9, 9 and 16 cells open one after another and
 * each cell hides a picture level. Tests unlock and open the event with the steps of EventSteps,
 * play the selected cell, and compare the views with the saved progress in EventGameData. The
 * selected and loaded cells are static members of EventView, so Selection needs a chosen cell
 * before it is read. CollectPostcard and RunOutOfTime carry the longer sequences that lead to an
 * award or a time-out.
 */
using static LanternHunt.Game.Tests.EventSteps;

namespace LanternHunt.Game.Tests;

public class EventJourneyTests
{
    private static EventGameData Progress => EventGameData.Instance;
    private static LevelController Level => LevelController.Instance;
    /// <summary>
    /// The card index counts from 0 and the cell is given by its name, so (0, "11") is the first
    /// cell of the first postcard.
    /// </summary>
    private static (int, string) Selection => (EventView.selectLevelItem!.CardIndex, EventView.selectLevelItem.Name);

    [Fact]
    public Task A_whole_event_is_played_postcard_by_postcard_and_never_repeats_a_picture() =>
        Play.Runs(
            game =>
            {
                game.UnlockEvents();
                game.OpenEvent();
                Assert.Contains("4d 14h ", game.WaitFor<EventView>().ShownTexts());

                string[] played =
                [
                    .. CollectPostcard(game, 9),
                    .. CollectPostcard(game, 9),
                    .. CollectPostcard(game, 16),
                ];
                // 9 + 9 + 16 gives 34 levels, so 34 distinct ids mean that no picture came twice,
                // even on different postcards.
                Assert.Equal(34, played.Distinct().Count());
                Assert.All(played, id => Assert.StartsWith(ThisWeek, id));

                game.Wait(1);
                var cards = game.WaitFor<EventAllAwardView>().FindAll<PostcardFrame>();
                // Compared as sets, because only the presence of each postcard's picture matters,
                // not the order.
                Assert.Equal(EventView.Sprites.Values.ToHashSet(), cards.Select(card => card.Picture!).ToHashSet());
                // Escape must not close this view: the click on Continue below still needs it.
                game.Press(Key.Escape);
                game.Click<EventAllAwardView>(ILConsts.Continue);
                game.WaitUntilGone<EventAllAwardView>();
                game.Screenshot("EventView-complete");

                Assert.False(OffersPlay(game));
                // One start, one reward for each of the three postcards, and one completion.
                Assert.Equal((1, 3, 1), (Count("event_start"), Count("event_reward"), Count("event_complete")));
            },
            game =>
            {
                Assert.Equal((3, 34), (Progress.GetPostcardCollectionProgres(ThisWeek), Progress.passCount));
                Assert.Equal("2027.3.10", Progress.GetPostcardCollectionGetTime(ThisWeek, 2));
                Assert.DoesNotContain(game.OpenEvent().FindAll<PostcardLevelItem>(), cell => cell.IsCovered);
                Assert.False(OffersPlay(game));
            }
        );

    [Fact]
    public Task A_chosen_cell_keeps_its_picture_over_a_restart_and_its_win_uncovers_it() =>
        Play.Runs(
            game =>
            {
                game.UnlockEvents();
                // Cell 23 is not the one selected by default, so the test can tell a chosen cell
                // from the default.
                game.Click(Cell(game.OpenEvent(), "23"));
                game.PlaySelectedCell();
                // The level name counts postcards from 1, whereas Selection counts them from 0.
                Assert.Equal($"event_{ThisWeek}-1-23", Level.levelGamePlay.LevelName);
                // Local variables do not reach the second script, so the id is carried over in the
                // saved preferences.
                Prefs.SetString("played", Level.LevelID);

                game.Press(Key.Escape);
                game.Click<LevelPauseView>(ILConsts.Quit);
                game.WaitForFirstFrameOf<EventView>();
                // Quitting without a win brings the selection back to the first open cell, not to
                // 23.
                Assert.Equal((0, "11"), Selection);
            },
            game =>
            {
                var view = game.OpenEvent();
                game.Click(Cell(view, "23"));
                game.PlaySelectedCell();
                Assert.Equal(Prefs.GetString("played"), Level.LevelID);

                game.WinLevel();
                Assert.Contains(game.WaitForResult().ShownTexts(), text => text.Contains("1/9"));
                game.Screenshot("NewLevelEndView-event");
                game.Click<NewLevelEndView>(ILConsts.Return);
                game.WaitUntil(() => !Cell(view, "23").IsCovered);
                game.Screenshot("EventView-begun");
                // One of the nine cells has been won, which leaves eight covered.
                Assert.Equal(8, view.CurrentPage!.allPostcardLevelItems.Count(cell => cell.IsCovered));

                game.Press(Key.Escape);
                game.WaitUntilGone<EventView>();
                game.OpenNextLevel();
            }
        );

    [Fact]
    public Task The_pages_turn_to_sealed_postcards_that_cannot_be_played_and_the_help_explains() =>
        Play.Run(game =>
        {
            game.UnlockEvents();
            var view = game.OpenEvent();
            // A quick drag to the left turns to the next postcard, and the wait lets the page
            // settle in the middle.
            game.Drag(new(300, 0), new(100, 0), seconds: 0.1f);
            game.Wait(0.5f);
            game.Screenshot("EventView-locked");
            Assert.Equal(0, view.CurrentPage!.CanvasCentre.X, 0.5f);
            // The second postcard stays sealed while the first is incomplete, so the play button
            // is not offered.
            Assert.Equal((true, false), (view.CurrentPage.ThisPageIsLock(), OffersPlay(game)));
            Assert.False(game.IsReachable(Cell(view, "22")));

            game.TurnWheel(Vector2.Zero, 1);
            game.Wait(0.5f);
            Assert.Equal(((0, "11"), true), (Selection, OffersPlay(game)));

            game.Click<EventView>(Emoji.Trophy.Name);
            game.WaitFor<DisplayCaseView>();
            game.Press(Key.Escape);
            game.WaitUntilGone<DisplayCaseView>();

            game.Click<EventView>("Help");
            game.Wait(2);
            game.WaitFor<EventTipView>();
            game.Press(Key.Escape);
            // Escape closes only the help; the event view under it stays open.
            Assert.Equal((false, true, 1), (game.Shows<EventTipView>(), game.Shows<EventView>(), Count("help_imp")));
        });

    [Fact]
    public Task After_a_time_out_coins_buy_a_minute_and_a_restart_gives_the_whole_time() =>
        Play.Run(game =>
        {
            game.UnlockEvents();
            game.OpenEvent();
            var level = game.PlaySelectedCell();
            var (coins, picture) = (GameGlobalData.PlayerData.Coin, Level.LevelID);
            // One difference is found first, to show that buying time keeps it while a restart
            // puts it back to 0.
            game.Find(1);

            RunOutOfTime(game);
            game.Click<ChallengeFailureView>("ContinueCoin");
            // Ten coins buy 60 seconds.
            Assert.Equal(60, level.CountDownTime, 1f);
            Assert.Equal((coins - 10, 1), (GameGlobalData.PlayerData.Coin, Level.CurrentDiffNum));

            RunOutOfTime(game);
            game.Click<ChallengeFailureView>(ILConsts.Restart);
            game.WaitUntil(() => Level.CurrentDiffNum == 0);
            // The margin allows for the seconds that pass before the countdown is read.
            Assert.Equal(180, game.WaitForLevel().CountDownTime, 3f);
            Assert.Equal(picture, Level.LevelID);

            game.WinLevel();
            Assert.True(Progress.GetIsPass(ThisWeek, 0, 9, 0));
        });

    [Fact]
    public Task After_a_time_out_one_ad_buys_a_minute_and_another_skips_the_cell() =>
        Play.Run(game =>
        {
            game.UnlockEvents();
            game.OpenEvent();
            game.StartAds();
            var level = game.PlaySelectedCell();

            RunOutOfTime(game);
            game.Click<ChallengeFailureView>("ContinueAD");
            game.WatchRewardedAd();
            // The bound is below 60 because the countdown may already be running again.
            game.WaitUntil(() => level.CountDownTime > 55);

            RunOutOfTime(game);
            game.Click<ChallengeFailureView>(ILConsts.SkipLevel);
            game.WatchRewardedAd();
            game.GoToNextLevel();
            // A skipped cell counts as passed, so play goes on with cell 12.
            Assert.Equal((1, "12"), (Progress.passCount, EventView.loadEventLevel!.coordinate));
        });

    [Fact]
    public Task The_older_result_counts_up_and_leads_to_the_award() =>
        Play.Run(game =>
        {
            game.UnlockEvents();
            game.OpenEvent();
            // Marks the whole first postcard as passed without playing it.
            for (var cell = 0; cell < 9; cell++)
                Progress.SetPass(ThisWeek, 0, 9, cell, true);

            // The count is read at 8/9 as soon as the view is shown, before the wait in which it
            // rises to 9/9.
            Assert.Contains("8/9", game.Show<EventLevelEndView>(1).ShownTexts());
            Assert.Contains("9/9", game.WaitFor<EventLevelEndView>().ShownTexts());
            game.Click<EventLevelEndView>(ILConsts.Continue);
            game.Click<EventAwardView>(ILConsts.Collect);
            game.WaitUntilGone<EventAwardView>();

            // The selection moves on to the second postcard; the award for all of them stays away
            // while two are missing.
            Assert.Equal(((1, "11"), false), (Selection, game.Shows<EventAllAwardView>()));
        });

    /// <summary>Wins every level of the postcard in the middle, takes the award, and gives the pictures' ids.</summary>
    private static List<string> CollectPostcard(GameDriver game, int cells)
    {
        List<string> played = [];
        game.PlaySelectedCell();
        for (var cell = 1; cell <= cells; cell++)
        {
            // The id has to be noted before going on, since the next level replaces the current
            // one.
            played.Add(Level.LevelID);
            game.WinLevel();
            // The last cell has no next level: its result is left by Continue, which leads to the
            // award.
            if (cell < cells)
                game.GoToNextLevel();
        }
        game.WaitForResult();
        game.Click<NewLevelEndView>(ILConsts.Continue);

        var award = game.WaitFor<EventAwardView>().FindAll<PostcardFrame>().Single();
        // The sprites are keyed by the postcard's number from 1. Progress counts the postcard
        // before Collect is clicked, so the first award already shows sprite "1".
        Assert.Same(EventView.Sprites[$"{Progress.GetPostcardCollectionProgres(ThisWeek)}"], award.Picture);
        game.Click<EventAwardView>(ILConsts.Collect);
        game.WaitUntilGone<EventAwardView>();
        return played;
    }

    private static void RunOutOfTime(GameDriver game)
    {
        // The loop relies on misses using up the countdown; the last second then runs out in the
        // wait below.
        while (game.LevelScreen.CountDownTime > 1)
            game.Miss();
        game.WaitForFirstFrameOf<ChallengeFailureView>();
    }

    /// <summary>
    /// Coordinates repeat from one postcard to another, so only the page in view is searched.
    /// </summary>
    private static PostcardLevelItem Cell(EventView view, string coordinate) =>
        view.CurrentPage!.allPostcardLevelItems.Single(cell => cell.coordinate == coordinate);

    /// <summary>
    /// The event view has to be showing. A play button that exists but is inactive does not count
    /// as offered.
    /// </summary>
    private static bool OffersPlay(GameDriver game) =>
        game.Shown<EventView>()!.FindAll<Button>().Any(button => button is { Name: ILConsts.HomePlay, Active: true });

    private static int Count(string analyticsEvent) => Telemetry.Events(analyticsEvent).Length;
}
