using Kav;

namespace LanternHunt.Game.Versus;

/// <summary>One player's row: a lantern for each difference, lit if this player found it and put away if the other did.</summary>
public sealed class GVEPlayerDiffInfoItem : Node
{
    private const int MostDifferences = 10;
    private const float PetalSide = 42;

    private static readonly Sprite Unfound = new LanternArt(LanternHue.Unlit, HasTassel: false);
    private static readonly Sprite _spriteOtherFind = Glyph.Tick.In(Palette.ChipOutline);

    private readonly Sprite _spriteSelfFind;
    private readonly Image _imgFlag = new(null, 52) { Anchor = Anchor.Left };
    private readonly PlayerNameLabel _txtName = new(TextStyle.Caption.OnDark.LeftAligned)
    {
        Anchor = Anchor.Left,
        X = 66,
        Size = new(224, 52),
    };
    private readonly Image[] _imgPetals;

    public GVEPlayerDiffInfoItem(LanternHue hue)
    {
        (_spriteSelfFind, Size) = (new LanternArt(hue, HasTassel: false), new Vector2(750, 56));
        _imgPetals = [.. Enumerable.Range(0, MostDifferences).Select(_ => new Image(Unfound, PetalSide))];
        var petals = new Row
        {
            Anchor = Anchor.Left,
            X = 300,
            Spacing = 3,
        };
        petals.AddRange(_imgPetals);
        AddRange([_imgFlag, _txtName, petals]);
    }

    /// <summary>The differences that this row's player has found, in order.</summary>
    public IEnumerable<int> Finds =>
        Enumerable.Range(1, MostDifferences).Where(diff => _imgPetals[diff - 1].Sprite == _spriteSelfFind);

    public void InitPlayerInfoItem(PlayerEnter player, int diffCount)
    {
        _imgFlag.Sprite = player.Emblem;
        _txtName.Show(player.ShownName);
        foreach (var (index, petal) in _imgPetals.Index())
            (petal.Active, petal.Sprite) = (index < diffCount, Unfound);
    }

    /// <param name="diff">Counted from 1.</param>
    /// <param name="selfFind">Whether it was this row's player who found it.</param>
    public void FindDiff(int diff, bool selfFind)
    {
        if (_imgPetals.ElementAtOrDefault(diff - 1) is not { } petal)
            return;
        petal.Sprite = selfFind ? _spriteSelfFind : _spriteOtherFind;
        if (selfFind)
            petal.Land().Protected();
    }
}
