namespace BrixFramework;

/// <summary>Makes its node a handle by which a target is dragged. A drag never counts as a click on that node.</summary>
public sealed class UGUIDragObject(Node DragTarget) : Component, IDragHandler
{
    private Vector2 _dragOffset;
    private int? _draggingPointer;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (_draggingPointer is not null)
            return;

        _draggingPointer = pointer.Id;
        _dragOffset = DragTarget.CanvasPosition - pointer.PressPosition;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == _draggingPointer)
            DragTarget.CanvasPosition = pointer.Position + _dragOffset;
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (pointer.Id == _draggingPointer)
            _draggingPointer = null;
    }
}
