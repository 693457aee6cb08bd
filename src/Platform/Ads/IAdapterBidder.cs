namespace LanternHunt.Platform;

/// <summary>A pre-bidder that bids inside the mediation, and is tuned through a unit's local extra parameters.</summary>
public interface IAdapterBidder
{
    string NetworkTimeoutKey { get; }

    string TestModeKey { get; }

    string DebugModeKey { get; }

    void SetStoreUrl(string storeUrl);

    /// <summary>The form in which the adapter expects a parameter's value.</summary>
    object ToPlatformObject(object value);
}
