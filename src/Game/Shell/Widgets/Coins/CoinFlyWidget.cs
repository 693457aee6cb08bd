namespace Tools;

/// <summary>A reward of coins that flies to a coin counter and counts it up.</summary>
public sealed class CoinFlyWidget : Prize
{
    private const int CoinCount = 8;
    private const float CoinSide = 86;
    private const float FlightSeconds = 0.66f;
    private const float CountUpSeconds = 0.4f;
    private const float FullVolume = 1;

    private readonly CoinLabelView _coinLabel;
    private readonly Node _objCoinEffect = new() { Active = false };
    private readonly Node[] _rectCoins =
    [
        .. Enumerable.Range(0, CoinCount).Select(_ => new Image(Illustrations.Coin, CoinSide)),
    ];

    /// <param name="coinLabel">The counter that receives the coins.</param>
    /// <param name="art">What the coins leave from; by default one large coin.</param>
    /// <param name="side">The size of that.</param>
    public CoinFlyWidget(CoinLabelView coinLabel, Sprite? art = null, float side = 240)
        : base(art ?? Illustrations.Coin, side: side)
    {
        _coinLabel = coinLabel;
        Add(_objCoinEffect).AddRange(_rectCoins);
    }

    /// <summary>Shows the reward as it is before a flight, which leaves it empty.</summary>
    public void ShowAmount(string amount)
    {
        (Icon.Active, Label.Alpha, Label.Text) = (true, 1, amount);
        _rectCoins[0].Position = Vector2.Zero;
    }

    /// <summary>Flies between two canvas points, upwards first when <paramref name="clockwise"/>, and calls back after the count-up.</summary>
    public void CoinFly(int coin, Vector2 initPos, Vector2 targetPos, bool clockwise, Action? callback)
    {
        _objCoinEffect.UpdateActive(true);
        Label.Alpha = 0;
        foreach (var follower in _rectCoins.Skip(1))
            (follower.CanvasPosition, follower.Active) = (initPos, true);
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_CoinsFly, FullVolume);

        var corner = clockwise ? new Vector2(initPos.X, targetPos.Y) : new Vector2(targetPos.X, initPos.Y);
        StartRoutine(SendCoins(CurveUtil.GetBezierPoints([initPos, corner, targetPos])[1..], coin, callback));
    }

    private IEnumerator SendCoins(Vector2[] path, int amount, Action? callback)
    {
        foreach (var coin in _rectCoins)
        {
            coin.FlyAlong(path, FlightSeconds)
                .Ease(Ease.InSine)
                .Protected()
                .OnComplete(() => OnLanded(coin, amount, callback));
            yield return Wait.Seconds(Durations.FlightStagger);
        }
    }

    private void OnLanded(Node coin, int amount, Action? callback)
    {
        if (coin == _rectCoins[0])
        {
            Icon.UpdateActive(false);
            _coinLabel.AddCoinEffect(amount, CountUpSeconds, callback);
            return;
        }

        coin.UpdateActive(false);
        if (coin == _rectCoins[^1])
            _objCoinEffect.UpdateActive(false);
    }
}
