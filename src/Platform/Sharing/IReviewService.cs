namespace LanternHunt.Platform;

/// <summary>The app store's own review sheet.</summary>
public interface IReviewService
{
    /// <summary>Null when the store cannot offer a review.</summary>
    Task<ReviewInfo?> RequestReviewFlowAsync();

    /// <summary>Ends when the sheet has closed; false when it could not be shown.</summary>
    Task<bool> LaunchReviewFlowAsync(ReviewInfo info);
}

/// <summary>The store's permission for one showing of its sheet.</summary>
public sealed class ReviewInfo;
