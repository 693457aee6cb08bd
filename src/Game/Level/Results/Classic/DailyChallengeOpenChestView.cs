/*
 * Draws a prize, pays it on opening and lets an ad pay it a second time. The claims therefore only
 * animate the coins and close, except that PayAgain first adds the second share. Closing by any
 * route also closes the level and shows the completed day.
 */
namespace LanternHunt.Game.Level;

/// <summary>A chest of a random amount for a completed day. The prize is paid at once; the counter shows it on the claim.</summary>
[View(nameof(DailyChallengeOpenChestView), EViewLayer.PopLayer, ViewAssetKey = GameDefine.DailyChallengeOpenChestView)]
public sealed class DailyChallengeOpenChestView : CoinChestView
{
    private const int Double = 2;
    private const float LongestClaim = 1.3f;

    private int gold;

    /// <summary>The coins for a draw from 1 to 100.</summary>
    public static int PrizeFor(int draw) =>
        draw switch
        {
            <= 85 => 10,
            <= 95 => 30,
            _ => 50,
        };

    protected override void OnShow(object?[] datas)
    {
        // Of the 100 draws, 85 give 10 coins, 10 give 30 and 5 give 50, which makes 14 on average.
        gold = PrizeFor(GameRandom.NextInt(1, 101));
        OpenChest(SmallChestGrade, $"X{gold}", Double);
        // OpenChest has just refreshed the counter with the old balance; it is disabled before the
        // payment so that the prize does not show before the claim.
        _coinLabel.Enabled = false;
        GameGlobalData.Instance.AddCoin(ViewName, gold);
    }

    protected override void OnClose() =>
        CrashLog.Guard(
            CrashLog.DailyCloseFailed,
            () =>
            {
                ViewMgr.Instance.CloseView<LevelView>();
                LevelExit.ShowCompletedDay();
            }
        );

    protected override void OnClaim() => ShowCoins(gold);

    protected override void OnAdClaim()
    {
        CrashLog.Guard(
            "双倍奖励获取出错",
            () => ADService.Instance.ShowADLoadingView(EADVideoCategory.chest_multiple, PayAgain)
        );
    }

    private void PayAgain()
    {
        // One share was paid in OnShow, so only one more is due: a prize of 30 is added twice, and
        // 60 coins fly.
        GameGlobalData.Instance.AddCoin(ViewName, gold);
        ShowCoins(Double * gold);
    }

    private void ShowCoins(int coin)
    {
        _buttons.Disable();
        FlyCoins(coin, CloseSelf);
        // Closes after 1.3 seconds at the latest, even if the flight has not reported its end.
        After(LongestClaim, CloseSelf);
    }
}
