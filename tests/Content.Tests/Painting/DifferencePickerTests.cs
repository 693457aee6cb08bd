using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Content.Tests.Painting;

public class DifferencePickerTests
{
    /// <summary>Left, top, width and height of a thing's bounds, and whether its removal is worth painting.</summary>
    public static TheoryData<int, float, float, float, float, bool> Bounds =>
        new()
        {
            { 3, 700, 450, 80, 80, true },
            { 5, 700, 450, 28, 28, false }, // a ware in a shop window changes too few pixels
            { 1, 700, 450, 40, 40, false }, // too small for the easiest level
            { 3, 0, 450, 80, 80, false }, // its ring would run off the left edge
            { 3, 700, 940, 80, 80, false }, // and here off the bottom
            { 3, 600, 350, 400, 300, false }, // too large for a ring
        };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Only_things_whose_change_may_pass_are_worth_painting(
        int difficulty,
        float left,
        float top,
        float width,
        float height,
        bool serves
    )
    {
        var element = new Element("thing", 0, 0, new Look(SKColors.Red, 0, 1, false), (_, _) => { }, new Dice(1));
        var change = new Change(0, element, ChangeKind.Removed);

        var mayServe = DifferencePicker.MayServe(
            change,
            SKRect.Create(left, top, width, height),
            Slyness.Of(difficulty)
        );

        Assert.Equal(serves, mayServe);
    }

    /// <summary>Elements 1 and 2 lie far from the painted square; element 3 reaches into it.</summary>
    public static TheoryData<int[], int[], bool> HiddenSets =>
        new()
        {
            { [], [], true },
            { [1, 3], [1, 3], true },
            { [], [1, 2], true }, // hidden since, but far away
            { [], [3], false }, // hidden since, and it was painted in
            { [3], [], false }, // shown since, over what was painted
            { [1], [2], true },
        };

    [Theory]
    [MemberData(nameof(HiddenSets))]
    public void A_painted_change_holds_while_nothing_it_touches_is_hidden_or_shown_again(
        int[] hiddenThen,
        int[] hiddenNow,
        bool holds
    )
    {
        var painted = SKRectI.Create(600, 400, 120, 120);
        SKRect BoundsOf(int index) =>
            index == 3 ? SKRect.Create(700, 500, 60, 60) : SKRect.Create(100 * index, 50, 40, 40);

        Assert.Equal(holds, DifferencePicker.StillHolds(hiddenThen, hiddenNow, painted, BoundsOf));
    }
}
