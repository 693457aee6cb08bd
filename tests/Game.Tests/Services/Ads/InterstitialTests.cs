/*
 * Tests when interstitials may appear and what happens around them. The first test checks the
 * pacing rules one by one by setting the player's state and the clock; the others play through the
 * views and read the order of ads from telemetry. LevelInterstitialCtrl holds the times of the
 * last reward and the last ad, so tests that expect several ads must move the clock on between
 * them.
 */
namespace LanternHunt.Game.Tests;

public class InterstitialTests
{
    /// <summary>
    /// Seconds, far beyond the longest pause in the table, so that this condition cannot hold an ad
    /// back.
    /// </summary>
    private const int Never = 9999;

    private static LevelInterstitialCtrl Pacing => LevelInterstitialCtrl.Instance;

    /// <summary>
    /// An ad needs 10 levels won, no ad-free purchase, 30 seconds since a reward and 120 since the
    /// last ad; the rows test both sides of each limit. Being spared skips one ad and is used up
    /// only when that ad would otherwise have come: with 10 levels the flag is cleared, with 9 it
    /// stays.
    /// </summary>
    [Fact]
    public Task The_pacing_rules() =>
        Play.Run(game =>
        {
            (
                bool NoAds,
                int Levels,
                bool IsSpared,
                int SinceReward,
                int SinceAd,
                bool Shows,
                bool StaysSpared
            )[] table =
            [
                (false, 10, false, Never, Never, true, false),
                (false, 9, false, Never, Never, false, false),
                (true, 10, false, Never, Never, false, false),
                (false, 10, true, Never, Never, false, false),
                (false, 9, true, Never, Never, false, true),
                (true, 10, true, Never, Never, false, true),
                (false, 10, false, 29, Never, false, false),
                (false, 10, false, 30, Never, true, false),
                (false, 10, false, Never, 119, false, false),
                (false, 10, false, Never, 120, true, false),
            ];
            game.WaitForCloud();
            GameGlobalData.PlayerData.PlayedLevelCount = 10;
            Assert.False(Pacing.CheckCanPlayInterstitial(), "No ad is loaded yet.");
            game.StartAds();

            var now = game.Now;
            foreach (var row in table)
            {
                (GameGlobalData.PlayerData.IsNoAD, GameGlobalData.PlayerData.PlayedLevelCount) = (
                    row.NoAds,
                    row.Levels
                );
                LevelInterstitialCtrl.HasWatchChestRewardAD = row.IsSpared;
                // The update methods record the current time, so the clock is set back before each
                // call and restored before the check. For 29 seconds, the reward is recorded at
                // now minus 29.
                game.Clock.SetDate(now.AddSeconds(-row.SinceReward));
                LevelInterstitialCtrl.UpdateRewardTime();
                game.Clock.SetDate(now.AddSeconds(-row.SinceAd));
                Pacing.UpdateInterstitialTime();
                game.Clock.SetDate(now);

                // The check can clear the spared flag, so it has to run before the flag is read
                // below.
                var shows = Pacing.CheckCanPlayInterstitial();
                // Comparing whole rows makes a failure show the inputs along with the results.
                Assert.Equal(
                    row,
                    row with
                    {
                        Shows = shows,
                        StaysSpared = LevelInterstitialCtrl.HasWatchChestRewardAD,
                    }
                );
            }
        });

    [Fact]
    public Task Interstitials_come_at_a_start_a_win_and_a_quit_and_one_that_fails_holds_nothing_up() =>
        Play.Run(game =>
        {
            game.AllowError("InterstitialFailedToDisplayEvent");
            game.ClosesInterstitials = false;
            game.SeedWonLevels(10);
            game.WaitUntil(ADService.Instance.IsInterstitialADReady);
            game.Click<MainView>("Play");
            game.Click(game.WaitForFirstFrameOf<PlaceholderAdCard>().Picture);
            game.Press(Key.Escape);
            game.Click(game.WaitForFirstFrameOf<PlaceholderBanner>());

            CoolDown(game);
            game.FindAll();
            game.CloseInterstitial();
            game.WaitForResult();
            game.Screenshot("NewLevelEndView-banner");

            CoolDown(game);
            game.Ads.Interstitial.FailsToDisplay = true;
            // No ad is closed here: the one that fails to display must let the next level open by
            // itself.
            game.GoToNextLevel();
            game.Ads.Interstitial.FailsToDisplay = false;
            // Pacing refuses another ad right after the failed one, which is why the clock is
            // moved on again before quitting.
            Assert.False(Pacing.CheckCanPlayInterstitial());

            CoolDown(game);
            game.Click<LevelView>("Pause");
            game.Click<LevelPauseView>(ILConsts.Quit);
            game.CloseInterstitial();
            game.WaitFor<MainView>();

            Assert.False(game.Shows<PlaceholderBanner>());
            // The first quoted text of each impression is its category. The failed ad is missing,
            // as it never counted as shown.
            Assert.Equal(
                ["main_start", "main_win", "main_quit"],
                Telemetry.Events("iads_imp").Select(line => line.Split('\'')[1])
            );
            Assert.Equal(
                [3, 1, 1, 1],
                new[] { "iads_close", "iads_failed", "iads_clk", "bads_clk" }.Select(name =>
                    Telemetry.Events(name).Length
                )
            );
        });

    [Fact]
    public Task A_player_who_lingers_meets_an_interstitial_before_the_next_gallery() =>
        Play.Run(game =>
        {
            game.ClosesInterstitials = false;
            game.SeedWonLevels(10);
            game.WaitFor<MainView>();
            game.Wait(RemoteConfig.Instance.UiInterstitialTime);
            game.Click<MainView>("Countries");
            game.WaitForFirstFrameOf<PlaceholderAdCard>();
            // The gallery must wait until the ad is closed, not open behind it.
            Assert.False(game.Shows<StageGalleryView>());
            game.CloseInterstitial();

            game.WaitFor<StageGalleryView>();
            Assert.Contains("'wait_time'", Assert.Single(Telemetry.Events("iads_imp")));
            game.Press(Key.Escape);
            game.WaitUntilGone<StageGalleryView>();
        });

    /// <summary>
    /// Two minutes are exactly the 120 seconds that the pacing rules require between two ads.
    /// </summary>
    private static void CoolDown(GameDriver game) => game.Clock.Advance(TimeSpan.FromMinutes(2));
}
