namespace LanternHunt.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A window onto content that is longer than it, moved by dragging or the wheel. The content takes the window's breadth
/// and brings its own length, as a <see cref="Column"/> or <see cref="Row"/> does. <see cref="Node.Padding"/> is a
/// margin that scrolls with it.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 240;
    private const float StretchShare = 0.4f;

    private readonly ScrollMotion _motion = new();
    private readonly int _axis;
    private Tween? _journey;
    private int _pointerId;
    private float _shownPosition;

    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        _axis = (int)axis;
        ClipsChildren = true;
        content.Anchor =
            axis == Axis.Vertical ? Anchor.TopBand : new Anchor(Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        content.Size = content.Size.WithElement(1 - _axis, 0);
        Content = Add(content);
    }

    /// <summary>Raised with the new <see cref="ScrollPosition"/> whenever it changes.</summary>
    public event Action<float>? Scrolled;

    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    public Node Content { get; }

    /// <summary>Whether the content can be pulled past its ends and springs back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>The distance from the top or left end. Setting it jumps there and stops all movement.</summary>
    public float ScrollPosition
    {
        get => _motion.Position;
        set
        {
            _journey?.Kill();
            Measure();
            Place(value);
        }
    }

    /// <summary>The position at the far end; 0 when everything fits.</summary>
    public float MaxScroll => Math.Max(0, Content.Size[_axis] + Padding.Total[_axis] - Rect.Size[_axis]);

    /// <summary>From 0 at the top or left end to 1 at the other, and beyond while stretched.</summary>
    public float NormalizedPosition
    {
        get => MaxScroll > 0 ? ScrollPosition / MaxScroll : 0;
        set
        {
            Measure();
            ScrollPosition = value * MaxScroll;
        }
    }

    /// <summary>Units a second, positive towards the far end.</summary>
    public float Velocity => _motion.Velocity;

    public bool IsDragging => _motion.IsHeld;

    /// <summary>Travels to a position. A drag, the wheel or another jump ends the journey early.</summary>
    public Tween ScrollTo(float position, float seconds, Ease ease = Ease.InOutSine)
    {
        StopMoving();
        Measure();
        return _journey = Tween
            .Value(this, ScrollPosition, Math.Clamp(position, 0, MaxScroll), seconds, Place)
            .Ease(ease)
            .Protected();
    }

    public void StopMoving()
    {
        _journey?.Kill();
        _motion.Stop();
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (IsDragging)
            return;
        _pointerId = pointer.Id;
        _journey?.Kill();
        _motion.Grab();
        DragBegan?.Invoke(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || pointer.Id != _pointerId)
            return;
        _motion.DragBy(Along(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta)));
        Show();
        Dragged?.Invoke(pointer);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging || pointer.Id != _pointerId)
            return;
        _motion.Release();
        OnReleased();
        DragEnded?.Invoke(pointer);
    }

    void IWheelHandler.OnWheel(Vector2 position, float notches)
    {
        if (!IsDragging)
            OnWheel(notches);
    }

    protected virtual void OnWheel(float notches)
    {
        _journey?.Kill();
        _motion.GlideBy(-notches * WheelStep);
    }

    protected virtual void OnReleased() { }

    protected virtual void OnScrolled() { }

    protected override void OnDisable() => _motion.Stop();

    protected internal override void Update()
    {
        if (Velocity != 0 && !IsDragging && IsBeingTouched())
            _motion.Stop();
        _motion.Advance(DeltaTime);
        Show();
    }

    protected override void Arrange()
    {
        bool shrank = MaxScroll < _motion.Range;
        UpdateRange();
        if (shrank && ScrollPosition > MaxScroll && !IsDragging)
            Place(MaxScroll);
    }

    /// <summary>Takes the content's length now, for a jump made in the frame in which it was filled.</summary>
    private protected void Measure()
    {
        Content.UpdateLayout();
        UpdateRange();
    }

    private void UpdateRange()
    {
        _motion.Range = MaxScroll;
        _motion.MaxStretch = IsElastic && MaxScroll > 0 ? Rect.Size[_axis] * StretchShare : 0;
    }

    private bool IsBeingTouched() =>
        Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch && Contains(touch.Position);

    /// <summary>Scrolling onwards moves the content up or to the left.</summary>
    private float Along(Vector2 movement) => _axis == (int)Axis.Vertical ? movement.Y : -movement.X;

    private void Place(float position)
    {
        _motion.JumpTo(position);
        Show();
    }

    private void Show()
    {
        if (_shownPosition == ScrollPosition)
            return;
        _shownPosition = ScrollPosition;
        Content.Position =
            _axis == (int)Axis.Vertical ? new Vector2(0, ScrollPosition) : new Vector2(-ScrollPosition, 0);
        OnScrolled();
        Scrolled?.Invoke(ScrollPosition);
    }
}
