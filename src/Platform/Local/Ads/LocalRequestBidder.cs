/*
 * Answers each bid request from an overlay timer 0.05 seconds later, with either a text naming the
 * requested size or a no-fill error. The caller owns the returned handle, and disposing it cancels
 * the timer.
 */
using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>Answers every request with a placeholder bid.</summary>
public sealed class LocalRequestBidder : IRequestBidder
{
    private const float AnswerSeconds = 0.05f;

    /// <summary>While set, every request fails for want of a bid.</summary>
    public bool IsDry { get; set; }

    public void Initialize(string appId, string mediationNetwork, bool logs) =>
        ArgumentException.ThrowIfNullOrEmpty(appId);

    public IDisposable RequestBid(BidRequest request, Action<object> onBid, Action<AdError> onFailure)
    {
        return new PendingBid(World.Current.Overlay.After(AnswerSeconds, Answer));

        void Answer()
        {
            // Read when the timer fires, so changing IsDry while a request waits still decides its
            // outcome.
            if (IsDry)
                onFailure(new AdError(LocalAdFormat.NoFillCode, "No bid"));
            else
                onBid($"Placeholder bid for {request.Width}x{request.Height}");
        }
    }

    private sealed class PendingBid(FrameTimer answer) : IDisposable
    {
        public void Dispose() => answer.Cancel();
    }
}
