/*
 * Exercises the views that many screens share: the toast, the loading overlay, the message box,
 * the help pop-up and the bubble. All but the bubble run on the view framework alone, started by
 * StartViewsOnly; the bubble is placed directly on a scene. Several waits sit close to a time
 * limit on either side, so they depend on the durations in the game.
 */
namespace LanternHunt.Game.Tests;

public class CommonViewTests
{
    [Fact]
    public Task A_second_toast_replaces_the_first_and_blocks_no_tap() =>
        Play.Run(game =>
        {
            game.StartViewsOnly();
            // Lies under the toast so that the test can ask whether a tap still gets through to
            // it.
            var beneath = ViewMgr.Instance.ViewLayer_FixedRoot.Add(Backdrop.Skyline());
            TipUtil.ShowTip("first");
            game.Wait(1);
            TipUtil.ShowTip(ILUtil.Translate(ILConsts.Tip_LOAD_FAIL));
            game.Press(Key.Escape);
            var toast = game.WaitFor<TipView>();
            Assert.Equal(ILUtil.Translate(ILConsts.Tip_LOAD_FAIL), toast.Text);
            Assert.True(game.IsReachable(beneath));

            // Still alive here and destroyed within the next 0.2 seconds, which holds the end of
            // the toast between two bounds.
            game.Wait(0.55f);
            Assert.True(toast.IsActived);
            game.WaitUntil(() => toast.IsDestroyed, 0.2f);
        });

    [Fact]
    public Task The_loading_overlay_gives_up_ten_seconds_after_its_show_unless_it_was_closed() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            views.ViewLayer_FixedRoot.Add(Backdrop.Skyline());
            int failures = 0,
                closes = 0;
            EventMgr.Instance.AddListener<EventNextButtonLoadFaile>(_ => failures++);
            views.ShowView<LoadingView>();
            game.WaitFor<LoadingView>();
            // Closed before its ten seconds are up, so this first show must not report a failure
            // during the second one.
            game.Wait(8);
            views.CloseView<LoadingView>();

            views.ShowView<LoadingView>(() => closes++);
            game.Press(Key.Escape);
            game.Wait(9.5f);
            // Showing the overlay while it is open does not restart its time: the toast still
            // comes within a second, ten seconds after the second show. The 15 seconds after that
            // leave room for a wrong second failure to appear.
            views.ShowView<LoadingView>();
            Assert.Equal((0, 0), (failures, closes));
            game.WaitForFirstFrameOf<TipView>(1);
            game.Wait(15);
            Assert.Equal((1, 1, false), (failures, closes, views.IsViewShow<LoadingView>()));
        });

    [Fact]
    public Task A_message_runs_exactly_one_of_its_actions_once() =>
        Play.Run(game =>
        {
            game.StartViewsOnly().ViewLayer_FixedRoot.Add(Backdrop.Skyline());
            List<string> ran = [];
            Answer(() => game.Click<MessageView>(ILConsts.Ok));
            Answer(() => game.Click<MessageView>(ILConsts.Cancel));
            Answer(() => game.Click<MessageView>("Close"));
            Answer(() => game.Press(Key.Escape));
            // No message is open any more, so this call must not run a cancel action again.
            ViewMgr.Instance.CloseView<MessageView>();
            // The close button and Escape both count as cancel.
            Assert.Equal(["ok", "cancel", "cancel", "cancel"], ran);

            void Answer(Action how)
            {
                MessageView.ShowMessage(
                    null,
                    ILUtil.Translate(ILConsts.GameQuit),
                    true,
                    true,
                    () => ran.Add("ok"),
                    () => ran.Add("cancel")
                );
                game.WaitFor<MessageView>();
                how();
                // Waits for the message to go, so that the next round cannot click on the old one.
                game.WaitUntilGone<MessageView>();
            }
        });

    [Fact]
    public Task A_help_pop_up_reveals_itself_step_by_step_and_its_close_stops_no_other_tween() =>
        Play.Run(game =>
        {
            game.StartViewsOnly();
            var rows = game.Show<HelpProbe>().FindAll<TipRow>().ToArray();
            game.Wait(1);
            // One second in, the first caption is fully visible while the third picture still has
            // scale 0; after 2.4 seconds all rows are complete.
            Assert.Equal([1, 0], new[] { rows[0].Caption.Alpha, rows[2].Picture.Scale.X });
            game.Wait(1.4f);
            Assert.All(rows, row => Assert.Equal((1, Vector2.One), (row.Caption.Alpha, row.Picture.Scale)));
            game.Screenshot(nameof(TipViewBase));

            // A tween on an unrelated node, which would stop if closing the pop-up killed all
            // tweens and not just its own.
            var bystander = game.World.Scene.Add(new Node()).MoveXTo(100, 10);
            game.Click<HelpProbe>("Close");
            Assert.False(game.Shows<HelpProbe>());
            Assert.True(bystander.IsActive);
        });

    [Fact]
    public Task A_bubble_outlives_the_click_that_asked_for_it_but_not_the_next() =>
        Play.Run(game =>
        {
            var bubble = new TipWidget { Position = new(400, -60) };
            bubble.TxtTip.Show(ILConsts.UnlockBubbleText, 12);
            // The click on this button also counts as a click outside the bubble, and must not
            // hide what it has just shown.
            var button = new Button(Emoji.Lock, bubble.Show) { X = 400 };
            game.Stage(new Node { button, bubble });
            game.Click(button);
            game.Wait(1);
            Assert.True(bubble.IsShown);
            // The bubble sits at 400, near the right edge, so its text has to be kept inside the
            // width of 540.
            Assert.InRange(bubble.TxtTip.CanvasRect.Right, 0, 540);
            game.Screenshot(nameof(TipWidget));

            game.ClickAt(Vector2.Zero);
            Assert.False(bubble.IsShown);
        });

    [View("help", EViewLayer.TipLayer)]
    private sealed class HelpProbe()
        : TipViewBase(
            ILConsts.FreeLevel,
            new(Illustrations.Star, ILConsts.Level_Warn_AD),
            new(Emoji.Piece, ILConsts.SpecialLevelLocked),
            new(Emoji.Trophy, ILConsts.Tip_NO_LEVEL),
            ILConsts.ComeSoon
        );
}
