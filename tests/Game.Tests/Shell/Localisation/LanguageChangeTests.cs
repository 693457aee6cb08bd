/*
 * Checks that a screen already open takes on a new language when it is switched while the game
 * runs. Both tests set the cheat flag, open a screen, pick languages in the debug panel with F12
 * and read the texts shown. The theory works in rounds: Open reaches the named screen, the
 * language is switched there, Leave closes it, and a second Open gives a fresh build to compare
 * with. The other test looks for fixed words on the home screen instead.
 */
using LanternHunt.Game.Tests.Debug;

namespace LanternHunt.Game.Tests.Shell;

public class LanguageChangeTests
{
    [Theory]
    [InlineData(nameof(MainView))]
    [InlineData(nameof(StageGalleryView))]
    [InlineData(nameof(LevelGalleryView))]
    [InlineData(nameof(EventView))]
    [InlineData(nameof(DailyChallengeView))]
    [InlineData(nameof(GVEMainView))]
    [InlineData(nameof(SettingView))]
    public Task A_screen_shows_the_language_chosen_in_the_debug_panel_as_a_fresh_one_would(string screen) =>
        Play.Run(game =>
        {
            DebugOptions.IsOpenCheat = true;
            game.UnlockEvents();
            game.UnlockDailyChallenge();
            game.WaitForFirstFrameOf<MainView>();
            game.WaitForCloud();
            var view = Open(game, screen);
            // Serves as the baseline in both rounds: in the second, the screen was opened in
            // German, yet its Arabic texts are still compared with these.
            var english = view.ShownTexts();

            foreach (var language in new[] { ILLanguage.German, ILLanguage.Arabic })
            {
                game.Press(Key.F12);
                game.Choose(nameof(DebugOptions.CurrentLanguage), $"{language}");
                game.Press(Key.F12);
                var switched = view.ShownTexts();
                // Without this check a switch with no effect would pass, since the reopened screen
                // would match as well.
                Assert.NotEqual(english, switched);

                Leave(game, view);
                view = Open(game, screen);
                // Sorting both sides leaves the order of the texts out of the comparison, but a
                // missing or repeated text still fails.
                Assert.Equal(view.ShownTexts().Order(), switched.Order());
            }
        });

    [Fact]
    public Task The_home_screen_names_stage_and_country_in_the_new_language_at_once() =>
        Play.Run(game =>
        {
            DebugOptions.IsOpenCheat = true;
            var home = game.WaitForFirstFrameOf<MainView>();
            game.WaitForCloud();
            game.SeedWonLevels(25);
            // The wins were seeded after home had opened, so it is shown again; home must stay the
            // same instance for the checks below to read it.
            game.Show<MainView>();
            game.WaitUntil(() => home.ShownTexts().Contains("Stage 2-16") && home.ShownTexts().Contains("Japan"));

            // The Arabic text has U+200E, the left-to-right mark, before 2-16, and the comparison
            // fails without it.
            foreach (
                var (language, texts) in new[]
                {
                    (ILLanguage.French, new[] { "Étape 2-16", "Japon", "Jouer" }),
                    (ILLanguage.Arabic, ["المرحلة \u200E2-16", "اليابان", "العب"]),
                }
            )
            {
                game.Press(Key.F12);
                game.Choose(nameof(DebugOptions.CurrentLanguage), $"{language}");
                game.Press(Key.F12);
                Assert.All(texts, text => Assert.Contains(text, home.ShownTexts()));
            }
        });

    /// <summary>
    /// The gallery and settings routes click on MainView, so home has to be showing first. A name
    /// without a case opens nothing, and Last throws if no such view is active.
    /// </summary>
    private static ViewBase Open(GameDriver game, string screen)
    {
        switch (screen)
        {
            case nameof(MainView):
                game.Show<MainView>();
                break;
            case nameof(StageGalleryView):
                game.Click<MainView>("Countries");
                break;
            case nameof(LevelGalleryView):
                game.Click<MainView>("Countries");
                game.Click<StageGalleryView>("Stage 1");
                break;
            case nameof(EventView):
                game.OpenEvent();
                break;
            case nameof(DailyChallengeView):
                game.OpenCalendar();
                break;
            case nameof(GVEMainView):
                game.OpenLobby();
                break;
            case nameof(SettingView):
                game.Click<MainView>("Settings");
                break;
        }
        game.Wait(1);
        return game.World.Root.FindAll<ViewBase>().Last(view => view.IsActived && view.GetType().Name == screen);
    }

    /// <summary>Goes home, so that the next opening builds the screen afresh.</summary>
    private static void Leave(GameDriver game, ViewBase view)
    {
        if (view is MainView)
        {
            ViewMgr.Instance.CloseView<MainView>();
            return;
        }
        game.Press(Key.Escape);
        game.WaitUntil(() => !view.IsActived);
        // A level gallery was opened from the stage gallery, so one Escape leads only back there
        // and a second is needed to reach home.
        if (game.Shows<StageGalleryView>())
        {
            game.Press(Key.Escape);
            game.WaitUntilGone<StageGalleryView>();
        }
    }
}
