/*
 * Reports an iOS purchase by its receipt and keeps the pending queue in step. CreateRequest builds
 * the posted body from the public fields, which are also what the queue stores, so a restored
 * order can be sent again. On success the order takes itself off the queue before any revenue is
 * reported.
 */
using System.Text.Json.Serialization;

namespace BrixFramework;

public sealed class AppleOrderRequest : OrderRequest
{
    public int orderType;
    public string productId = "";
    public string receipt = "";
    public int level;

    public AppleOrderRequest() { }

    public AppleOrderRequest(int orderType, string productId, string receipt, int level) =>
        (this.orderType, this.productId, this.receipt, this.level) = (orderType, productId, receipt, level);

    /// <summary>
    /// Computed on each read and left out of the JSON, so a stored order carries no address.
    /// </summary>
    [JsonIgnore]
    public override string RequestURL => IPMConfig.IPM_URL + "order/api/v1/orders/ios";

    protected override HttpRequest CreateRequest() =>
        PostOrder(
            new AppleOrderData(
                Settings.Current.PackageName,
                receipt,
                IPMConfig.IPM_COUNTRY_CODE,
                new() { [nameof(level)] = level }
            )
        );

    protected override void RequestSuccessCallBack(string response)
    {
        // The match is by receipt, and a second answer finds nothing to remove, so the price
        // counts once.
        if (IAPOrderReportMgr.Instance.RemoveApple(this))
            ReportRevenue(orderType, productId, response);
    }
}

public sealed record AppleOrderData(
    string bundleId,
    string receipt,
    string country,
    Dictionary<string, object> userInfo
)
{
    /// <summary>Holds the receipt, so it is not for the log.</summary>
    public override string ToString() => $"bundleId: {bundleId}, receipt: {receipt}, country: {country}";
}
