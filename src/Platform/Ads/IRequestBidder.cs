namespace LanternHunt.Platform;

/// <summary>A pre-bidder that the game asks for a bid, which it then attaches to the mediation's request.</summary>
public interface IRequestBidder
{
    void Initialize(string appId, string mediationNetwork, bool logs);

    /// <summary>Answers in a later frame, unless the returned request is disposed first.</summary>
    IDisposable RequestBid(BidRequest request, Action<object> onBid, Action<AdError> onFailure);
}

public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);
