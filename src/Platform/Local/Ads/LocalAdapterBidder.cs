/*
 * Supplies fixed parameter keys, keeps the store address for reading back, and hands values on
 * unchanged, as there is no native adapter here to convert them for.
 */
namespace LanternHunt.Platform.Local;

/// <summary>Takes its settings and never bids.</summary>
public sealed class LocalAdapterBidder : IAdapterBidder
{
    public string NetworkTimeoutKey => "network_timeout";

    public string TestModeKey => "enable_test_mode";

    public string DebugModeKey => "enable_debug_mode";

    public string? StoreUrl { get; private set; }

    public void SetStoreUrl(string storeUrl) => StoreUrl = storeUrl;

    public object ToPlatformObject(object value) => value;
}
