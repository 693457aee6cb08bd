/*
 * Shows what a hint costs: the coin price on a jade button, or an ad sign on a plum one. OffersAd
 * swaps the two looks, and no separate flag is kept, since its getter reads the state back from
 * the sign itself.
 */
namespace LanternHunt.Game.Level;

/// <summary>The light bulb, with the hint's price in coins or the sign of an ad.</summary>
public sealed class HintButton : Button
{
    private readonly Image _adSign = new(Glyph.Ad.In(Palette.White), 64)
    {
        Anchor = Anchor.Right,
        X = -40,
        Active = false,
    };
    private readonly Image _bulb = new(Emoji.Hint, 76) { Anchor = Anchor.Left, X = 16 };
    private readonly Amount _cost = new(Illustrations.Coin, TextStyle.Label.On(Tone.Jade))
    {
        Anchor = Anchor.Right,
        X = -Gap.Medium,
        Text = $"{GameDefine.HINT_COST_COIN}",
    };

    public HintButton(Action? onClick = null)
        : base(null, Tone.Jade, onClick, ButtonSize.Small)
    {
        (Name, Width, IsSilent) = ("Hint", 244, true);
        Face.AddRange([_bulb, _cost, _adSign]);
        Clicked += () => MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Hint, 0.8f);
    }

    public bool OffersAd
    {
        get => _adSign.Active;
        // Sign and price are both anchored at the right, so one goes as the other comes: true
        // gives sign, no price, plum.
        set => (_adSign.Active, _cost.Active, Tone) = (value, !value, value ? Tone.Plum : Tone.Jade);
    }
}
