using System.Diagnostics.CodeAnalysis;

namespace LanternHunt.Engine;

/// <summary>
/// Shows a text. A side that is neither given a size nor stretched follows the text, so a bare label hugs its words and
/// one anchored with <see cref="Anchor.FillWidth"/> wraps and grows in height.
/// <see cref="Graphic.Color"/> is the colour of the letters.
/// </summary>
public class Label : Graphic
{
    private readonly SpriteRenderer _renderer = new();
    private TextStyle _style;
    private TextSprite? _sprite;
    private Vector2 _fittedSize;

    public Label(TextStyle style, string text = "") => (_style, Color, Text) = (style, style.Color, text);

    [AllowNull]
    public string Text
    {
        get;
        set => SetLayout(ref field, value ?? "");
    }

    public TextStyle Style
    {
        get
        {
            // The colour's alpha is applied when drawing, so that fading a label does not repaint it.
            if (_style.Color != Color.WithAlpha(255))
                _style = _style with { Color = Color.WithAlpha(255) };
            return _style;
        }
        set
        {
            SetLayout(ref _style, value);
            Color = value.Color;
        }
    }

    public float FontSize
    {
        get => _style.Size;
        set => SetLayout(ref _style, _style with { Size = value });
    }

    public TextAlign Align
    {
        get => _style.Align;
        set => SetLayout(ref _style, _style with { Align = value });
    }

    public VerticalAlign VerticalAlign
    {
        get => _style.VerticalAlign;
        set => SetLayout(ref _style, _style with { VerticalAlign = value });
    }

    public TextFlow Flow
    {
        get => _style.Flow;
        set => SetLayout(ref _style, _style with { Flow = value });
    }

    /// <summary>Whether colour tags are read. Turn it off for text that players wrote.</summary>
    public bool RichText
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Where a label that follows its text's width starts to shrink or wrap.</summary>
    public float MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The text as it lies in the label now; up to date even before the frame's layout has run.</summary>
    public TextLayout Layout => Sprite.Layout;

    private TextSprite Sprite
    {
        get
        {
            var box = new Vector2(FollowsText(0) ? MaxWidth : Width, FollowsText(1) ? float.PositiveInfinity : Height);
            var request = new TextRequest(Text, Style, box, RichText, Fonts.Language);
            return _sprite?.Request == request ? _sprite : _sprite = new TextSprite(request);
        }
    }

    protected override void Arrange()
    {
        for (int axis = 0; axis < 2; axis++)
        {
            if (!FollowsText(axis))
                continue;
            _fittedSize = _fittedSize.WithElement(axis, Layout.Size[axis]);
            Size = Size.WithElement(axis, _fittedSize[axis]);
        }
    }

    protected override void Draw(DrawContext context)
    {
        if (Text.Length == 0 || Color.Alpha == 0)
            return;
        var sprite = Sprite;
        var area = sprite.Layout.Bounds;
        if (FollowsText(0))
            area = SKRect.Create(0, area.Top, sprite.Layout.Size.X, area.Height);
        _renderer.Draw(context, sprite, area, TintPaint(context, SKColors.White.WithAlpha(Color.Alpha)));
    }

    private bool FollowsText(int axis) =>
        AnchorMin[axis] == AnchorMax[axis] && (Size[axis] == 0 || Size[axis] == _fittedSize[axis]);
}
