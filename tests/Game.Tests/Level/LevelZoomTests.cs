/*
 * Checks zooming and panning by wheel, drag and pinch, and that these gestures are not taken for
 * taps. Each test opens a level through LevelSteps, sends input, lets frames or seconds pass, and
 * then reads the pictures' placement or the state of the level. Finds and lives serve as the tap
 * detector, because a tap that slips through a gesture either finds a difference or costs a life.
 * Time matters here: taps are ignored for a moment after a pinch, so the waits are part of what is
 * tested.
 */
namespace LanternHunt.Game.Tests;

public class LevelZoomTests
{
    [Fact]
    public Task The_wheel_zooms_about_the_cursor_a_drag_pans_and_a_find_counts_while_zoomed() =>
        Play.Run(game =>
        {
            var pictures = game.OpenNextLevel().Pictures;
            var (upper, lower) = (pictures.Origin.Picture, pictures.Mix.Picture);
            var target = pictures.Mix.Diffs[1].ImgFrame;
            var cursor = target.CanvasCentre;
            // Two turns, 3 and then 9, end at a scale of 2 and yield a single level_scale event.
            // The cursor sits on difference 1, so the difference staying within one unit of it
            // shows that the zoom was centred there.
            game.TurnWheel(cursor, 3);
            game.TurnWheel(cursor, 9);
            game.Wait(0.5f);
            Assert.Equal(2, pictures.Zoom.ScaleX, 0.001f);
            Assert.InRange(Vector2.Distance(cursor, target.CanvasCentre), 0, 1);
            Assert.Single(Telemetry.Events("level_scale"));

            var towardsMiddle = Vector2.Normalize(pictures.Mix.CanvasCentre - cursor);
            game.Drag(pictures.Mix.CanvasCentre, pictures.Mix.CanvasCentre + towardsMiddle * 130);
            // The dot product takes only the part of the move that lies along the drag, and more
            // than 30 of the 130 units is enough to pass.
            Assert.True(Vector2.Dot(target.CanvasCentre - cursor, towardsMiddle) > 30);
            // The drag touched only the lower picture, yet both must keep one position and scale,
            // or the same spot would no longer match on the two.
            Assert.Equal((upper.Position, upper.Scale), (lower.Position, lower.Scale));
            game.Wait(0.2f);
            game.Find(1);
            game.Wait(1.5f);
            game.Screenshot("LevelView-zoomed");
            Assert.Equal(5, LevelController.Instance.Life);

            // Each drag pulls by (1000, 600), so three would carry the picture far out of its pane
            // if nothing held it. Its minimum corner must stop at the pane's.
            for (var drags = 0; drags < 3; drags++)
                game.Drag(
                    pictures.Origin.CanvasCentre - new Vector2(500, 300),
                    pictures.Origin.CanvasCentre + new Vector2(500, 300)
                );
            Assert.InRange(Vector2.Distance(pictures.Origin.CanvasRect.Min, upper.CanvasRect.Min), 0, 1);

            // Zooming fully out must also undo the pan and bring the picture back to its origin.
            game.TurnWheel(cursor, -20);
            game.Wait(0.5f);
            Assert.InRange(upper.Position.Length(), 0, 0.01f);
        });

    [Fact]
    public Task A_flick_of_the_mouse_pans_and_costs_no_life() =>
        Play.Run(game =>
        {
            var pictures = game.OpenNextLevel().Pictures;
            var (input, middle) = (game.World.Input, pictures.Origin.CanvasCentre);
            var end = middle + new Vector2(200, 0);
            // Driving the pointer by hand leaves a moment between the move and the release in
            // which IsTouchOp can be read.
            input.PointerDown(Input.MouseId, middle);
            game.Step();
            input.PointerMove(Input.MouseId, end);
            game.Step();
            Assert.True(LevelScale.IsTouchOp);

            input.PointerUp(Input.MouseId, end);
            game.Wait(0.5f);
            Assert.Equal((0, 5), (LevelController.Instance.CurrentDiffNum, LevelController.Instance.Life));
        });

    [Fact]
    public Task A_pinch_zooms_and_its_fingers_are_no_taps() =>
        Play.Run(game =>
        {
            var pictures = game.OpenNextLevel().Pictures;
            var middle = pictures.Origin.CanvasCentre;
            Pinch(game, middle);
            game.Step(2);
            // This tap comes two frames after the fingers lift, while taps are still ignored, so
            // it must change neither the finds nor the lives.
            game.ClickAt(middle);
            game.Wait(0.2f);

            // The fingers went from 200 to 300 units apart, and 300 / 200 gives 1.5.
            Assert.Equal(1.5f, pictures.Zoom.ScaleX, 0.001f);
            Assert.Equal((0, 5), (LevelController.Instance.CurrentDiffNum, LevelController.Instance.Life));
            Assert.True(LevelStatistics.HasUseZoom);
            Assert.False(LevelScale.IsTouchOp);
        });

    /// <summary>
    /// Brackets the end of the pause after a pinch: a tap 0.05 seconds later is dropped, and one
    /// 0.15 seconds later counts.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.15f, 1)]
    public Task A_tap_just_after_a_pinch_is_ignored_and_a_moment_later_counts(float after, int counted) =>
        Play.Run(game =>
        {
            var pictures = game.OpenNextLevel().Pictures;
            var middle = pictures.Origin.CanvasCentre;
            Pinch(game, middle);
            game.Step();
            game.Wait(after);
            game.ClickAt(middle);
            game.Step(3);

            // A tap that counts is either a find or a miss.
            var level = LevelController.Instance;
            // From five lives, a find gives 1 + 5 - 5 and a miss 0 + 5 - 4, both 1, while an
            // ignored tap gives 0. The result therefore does not depend on what lies at the middle
            // of the picture.
            Assert.Equal(counted, level.CurrentDiffNum + GameDefine.LEVEL_LIFE_COUNT - level.Life);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task The_fourth_level_shows_the_zoom_guide_until_a_zoom_or_a_find(bool zooms) =>
        Play.Run(game =>
        {
            // Three wins make the fourth level the next one to open.
            game.SeedWonLevels(3);
            var view = game.OpenNextLevel();
            game.Wait(1);
            game.Screenshot("LevelView-guide");
            Assert.True(game.Shows<ZoomGuide>());

            if (zooms)
                game.TurnWheel(view.Pictures.Mix.CanvasCentre, 1);
            else
                game.Find(1);

            Assert.False(game.Shows<ZoomGuide>() || game.Shows<TipShaderController>());
            Assert.True(GameGlobalData.LocalData.IsUserOperateLevelScale);
        });

    /// <summary>Two fingers spread from 200 to 300 units apart about the point, and are lifted.</summary>
    private static void Pinch(GameDriver game, Vector2 middle)
    {
        var input = game.World.Input;
        // The frames before the move let the game see both fingers at their starting distance. No
        // frame follows the lift, so the caller decides how much time passes before its next tap.
        input.PointerDown(1, middle - new Vector2(100, 0));
        input.PointerDown(2, middle + new Vector2(100, 0));
        game.Step(2);
        input.PointerMove(2, middle + new Vector2(200, 0));
        game.Step();
        input.PointerUp(1, middle - new Vector2(100, 0));
        input.PointerUp(2, middle + new Vector2(200, 0));
    }
}
