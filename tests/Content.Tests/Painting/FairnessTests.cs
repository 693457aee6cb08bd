/*
 * Paints levels, opens their bundles as OpenedBundle and checks the pixels a player would see and
 * tap. Both tests go through AssertFair, which checks the counts, then the rings together, then
 * each patch with its own ring. The first test also compares how large the changes are across
 * difficulties, using the count that AssertVisibleWhenSmall returns. The second looks for levels
 * that took more than one attempt to paint.
 */
using System.Numerics;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using SkiaSharp;
using static LanternHunt.Content.Tests.Painting.OpenedBundle;

namespace LanternHunt.Content.Tests.Painting;

public class FairnessTests
{
    public static TheoryData<SceneKind> Kinds => [.. Enum.GetValues<SceneKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_difficulty_of_a_kind_is_fair_and_the_hard_ones_are_slyer(SceneKind kind)
    {
        var sizes = new List<double>();
        foreach (
            var recipe in Enumerable
                .Range(1, 5)
                .Select(difficulty => new PictureRecipe($"fair-{difficulty}", kind, difficulty))
        )
        {
            var painted = PicturePainter.Paint(recipe);
            var bundle = AssertFair(recipe, painted);
            sizes.Add(bundle.Patches.Average(patch => AssertVisibleWhenSmall(bundle.Base, patch)));
        }
        // Difficulties 1 and 2 are weighed against 4 and 5; difficulty 3 is checked for fairness
        // but left out here. Sums of 660 against 500 pass, as 500 × 1.2 is 600, while 590 against
        // 500 fails.
        Assert.True(
            sizes[0] + sizes[1] > (sizes[3] + sizes[4]) * 1.2,
            $"The sizes of the changes by difficulty are {string.Join(", ", sizes)}."
        );
    }

    /// <summary>
    /// The hardest levels of the first week's library, and of the weeks after it until one of them has been picked in
    /// several orders or made up beyond its hand, whose patches must still be what their changes paint over the base.
    /// </summary>
    [Fact]
    public void Levels_picked_again_and_again_are_as_fair_as_any()
    {
        var painted = new List<(PictureRecipe level, PaintedPicture painted)>();
        // The search ends after the first week with a picture of more than one attempt, and after
        // eight weeks at the latest. If none turns up, Assert.Contains below fails, so the test
        // can't pass without having met such a level.
        for (var week = 0; week < 8 && !painted.Any(each => each.painted.Attempts > 1); week++)
            painted.AddRange(
                PostcardEvent
                    .On(new DateOnly(2026, 12, 28).AddDays(7 * week))
                    .Library.Where(level => level.Difficulty == PictureRecipe.Hardest)
                    .AsParallel()
                    .Select(level => (level, PicturePainter.Paint(level)))
            );

        Assert.Contains(painted, each => each.painted.Attempts > 1);
        Assert.All(painted, each => AssertFair(each.level, each.painted));
    }

    private static OpenedBundle AssertFair(PictureRecipe recipe, PaintedPicture painted)
    {
        var bundle = new OpenedBundle(painted.Bundle);

        Assert.InRange(painted.Bundle.Length, 1, 800_000);
        Assert.InRange(recipe.DiffCount, 5, 10);
        Assert.Equal(recipe.DiffCount, bundle.Patches.Count);
        Assert.True(
            painted.Changes.DistinctBy(change => change.Kind).Count() >= 3,
            $"{recipe} mixes too few kinds of change."
        );
        AssertOutlinesLieApartOnThePicture(bundle);
        // Patches and outlines are paired by position. Zip stops at the shorter list, but
        // OpenedBundle reads both from the same range of numbers, so none is dropped.
        foreach (var (patch, outline) in bundle.Patches.Zip(bundle.Outlines))
        {
            // The ring's shape is checked before the tap test relies on it: AcceptsTap moves 5
            // pixels at a time and could step over a band thinner than that.
            AssertClosedRing(outline);
            AssertLeavesNoGhost(bundle.Base, patch);
            Assert.True(
                patch.Painted.All(point => IsInClearMiddle(outline, point) && AcceptsTap(outline, point)),
                $"{recipe} has a change outside its ring."
            );
            AssertVisibleWhenSmall(bundle.Base, patch);
        }
        return bundle;
    }

    private static void AssertOutlinesLieApartOnThePicture(OpenedBundle bundle)
    {
        var covered = new HashSet<SKPointI>();
        Assert.All(
            bundle.Outlines,
            outline => Assert.True(bundle.Base.Area.Contains(outline.Area), "An outline leaves the picture.")
        );
        // Add returns false for a point that is already in the set, so a single pixel shared by
        // two outlines fails.
        Assert.True(bundle.Outlines.SelectMany(outline => outline.Painted).All(covered.Add), "Two outlines overlap.");
    }

    /// <summary>Every ray from the centre meets clear pixels, one band of at least 12, and clear pixels again.</summary>
    private static void AssertClosedRing(Layer outline)
    {
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // A ray is as long as the outline is wide and so runs past the image's edge. Layer
            // gives clear pixels out there, which lets the closing dots of the pattern match even
            // where the band reaches the edge.
            var ray = Enumerable
                .Range(0, outline.Area.Width)
                .Select(reach =>
                    outline[(int)(outline.Area.MidX + cos * reach), (int)(outline.Area.MidY + sin * reach)].Alpha > 0
                        ? '#'
                        : '.'
                );
            Assert.Matches(@"^\.+#{12,}\.+$", string.Concat(ray));
        }
    }

