/*
 * Replays input that arrives faster than the screens change. The tests feed raw pointer and key
 * events to the world, so that several land with no frame between them, then let the game run and
 * check which view is open.
 */
namespace LanternHunt.Game.Tests;

/// <summary>What the monkey found, cut down to the moves that matter.</summary>
public sealed class HastyInputTests
{
    [Fact]
    public Task Escape_right_after_a_click_does_not_leave_the_screen_that_is_being_left() =>
        Play.Run(game =>
        {
            game.OpenCollections();
            var card = game.Card(ILConsts.FreeLevel).CanvasCentre;
            game.World.Input.PointerDown(Input.MouseId, card);
            game.World.Input.PointerUp(Input.MouseId, card);
            game.World.Input.KeyDown(Key.Escape);
            game.Wait(1);

            Assert.False(game.Shows<MainView>());
        });

    [Fact]
    public Task Two_fingers_on_two_buttons_open_one_screen() =>
        Play.Run(game =>
        {
            game.WaitUntil(() => game.IsAtHome);
            var home = game.Shown<MainView>()!;
            var (settings, trophies) = (home.Part("Settings")!.CanvasCentre, home.Part("Trophies")!.CanvasCentre);
            // Both fingers are down before either is lifted. The first to be released wins, and
            // the second must open nothing.
            game.World.Input.PointerDown(0, settings);
            game.World.Input.PointerDown(1, trophies);
            game.World.Input.PointerUp(0, settings);
            game.World.Input.PointerUp(1, trophies);
            game.Wait(1);

            Assert.Equal((true, false), (game.Shows<SettingView>(), game.Shows<DisplayCaseView>()));
        });

    [Fact]
    public Task A_view_that_has_closed_cannot_be_made_to_swallow_taps() =>
        Play.Run(game =>
        {
            var level = game.OpenNextLevel();
            game.Press(Key.Escape);
            game.Click<LevelPauseView>(ILConsts.Quit);
            game.WaitUntil(() => game.IsAtHome);

            // The level is closed by now and only the test still holds it. Were it to catch taps
            // again, the play button would be out of reach and IsAtHome would be false.
            level.SetViewClickable(true);

            Assert.True(game.IsAtHome);
        });
}
