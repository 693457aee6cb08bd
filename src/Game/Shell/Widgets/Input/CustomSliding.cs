/*
 * Judges a swipe only on release, by the horizontal distance between press and release; IsCanSlide
 * blocks both directions, the other two flags one each.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Turns the calendar's month when its node is swiped by a fifth of its width.</summary>
public sealed class CustomSliding(Action lastMonth, Action nextMonth) : Component, IDragHandler
{
    private const int SwipesPerWidth = 5;

    public bool IsCanRight { get; set; } = true;

    public bool IsCanLeft { get; set; } = true;

    public bool IsCanSlide { get; set; } = true;

    void IDragHandler.OnDragBegin(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) { }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        var contentLength = Node.Width / SwipesPerWidth;
        // Positive means rightward: on a node 500 wide the threshold is 100, so 100 calls
        // lastMonth, -100 calls nextMonth and 99 does nothing.
        var distance = pointer.Position.X - pointer.PressPosition.X;
        if (IsCanSlide && IsCanRight && distance >= contentLength)
            lastMonth();
        else if (IsCanSlide && IsCanLeft && distance <= -contentLength)
            nextMonth();
    }
}
