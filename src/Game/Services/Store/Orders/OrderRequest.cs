using BrixFramework.IPM;

namespace BrixFramework;

/// <summary>Reports a purchase to the account server, which answers its price. Its public fields are what is queued.</summary>
public abstract class OrderRequest : RequestBase
{
    /// <summary>The order type of everything but a subscription.</summary>
    public const int Product = 0;

    public const int Subscription = 1;

    internal const int Attempts = 3;

    protected HttpRequest PostOrder<TBody>(TBody body) =>
        Post(
            RequestHeaders.ContentType | RequestHeaders.AppId | RequestHeaders.Uid | RequestHeaders.AccessToken,
            Json.Objects.Write(body)
        );

    /// <summary>
    /// Called only by the answer that takes the order off the queue: the same order can be answered twice, when the
    /// queue reaches it while the purchase's own send is still under way, and its price must count once.
    /// </summary>
    protected static void ReportRevenue(int orderType, string productId, string response)
    {
        if (orderType != Subscription && ResponseData<OrderResponse>.Read(response) is { } order)
            CoroutineUtil.Instance.Begin(ReportPrice(order.usdPrice, productId));
    }

    private static IEnumerator ReportPrice(float usdPrice, string productId)
    {
        // An order from an earlier run can be answered before analytics is up, which would drop its events.
        while (!Analytics.IsEnable)
            yield return null;

        Analytics.IAPTaichADRev001Value(usdPrice);
        Analytics.IAPTaichADRev02Value(usdPrice);
        AdjustService.TrackIAPPurchase(usdPrice, productId);
    }
}
