/*
 * Passes money events on to the platform's attribution service. An ad impression goes straight out
 * as ad revenue. A purchase goes through TryTrackPurchase, which builds and sends an attribution
 * event, and only if that worked is the same purchase reported to Analytics. StartAdjustService
 * sets the service up with the token from the settings.
 */
namespace LanternHunt.Game.Services;

/// <summary>Starts the attribution service and hands it ad and purchase revenue.</summary>
public sealed class AdjustService : Singleton<AdjustService>
{
    public const string LOG_TAG = "[Adjust]";

    /// <summary>
    /// Sent with each impression to name where its revenue figure comes from.
    /// </summary>
    private const string AdRevenueSource = "applovin_max_sdk";

    private static string appToken => Settings.Current.AttributionAppToken;

    /// <summary>
    /// Fixed in code, like the log level, while the token is read from the settings.
    /// </summary>
    public static AttributionEnvironment GetAdjustEnvironment() => AttributionEnvironment.Production;

    public static AttributionLogLevel GetAdjustLogLevel() => AttributionLogLevel.Suppress;

    /// <summary>Reports one paid impression, of whatever ad format.</summary>
    public static void OnInterstitialAdRevenuePaidEvent(AdInfo info) =>
        PlatformServices.Attribution.TrackAdRevenue(
            new AdRevenue(
                AdRevenueSource,
                info.Revenue,
                Analytics.Currency,
                info.NetworkName,
                info.AdUnitIdentifier,
                info.Placement
            )
        );

    public static void TrackIAPPurchase(double revenue, string productID)
    {
        // When no attribution event can be created, the analytics event is left out too, so
        // neither side records the purchase alone.
        if (TryTrackPurchase("iap_purchase", revenue, productID))
            Analytics.IAPPurchase(revenue, Analytics.StorePlatform, productID);
    }

    /// <summary>
    /// Takes the same path as a single purchase but under its own event names, which keeps the two
    /// kinds of revenue apart.
    /// </summary>
    public static void TrackSubPurchase(double revenue, string productID)
    {
        if (TryTrackPurchase("sub_purchase", revenue, productID))
            Analytics.SubPurchase(revenue, Analytics.StorePlatform, productID);
    }

    public void StartAdjustService()
    {
        if (appToken != "")
            PlatformServices.Attribution.Start(
                new AttributionConfig(appToken, GetAdjustEnvironment(), GetAdjustLogLevel())
            );
    }

    // The game acts on none of the service's answers, so these are not registered.
    public void OnAttributionChangedCallback() { }

    public void OnEventSuccessCallback() { }

    public void OnEventFailureCallback() { }

    public void OnSessionSuccessCallback() { }

    public void OnSessionFailureCallback() { }

    /// <summary>
    /// Returns false, with nothing sent, when CreateAdjustEvent yields no event for the name.
    /// </summary>
    private static bool TryTrackPurchase(string eventName, double revenue, string productID)
    {
        if (Analytics.CreateAdjustEvent(eventName) is not { } purchase)
            return false;
        // The result of this chain is not kept, so the parameters have to be stored in the event
        // itself to reach the copy sent below.
        purchase.AddEventParameter("platform", Analytics.StorePlatform).AddEventParameter("product_id", productID);
        // The with expression sends a copy that carries the revenue and currency; purchase itself
        // stays without them.
        PlatformServices.Attribution.TrackEvent(purchase with { Revenue = revenue, Currency = Analytics.Currency });
        return true;
    }
}
