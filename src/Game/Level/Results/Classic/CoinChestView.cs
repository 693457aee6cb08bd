/*
 * Plays the opening of a coin chest and leaves the payment to its subclasses. A subclass calls
 * OpenChest from its OnShow; the chest widget then triggers CoinJump, and the end of that jump
 * calls OnCoinsShown, which brings in the claim buttons. Those call OnClaim or OnAdClaim, where
 * the subclass pays and uses FlyCoins to send the coins to the counter.
 */
namespace LanternHunt.Game.Level;

/// <summary>A chest that holds coins only, to be claimed as they are or multiplied for an ad.</summary>
public abstract class CoinChestView : ViewBase
{
    protected const int SmallChestGrade = 0;
    protected const int BigChestGrade = 2;

    private const float waitTime = 1.5f;
    private const float JumpSeconds = 0.66f;

    private static readonly Vector2 ChestMouth = new(0, 100);
    private static readonly Vector2 JumpAnchor = new(0, 620);

    protected readonly CoinLabelView _coinLabel = new();
    protected readonly Panel _buttons = new(940) { Anchor = Anchor.Bottom, Y = 210 };

    private readonly ChestWidget _chest = new(waitTime) { Y = 50 };
    private readonly CoinFlyWidget _coins;
    private readonly Button _btnAdClaim;

    protected CoinChestView()
    {
        // Both are created here because a field initializer cannot refer to _coinLabel or
        // OnAdClaim of the same instance. The ad button gets no label yet, since its multiplier is
        // known only in OpenChest.
        _coins = new CoinFlyWidget(_coinLabel, CoinHeap.Reward, 210);
        _btnAdClaim = new Button(null, Tone.Plum, OnAdClaim) { Name = "ClaimAD", Icon = Glyph.Ad };
    }

    /// <summary>
    /// Does nothing, so that going back cannot take the player past the claim.
    /// </summary>
    public override void Back() { }

    protected abstract void OnClaim();

    protected abstract void OnAdClaim();

    /// <summary>The coins have jumped out of the chest.</summary>
    protected virtual void OnCoinsShown()
    {
        _buttons.Enable();
        _buttons.PopIn();
    }

    protected override Node Build()
    {
        _buttons.AddRange([
            _btnAdClaim,
            new Button(ILConsts.Claim, Tone.Cream, OnClaim, ButtonSize.Small) { MinWidth = 420 },
        ]);
        _coinLabel.formName = ViewName;
        _coinLabel.SetBtnActive(false);
        return new Screen
        {
            Backdrop.Quiet(),
            new Rays(1700) { Y = 180 },
            _chest,
            _buttons,
            _coins,
            _coinLabel.At(Anchor.TopRight, -Gap.Margin, -Gap.Margin),
        };
    }

    /// <summary>
    /// Call once per show, before FlyCoins. The buttons stay disabled until OnCoinsShown, so
    /// nothing can be claimed while the chest is still opening.
    /// </summary>
    protected void OpenChest(int grade, string amount, int multiplier)
    {
        _coinLabel.Refresh();
        _buttons.Disable();
        _btnAdClaim.Label.Show(() => $"{ILUtil.Translate(ILConsts.Claim)} x{multiplier}");
        _coins.ShowAmount(amount);
        (_coins.Position, _coins.Scale) = (ChestMouth, Vector2.Zero);
        // CoinJump has to be handed over before the opening starts, as the buttons come back only
        // through it.
        _chest.InitChest(grade, CoinJump);
        _chest.PlayChestOpen();
    }

    protected void FlyCoins(int amount, Action onCounted) =>
        _coins.CoinFly(
            amount,
            _coins.Icon.CanvasCentre,
            _coinLabel.GetTargetTrans().CanvasCentre,
            clockwise: false,
            onCounted
        );

    private void CoinJump()
    {
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Chest_Open);
        _coins.ScaleTo(1, JumpSeconds).Ease(Ease.OutBack);
        // The move and the scaling take the same 0.66 seconds, so the coins have their full size
        // when the buttons appear.
        _coins.MoveTo(JumpAnchor, JumpSeconds).Ease(Ease.InSine).OnComplete(OnCoinsShown);
    }
}
