/*
 * Checks the home screen for new and advanced players, its reaction to remote values, and the
 * curtain that covers changes of screen. Tests either serve remote values before the first frame
 * or change the progress of a running game and show the home screen again, which makes it refresh.
 * The found view is kept in a variable across those shows, because the same view object is used
 * again.
 */
namespace LanternHunt.Game.Tests;

public class MainViewTests
{
    [Fact]
    public Task A_new_player_finds_the_entries_locked_with_their_reasons_and_can_quit() =>
        Play.Run(game =>
        {
            // Two different thresholds make sure that each entry names its own number of levels.
            game.ServeRemoteValues("""{"how_many_levels_show_daily_challenge":7,"how_many_levels_show_event":9}""");
            var home = game.WaitFor<MainView>();
            Assert.Contains("Netherlands", home.ShownTexts());
            Assert.Contains("Stage 1-1", home.ShownTexts());
            Assert.Null(home.Part("Ranking"));

            foreach (var (entry, levels) in new[] { ("Daily", 7), ("Postcards", 9) })
            {
                game.Click<MainView>(entry);
                game.Wait(0.3f);
                Assert.True(((HomeEntry)home.Part(entry)!).IsLocked);
                // Exactly one bubble may be open, so on the second pass the first entry's bubble
                // must have closed.
                Assert.Equal(
                    [$"Finish {levels} levels to unlock"],
                    home.ShownTexts().Where(text => text.StartsWith("Finish"))
                );
            }
            game.Screenshot("MainView-locked");

            // Coming home again finds no bubble left open.
            ViewMgr.Instance.CloseView<MainView>();
            game.Show<MainView>();
            Assert.DoesNotContain(home.ShownTexts(), text => text.StartsWith("Finish"));

            game.Press(Key.Escape);
            // Cancel is tried first, to show that Escape alone only asks and does not quit.
            game.Click<MessageView>(ILConsts.Cancel);
            Assert.False(game.World.QuitRequested);
            game.Press(Key.Escape);
            game.Click<MessageView>(ILConsts.Ok);
            Assert.True(game.World.QuitRequested);
        });

    [Fact]
    public Task A_new_country_changes_title_pictures_and_level_and_is_pointed_out_until_it_is_looked_at() =>
        Play.Run(game =>
        {
            var home = game.WaitFor<MainView>();
            var background = game.Shown<BackgroundView>()!.RawImageStageBackground;
            var symbol = ((Stamp)home.Part("Levels")!).Image;
            // Remembers the old pictures, since the new ones load later and can be recognised just
            // by being different.
            var before = (Background: background.Sprite, Symbol: symbol.Sprite);

            // Ten wins finish the first stage, so the home screen moves to stage 2-1.
            game.SeedWonLevels(10);
            GameData.Instance.isShowCountryButtonTip = true;
            game.Show<MainView>();
            game.WaitUntil(() => background.Sprite != before.Background && symbol.Sprite != before.Symbol);
            Assert.Contains("Japan", home.ShownTexts());
            Assert.Contains("Stage 2-1", home.ShownTexts());
            Assert.NotNull(home.Part("Ranking"));
            Assert.NotNull(home.Part("CountryTip"));
            game.Screenshot("MainView-new-country");

            game.Click<MainView>("Countries");
            game.Click<StageGalleryView>("Back");
            game.WaitForFirstFrameOf<MainView>();
            // Looking at the country list is what removes the pointer; showing the home screen did
            // not.
            Assert.Null(home.Part("CountryTip"));
        });

    [Fact]
    public Task Play_moves_on_from_a_finished_stage_to_the_first_unfinished_one() =>
        Play.Run(game =>
        {
            game.SeedWonLevels(11);
            // Sets the game back to the finished first stage, so that play has to find the way
            // forward itself.
            GameGlobalData.Instance.ChangeRuntimeStage(0);

            game.OpenNextLevel();

            var picture = (MainPictureAsset)LevelController.Instance.pictureAsset;
            // Counted from zero: the second stage and its second level, because 11 wins are ten
            // plus one.
            Assert.Equal((1, 1), (picture.stageIndex, picture.levelIndex));
            Assert.False(game.Shows<MainView>());
        });

    [Fact]
    public Task Remote_values_hide_the_daily_challenge_and_darken_levels_and_owed_coins_are_paid() =>
        Play.Run(game =>
        {
            game.ServeRemoteValues("""{"is_show_dailychallenge_entrance":false,"BG_black":0.5}""");
            // The progress must be loaded before coins can be owed, and the debt must be set
            // before the home screen appears, which pays it.
            game.WaitUntil(() => GameGlobalData.Instance.CurrentStageLevelConfig is not null);
            GameGlobalData.LocalData.DeservedCoin = 80;

            var home = game.WaitForFirstFrameOf<MainView>();
            Assert.Equal((80, 0), (GameGlobalData.Instance.Coin, GameGlobalData.LocalData.DeservedCoin));
            // The expression is null just when both entries are missing.
            Assert.Null(home.Part("Daily") ?? home.Part("Trophies"));

            var background = game.Shown<BackgroundView>()!.RawImageStageBackground;
            game.OpenNextLevel();
            // Half darkness scales white to 255 × 0.5 = 127.5, rounded to 128.
            Assert.Equal(new SKColor(128, 128, 128), background.Color);

            ViewMgr.Instance.ShowView<UnlockView>();
            game.WaitFor<UnlockView>();
            game.Click<UnlockView>(ILConsts.UnlockConfirm);
            game.WaitUntilGone<LevelView>();
            // Leaving the level must restore the full brightness for the home screen.
            Assert.Equal(SKColors.White, background.Color);
        });

    [Fact]
    public Task The_curtain_takes_all_input_runs_each_action_once_and_opens_even_when_one_throws() =>
        Play.Run(game =>
        {
            var play = game.WaitForFirstFrameOf<MainView>().Part("Play")!;
            List<string> steps = [];
            CurtainView.SetCurtainAction(
                () =>
                {
                    steps.Add("load");
                    game.Screenshot(nameof(CurtainView));
                    // Fails in the first action on purpose: the second must still run, and the
                    // curtain must still open.
                    throw new InvalidOperationException("torn");
                },
                () => steps.Add("dismiss")
            );
            game.AllowError("torn");

            // The actions are set once but the curtain runs twice, so actions that were kept would
            // appear twice in the list.
            for (int transition = 0; transition < 2; transition++)
            {
                game.Show<CurtainView>(EPlayType.Coop);
                game.Press(Key.Escape);
                // Neither Escape nor a click may get through while the curtain is up.
                Assert.False(game.IsReachable(play));
                game.WaitUntilGone<CurtainView>();
            }

            Assert.Equal(["load", "dismiss"], steps);
            Assert.True(game.IsReachable(play));
        });
}
