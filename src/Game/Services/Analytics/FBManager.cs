namespace LanternHunt.Game.Services;

/// <summary>Starts the social network's app events and sends them.</summary>
[SceneSingleton(ESceneSingletonType.CreateOnNewObject)]
public sealed class FBManager : SceneSingleton<FBManager>
{
    private static ISocialEvents Social => PlatformServices.Social;

    public void InitFBSDK()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Init(InitCallback, OnHideGame);
    }

    /// <summary>An event that comes before the service is up is lost, and starts the service again.</summary>
    public void LogFBEvent(string eventName, float? valueToSum = null, Dictionary<string, object?>? parameters = null)
    {
        if (Social.IsInitialized)
            Social.LogAppEvent(eventName, valueToSum, parameters);
        else
            InitFBSDK();
    }

    protected override void Awake()
    {
        base.Awake();
        InitFBSDK();
    }

    private static void InitCallback()
    {
        if (!Social.IsInitialized)
            return;
        Social.ActivateApp();
        Social.AdvertiserTrackingEnabled = true;
        Social.AdvertiserIdCollectionEnabled = true;
        Social.AutoLogAppEventsEnabled = false;
    }

    private static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
