/*
 * Separates the arrival of raw input from its handling. The public methods wrap each event in an
 * action and queue it; Dispatch then resets the per-frame state, applies events up to and
 * including the first that ends the frame, and settles the hover. Pointer events go to the live
 * Contact with their id, keys and text to Keyboard, and wheel and hover to the first node hit.
 * Send is the gate that turns away handlers which are not running or interactable.
 */
namespace LanternHunt.Engine;

/// <summary>Queues the host's raw input, in canvas space, and turns it into handlers' events at the start of a frame.</summary>
public sealed class InputDispatcher
{
    private readonly World _world;
    private readonly Queue<RawEvent> _events = new();
    private readonly List<Node> _hits = [];
    private IHoverHandler? _hovered;
    private bool _mouseIsInside;

    internal InputDispatcher(World world)
    {
        _world = world;
        Keyboard = new Keyboard(world.Host);
    }

    /// <summary>Whether the mouse rests on something that reacts to it.</summary>
    public bool IsHovering => _hovered is not null;

    internal Keyboard Keyboard { get; }

    internal List<Contact> Touches { get; } = [];

    internal Vector2 PointerPosition { get; private set; }

    internal float Wheel { get; private set; }

    public void PointerDown(int id, Vector2 position) => Queue(() => Press(id, position), endsFrame: true);

    public void PointerMove(int id, Vector2 position) => Queue(() => Move(id, position));

    public void PointerUp(int id, Vector2 position) => Queue(() => Release(id, position), endsFrame: true);

    public void MouseLeft() => Queue(() => _mouseIsInside = false);

    public void TurnWheel(Vector2 position, float notches) =>
        Queue(() =>
        {
            // Moving first brings PointerPosition up to date before the handler runs. Wheel adds
            // up within a frame, so turns of 1 and 2 poll as 3, while each handler call gets its
            // own notches.
            Move(Input.MouseId, position);
            Wheel += notches;
            Send(TopHit(position)?.FindHandler<IWheelHandler>(), handler => handler.OnWheel(position, notches));
        });

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Queue(() => Keyboard.Press(key, modifiers), endsFrame: true);

    public void TypeText(string text) => Queue(() => Keyboard.Focus?.OnText(text));

    /// <summary>Calls a handler that is running and interactable, and says whether it did.</summary>
    internal static bool Send<T>(T? handler, Action<T> call)
        where T : class, IPointerHandler
    {
        if (!Accepts(handler))
            return false;
        Log.Guard(handler!, call);
        return true;
    }

    internal void Dispatch()
    {
        Wheel = 0;
        Log.Guard(Keyboard, static keyboard => keyboard.BeginFrame());
        // A finished contact stays in the list until the next Dispatch, so polling code can see
        // its last phase.
        Touches.RemoveAll(static contact => contact.IsOver);
        foreach (var contact in Touches)
            contact.BeginFrame();

        // One press or release a frame, so that code which polls sees every phase of a quick click.
        while (_events.TryDequeue(out var next))
        {
            Log.Guard(next.Apply);
            // With a press, a move and a release queued together, this frame applies the press and
            // the next one the move and the release.
            if (next.EndsFrame)
                break;
        }
        // Runs even when no event came, since a node may have moved under a resting mouse.
        UpdateHover();
    }

    internal void HitTest(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        _world.UpdateLayout();
        var canvas = _world.Root.Rect;
        if (canvas.Contains(point))
            (_world.IsCovered ? _world.Overlay : _world.Root).HitTest(point, _world.IsCovered ? canvas : default, hits);
    }

    internal void CancelTouches()
    {
        _events.Clear();
        // The copy keeps this loop valid if a handler called by Cancel causes Touches to change.
        foreach (var contact in Touches.Where(contact => !contact.IsOver).ToArray())
            contact.Cancel();
    }

    private static bool Accepts(IPointerHandler? handler) =>
        handler is SceneObject { IsRunning: true, Carrier.IsInteractableInHierarchy: true };

    private void Queue(Action apply, bool endsFrame = false)
    {
        if (!_world.IsSuspended)
            _events.Enqueue(new RawEvent(apply, endsFrame));
    }

    private Node? TopHit(Vector2 point)
    {
        HitTest(point, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    private Contact? ContactOf(int id) => Touches.Find(contact => contact.Touch.Id == id && !contact.IsOver);

    private void Press(int id, Vector2 position)
    {
        // A second press without a release ends the older contact, which keeps at most one live
        // contact per id.
        ContactOf(id)?.Cancel();
        Move(id, position);
        var hit = TopHit(position);
        // The old focus is dropped before the press is delivered, so a press handler can take the
        // focus and keep it.
        Keyboard.PointerWentDown(hit);
        var contact = new Contact(id, position, hit);
        Touches.Add(contact);
        contact.Press();
    }

    private void Move(int id, Vector2 position)
    {
        PointerPosition = position;
        _mouseIsInside = id == Input.MouseId;
        ContactOf(id)?.Move(position);
    }

    private void Release(int id, Vector2 position)
    {
        // The last stretch counts as movement: a release 20 away from the press can still begin a
        // drag and so forgo the click.
        Move(id, position);
        if (ContactOf(id) is not { } contact)
            return;
        contact.Release(TopHit(position));

        // Of fingers that are down together only the first to lift clicks, or two buttons would open two screens.
        foreach (var other in Touches)
            other.ForgoClick();
    }

    private void UpdateHover()
    {
        var hovered = _mouseIsInside ? TopHit(PointerPosition)?.FindHandler<IHoverHandler>() : null;
        if (!Accepts(hovered))
            hovered = null;
        if (hovered == _hovered)
            return;
        // A handler that was merely switched off still hears that the hover ended, which Send
        // would have withheld.
        if (_hovered is SceneObject { IsDestroyed: false })
            Log.Guard(_hovered, static handler => handler.OnHoverChanged(false));
        _hovered = hovered;
        Send(hovered, static handler => handler.OnHoverChanged(true));
    }

    private readonly record struct RawEvent(Action Apply, bool EndsFrame);
}
