/*
 * Checks how a view animates in and out and what happens when shows and closes overlap. The probes
 * record their lifecycle calls, while the close actions passed to ShowView are tracked separately,
 * because the two do not always run together.
 */
namespace LanternHunt.Game.Tests;

public class ViewBaseTests
{
    [Fact]
    public Task Animations_take_their_time_and_survive_the_killing_of_all_tweens() =>
        Play.Run(game =>
        {
            game.StartViewsOnly();
            Check<FadeProbe>(showSeconds: 0.3f, closeSeconds: 0.3f);
            Check<SlideProbe>(showSeconds: 0.3f, closeSeconds: 0.3f);
            Check<ScaleProbe>(showSeconds: 0.6f, closeSeconds: 0.6f);
            Check<ShakeProbe>(showSeconds: 0.8f, closeSeconds: 0);

            void Check<T>(float showSeconds, float closeSeconds)
                where T : ViewBase
            {
                var view = game.Show<T>();
                // Stops tweens right after the show; the view's own animation has to carry on, or
                // it would never come to rest.
                Tween.KillAll();
                view.KillTweens();
                // Looks 0.05 seconds before the end and again at the end, so an animation that is
                // too short fails as well as one that is too long.
                game.Wait(showSeconds - 0.05f);
                Assert.False(IsAtRest(view));
                game.Wait(0.05f);
                Assert.True(IsAtRest(view));

                var start = Time.Now;
                view.Close();
                Tween.KillAll();
                // Input is released as soon as the close begins, not when its animation ends.
                Assert.False(view.BlocksInput);
                game.WaitUntilGone<T>();
                Assert.Equal(closeSeconds, Time.Now - start, 0.02f);
                Assert.Equal((0, Vector2.One, Vector2.Zero), (view.Alpha, view.Scale, view.Position));
            }
        });

    [Fact]
    public Task A_show_during_the_close_animation_brings_the_view_back_with_the_new_close_action() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            List<string> closes = [];
            views.ShowView<SlideProbe>(() => closes.Add("first"));
            game.Wait(1);
            views.CloseView<SlideProbe>();
            // Lands inside the close animation of 0.3 seconds, so the view is still fading when it
            // is shown again.
            game.Wait(0.1f);
            views.ShowView<SlideProbe>(() => closes.Add("second"));
            game.Wait(1);

            var view = game.Shown<SlideProbe>()!;
            Assert.True(IsAtRest(view) && view.BlocksInput);
            Assert.Empty(closes);

            view.Close();
            game.Wait(1);
            view.Close();
            game.Wait(1);
            Assert.Equal(["second"], closes);
            // The interrupted close is listed because OnClose runs when a close starts, but its
            // action is dropped. The last close hits a view already closed: OnClose runs again,
            // the action does not.
            Assert.Equal(["init", "show -", "close", "show -", "close", "close"], view.Calls);
        });

    [Fact]
    public Task A_close_action_may_show_the_same_view_again() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            var closedAgain = false;
            views.ShowView<PlainProbe>(() => views.ShowView<PlainProbe>(() => closedAgain = true));
            game.WaitForFirstFrameOf<PlainProbe>().Close();
            Assert.True(views.IsViewShow<PlainProbe>());

            // No frame has passed since the second show, so it may still be loading; its close
            // action has to run all the same.
            views.CloseView<PlainProbe>();
            Assert.True(closedAgain);
        });

    /// <summary>
    /// Compares exactly, so an animation has to finish on its end values and not just near them.
    /// </summary>
    private static bool IsAtRest(Node view) =>
        view.Alpha == 1 && view.Scale == Vector2.One && view.Position == Vector2.Zero;
}
