/*
 * Reports coins earned and spent, shop views and the steps of a purchase. Coin events share Coins
 * and most shop steps share SendItem, so the same keys hold the same facts across events. Nothing
 * here checks or stores a purchase: the caller decides when a step has been reached.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public static void EarnVirtualCurrency(string category, int earn_value, int current_value, string? sku = null)
    {
        var coins = Coins(category, earn_value, current_value);
        // An empty sku is treated like a null one, and the key is left out.
        Send(EventEarnVirtualCurrency, string.IsNullOrEmpty(sku) ? coins : [.. coins, ("sku", sku)]);
    }

    public static void SpendVirtualCurrency(string category, int spend_value, int current_value) =>
        Send(EventSpendVirtualCurrency, Coins(category, spend_value, current_value));

    public static void ShowShop(string category) => Send("shop_imp", Category(category));

    public static void CilkNoAD(string category, string product_id) => SendItem("iap_noads_clk", category, product_id);

    public static void CilkNoAD_scs(string category, string product_id) =>
        SendItem("iap_noads_scs", category, product_id);

    public static void CilkCoin(string category, string product_id) => SendItem("iap_coins_clk", category, product_id);

    public static void CilkCoin_scs(string category, string product_id) =>
        SendItem("iap_coins_scs", category, product_id);

    public static void IAPImp(string itemCategory, string productID) => SendItem("iap_imp", itemCategory, productID);

    public static void IAPClick(string itemCategory, string productID) => SendItem("iap_clk", itemCategory, productID);

    public static void IAPClose(string itemCategory, string productID) =>
        SendItem("iap_close", itemCategory, productID);

    public static void IAPRetTrue(string itemCategory, string productID) =>
        SendItem("iap_ret_true", itemCategory, productID);

    /// <summary>
    /// Builds its own parameters, as SendItem has no place for the reason.
    /// </summary>
    public static void IAPRetFalse(string itemCategory, string productID, string failReason) =>
        Send("iap_ret_false", Category(itemCategory), ItemName(productID), ("fail_reason", failReason));

    /// <summary>
    /// Keeps no record of earlier purchases, so the caller must make sure that this is the first.
    /// </summary>
    public static void FirstIAP(string product_id, double value) =>
        Send("first_iap", ItemName(product_id), Value(value));

    /// <summary>
    /// The product name becomes part of the event name: "coins_1" sends "iap_coins_1", which is
    /// also the key for the attribution token.
    /// </summary>
    public static void Pay(string product_name, double value) =>
        Send("iap_" + product_name, ItemName(product_name), Value(value));

    private static void SendItem(string eventName, string category, string name) =>
        Send(eventName, Category(category), ItemName(name));

    /// <summary>
    /// The change goes out as given, with no sign added: spending 30 with a current value of 70
    /// sends value 30 and balance 70, and the event name tells spending from earning.
    /// </summary>
    private static (string, object?)[] Coins(string category, int change, int balance) =>
        [(ParameterVirtualCurrencyName, "coin"), Value(change), Category(category), ("balance", balance)];
}
