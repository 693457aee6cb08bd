namespace LanternHunt.Game.Kit;

/// <summary>The look of the coin counter: a chip with a coin and a jade button named "Plus".</summary>
public class CoinCounter : Node
{
    private const float CoinOverhang = 30;
    private const float PlusSide = 68;

    private readonly Chip _chip = new(Illustrations.Coin, width: 258) { Anchor = Anchor.Left, X = CoinOverhang };

    public CoinCounter(Action? onPlus = null)
    {
        Size = new Vector2(CoinOverhang + _chip.Size.X, 86);
        Add(_chip);
        PlusButton = Add(
            new Button(Glyph.Plus, onPlus)
            {
                Tone = Tone.Jade,
                Anchor = Anchor.Right,
                Position = new(2, -1),
                Size = new(PlusSide, 74),
            }
        );
    }

    /// <summary>The coin, which flying coins aim at.</summary>
    public Image Icon => _chip.Icon;

    public Label Label => _chip.Label;

    /// <summary>While it is inactive, the number takes its room.</summary>
    public Button PlusButton { get; }

    protected override void Arrange() =>
        _chip.Padding = _chip.Padding with { Right = PlusButton.Active ? PlusSide + 4 : Gap.Medium };
}
