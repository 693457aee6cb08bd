namespace LanternHunt.Game.Kit;

/// <summary>A way into a game mode: a lit lantern with an emoji and a tag, named after its term.</summary>
public class EntryLantern : Tappable
{
    /// <summary>From the middle of the node, which is that of the globe, up to where the cord begins.</summary>
    public const float CapHeight = 102;

    private const float Diameter = 206;

    private readonly Emoji _emoji;
    private readonly LanternHue _hue;
    private readonly Lantern _lantern;
    private readonly Image _icon = new(null, 110);
    private readonly Image _padlock = new(Emoji.Lock, 70) { Position = new(84, 58) };

    public EntryLantern(Emoji emoji, string term, LanternHue hue, Action? onClick = null)
        : base(onClick)
    {
        (_emoji, _hue, Name) = (emoji, hue, term);
        Size = new Vector2(230, 286);
        _lantern = Add(new Lantern(hue, Diameter, hasTassel: false) { Y = CapHeight + 5 });
        _lantern.Add(_icon);
        Tag = Add(new Tag(term) { Y = -112 });
        Add(_padlock);
        IsLocked = false;
    }

    public Tag Tag { get; }

    /// <summary>A locked lantern is dark, but can still be clicked, to say why.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            _lantern.Hue = value ? LanternHue.Unlit : _hue;
            _icon.Sprite = value ? _emoji.Unlit : _emoji;
            _padlock.Active = value;
            Tag.Tone = value ? Tone.Off : Tone.Cream;
        }
    }
}
