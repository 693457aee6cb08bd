/*
 * Checks the widgets that answer to the screen's edges and to the pointer: safe area panels,
 * swipes, paged scrolling, and buttons that squeeze, shield or can be dragged. Input goes through
 * the game's own pointer, by Drag or by PointerDown and PointerUp, so hit testing takes part.
 * Waits follow where a widget moves over time; the panel and the swipe are checked without one.
 */
namespace LanternHunt.Game.Tests;

public class InputWidgetTests
{
    [Fact]
    public Task The_banner_panel_keeps_to_the_safe_area_and_takes_the_strip_back_at_once() =>
        Play.Run(game =>
        {
            SafeArea.Current = new Rect(new(0, 96), new(1080, 1728));
            var panel = game.Stage(new AdapterBannerSafeArea());
            Assert.Equal(1728 - AdapterBannerSafeArea.BannerHeight, panel.Height, 0.01f);
            // With a banner height of 0 the check above would pass though no strip was taken.
            Assert.NotEqual(0, AdapterBannerSafeArea.BannerHeight);

            EventMgr.Instance.Raise(new UpdateBannerHeightEvent(0));
            // No frame passes after the event, so the panel must react within Raise. The anchors
            // are 96 / 1920 = 0.05 and (96 + 1728) / 1920 = 0.95.
            Assert.Equal((0.05f, 0.95f), (panel.AnchorMin.Y, panel.AnchorMax.Y));
            Assert.Equal(Vector2.Zero, game.Stage(new AdapterSafeArea { IsAdapterBottom = false }).AnchorMin);
        });

    [Fact]
    public Task A_swipe_of_a_fifth_of_the_width_turns_the_month_where_that_is_allowed() =>
        Play.Run(game =>
        {
            List<string> turns = [];
            var swipe = game.Stage(new Node { Size = new(1000) })
                .Add(new CustomSliding(() => turns.Add("last"), () => turns.Add("next")));
            // A fifth of 1000 is 200: a drag of 199 turns nothing, 200 calls "last" and -200 calls
            // "next".
            foreach (var distance in new[] { 199, 200, -200 })
                game.Drag(Vector2.Zero, new(distance, 0));
            swipe.IsCanLeft = false;
            game.Drag(Vector2.Zero, new(-400, 0));
            Assert.Equal(["last", "next"], turns);
        });

    [Fact]
    public Task A_released_page_snaps_to_the_nearest_and_is_reported() =>
        Play.Run(game =>
        {
            var pager = game.Stage(new HorizontalMoveScrollRect(new Node { Width = 2500 }, 5) { Size = new(500) });
            List<int> pages = [];
            pager.OnShowPage += pages.Add;
            // Pages are 500 wide. A pull of 200 is 0.4 of a page and falls back to page 0; one of
            // 320 is 0.64 and goes on to page 1.
            foreach (var distance in new[] { 200, 320 })
            {
                game.Drag(new(200, 0), new(200 - distance, 0));
                game.Wait(0.4f);
            }
            Assert.Equal(500, pager.ScrollPosition, 0.1f);
            pager.ShowPage(4);
            game.Wait(0.4f);
            // ShowPage(4) scrolls to the end but is not reported, so the list holds the two drags
            // alone.
            Assert.Equal([0, 1], pages);
            Assert.Equal(1, pager.NormalizedPosition, 0.001f);
        });

    [Fact]
    public Task A_held_button_squeezes_and_shields_the_rest_of_its_group() =>
        Play.Run(game =>
        {
            var clicks = 0;
            var group = game.Stage(new Node());
            var other = group.Add(new Pressable { Size = new(100), X = 300 });
            var button = group.Add(new Pressable(() => clicks++) { Size = new(100) });
            button.Add(new ButtonAnimation());
            button.Add(new ShieldOtherButtons(group));

            game.World.Input.PointerDown(0, Vector2.Zero);
            game.Wait(0.2f);
            Assert.Equal((0.85f, false), (button.Scale.X, game.IsReachable(other)));
            game.World.Input.PointerUp(0, Vector2.Zero);
            game.Wait(0.3f);
            Assert.Equal((1, true, 1), (button.Scale.X, game.IsReachable(other), clicks));

            button.Add(new UGUIDragObject(button));
            game.Drag(new(10, 10), new(110, 210));
            // The button moves by the pointer's way, (100, 200), and letting go after a drag is no
            // click, so the count stays at 1.
            Assert.Equal((new Vector2(100, 200), 1), (button.Position, clicks));
        });
}
