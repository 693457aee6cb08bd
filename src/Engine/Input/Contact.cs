/*
 * Follows one pointer from its press on and turns its movement into press, drag and click calls.
 * The handlers are looked up once, from the node under the press, so later events reach them
 * wherever the pointer goes. The dispatcher calls Press first, then Move as needed, then Release
 * or Cancel, with BeginFrame between frames. Handler fields become null once their part is refused
 * or over, which keeps later calls from reaching them.
 */
namespace LanternHunt.Engine;

/// <summary>One pointer from press to release, and the handlers that it has engaged.</summary>
internal sealed class Contact(int id, Vector2 pressPosition, Node? hit)
{
    private const float DragThreshold = 20;

    private IPressHandler? _pressed = hit?.FindHandler<IPressHandler>();
    private IClickHandler? _clicked = hit?.FindHandler<IClickHandler>();
    private readonly IDragHandler? _dragged = hit?.FindHandler<IDragHandler>();
    private readonly Vector2 _pressPosition = pressPosition;
    private bool _isDragging;

    public Touch Touch { get; private set; } = new(id, TouchPhase.Began, pressPosition, Vector2.Zero);

    public bool IsOver => Touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    public void BeginFrame() => Touch = Touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

    public void Press()
    {
        if (!InputDispatcher.Send(_pressed, handler => handler.OnPress(Event())))
            _pressed = null;
    }

    public void Move(Vector2 position)
    {
        var delta = position - Touch.Position;
        if (delta == Vector2.Zero)
            return;
        var phase = Touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        // Delta sums the frame's moves while OnDrag gets just the latest step: moves of 5 and 7
        // leave 12 here.
        Touch = Touch with { Phase = phase, Position = position, Delta = Touch.Delta + delta };

        // Measured straight from the press, so a move from (0, 0) to (12, 16) is exactly 20 and
        // begins a drag.
        if (!_isDragging && Vector2.Distance(position, _pressPosition) >= DragThreshold)
            BeginDrag();
        if (_isDragging)
            InputDispatcher.Send(_dragged, handler => handler.OnDrag(Event(delta)));
    }

    public void Release(Node? hit)
    {
        End(TouchPhase.Ended);
        // End has run by now, so OnRelease comes before OnClick.
        if (_clicked == hit?.FindHandler<IClickHandler>())
            InputDispatcher.Send(_clicked, handler => handler.OnClick(Event()));
    }

    public void ForgoClick() => _clicked = null;

    public void Cancel() => End(TouchPhase.Cancelled);

    private PointerEvent Event(Vector2 delta = default) => new(Touch.Id, Touch.Position, delta, _pressPosition);

    private void BeginDrag()
    {
        // If nobody takes the drag, press and click stay alive and the next move tries again.
        _isDragging = InputDispatcher.Send(_dragged, handler => handler.OnDragBegin(Event()));
        if (!_isDragging)
            return;
        _clicked = null;
        if (!ReferenceEquals(_pressed, _dragged))
            ReleasePress();
    }

    // Whoever saw a press or a drag begin hears of its end, even if it has been switched off since.
    private void End(TouchPhase phase)
    {
        Touch = Touch with { Phase = phase };
        ReleasePress();
        if (_isDragging && _dragged is SceneObject { IsDestroyed: false })
            Log.Guard(() => _dragged.OnDragEnd(Event()));
    }

    private void ReleasePress()
    {
        if (_pressed is SceneObject { IsDestroyed: false })
            Log.Guard(_pressed, handler => handler.OnRelease(Event()));
        _pressed = null;
    }
}
