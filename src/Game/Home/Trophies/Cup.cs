/*
 * Shows one month's trophy with its name plate and a glow. Init sets the month and calls
 * RefreshCup, which asks DCMgr whether the month is complete and passes the answer to OpenLight.
 * RefreshCup can be called again whenever progress may have changed, but only after Init, since it
 * relies on the stored year and month.
 */
namespace LanternHunt.Game.Home;

/// <summary>A month's cup over its name plate: lit when every day of the month is complete, else grey.</summary>
public sealed class Cup : Node
{
    public const float ShelfHeight = 76;

    public static readonly Vector2 Pitch = new(234, 330);

    private readonly MonthTrophy _cupImagel = new(232) { Anchor = Anchor.Bottom, Y = ShelfHeight - 18 };
    private readonly Image _plate = new()
    {
        Anchor = Anchor.Bottom,
        Size = new(208, 44),
        Y = 8,
    };
    private readonly TermLabel _text = new(TextStyle.Badge) { MaxWidth = 196 };
    private readonly Node _light = new Node
    {
        new Image(new Halo(0.85f), 360),
        new Particles(Flourish.Twinkles) { Size = new(200) },
    }.At(0, 30);

    public Cup()
    {
        Size = Pitch;
        _plate.Add(_text);
        AddRange([_light, _cupImagel, _plate]);
    }

    public int year { get; private set; }
    public int month { get; private set; }
    public bool IsLit => _cupImagel.IsLit;

    public void Init(int year, int month)
    {
        (this.year, this.month) = (year, month);
        _text.Show(() => DCUtil.GetMonthText(month));
        RefreshCup();
    }

    public void RefreshCup()
    {
        _cupImagel.Show(month);
        DisShowCup(true);
        OpenLight(DCMgr.Instance.IsMonthAllComplete(year, month));
    }

    public void OpenLight(bool open)
    {
        // Glow, trophy and plate change together, and IsLit reads the trophy's own flag, so there
        // is no second copy to update.
        _light.Active = _cupImagel.IsLit = open;
        _plate.Sprite = new BoxSkin(open ? Tone.Gold.Top : Palette.Sand, Radius.Picture);
    }

    /// <summary>
    /// Leaves the glow as it is; OpenLight alone switches that.
    /// </summary>
    public void DisShowCup(bool show) => _cupImagel.Active = _plate.Active = show;
}
