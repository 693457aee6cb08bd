/*
 * Reports the steps of an ad's life, with the format in the event's prefix: iads for
 * interstitials, rads for rewarded ads, bads for banners. Loads, failures and closes name the ad
 * unit alone, while impressions, rewards and full-screen clicks add the category, so they can be
 * told apart by placement.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public static void ADIadsLoad(string adUnitId) => Send("iads_load", ItemName(adUnitId));

    /// <summary>
    /// The time is passed on as it comes, so its unit is the caller's choice.
    /// </summary>
    public static void ADIadsLoaded(string adUnitId, float time) =>
        Send("iads_loaded", ItemName(adUnitId), (ParamDuration, time));

    public static void ADIadsFailed(string adUnitId, int errorCode) =>
        Send("iads_failed", ItemName(adUnitId), (ParamErrorCode, errorCode));

    /// <summary>
    /// Category first, then unit: both are strings, so swapping them would still compile and mix up
    /// the reports.
    /// </summary>
    public static void ADIadsImp(string adCategory, string adUnitId) => SendItem("iads_imp", adCategory, adUnitId);

    public static void ADIadsClick(string adCategory, string adUnitId) => SendItem("iads_clk", adCategory, adUnitId);

    public static void ADIadsClose(string adUnitId) => Send("iads_close", ItemName(adUnitId));

    public static void ADRadsLoad(string adUnitId) => Send("rads_load", ItemName(adUnitId));

    public static void ADRadsLoaded(string adUnitId, float time) =>
        Send("rads_loaded", ItemName(adUnitId), (ParamDuration, time));

    public static void ADRadsFailed(string adUnitId, int errorCode) =>
        Send("rads_failed", ItemName(adUnitId), (ParamErrorCode, errorCode));

    public static void ADRadsImp(string adCategory, string adUnitId) => SendItem("rads_imp", adCategory, adUnitId);

    /// <summary>
    /// Separate from the close event, since the reward may come before or after the dismissal.
    /// </summary>
    public static void ADRadsRewarded(string adCategory, string adUnitId) =>
        SendItem("rads_rewarded", adCategory, adUnitId);

    public static void ADRadsClick(string adCategory, string adUnitId) => SendItem("rads_clk", adCategory, adUnitId);

    public static void ADRadsClose(string adUnitId) => Send("rads_close", ItemName(adUnitId));

    /// <summary>
    /// Sent by the cancel button of the waiting view, which knows the category but no ad unit.
    /// </summary>
    public static void ADRadsLoadCancel(string adCategory) => Send("ad_loading_cancel_clk", Category(adCategory));

    public static void ADBadsClick(string adUnitId) => Send("bads_clk", ItemName(adUnitId));
}
