namespace LanternHunt.Engine;

/// <summary>A node or component that takes pointer events. Each goes to the nearest handler of its kind, from the hit node up.</summary>
public interface IPointerHandler;

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on this handler, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press: on release, on cancellation, or when another handler's drag takes over.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnHoverChanged(bool isHovered);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <param name="position">The cursor in canvas space.</param>
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(Vector2 position, float notches);
}
