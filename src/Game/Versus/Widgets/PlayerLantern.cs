using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>A seat in a match: a lantern that is dark until somebody takes it, with that player's flag and name.</summary>
public sealed class PlayerLantern : Node
{
    private const float Diameter = 200;
    private const float Cord = 60;

    private readonly LanternHue _hue;
    private readonly Lantern _lantern = new(LanternHue.Unlit, Diameter, Cord, hasTassel: false) { Anchor = Anchor.Top };
    private readonly Image _emblem = new(Glyph.Help.In(Palette.Haze), 104) { Y = -Cord / 2 };
    private readonly PlayerNameLabel _name = new(TextStyle.Caption.OnDark) { Anchor = Anchor.BottomBand, Height = 60 };

    public PlayerLantern(LanternHue hue)
    {
        (_hue, Size) = (hue, new Vector2(330, 350));
        _lantern.Add(_emblem);
        AddRange([_lantern, _name]);
    }

    public bool IsLit => _lantern.Hue == _hue;

    public void Light(PlayerEnter player)
    {
        (_lantern.Hue, _emblem.Sprite) = (_hue, player.Emblem);
        _name.Show(player.ShownName);
        _emblem.Land();
    }
}
