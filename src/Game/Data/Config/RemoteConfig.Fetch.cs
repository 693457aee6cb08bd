namespace LanternHunt.Game.Data;

public sealed partial class RemoteConfig
{
    private const float RetrySeconds = 10;

    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    /// <summary>Raised before the defaults go to the service, so that a listener can add its own.</summary>
    public static event Action<Dictionary<string, object>>? OnSetDefaultParams;

    /// <summary>Raised on the main thread after every successful fetch.</summary>
    public static event Action? OnFetchRemoteSuccess;

    public bool IsActiveSuccess { get; private set; }

    /// <summary>Call once the cloud services are up.</summary>
    public void InitRemoteConfig()
    {
        InitRemoteConfigSetting();
        InitSetDefaultParams();
        FetchRemoteData();
    }

    public void InitRemoteConfigSetting() => CoroutineUtil.Instance.Begin(FetchInstallationToken());

    public void InitSetDefaultParams()
    {
        OnSetDefaultParams?.Invoke(defaultDict);
        Service.SetDefaults(defaultDict);
    }

    /// <summary>Fetches and activates the remote values, trying until it succeeds.</summary>
    public void FetchRemoteData() => CoroutineUtil.Instance.Begin(Fetch());

    private static IEnumerator FetchInstallationToken()
    {
        var request = PlatformServices.Cloud.GetInstallationTokenAsync(forceRefresh: true);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
            StaticData.AB_ID = request.Result;
    }

    private IEnumerator Fetch()
    {
        var fetch = Service.FetchAsync(PlatformUtil.IsEnableLog() ? TimeSpan.Zero : CacheExpiration);
        yield return Wait.Until(() => fetch.IsCompleted);
        if (!fetch.IsCompletedSuccessfully)
        {
            Retry("Fetch canceled or Fetch encountered an error");
        }
        else if (Service.LastFetchStatus != FetchStatus.Success)
        {
            Retry("LastFetchStatus is not Success");
        }
        else
        {
            Service.Activate();
            IsActiveSuccess = true;
            OnFetchRemoteSuccess?.Invoke();
        }
    }

    private void Retry(string reason)
    {
        this.LogError(reason);
        CoroutineUtil.Instance.StartDelayed(RetrySeconds, FetchRemoteData);
    }
}
