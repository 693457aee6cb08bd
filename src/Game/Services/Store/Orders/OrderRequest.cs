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

    protected static void ReportRevenue(int orderType, string productId, string response)
    {
        if (orderType == Subscription || ResponseData<OrderResponse>.Read(response) is not { } order)
            return;

        Analytics.IAPTaichADRev001Value(order.usdPrice);
        Analytics.IAPTaichADRev02Value(order.usdPrice);
        AdjustService.TrackIAPPurchase(order.usdPrice, productId);
    }
}
