namespace LanternHunt.Platform.Local;

/// <summary>There is no store to review in.</summary>
/// <param name="announce">Tells the player that its sheet would open now.</param>
public sealed class LocalReviewService(Action announce) : IReviewService
{
    public async Task<ReviewInfo?> RequestReviewFlowAsync()
    {
        await Task.Yield();
        return new ReviewInfo();
    }

    public async Task<bool> LaunchReviewFlowAsync(ReviewInfo info)
    {
        await Task.Yield();
        announce();
        return true;
    }
}
