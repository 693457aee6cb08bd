/*
 * Holds the dollar price from the server's answer, which OrderRequest.ReportRevenue passes to
 * analytics.
 */
namespace BrixFramework.IPM;

public sealed class OrderResponse
{
    public float usdPrice;

    public override string ToString() => $"{nameof(usdPrice)}: {usdPrice}";
}
