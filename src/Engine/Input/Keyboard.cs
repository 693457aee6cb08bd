/*
 * Offers each key to the focus, then to the interceptor, and records for WentDown only what both
 * leave, while dropping a focus that stops running or loses the pointer.
 */
namespace LanternHunt.Engine;

/// <summary>The keys of this frame, and who gets typed text.</summary>
internal sealed class Keyboard(IHost host)
{
    private readonly HashSet<Key> _wentDown = [];

    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            if (previous == value)
                return;
            // Stored before the old focus is told, so its callback already reads the new one and
            // may even change it again.
            field = value;
            host.WantsText = value is not null;
            previous?.OnKeyboardFocusLost();
        }
    }

    public Func<Key, bool>? Interceptor { get; set; }

    public bool WentDown(Key key) => _wentDown.Contains(key);

    public void BeginFrame()
    {
        _wentDown.Clear();
        if (Focus is SceneObject { IsRunning: false })
            Focus = null;
    }

    public void Press(Key key, KeyModifiers modifiers)
    {
        if (Focus?.OnKey(key, modifiers) != true && Interceptor?.Invoke(key) != true)
            _wentDown.Add(key);
    }

    public void PointerWentDown(Node? hit)
    {
        if (Focus is SceneObject owner && hit?.IsInside(owner.Carrier) != true)
            Focus = null;
    }
}
