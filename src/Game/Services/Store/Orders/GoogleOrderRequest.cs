/*
 * Reports an Android purchase by its token and keeps the pending queue in step. CreateRequest
 * builds the posted body from the public fields, which are also what the queue stores, so a
 * restored order can be sent again. On success the order takes itself off the queue before any
 * revenue is reported.
 */
using System.Text.Json.Serialization;

namespace BrixFramework;

public sealed class GoogleOrderRequest : OrderRequest
{
    public int orderType;
    public string productId = "";
    public string subscriptionId = "";
    public string token = "";
    public string packageName = "";
    public int level;

    public GoogleOrderRequest() { }

    /// <summary>
    /// The package name is read from the settings here and stored with the order, so a resend in a
    /// later run posts the one noted at purchase.
    /// </summary>
    public GoogleOrderRequest(int orderType, string productId, string subscriptionId, string token, int level)
    {
        (this.orderType, this.productId, this.subscriptionId) = (orderType, productId, subscriptionId);
        (this.token, packageName, this.level) = (token, Settings.Current.PackageName, level);
    }

    [JsonIgnore]
    public override string RequestURL => IPMConfig.IPM_URL + "order/api/v1/orders/android";

    protected override HttpRequest CreateRequest() =>
        PostOrder(
            new GoogleOrderData(
                orderType,
                packageName,
                productId,
                subscriptionId,
                token,
                new() { [nameof(level)] = level }
            )
        );

    protected override void RequestSuccessCallBack(string response)
    {
        // The match is by token, and a second answer finds nothing to remove, so the price counts
        // once.
        if (IAPOrderReportMgr.Instance.RemoveGoogle(this))
            ReportRevenue(orderType, productId, response);
    }
}

public sealed record GoogleOrderData(
    int orderType,
    string packageName,
    string productId,
    string subscriptionId,
    string token,
    Dictionary<string, object> userInfo
)
{
    /// <summary>Holds the purchase token, so it is not for the log.</summary>
    public override string ToString() =>
        $"orderType: {orderType}, packageName: {packageName}, productId: {productId}, token: {token}";
}
