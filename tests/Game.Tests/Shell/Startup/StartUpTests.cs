/*
 * Covers the start of the game: the splash screen, retries of the cloud check, clean-up of stored
 * files and the timing of interstitials. Two tests put a FlakyCloud in place of the cloud service
 * before the first frame; it fails a set number of checks and then passes calls to the service it
 * replaced. Many waits are chosen to fall just before or after a limit, so a change to a delay in
 * the game has to be worked through here too.
 */
namespace LanternHunt.Game.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData("en-US", false)]
    [InlineData("fr-FR", true)]
    public async Task The_splash_shows_the_logo_of_the_language_and_passes(string language, bool isFrench)
    {
        // The method awaits the run instead of returning its task, because the installation must
        // not be disposed before the run ends.
        using var installation = new Installation { Language = language };
        await installation.Run(game =>
        {
            var splash = game.WaitForFirstFrameOf<SplashView>();
            game.Wait(0.4f);
            Assert.Equal(isFrench ? LogoArt.French : LogoArt.English, splash.Logo);
            game.Screenshot(nameof(SplashView));
            game.WaitUntilGone<SplashView>(2);
            // A fresh installation has been judged by now, and not as an old player; the test of
            // an earlier version expects 1 for the second value.
            Assert.Equal((1, 0), (GameMgr.Instance.HadJudgingIsIapOldPlayer, GameMgr.Instance.IsIapOldPlayer));
        });
    }

    [Fact]
    public Task A_stalled_splash_reports_once_and_goes_on_when_the_stage_arrives() =>
        Play.Run(game =>
        {
            game.AllowError("Splash");
            game.AllowError("Firebase");
            // Without the cloud for a minute, no update brings the stage list back.
            PlatformServices.Cloud = new FlakyCloud(failures: 5);
            game.WaitForFirstFrameOf<SplashView>();
            var data = GameGlobalData.Instance;
            var stages = data.GameStageConfig;
            data.GameStageConfig = null;
            // Five failed checks put the first success 2 + 4 + 8 + 16 + 32 = 62 seconds after the
            // first check, so the cloud is still out after these 45 seconds.
            game.Wait(45);
            Assert.True(game.Shows<SplashView>());
            data.GameStageConfig = stages;
            game.WaitUntilGone<SplashView>(2);
            game.WaitUntil(() => GameMgr.HasFirebaseInit);
            Assert.Single(
                game.LogLines,
                line => line.EndsWith("Splash Loading exception in GameStageConfig_Init state")
            );
        });

    [Fact]
    public Task The_cloud_is_tried_again_at_doubling_intervals_and_nothing_waits_for_it() =>
        Play.Run(game =>
        {
            game.AllowError("Firebase");
            var cloud = new FlakyCloud(failures: 7);
            PlatformServices.Cloud = cloud;
            game.WaitForFirstFrameOf<SplashView>();
            var ready = 0;
            GameMgr.Instance.OnFirebaseInit += () => ready++;
            game.WaitUntilGone<SplashView>(2);

            // The seven gaps add up to 190 seconds, which leaves 10 to spare. The splash has to be
            // gone long before, while the checks still fail.
            game.WaitUntil(() => GameMgr.HasFirebaseInit, 200);
            // Pairs each check with the next, so eight checks give seven gaps. Rounding absorbs
            // the length of a frame, and the gap stops growing at 64.
            Assert.Equal(
                [2, 4, 8, 16, 32, 64, 64],
                cloud.Checks.Zip(cloud.Checks.Skip(1), (a, b) => (int)MathF.Round(b - a))
            );
            Assert.Equal(1, ready);
        });

    [Fact]
    public Task An_install_of_an_earlier_version_loses_its_stored_lists_once_and_keeps_its_prices() =>
        Play.Runs(
            game =>
            {
                // The traces of an earlier version have to be on disk and in the preferences
                // before the first frame, when the start-up looks for them.
                var stages = Packaged.LoadText(GameDefine.ResGameStagesConfig)!;
                File.WriteAllText(AppPaths.InData(GameDefine.GameStageConfigFile), stages);
                File.WriteAllText(LastLevelList(), "old");
                Prefs.SetString("GameGlobalData_LocalData", "{}");
                game.WaitForFirstFrameOf<SplashView>();
                Assert.False(File.Exists(LastLevelList()));
                Assert.Equal(1, GameMgr.Instance.IsIapOldPlayer);
            },
            game =>
            {
                // The second run finds what the first one left, so the clean-up counts as done and
                // a file written under the same name survives.
                File.WriteAllText(LastLevelList(), "new");
                game.WaitForFirstFrameOf<SplashView>();
                Assert.True(File.Exists(LastLevelList()));
            }
        );

    [Fact]
    public Task The_event_test_mode_clears_every_event_file_but_the_list() =>
        Play.Run(game =>
        {
            string[] files = ["EventAssets/EventList.json", "EventAssets/old.ab", "EventAssets/event/a", "data/b"];
            foreach (var file in files)
                SafeFile.Write(AppPaths.InData(file.Split('/')), "x");
            game.WaitForFirstFrameOf<SplashView>();
            GameMgr.CleanEventTestFiles();
            // Only the first path is left: data/b is removed as well, though it lies outside
            // EventAssets.
            Assert.Equal([files[0]], files.Where(file => File.Exists(AppPaths.InData(file.Split('/')))));
        });

    [Fact]
    public Task An_interstitial_falls_due_only_when_the_player_lingers_outside_a_level() =>
        Play.Run(game =>
        {
            game.StartViewsOnly();
            var timing = TimingManager.Instance;
            timing.SetCDTime(60);
            var shows = 0;
            // Requests are counted by the start of a log message, so rewording it in the game
            // breaks this test.
            int AdsAsked() => game.LogLines.Count(line => line.StartsWith("时间到了也是需要插屏的界面"));
            void OpenAfter(float seconds, bool isListed)
            {
                game.Wait(seconds);
                timing.OpenTiming(() => shows++, isListed);
            }

            // Four listed openings 30 seconds apart ask for nothing although 120 seconds pass,
            // because each one restarts the count. ResetTime also clears it, and the next listed
            // opening only starts it again. The unlisted one asks for nothing after 61 seconds.
            for (var i = 0; i < 4; i++)
                OpenAfter(30, isListed: true);
            game.Wait(61);
            timing.ResetTime();
            OpenAfter(61, isListed: true);
            OpenAfter(61, isListed: false);
            Assert.Equal((6, 0), (shows, AdsAsked()));

            // The unlisted opening left the count running, so this listed one is due at once; the
            // next, 59 seconds later, falls short of 60. The action passed in runs at every
            // opening, with or without a request.
            OpenAfter(0, isListed: true);
            OpenAfter(59, isListed: true);
            Assert.Equal((8, 1), (shows, AdsAsked()));
        });

    private static string LastLevelList() =>
        AppPaths.InData(
            StorageConfig.LoadPackaged<GameStageConfig>(GameDefine.ResGameStagesConfig)!.StageConfigs[^1].StageID
        );

    private sealed class FlakyCloud(int failures) : ICloudApp
    {
        /// <summary>
        /// Read when the object is built, so a FlakyCloud has to be created before it is assigned
        /// to PlatformServices.Cloud, or it would call itself.
        /// </summary>
        private readonly ICloudApp _real = PlatformServices.Cloud;

        public List<float> Checks { get; } = [];

        public Task<bool> CheckDependenciesAsync()
        {
            // Recorded before the count is compared, so with 7 failures the eighth check is the
            // first to reach the real service.
            Checks.Add(Time.Now);
            return Checks.Count > failures ? _real.CheckDependenciesAsync() : Task.FromResult(false);
        }

        public Task<string> GetInstallationTokenAsync(bool forceRefresh) =>
            _real.GetInstallationTokenAsync(forceRefresh);
    }
}
