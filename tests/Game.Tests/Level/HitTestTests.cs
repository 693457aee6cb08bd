/*
 * Checks which taps count as inside a difference's outline. The theory feeds a drawn ring to
 * OutlineMask and tries points around it; the other test moves real targets over each other in a
 * level and clicks where their rectangles overlap but their outlines don't.
 */
namespace LanternHunt.Game.Tests;

public class HitTestTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(20, -10, true)]
    [InlineData(-36, 0, true)]
    [InlineData(0, 39, true)]
    [InlineData(0, -46, false)]
    [InlineData(38, 38, false)]
    [InlineData(70, 0, false)]
    public void A_tap_is_inside_up_to_the_outer_edge_of_a_ring(float x, float y, bool isInside)
    {
        // A ring of radius 30 to 40 around pixel (50, 50), while taps are measured from the
        // centre. So (20, -10) lies in the hole and counts, whereas (38, 38) is about 54 away and
        // doesn't.
        var ring = Enumerable
            .Range(0, 100 * 100)
            .Select(index =>
                float.Hypot(index % 100 - 50, index / 100 - 50) is >= 30 and <= 40 ? SKColors.Gold : SKColors.Empty
            );

        Assert.Equal(isInside, new OutlineMask([.. ring], 100, 100).Encloses(new Vector2(x, y)));
    }

    [Fact]
    public Task A_tap_outside_an_outline_passes_to_what_lies_beneath_and_leaves_no_trace() =>
        Play.Run(game =>
        {
            var diffs = game.OpenNextLevel().Pictures.Origin.Diffs;
            var (beneath, above) = (diffs[1], diffs[2]);
            var level = LevelController.Instance;
            // Just short of half the size, so the point is within the rectangle's corner but
            // beyond the outline.
            var toCorner = above.ImgFrame.Size * 0.48f;

            above.Position = beneath.Position - toCorner;
            game.ClickAt(beneath.ImgFrame.CanvasCentre);
            Assert.Equal([1], game.ShownOutlines);

            // The second target has been passed through once; now it is the one beneath.
            diffs[3].Position = above.Position - diffs[3].ImgFrame.Size * 0.48f;
            game.ClickAt(above.ImgFrame.CanvasCentre);
            game.Step(3);
            Assert.Equal([1, 2], game.ShownOutlines);
            Assert.Equal(5, level.Life);

            var corner = diffs[4].ImgFrame.ToCanvas(diffs[4].ImgFrame.Size * 0.48f);
            // Nothing lies beneath this corner, so the tap costs a life and leaves its mark there.
            game.ClickAt(corner);
            game.Step(3);
            Assert.Equal(4, level.Life);
            Assert.InRange(Vector2.Distance(corner, game.Shown<PictureMiss>()!.CanvasCentre), 0, 0.1f);
        });
}
