/*
 * Checks how ViewMgr loads, stacks, caches and closes views, using the probe views. A show
 * normally needs some frames to load, so several tests act between the request and its completion.
 * Calls on a probe then tells whether a view was initialised, shown or closed, and in what order.
 */
namespace LanternHunt.Game.Tests;

public class ViewMgrTests
{
    [Fact]
    public Task Shows_that_wait_for_one_load_share_one_view_which_its_close_destroys() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            views.ShowView<PlainProbe>("a");
            views.ShowView<PlainProbe>("b");
            // Nothing exists until loading is done, so both shows are waiting at this point; they
            // then reach one instance in order, each with its own data.
            Assert.Null(views.GetView<PlainProbe>());
            game.Step(3);

            var view = Assert.Single(game.World.Root.FindAll<PlainProbe>());
            Assert.Equal(["init", "show a", "show b"], view.Calls);
            Assert.Equal(typeof(PlainProbe).FullName, view.Name);
            Assert.Same(views.ViewLayer_FixedRoot, view.Parent);

            views.CloseView<PlainProbe>();
            Assert.True(view.IsDestroyed);
            Assert.Null(views.GetTopView());
            // The probe is not marked DontDestroy, so its close destroyed it and the next show has
            // to build another.
            Assert.NotSame(view, game.Show<PlainProbe>());
        });

    [Fact]
    public Task A_close_cancels_a_show_that_is_still_loading_and_runs_its_close_action() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            var closes = 0;
            views.ShowView<SlideProbe>(_ => Assert.Fail("It was shown."), () => closes++);
            views.TryCloseView<SlideProbe>();
            // Gives the cancelled load time to finish, when a late show would trigger the failing
            // callback.
            game.Step(5);

            Assert.Equal(1, closes);
            Assert.False(views.IsViewShow<SlideProbe>());
            Assert.Equal(["init", "show again"], game.Show<SlideProbe>("again").Calls);
        });

    [Fact]
    public Task The_back_key_closes_named_views_from_the_top_down() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            var bottom = game.Show<PlainProbe>();
            game.Show<ShakeProbe>();
            var top = game.Show<SlideProbe>();
            var nameless = game.Show<NamelessProbe>();
            // Taken out of the middle of the stack, so the back key must go from the slide view
            // straight to the bottom one.
            views.CloseView<ShakeProbe>();
            // The nameless view was shown last but is passed over here and by the back key.
            Assert.Same(top, views.GetTopView());

            game.Press(Key.Escape);
            game.WaitUntilGone<SlideProbe>();
            Assert.Same(bottom, views.GetTopView());
            game.Press(Key.Escape);
            // One press more than there are named views: it must do nothing, and above all not
            // close the nameless one.
            game.Press(Key.Escape);

            Assert.True(bottom.IsDestroyed);
            Assert.True(nameless.IsActived);
        });

    [Fact]
    public Task A_precached_view_is_initialised_and_shown_inside_the_call() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            game.Show<PlainProbe>();
            views.InitViewMgr();
            game.WaitUntil(() => views.IsCacheFinish);
            var view = Assert.Single(views.ViewLayer_CacheRoot.Children.OfType<PrecachedProbe>());
            // Caching builds the view but does not initialise it; that waits for the first show.
            Assert.Empty(view.Calls);

            views.ShowView<PrecachedProbe>();
            // Checked without a frame in between, unlike a view that still has to load.
            Assert.Equal(["init", "show -"], view.Calls);
            Assert.True(view.IsActiveInHierarchy);
        });

    [Fact]
    public Task A_view_whose_template_is_missing_is_logged_and_leaves_no_trace() =>
        Play.Run(game =>
        {
            var views = game.StartViewsOnly();
            views.ShowView<LostProbe>();
            game.ExpectLog("界面AB包资源加载异常");
            game.ExpectLog("LostProbe界面资源加载异常");
            // The failed load must not leave an entry behind, or the manager would hold a view
            // that does not exist.
            Assert.Empty(views.LoadedViewDict);
            Assert.Null(views.GetTopView());
        });
}
