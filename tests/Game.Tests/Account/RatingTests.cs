/*
 * Checks when the game asks for a rating and what each answer leads to: a feedback mail for few
 * stars, the platform's review for enough five-star answers. RatingPrompt decides whether to ask
 * after a win, RateView takes the stars, and AppRating prepares and launches the review. FakeStore
 * takes the place of the platform service and counts launches. Start has to install it before the
 * test gives its first answer.
 */
namespace LanternHunt.Game.Tests;

public class RatingTests
{
    [Fact]
    public Task A_win_asks_for_stars_and_few_stars_send_a_mail_without_the_device_id() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues("""{"app_rater":{"gap_days":0,"last_pop_gap_days":10,"finish_games":7}}""");
            // Six wins here and the one below make the seven that finish_games asks for.
            game.SeedWonLevels(6);
            GameGlobalData.LocalData.RatingFiveStarsCount = 1;
            game.OpenNextLevel();
            game.WinLevel();
            game.WaitFor<RateView>();

            game.Click<RateView>("Star 4");
            // The stars can be changed until the form is sent; the mail must report 2, not 4.
            game.Click<RateView>("Star 2");
            game.Click<RateView>("Feedback");
            // The ampersand would start a new mail field if it were not escaped.
            game.Type("Too few cats&bcc=x");
            game.Wait(0.6f);
            game.Screenshot("RateView-feedback");
            game.Click<RateView>(ILConsts.RateSubmit);
            game.Click<RateView>(ILConsts.Ok);

            var mail = Assert
                .Single(game.Host.OpenedAddresses)
                .Split('?', '&')
                .Select(Uri.UnescapeDataString)
                .ToArray();
            Assert.Equal(
                ["mailto:support@lantern-hunt.example", "subject=Lantern Hunt feedback RateStar:2"],
                mail[..^1]
            );
            Assert.StartsWith(
                $"body=Too\u00A0few\u00A0cats&bcc=x\n--------------------\nUSER_ID:{GameMgr.CurrentUser!.UserId}\n",
                mail[2]
            );
            Assert.EndsWith("COUNTRY:US\nLANGUAGE:English\n", mail[2]);
            Assert.DoesNotContain(IPMConfig.IPM_DEVICE_ID, mail[2]);
            // Few stars also wipe out the five-star answer counted earlier.
            Assert.Equal(0, GameGlobalData.LocalData.RatingFiveStarsCount);

            var isAskedAgain = true;
            // The callback runs when the check is over. That it has run on return shows that no
            // second prompt is holding it up.
            new RatingPrompt().CheckShowGameRate(() => isAskedAgain = false);
            Assert.False(isAskedAgain);
        });

    [Theory]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    public Task The_review_follows_enough_five_star_answers(int levels, int answers) =>
        Play.Run(game =>
        {
            var store = Start(game, new FakeStore());
            GameGlobalData.PlayerData.PlayedLevelCount = levels;
            for (int answer = 0; answer < answers; answer++)
            {
                Assert.Equal(0, store.Launches);
                GiveFiveStars(game);
            }

            Assert.Equal((1, 0), (store.Launches, GameGlobalData.LocalData.RatingFiveStarsCount));
        });

    [Fact]
    public Task A_review_that_waits_for_wins_waits_as_long_the_second_time() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues(
                """{"rate_json_config":{"ratePlayedLevelCount":30,"rateA":1,"rateB":2,"numberOfBufferLevels":2}}"""
            );
            game.AllowError("弹出appReview");
            var store = Start(game, new FakeStore());
            List<int> launches = [];
            for (int win = 0; win < 4; win++)
            {
                // Answers come at wins 0 and 2, and each launch follows at the second check, at
                // wins 1 and 3. A buffer that did not restart would launch the second review at
                // win 2.
                if (win % 2 == 0)
                    GiveFiveStars(game);
                new RatingPrompt().CheckShowGameRate(() => { });
                // Preparing and launching are asynchronous and need a few frames to finish.
                game.Step(5);
                launches.Add(store.Launches);
            }

            Assert.Equal([0, 1, 1, 2], launches);
        });

    [Fact]
    public Task A_failed_preparation_launches_nothing_and_opens_the_store_page_only_when_forced() =>
        Play.Run(game =>
        {
            var store = Start(game, new FakeStore { Info = null });
            foreach (bool force in new[] { false, true })
            {
                AppRating.Instance.RateAndReview(force);
                game.Step(5);
            }

            Assert.Equal(0, store.Launches);
            // One address after both calls means that the unforced one opened nothing.
            Assert.Equal([Settings.Current.StorePageUrl], game.Host.OpenedAddresses);
        });

    [Fact]
    public async Task The_first_star_is_on_the_right_in_a_right_to_left_language()
    {
        using var player = new Installation { Language = "he" };
        await player.Run(game =>
        {
            game.WaitForFirstFrameOf<MainView>();
            var view = game.Show<RateView>();
            game.Click<RateView>("Star 2");
            game.Wait(1);
            game.Screenshot("RateView-feedback");
            // The canvas has its origin in the middle, so lit stars with X above 0 are in the
            // right half. Filling from the left would put them in the other.
            Assert.Equal(2, view.FindAll<Star>().Count(star => star is { IsLit: true, CanvasCentre.X: > 0 }));
        });
    }

    private static FakeStore Start(GameDriver game, FakeStore store)
    {
        PlatformServices.Review = store;
        game.WaitForFirstFrameOf<MainView>();
        return store;
    }

    private static void GiveFiveStars(GameDriver game)
    {
        game.Show<RateView>();
        game.Click<RateView>("Star 5");
        game.Wait(0.5f);
        game.Screenshot("RateView-thanks");
        game.Click<RateView>(ILConsts.Ok);
    }

    private sealed class FakeStore : IReviewService
    {
        public ReviewInfo? Info { get; init; } = new();

        public int Launches { get; private set; }

        public Task<ReviewInfo?> RequestReviewFlowAsync() => Task.FromResult(Info);

        /// <summary>
        /// Counts the launch and reports success, since the count is above 0 once raised.
        /// </summary>
        public Task<bool> LaunchReviewFlowAsync(ReviewInfo info) => Task.FromResult(++Launches > 0);
    }
}
