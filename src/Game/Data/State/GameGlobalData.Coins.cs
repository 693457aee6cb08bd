namespace LanternHunt.Game.Data;

public sealed partial class GameGlobalData
{
    private const string PurchasedCoins = "iap";

    /// <param name="category">Where the coins come from, for analytics: "iap", "chest", "coop" or "cheat".</param>
    /// <param name="sku">The product, when they were bought.</param>
    public void AddCoin(string category, int coinCount, string? sku = null)
    {
        if (category == PurchasedCoins)
            LocalData.IAPCoin += coinCount;
        else
            LocalData.NonIAPCoin += coinCount;
        Analytics.EarnVirtualCurrency(category, coinCount, Coin, sku);
        _playerData.Coin += coinCount;
        AnnounceBalance(coinCount);
        UploadCoin();
    }

    /// <summary>The caller checks the balance first; a cost beyond it leaves 0.</summary>
    public void CostCoin(string category, int coinCount)
    {
        _playerData.Coin = Math.Max(Coin - coinCount, 0);
        LocalData.DeservedCoin = 0;
        AnnounceBalance(coinCount);
        Analytics.SpendVirtualCurrency(category, coinCount, Coin);
        UploadCoin();
    }

    private void AnnounceBalance(int change)
    {
        EventMgr.Instance.Raise(new EventCoinChange(change, Coin));
        Analytics.SetUserProperty(Analytics.PropertyCoin, Coin.ToString());
    }
}
