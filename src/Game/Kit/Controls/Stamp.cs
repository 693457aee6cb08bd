namespace LanternHunt.Game.Kit;

/// <summary>A picture in a postage stamp, with room for a number and stars in its corners. It makes no sound of its own.</summary>
public class Stamp : Tappable
{
    /// <summary>From one stamp to the next in a gallery of two columns.</summary>
    public static readonly Vector2 Pitch = new(512, 320);

    private const float TabOverlap = 2;

    private readonly float _perforation;
    private readonly Image _paper = new() { Anchor = Anchor.Fill };
    private readonly Image _numberTab = new() { Anchor = Anchor.TopLeft, Position = new(-TabOverlap, TabOverlap) };
    private readonly Image _starsTab = new() { Anchor = Anchor.BottomRight, Position = new(TabOverlap, -TabOverlap) };
    private readonly Label _number = new(TextStyle.Label) { Position = new(-3, 3) };
    private readonly StarRow _stars = new(52) { Position = new(4, -4) };
    private readonly Node _padlock = new();
    private readonly Label _lockedNumber = new(TextStyle.Label.In(Palette.Haze)) { Y = -84 };

    /// <param name="onClick">What a click does. A stamp that only frames a picture sets <c>IsHitTarget = false</c>.</param>
    /// <param name="isLarge">The size and coarser perforation of a screen's one big picture.</param>
    public Stamp(Action? onClick = null, bool isLarge = false)
        : base(onClick)
    {
        IsSilent = true;
        Size = isLarge ? new Vector2(880, 610) : new Vector2(480, 292);
        _perforation = isLarge ? 44 : 32;
        Window.Size = new Vector2(isLarge ? -70 : -44);
        Window.AddRange([StandIn, Image, _numberTab, _starsTab]);
        _numberTab.Add(_number);
        _starsTab.Add(_stars);
        _starsTab.Size = new Vector2(192, 62);
        _padlock.Add(new Image(new BoxSkin(0xFF3D348A, Radius.Pill), 124)).Add(new Image(Emoji.Lock.Unlit, 78));
        Body.AddRange([_paper, Window, _padlock, _lockedNumber]);
        Refresh();
    }

    /// <summary>The area inside the paper border, hidden while locked. Add overlays of your own to it.</summary>
    public Image Window { get; } =
        new(new BoxSkin(Palette.Sand, Radius.Picture) { OutlineWidth = 0 }) { Anchor = Anchor.Fill };

    /// <summary>What shows the <see cref="Picture"/>.</summary>
    public Image Image { get; } =
        new()
        {
            Anchor = Anchor.Fill,
            Fit = ImageFit.Cover,
            CornerRadius = Radius.Picture,
        };

    /// <summary>The pale lantern behind the picture. A stamp that shows a spinner there hides it.</summary>
    protected Image StandIn { get; } = new(new LanternArt(LanternHue.Ivory), 110) { Alpha = 0.6f };

    /// <summary>While there is none, a pale lantern stands in.</summary>
    public Sprite? Picture
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    public StampState Look
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The short text in the upper corner, or under the padlock; empty for none.</summary>
    public string Number
    {
        get => _number.Text;
        set
        {
            _number.Text = _lockedNumber.Text = value;
            Refresh();
        }
    }

    /// <summary>The lit stars, of three, in the lower corner; null for no stars.</summary>
    public int? Stars
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void Arrange() => _numberTab.Size = new Vector2(Math.Max(78, _number.Size.X + 36), 64);

    private void Refresh()
    {
        var skin = new StampSkin(Look, _perforation);
        _paper.Sprite = skin;
        _numberTab.Sprite = new CornerTabSkin(skin.Paper, IsAtTopLeft: true);
        _starsTab.Sprite = new CornerTabSkin(skin.Paper, IsAtTopLeft: false);
        _numberTab.Active = Number != "";
        _starsTab.Active = Stars is not null;
        _stars.Lit = Stars ?? 0;
        _padlock.Active = _lockedNumber.Active = Look == StampState.Locked;
        _padlock.Y = Number == "" ? 0 : 28;
        Window.Active = Look != StampState.Locked;
    }

    /// <summary>A piece of the border that reaches into the picture, rounded at its inner corner.</summary>
    private sealed record CornerTabSkin(SKColor Paper, bool IsAtTopLeft) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var tab = SKRect.Create(size);
            float outwards = IsAtTopLeft ? -Radius.Tag : Radius.Tag;
            var overhang = SKRect.Create(new SKPoint(outwards, outwards), size);
            canvas.ClipRect(tab);
            canvas.Box(SKRect.Union(tab, overhang), Radius.Tag, Paper);
        }
    }
}
