/*
 * Grants what a reported purchase bought and reports it. ProcessPurchase finds the catalogue row,
 * counts the payment, gives the coins or removes the ads, queues an order for each token, and
 * saves before it answers Complete. RemoveAds also serves a restore, which gives the benefit again
 * without counting a payment. The catalogue in allProducts must have been filled by Initlize.
 */
using Brix;

namespace LanternHunt.Game.Services;

public sealed partial class IAPMgr
{
    /// <summary>Null until the store has been opened in this run.</summary>
    private static Store? OpenedStore => ViewMgr.Instance.GetView<Store>();

    public PurchaseProcessingResult ProcessPurchase(Purchase purchase)
    {
        CloseSpinner();
        // First throws for an id outside the catalogue, before anything is counted or granted.
        var bought = allProducts.First(row => row.ID == purchase.ProductId);
        ReportPayment(bought);
        if (bought.Type == ProductType.Consumable)
            GrantCoins(bought);
        else if (IAPDefine.IsRemoveADProduct(bought.ID))
            GrantNoAds(bought);
        else
            Log.Info("异常");

        foreach (var token in purchase.Tokens)
            ReportOrder(bought, token);

        // The store forgets a completed purchase, so what it granted must be on disk first.
        GameGlobalData.LocalData.WaitSave();
        Prefs.Save();
        return PurchaseProcessingResult.Complete;
    }

    private static void ReportPayment(product bought)
    {
        var price = GetProductPrice(bought.ID);
        // Later payments find the flag set and skip this block, so FirstIAP is sent for the first
        // one alone.
        if (!GameGlobalData.LocalData.IsIAPUser)
        {
            GameGlobalData.LocalData.IsIAPUser = true;
            KeywordsManager.IsIapUser = true;
            Analytics.FirstIAP(bought.ID, price);
        }
        Analytics.Pay(bought.product_name, price);
        Analytics.IAPRetTrue(Analytics.IAPStoreCategory, bought.ID);
    }

    private static void GrantCoins(product pack)
    {
        Log.Warning("购买了金币：" + pack.Coins);
        Analytics.CilkCoin_scs(OpenedStore?.forViewName ?? "未知界面", pack.ID);
        // Read before AddCoin, because the effect is given the old balance along with the amount
        // added.
        var balanceBefore = GameGlobalData.Instance.Coin;
        GameGlobalData.Instance.AddCoin("iap", pack.Coins, pack.ID);
        ViewMgr.Instance.ShowView<StoreEffect>(pack.Leve, balanceBefore, pack.Coins);
    }

    private static void GrantNoAds(product bought)
    {
        Log.Warning("购买了去广告:" + bought.ID);
        RemoveAds();
        Analytics.CilkNoAD_scs(OpenedStore?.forViewName ?? "无", bought.ID);
        OpenedStore?.RefalsStore();
    }

    private static void RemoveAds()
    {
        // Every start restores before the sign-in, when an upload could only fail.
        if (!GameGlobalData.PlayerData.IsNoAD)
            GameGlobalData.Instance.SetPlayerNOAD(true);
        // Raised even when the flag was already set, so a restore at the start of a run also
        // brings the banner height to 0.
        EventMgr.Instance.Raise(new UpdateBannerHeightEvent(0));
    }

    private static void ReportOrder(product bought, string token)
    {
        var level = GameGlobalData.Instance.PlayedLevelCount;
        // The bought id fills one of the two id fields and the other stays empty: subscriptionId
        // for a subscription, productId for the rest.
        var order =
            bought.Type == ProductType.Subscription
                ? new GoogleOrderRequest(OrderRequest.Subscription, "", bought.ID, token, level)
                : new GoogleOrderRequest(OrderRequest.Product, bought.ID, "", token, level);
        // Recorded before it is sent, so that an unanswered order stays queued for a later run.
        // The success callback also needs to find it there, or it would report no revenue.
        IAPOrderReportMgr.Instance.RecordGoogle(order);
        order.SetRetryTimes(OrderRequest.Attempts).Send();
    }
}
