/*
 * Chooses between two kinds of payout and holds what they share. OnShow clears the previous
 * contents, reads the arguments and hands over to ShowStarChest or ShowLevelChest, which fill
 * _stage and the button panel and set _coins. Both use Jump to bring out prizes, ShowButtons to
 * let the player choose, and CoinFlyAnim to pay and close. The panel stays disabled from OnShow
 * until ShowButtons.
 */
namespace LanternHunt.Game.Level;

/// <summary>
/// Pays out a chest. The arguments are [coins] for the star chest, and [coins, play type, needs an ad] for the chest of
/// a special or album level.
/// </summary>
[View("chest", EViewLayer.TutorialLayer, Show = EViewShow.Fade)]
public sealed partial class NewChestView : ViewBase
{
    private const string CoinSource = "chest";
    private const int DefaultCoins = 5;
    private const float JumpSeconds = 0.66f;
    private const float PauseAfterAd = 0.5f;

    private readonly CoinLabelView _coinLabel = new(CoinSource);
    private readonly Screen _stage = [];
    private readonly Panel curBtnCanvasGroup = new(940) { Anchor = Anchor.Bottom, Y = 196 };
    private CoinFlyWidget _coins = null!;
    private int _bonusCoin;

    private static string LevelName => LevelController.Instance.levelGamePlay.LevelName;

    /// <summary>
    /// Back is ignored, so the view is left through its buttons.
    /// </summary>
    public override void Back() { }

    protected override Node Build() =>
        new Screen
        {
            Backdrop.Quiet(),
            new Rays(1700) { Y = 180 },
            curBtnCanvasGroup,
            _stage,
            _coinLabel.At(Anchor.TopRight, -Gap.Margin, -Gap.Margin),
        };

    protected override void OnShow(object?[] datas)
    {
        // The stage and the panel belong to the view and outlive a show, so the nodes of an
        // earlier chest have to go before new ones are added.
        _stage.DestroyChildren();
        curBtnCanvasGroup.DestroyChildren();
        curBtnCanvasGroup.Disable();
        _coinLabel.Refresh();
        _coinLabel.SetBtnActive(false);
        // A missing amount counts as 5 coins.
        _bonusCoin = datas.Get(0, DefaultCoins);

        var type = datas.Get<EPlayType>(1);
        // Other play types get the star chest. A missing third argument means that an ad is
        // needed.
        if (type is EPlayType.Special or EPlayType.Atlas)
            ShowLevelChest(type, needsAd: datas.Get(2, true));
        else
            ShowStarChest();
    }

    /// <summary>
    /// Makes the prize visible at no size, then grows and moves it over the same 0.66 s. The
    /// returned tween is the move, so callers can hang the next step on the landing.
    /// </summary>
    private static Tween Jump(Node prize, Vector2 position)
    {
        (prize.Active, prize.Scale) = (true, Vector2.Zero);
        prize.ScaleTo(1, JumpSeconds).Ease(Ease.OutBack);
        return prize.MoveTo(position, JumpSeconds).Ease(Ease.InSine).OnComplete(prize.Sparkle);
    }

    private void ShowButtons()
    {
        // Enabled together with its entrance, which the callers start when the prizes have landed.
        curBtnCanvasGroup.Enable();
        curBtnCanvasGroup.PopIn();
    }

    /// <summary>Flies the coins to the counter, and pays them when it has counted them.</summary>
    private void CoinFlyAnim(int collectAllCoin, Action? beforePayout = null) =>
        _coins.CoinFly(
            collectAllCoin,
            _coins.Icon.CanvasCentre,
            _coinLabel.GetTargetTrans().CanvasCentre,
            clockwise: false,
            () =>
            {
                // The order matters: the caller's bookkeeping, then the coins, and closing last,
                // when nothing is left to do in this view.
                beforePayout?.Invoke();
                GameGlobalData.Instance.AddCoin(CoinSource, collectAllCoin);
                CloseSelf();
            }
        );
}
