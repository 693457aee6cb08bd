using System.Globalization;

namespace LanternHunt.Game.Kit;

/// <summary>
/// A raised button with any of an icon, a label and a price. It sounds when pressed, and is named after its term or
/// icon. Lip, corners and icon follow whatever size it is given.
/// </summary>
public partial class Button : Pressable
{
    private const float SidePadding = 36;
    private const float LongestFittedLabel = 620;

    private readonly TextStyle _textStyle;
    private readonly Row _content = new() { Spacing = 20 };
    private readonly Column _texts = new() { Spacing = -Gap.Tiny };
    private readonly Image _icon = new(null, 0) { Active = false };
    private readonly Amount _price;
    private float _fittedWidth;

    /// <param name="term">The label's term; null for a button that gets its <see cref="Text"/> later.</param>
    /// <param name="tone">Gold leads, Jade acts, Plum shows an ad, Cream leaves.</param>
    /// <param name="onClick">What a click does.</param>
    /// <param name="size"><see cref="ButtonSize.Large"/> unless given.</param>
    public Button(string? term, Tone tone, Action? onClick = null, ButtonSize? size = null)
        : base(onClick)
    {
        size ??= ButtonSize.Large;
        _textStyle = size.Text;
        Size = new Vector2(size.Width, size.Height);
        if (term is not null)
            Name = term;

        Label = _texts.Add(new TermLabel(_textStyle, term));
        Subtitle = _texts.Add(new TermLabel(TextStyle.Caption));
        _content.AddRange([_icon, _texts]);
        _price = _content.Add(new Amount(Illustrations.Coin, _textStyle) { Active = false });
        AddRange([_halo, _lip, Face]);
        Face.Add(_content);
        Tone = tone;
    }

    /// <summary>A square cream button that shows a glyph, an emoji or any other sprite.</summary>
    public Button(Sprite icon, Action? onClick = null)
        : this(null, Tone.Cream, onClick, ButtonSize.Icon)
    {
        Icon = icon;
        Name = (icon as Glyph)?.Name ?? (icon as Emoji)?.Name ?? Name;
    }

    public TermLabel Label { get; }

    /// <summary>A smaller line under the label; it takes no room while empty.</summary>
    public TermLabel Subtitle { get; }

    /// <summary>The label's text, for what is not a term: a store price, a count.</summary>
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Shown before the label.</summary>
    public Sprite? Icon
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Coins, shown after the label.</summary>
    public int? Price
    {
        get;
        set
        {
            field = value;
            _price.Active = value is not null;
            _price.Text = value?.ToString(CultureInfo.InvariantCulture) ?? "";
        }
    }

    /// <summary>The least width of a button that takes the width of its content.</summary>
    public float MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = 260;

    /// <summary>For a button whose action plays the click sound itself, or that has none.</summary>
    public bool IsSilent { get; set; }

    private bool FitsContent => AnchorMin.X == AnchorMax.X && Size.X == _fittedWidth;

    protected override void Arrange()
    {
        Dress();
        FitContent();
    }

    private void FitContent()
    {
        _texts.Active = Text != "";
        Subtitle.Active = Subtitle.Text != "";
        _icon.Active = Icon is not null;
        bool isIconAlone = !_texts.Active && !_price.Active;
        float glyphSide = isIconAlone ? Math.Min(Width, Height) * 0.58f : _textStyle.Size * 1.25f;
        _icon.Size = new Vector2(Icon is Glyph ? glyphSide : glyphSide * 1.22f);

        float besideLabel = 2 * SidePadding + Room(_icon) + Room(_price);
        Label.MaxWidth = Subtitle.MaxWidth = FitsContent ? LongestFittedLabel : Width - besideLabel;
        if (FitsContent)
            Width = _fittedWidth = MathF.Ceiling(Math.Max(MinWidth, _content.Size.X + 2 * SidePadding));
    }

    private float Room(Node part) => part.Active ? part.Size.X + _content.Spacing : 0;
}
