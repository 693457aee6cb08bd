namespace LanternHunt.Game.Account;

/// <summary>Runs the app store's review sheet, which it prepares ahead.</summary>
[SceneSingleton(ESceneSingletonType.CreateOnNewObject)]
public sealed class AppRating : SceneSingleton<AppRating>
{
    private ReviewInfo? _reviewInfo;
    private Routine? _preparation;

    public static void DirectlyOpen() => OutsideAddress.Open(Settings.Current.StorePageUrl);

    /// <param name="force">Open the store page when the sheet cannot be shown.</param>
    public void RateAndReview(bool force)
    {
        GameGlobalData.LocalData.RatingFiveStarsCount = 0;
        StartRoutine(LaunchReview(force));
    }

    protected override void Start() => _preparation ??= StartRoutine(InitReview(force: false));

    private IEnumerator InitReview(bool force)
    {
        this.LogError("InitReview");
        var request = PlatformServices.Review.RequestReviewFlowAsync();
        yield return Wait.Until(() => request.IsCompleted);

        _reviewInfo = request.IsCompletedSuccessfully ? request.Result : null;
        if (_reviewInfo is null && force)
            DirectlyOpen();
    }

    private IEnumerator LaunchReview(bool force)
    {
        if (_reviewInfo is null)
        {
            StopRoutine(_preparation);
            yield return _preparation = StartRoutine(InitReview(force));
        }

        if (Interlocked.Exchange(ref _reviewInfo, null) is not { } info)
            yield break;

        var launch = PlatformServices.Review.LaunchReviewFlowAsync(info);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch is not { IsCompletedSuccessfully: true, Result: true } && force)
            DirectlyOpen();
    }
}
