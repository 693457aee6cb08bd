using Topten.RichTextKit;

namespace LanternHunt.Engine;

/// <summary>
/// A text fitted into a box. Coordinates run from the box's top left corner, y down. Lines are evenly spaced and
/// centred on their capitals, whichever typefaces they use.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>The height of the main typeface's capitals, as a fraction of its size.</summary>
    private const float CapHeight = 0.705f;

    /// <summary>Keeps a text from wrapping in a box that was made from its own measured width.</summary>
    private const float Slack = 0.5f;

    private readonly TextStyle _style;
    private readonly TextBlock _block;
    private readonly Vector2 _origin;

    /// <param name="box">A side that is infinite takes the text's own length.</param>
    /// <param name="richText">Whether colour tags are read. Turn it off for text that players wrote.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, bool richText = true)
    {
        _style = style;
        var shaper = new TextShaper(text, style, richText);
        var wrapWidth =
            float.IsFinite(box.X) && style.Flow != TextFlow.Overflow ? Math.Max(box.X, 1) + Slack : (float?)null;
        FontSize = wrapWidth is { } width ? FittingSize(shaper, width, box.Y) : style.Size;
        _block = shaper.Shape(FontSize, wrapWidth, style.Flow == TextFlow.Ellipsis ? 1 : null);
        Size = new Vector2(_block.MeasuredWidth, Math.Max(LineCount, 1) * LinePitch);

        var spare = new Vector2(
            float.IsFinite(box.X) ? box.X - (wrapWidth ?? Size.X) : 0,
            float.IsFinite(box.Y) ? box.Y - Size.Y : 0
        );
        _origin = spare * Alignment;
        var left = float.IsFinite(box.X) ? (box.X - Size.X) * Alignment.X : 0;
        Bounds = SKRect.Create(left, _origin.Y, Size.X, Size.Y);
    }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the lines lie in the box, or over its edges.</summary>
    public SKRect Bounds { get; }

    public int LineCount => _block.LineCount;

    public float LinePitch => FontSize * _style.LineHeight;

    /// <summary>Whether the end was replaced by an ellipsis.</summary>
    public bool IsTruncated => _block.Truncated;

    private Vector2 Alignment =>
        new(
            _style.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => 1,
                _ => 0.5f,
            },
            _style.VerticalAlign switch
            {
                VerticalAlign.Top => 0,
                VerticalAlign.Bottom => 1,
                _ => 0.5f,
            }
        );

    private float Baseline(int line) => _origin.Y + (line + 0.5f) * LinePitch + FontSize * CapHeight / 2;

    private float FittingSize(TextShaper shaper, float width, float height)
    {
        var floor = Math.Min(_style.MinSize, _style.Size);
        var size = _style.Size;
        if (_style.Flow != TextFlow.Wrap && shaper.Shape(size, null).MeasuredWidth is var natural && natural > width)
            size = Math.Max(floor, MathF.Floor(size * (width - Slack) / natural));

        while (size > floor && IsTooTall(size))
            size = Math.Max(floor, size - 1);
        return size;

        bool IsTooTall(float candidate) =>
            float.IsFinite(height)
            && shaper.Shape(candidate, width).LineCount is var lines and > 1
            && lines * candidate * _style.LineHeight > height + Slack;
    }
}
