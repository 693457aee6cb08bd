/*
 * Feeds pointer events to the world's input and checks which node reacts and what polling reports.
 * Events are queued by PointerDown, PointerMove and PointerUp and take effect when Step runs a
 * frame. Button records its clicks in _clicks, and DragArea sums the movement it is given and
 * counts how often a drag ends.
 */
using System.Numerics;

namespace LanternHunt.Engine.Tests;

public class PointerTests : WorldFixture
{
    private readonly List<string> _clicks = [];

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("passes through", "back")]
    [InlineData("clipped away", "back")]
    [InlineData("not interactable", null)]
    [InlineData("disabled", null)]
    [InlineData("covered", null)]
    public void A_click_goes_to_the_front_most_target_that_takes_it(string condition, string? expected)
    {
        World.Scene.Add(Button("back"));
        // The group is only 10 wide while its button is 200, so a click at (50, 50) hits the
        // button but lies outside the group. Clipping therefore hides the button there, and the
        // click falls through to the back.
        var group = World.Scene.Add(new Node { Size = new(10) });
        // A disabled button still takes the pointer, so the one behind it gets nothing; the same
        // goes for a group that is not interactable.
        group.Add(Button("front")).Enabled = condition != "disabled";
        group.BlocksInput = condition != "passes through";
        group.ClipsChildren = condition == "clipped away";
        group.Interactable = condition != "not interactable";
        if (condition == "covered")
            World.Cover();

        World.Input.PointerDown(0, new(50, 50));
        World.Input.PointerUp(0, new(50, 50));
        // Press and release arrive before the same frame but are handled in successive ones, hence
        // two steps.
        Step(2);

        // SingleOrDefault throws on a second click, so this also shows that the two buttons do not
        // both react.
        Assert.Equal(expected, _clicks.SingleOrDefault());
    }

    [Fact]
    public void A_drag_takes_the_pointer_from_the_button_that_it_began_on()
    {
        var list = World.Scene.Add(new DragArea { Anchor = Anchor.Fill });
        var button = list.Add(Button("row"));

        World.Input.PointerDown(0, Vector2.Zero);
        // Without this step the press would not yet have reached the button when its state is
        // read.
        Step();
        Assert.Equal(PressState.Pressed, button.State);
        World.Input.PointerMove(0, new(0, 60));
        World.Input.PointerUp(0, new(0, 70));
        Step();

        // The release also moves the pointer: 60 from the move and 10 more from lifting at 70. The
        // button is back to normal without a click.
        Assert.Equal((PressState.Normal, 70, 1), (button.State, list.Dragged.Y, list.Ends));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Polling_sees_both_ends_of_a_click_that_falls_between_two_frames()
    {
        World.Input.PointerDown(0, Vector2.Zero);
        World.Input.PointerUp(0, Vector2.Zero);

        // The release is held back by a frame, so code that polls once per frame sees Began, then
        // Ended, then no touch.
        Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        Step();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        Step();
        Assert.Equal(0, Input.TouchCount);
    }

    private Pressable Button(string name) => new(() => _clicks.Add(name)) { Size = new(200) };

    private sealed class DragArea : Node, IDragHandler
    {
        public Vector2 Dragged { get; private set; }

        public int Ends { get; private set; }

        public void OnDragBegin(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer) => Dragged += pointer.Delta;

        public void OnDragEnd(PointerEvent pointer) => Ends++;
    }
}
