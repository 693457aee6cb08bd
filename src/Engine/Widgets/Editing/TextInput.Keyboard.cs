namespace LanternHunt.Engine;

public partial class TextInput : IKeyboardHandler
{
    void IKeyboardHandler.OnText(string text) => Edit(() => _editor.Insert(text));

    void IKeyboardHandler.OnKeyboardFocusLost()
    {
        Refresh();
        EditingChanged?.Invoke(false);
    }

    bool IKeyboardHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Enter && !_editor.Multiline)
        {
            Submitted?.Invoke(Text);
            return true;
        }
        if (
            CommandOf(key, modifiers.HasFlag(KeyModifiers.Control), modifiers.HasFlag(KeyModifiers.Shift))
            is not { } command
        )
            return false;
        Edit(command);
        return true;
    }

    private Action? CommandOf(Key key, bool control, bool shift) =>
        key switch
        {
            Key.Enter => () => _editor.Insert("\n"),
            Key.Backspace => () => _editor.Delete(-1, control),
            Key.Delete => () => _editor.Delete(1, control),
            Key.Left => () => _editor.Step(-1, control, shift),
            Key.Right => () => _editor.Step(1, control, shift),
            Key.Up => () => _editor.MoveTo(IndexLinesAway(-1), shift),
            Key.Down => () => _editor.MoveTo(IndexLinesAway(1), shift),
            Key.Home => () => _editor.MoveTo(control ? 0 : CaretLine().Start, shift),
            Key.End => () => _editor.MoveTo(control ? Text.Length : CaretLine().End, shift),
            Key.A when control => _editor.SelectAll,
            Key.C when control => Copy,
            Key.X when control => Cut,
            Key.V when control => () => _editor.Insert(World.Current.Host.Clipboard),
            _ => null,
        };

    private void Copy()
    {
        if (_editor.HasSelection)
            World.Current.Host.Clipboard = _editor.Selection;
    }

    private void Cut()
    {
        Copy();
        _editor.Insert("");
    }

    private int IndexLinesAway(int lines)
    {
        var layout = _label.Layout;
        var caret = layout.CaretAt(_editor.Caret);
        float y = caret.MidY + lines * layout.LinePitch;
        return y < layout.Bounds.Top ? 0
            : y > layout.Bounds.Bottom ? Text.Length
            : layout.IndexAt(new Vector2(caret.MidX, y));
    }

    /// <summary>The first and last place for the caret on the line that it stands on.</summary>
    private (int Start, int End) CaretLine()
    {
        int start = 0;
        foreach (var line in _label.Layout.Lines.SkipLast(1))
        {
            if (_editor.Caret < start + line.Length)
                return (start, start + line.Length - 1);
            start += line.Length;
        }
        return (start, Text.Length);
    }
}
