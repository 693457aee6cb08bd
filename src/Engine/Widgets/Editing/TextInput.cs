namespace LanternHunt.Engine;

/// <summary>
/// An editable text without a frame. Its <see cref="Node.Padding"/> is the margin around the text; what does not fit
/// scrolls with the caret.
/// </summary>
public partial class TextInput : Node
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.53f;
    private const float PlaceholderAlpha = 0.45f;

    private readonly TextEditor _editor = new();
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Box _caret;
    private readonly SelectionHighlight _highlight;

    /// <summary>Carries everything that scrolls.</summary>
    private readonly Node _sheet;

    private float _blinkStart;

    public TextInput(TextStyle style, bool multiline = false)
    {
        _editor.Multiline = multiline;
        style = style with
        {
            MinSize = style.Size,
            Flow = multiline ? TextFlow.Wrap : TextFlow.Overflow,
            Align = multiline && style.Align == TextAlign.Center ? TextAlign.Left : style.Align,
            VerticalAlign = multiline ? VerticalAlign.Top : VerticalAlign.Middle,
        };
        var window = Add(
            new Node
            {
                Anchor = Anchor.Fill,
                Size = new Vector2(2 * CaretWidth, 0),
                Padding = Insets.Symmetric(CaretWidth, 0),
                ClipsChildren = true,
            }
        );
        _sheet = window.Add(new Node { Anchor = Anchor.Fill });
        _highlight = _sheet.Add(new SelectionHighlight { Anchor = Anchor.Fill, Color = style.Color.WithAlpha(60) });
        _placeholder = _sheet.Add(new Label(style) { Anchor = Anchor.Fill, Alpha = PlaceholderAlpha });
        _label = _sheet.Add(new Label(style) { Anchor = Anchor.Fill, RichText = false });
        _caret = _sheet.Add(
            new Box(style.Color)
            {
                Anchor = Anchor.TopLeft.Centred,
                CornerRadius = CaretWidth / 2,
                Alpha = 0,
            }
        );
    }

    /// <summary>Raised when the player changes the text, not when code sets it.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter in a one-line input.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when it starts and stops taking the keyboard.</summary>
    public event Action<bool>? EditingChanged;

    public string Text
    {
        get => _editor.Text;
        set
        {
            _editor.SetText(value);
            Refresh();
        }
    }

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>The most characters that it accepts.</summary>
    public int CharacterLimit
    {
        get => _editor.Limit;
        set => _editor.Limit = value;
    }

    public SKColor SelectionColor
    {
        get => _highlight.Color;
        set => _highlight.Color = value;
    }

    public bool IsEditing => Input.KeyboardFocus == this;

    /// <summary>Takes the keyboard, as a click on it does.</summary>
    public void Focus(bool selectAll = false)
    {
        bool wasEditing = IsEditing;
        Input.KeyboardFocus = this;
        if (selectAll)
            _editor.SelectAll();
        Refresh();
        if (!wasEditing)
            EditingChanged?.Invoke(true);
    }

    /// <summary>Gives up the keyboard, if it has it.</summary>
    public void Blur()
    {
        if (IsEditing)
            Input.KeyboardFocus = null;
    }

    /// <summary>Replaces a character throughout the text, and leaves the caret where it is.</summary>
    public void Replace(char character, char replacement)
    {
        _editor.Replace(character, replacement);
        Refresh();
    }

    protected internal override void Update() =>
        _caret.Alpha =
            IsEditing && !_editor.HasSelection && (int)((Time.UnscaledNow - _blinkStart) / BlinkSeconds) % 2 == 0
                ? 1
                : 0;

    protected override void Arrange()
    {
        if (!IsEditing)
        {
            ScrollToShow(_label.Layout.CaretAt(0));
            return;
        }
        var caret = _label.Layout.CaretAt(_editor.Caret);
        _caret.Position = new Vector2(caret.MidX, -caret.MidY);
        _caret.Size = new Vector2(CaretWidth, caret.Height);
        ScrollToShow(caret);
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        // A final line feed opens no line of its own, and the caret needs one to stand on.
        _label.Text = Text.EndsWith('\n') ? Text + "\n" : Text;
        _placeholder.Active = Text.Length == 0;
        _highlight.Rects = [.. _label.Layout.RangeRects(_editor.SelectionStart, _editor.SelectionEnd)];
        _highlight.Alpha = IsEditing ? 1 : 0;
        _blinkStart = Time.UnscaledNow;
        World.InvalidateLayout();
    }

    private void ScrollToShow(SKRect caret)
    {
        var text = SKRect.Union(_label.Layout.Bounds, caret);
        _sheet.Position = _editor.Multiline
            ? new Vector2(0, Reveal(_sheet.Y, _sheet.Height, (text.Top, text.Bottom), (caret.Top, caret.Bottom)))
            : new Vector2(-Reveal(-_sheet.X, _sheet.Width, (text.Left, text.Right), (caret.Left, caret.Right)), 0);
    }

    /// <summary>The nearest scroll that shows the caret and leaves no needless gap beyond the text.</summary>
    private static float Reveal(
        float scroll,
        float window,
        (float Start, float End) text,
        (float Start, float End) caret
    )
    {
        scroll = Math.Clamp(scroll, Math.Min(0, text.Start), Math.Max(0, text.End - window));
        return Math.Min(Math.Max(scroll, caret.End - window), caret.Start);
    }

    private sealed class SelectionHighlight : Graphic
    {
        public SKRect[] Rects
        {
            get;
            set => SetVisual(ref field, value);
        } = [];

        protected override void Draw(DrawContext context)
        {
            var paint = context.Paint(Color);
            paint.IsAntialias = false;
            foreach (var rect in Rects)
                context.Canvas.DrawRect(rect, paint);
        }
    }
}
