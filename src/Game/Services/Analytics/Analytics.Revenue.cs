/*
 * Reports ad and purchase revenue. Ad impressions and the roas events go through Send to all three
 * services, while IAPPurchase and SubPurchase reach the analytics service alone. The 02 methods
 * also log a purchase directly with the social service. No method here compares a value with a
 * threshold, so the caller decides when one is due.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    /// <summary>
    /// Sent beside the amounts with no conversion, so callers must pass US dollars.
    /// </summary>
    internal const string Currency = "USD";
    internal const string StorePlatform = "google_play";

    private const string EventRoas001 = "tch_ad_rev_roas_001";
    private const string EventRoas02 = "tch_ad_rev_roas_02";

    public static void ADImpression(AdInfo? info)
    {
        if (info is null)
            return;
        Send(
            EventAdImpression,
            (ParameterAdPlatform, "AppLovin"),
            (ParameterAdSource, info.NetworkName),
            (ParameterAdUnitName, info.AdUnitIdentifier),
            (ParameterAdFormat, info.AdFormat),
            Value(info.Revenue),
            (ParameterCurrency, Currency)
        );
    }

    // The two ad events spell their platform differently, and the reports built on them rely on it.
    public static void TaichADRev001Value(double value) => SendRevenue(EventRoas001, "Max", value);

    public static void TaichADRev02Value(double value)
    {
        // The event is sent before the casts below, which throw an OverflowException for NaN,
        // infinity or a value beyond the range of decimal.
        SendRevenue(EventRoas02, "MAX", value);
        SendSocialPurchase((decimal)value, "ads", (decimal)value, "MAX");
    }

    /// <summary>
    /// CloudParameters widens the float to a double, so 0.1f is reported as about 0.1000000015.
    /// </summary>
    public static void IAPTaichADRev001Value(float value) => SendRevenue(EventRoas001, StorePlatform, value);

    public static void IAPTaichADRev02Value(float value)
    {
        SendRevenue(EventRoas02, StorePlatform, value);
        SendSocialPurchase((decimal)value, StorePlatform, value, StorePlatform);
    }

    public static void IAPPurchase(double revenue, string platform, string productID) =>
        SendPurchase("iap_purchase", revenue, platform, productID);

    public static void SubPurchase(double revenue, string platform, string productID) =>
        SendPurchase("sub_purchase", revenue, platform, productID);

    private static void SendRevenue(string eventName, string platform, object value) =>
        Send(eventName, (ParameterAdPlatform, platform), (ParameterCurrency, Currency), Value(value));

    private static void SendPurchase(string eventName, double revenue, string platform, string productID) =>
        SendToCloudOnly(eventName, ("platform", platform), ("product_id", productID), ("revenue", revenue));

    /// <summary>
    /// The value is an object because the ad path passes a decimal and the store path a float. Both
    /// go straight to the social service, past CloudParameters, which would drop the decimal.
    /// </summary>
    private static void SendSocialPurchase(decimal amount, string contentType, object value, string platform) =>
        PlatformServices.Social.LogPurchase(
            amount,
            Currency,
            new Dictionary<string, object?>
            {
                ["fb_content_type"] = contentType,
                [ParameterValue] = value,
                [ParameterCurrency] = Currency,
                [ParameterAdPlatform] = platform,
            }
        );
}
