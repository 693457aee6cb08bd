namespace LanternHunt.Engine;

/// <summary>Takes keys and typed text while it is <see cref="Input.KeyboardFocus"/>.</summary>
public interface IKeyboardHandler
{
    /// <summary>Returns true to keep the key from the rest of the game.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);

    /// <summary>The focus moved on, a pointer went down elsewhere, or the handler left the scene.</summary>
    void OnKeyboardFocusLost();
}
