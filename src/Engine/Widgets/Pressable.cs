namespace LanternHunt.Engine;

public enum PressState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A button without a look. Subclasses show its <see cref="State"/>.</summary>
public class Pressable : Node, IClickHandler, IPressHandler, IHoverHandler
{
    private bool _isHovered;
    private bool _isPressed;

    public Pressable(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    public event Action<PressState>? StateChanged;

    /// <summary>A disabled button looks it and ignores clicks, but still hides what lies beneath.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public PressState State { get; private set; }

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (Enabled)
            OnClicked();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    void IPressHandler.OnPress(PointerEvent pointer) => SetPointer(_isHovered, isPressed: true);

    void IPressHandler.OnRelease(PointerEvent pointer) => SetPointer(_isHovered, isPressed: false);

    void IHoverHandler.OnHoverChanged(bool isHovered) => SetPointer(isHovered, _isPressed);

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnStateChanged(PressState state) { }

    private void SetPointer(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        RefreshState();
    }

    private void RefreshState()
    {
        var state =
            !Enabled ? PressState.Disabled
            : _isPressed ? PressState.Pressed
            : _isHovered ? PressState.Hovered
            : PressState.Normal;
        if (state == State)
            return;
        State = state;
        OnStateChanged(state);
        StateChanged?.Invoke(state);
    }
}
