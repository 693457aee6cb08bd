using LanternHunt.Engine;

namespace LanternHunt.Platform.Local;

/// <summary>
/// Always becomes ready. The game reads some remote values only once, right after this start-up, so it first waits a
/// moment for the current ones; after that the last run's serve.
/// </summary>
public sealed class LocalCloudApp(IRemoteConfigService remoteConfig) : ICloudApp
{
    private const double PatienceSeconds = 2;

    public async Task<bool> CheckDependenciesAsync()
    {
        var fetch = remoteConfig.FetchAsync(TimeSpan.Zero);
        var deadline = Time.UnscaledNow + PatienceSeconds;
        do await Task.Yield();
        while (!fetch.IsCompleted && Time.UnscaledNow < deadline);

        if (fetch.IsCompletedSuccessfully)
            remoteConfig.Activate();
        else
            Log.Warning(
                $"Starting with the last run's remote values: {fetch.Exception?.InnerException?.Message ?? "the server is slow."}"
            );
        return true;
    }

    public Task<string> GetInstallationTokenAsync(bool forceRefresh) =>
        InstallationIds.GetAsync("Cloud_InstallationToken");
}
