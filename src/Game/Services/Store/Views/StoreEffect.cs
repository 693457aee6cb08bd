/*
 * Plays the reward for a purchase, from the growing picture to the coins landing in the counter.
 * OnShow checks the arguments, sets the counter to the old balance, picks one glow by position and
 * starts Present. Present runs the timed steps and sends off the coins one by one through Fly,
 * then refreshes the counter and closes the view. The amount travels from OnShow to the first
 * coin's landing in the icon field.
 */
namespace LanternHunt.Game.Services;

/// <summary>
/// Presents a bought pack and flies its coins into the counter. The arguments are the pack's position, the balance
/// before the purchase, and the pack's coins.
/// </summary>
[View("StoreEffect", EViewLayer.TipLayer, Show = EViewShow.Fade, Close = EViewClose.Fade)]
public sealed class StoreEffect : ViewBase
{
    /// <summary>
    /// Lies just past the pack positions 1 to 9, and OnShow plays no coin animation for it.
    /// </summary>
    private const int NoAdsPosition = 10;
    private const int CoinCount = 10;
    private const float GrowSeconds = 0.5f;
    private const float FlightSeconds = 0.7f;
    private const float CountUpSeconds = 0.4f;
    private const float LingerSeconds = 1.2f;
    private const float FullVolume = 1;

    /// <summary>
    /// The middle control point, which bends each coin's path between its start and the counter.
    /// </summary>
    private static readonly Vector2 _flyCtrlPos = new(-320, 620);

    private readonly Node _Effect1 = Glow(rays: 900, strength: 0.22f, twinkles: 500);
    private readonly Node _Effect2 = Glow(rays: 1300, strength: 0.3f, twinkles: 760);
    private readonly Node _Effect3 = new Screen
    {
        Glow(rays: 1800, strength: 0.42f, twinkles: 1000),
        Flourish.ConfettiRain(),
    };
    private readonly Particles LastEffect = new(Flourish.Sparkles) { PlaysOnEnable = true, Scale = new(2.5f) };
    private readonly Image Image = new(null, 620);
    private readonly Label _amount = new(TextStyle.Display.Outlined with { Size = 140 }) { Y = -360 };
    private readonly Node _Scale = new();
    private readonly CoinLabelView CoinLabelView = new()
    {
        Anchor = Anchor.TopRight,
        Position = new(-Gap.Large, -Gap.Margin),
        BlocksInput = false,
    };
    /// <summary>
    /// Built once, hidden, and reused by every show; Fly reveals a coin and its landing hides it
    /// again.
    /// </summary>
    private readonly Node[] Coins =
    [
        .. Enumerable.Range(0, CoinCount).Select(_ => new Image(Illustrations.Coin, 100) { Active = false }),
    ];
    /// <summary>
    /// The pack's coins, held until the first coin lands and the counter adds them.
    /// </summary>
    private int icon;

    /// <summary>
    /// Empty so that going back does not cut the presentation short; Present closes the view
    /// itself.
    /// </summary>
    public override void Back() { }

    protected override Node Build()
    {
        _Scale.AddRange([Image, _amount, new Ribbon(ILConsts.StoreThanks) { Y = 460 }]);
        var screen = new Screen { Backdrop.Quiet(), _Effect1, _Effect2, _Effect3, _Scale, LastEffect, CoinLabelView };
        screen.AddRange(Coins);
        return screen;
    }

    protected override void OnShow(object?[] datas)
    {
        CoinLabelView.formName = ViewName;
        // Clears what the last show left on. LastEffect plays when it is enabled, so it has to be
        // off before Present can start it again.
        LastEffect.Active = _Effect1.Active = _Effect2.Active = _Effect3.Active = false;
        // Matches only an array of exactly three ints; a missing, extra or differently typed
        // argument takes the error branch.
        if (datas is not [int position, int balanceBefore, int coins])
        {
            Log.Error("datas 请填入1-9来表示显示的是哪一个物品的效果");
            CoinLabelView.Refresh();
            return;
        }

        // Ends a presentation still running from an earlier show, which would otherwise launch the
        // same coins and close this one early.
        StopAllRoutines();
        if (position is 0 or NoAdsPosition)
        {
            if (position == 0)
                Log.Error("输入的值有错误");

            // A view cannot close before its show has begun.
            this.StartDelayed(1, CloseSelf);
            return;
        }

        icon = coins;
        // Starts from the balance before the purchase, so the landing coins have something to add
        // to.
        CoinLabelView.SetCoinText(balanceBefore);
        (Image.Sprite, _amount.Text) = (new CoinHeap(position - 1), $"+{coins}");
        // Positions 1 to 3, 4 to 6 and 7 to 9 each light one glow, larger with each group.
        // Position 5, for example, lights only the second and shows heap 4.
        _Effect1.Active = position is >= 1 and <= 3;
        _Effect2.Active = position is >= 4 and <= 6;
        _Effect3.Active = position is >= 7 and <= 9;
        StartRoutine(Present());
    }

    private static Node Glow(float rays, float strength, float twinkles) =>
        new()
        {
            new Rays(rays, strength),
            new Particles(Flourish.Twinkles) { Size = new(twinkles) },
        };

    private IEnumerator Present()
    {
        _Scale.Scale = Vector2.Zero;
        _Scale.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(GrowSeconds);
        // Waits until the picture has grown, since switching this on is what plays the sparkles.
        LastEffect.Active = true;
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_CoinsFly, FullVolume);
        foreach (var coin in Coins)
        {
            Fly(coin);
            yield return Wait.Seconds(Durations.FlightStagger);
        }
        // Outlasts the last flight: that coin lands 0.7 s after its launch, inside this 1.2 s
        // wait, so the view does not close under it.
        yield return Wait.Seconds(LingerSeconds);
        CoinLabelView.Refresh();
        CloseSelf();
    }

    private void Fly(Node coin)
    {
        (coin.Active, coin.Position) = (true, Vector2.Zero);
        // The coin is put back at the centre before this, because its current place is the start
        // of the curve. The end is read at launch from the counter's target.
        var path = CurveUtil.GetBezierPoints([
            coin.CanvasCentre,
            _flyCtrlPos,
            CoinLabelView.GetTargetTrans().CanvasCentre,
        ]);
        coin.FlyAlong(path[1..], FlightSeconds)
            .Ease(Ease.InSine)
            .OnComplete(() =>
            {
                coin.Active = false;
                // The first coin adds the whole amount on landing. If all ten did so, a pack of
                // 500 would count up by 5000.
                if (coin == Coins[0])
                    CoinLabelView.AddCoinEffect(icon, CountUpSeconds);
            });
    }
}