    /// <summary>A patch that ends where its change does lets the old rim through once both are scaled down.</summary>
    private static void AssertLeavesNoGhost(Layer picture, Layer patch)
    {
        // The patch must still be opaque four pixels to each side of a strong change. A change at
        // x = 100 needs opaque pixels at 96 and 104, and since Layer is clear beyond its area, a
        // change too close to the patch's edge fails as well.
        SKPointI[] around = [new(-4, 0), new(4, 0), new(0, -4), new(0, 4)];
        var nextToChange = patch
            .Painted.Where(point => patch[point.X, point.Y].Alpha == 255)
            .Where(point => Math.Abs(patch[point.X, point.Y].Green - picture[point.X, point.Y].Green) > 80)
            .SelectMany(point => around.Select(step => point + step));
        Assert.DoesNotContain(nextToChange, point => patch[point.X, point.Y].Alpha < 255);
    }

    /// <summary>
    /// The area is tested first because a Layer reads as clear outside its image, so a point far
    /// from the ring would otherwise pass for its middle.
    /// </summary>
    private static bool IsInClearMiddle(Layer outline, SKPointI point) =>
        outline.Area.Contains(point) && outline[point.X, point.Y].Alpha == 0;

    /// <summary>The game's tap test: walk out from the centre in steps of 5, and fail on leaving the ring.</summary>
    private static bool AcceptsTap(Layer outline, SKPointI tap)
    {
        var centre = new Vector2(outline.Area.MidX, outline.Area.MidY);
        var offset = new Vector2(tap.X, tap.Y) - centre;
        var wasOnRing = false;
        // A tap less than 5 pixels from the centre is accepted without a step, which also keeps
        // Normalize from being given a zero vector. A tap on the band passes; one beyond it fails
        // as soon as a step on the band is followed by one off it.
        for (var reach = 5; reach <= offset.Length(); reach += 5)
        {
            var step = centre + Vector2.Normalize(offset) * reach;
            var isOnRing = outline[(int)MathF.Ceiling(step.X), (int)MathF.Ceiling(step.Y)].Alpha > 0;
            if (wasOnRing && !isOnRing)
                return false;
            wasOnRing = isOnRing;
        }
        return true;
    }

    /// <summary>Returns how many pixels change plainly at 500×333.</summary>
    private static int AssertVisibleWhenSmall(Layer picture, Layer patch)
    {
        // Pixels are grouped into 3×3 cells, one for each pixel of the small picture. The sum is
        // divided by 9 however many pixels are painted, so unpainted ones count as unchanged: one
        // pixel shifted by 255 gives about 28 and misses the limit of 40, two give about 57 and
        // reach it.
        var shifts = patch
            .Painted.GroupBy(
                point => (point.X / 3, point.Y / 3),
                point => Shift(picture[point.X, point.Y], patch[point.X, point.Y])
            )
            .Select(cell => cell.Aggregate(Vector3.Add) / 9)
            .ToList();
        var plain = shifts.Count(shift =>
            Math.Max(Math.Abs(shift.X), Math.Max(Math.Abs(shift.Y), Math.Abs(shift.Z))) >= 40
        );
        // The grey count asks for a change in brightness as well as colour. A cell whose red alone
        // shifts by 100 is plain, yet comes to 29.9 in grey and falls just short.
        var inGrey = shifts.Count(shift => Math.Abs(Vector3.Dot(shift, new(0.299f, 0.587f, 0.114f))) >= 30);
        Assert.True(
            plain >= 75 && inGrey >= 48,
            $"The change at {patch.Area} shows in {plain} pixels, {inGrey} of them in grey."
        );
        return plain;

        // The difference is weighted by the patch's alpha, as blending would do: 100 at alpha 51
        // counts as 20.
        static Vector3 Shift(SKColor under, SKColor over) =>
            new Vector3(over.Red - under.Red, over.Green - under.Green, over.Blue - under.Blue) * over.Alpha / 255;
    }
}
