namespace LanternHunt.Platform.Local;

/// <summary>The stand-ins that take the place of the outside services.</summary>
public static class LocalPlatform
{
    /// <param name="languageTag">The player's language, such as "pt-BR".</param>
    /// <param name="onStoreSeen">Told the id of the server's store whenever the server has answered with it.</param>
    public static void Install(string languageTag, Action<string> onStoreSeen)
    {
        var device = new LocalDevice(languageTag);
        var auth = new LocalAuth();
        var remoteConfig = new LocalRemoteConfig();
        remoteConfig.StoreSeen += onStoreSeen;

        PlatformServices.Device = device;
        PlatformServices.Cloud = new LocalCloudApp(remoteConfig);
        PlatformServices.RemoteConfig = remoteConfig;
        PlatformServices.Documents = new LocalDocumentStore(auth);
        PlatformServices.Auth = auth;
        PlatformServices.Push = new LocalPushMessaging();
        PlatformServices.Crashes = new LocalCrashReporter();
        PlatformServices.Analytics = new LocalAnalytics(device);
        PlatformServices.Attribution = new LocalAttribution();
        PlatformServices.Social = new LocalSocialEvents();
    }

    public static void InstallAds(IAdPresenter presenter)
    {
        PlatformServices.Ads = new LocalAdMediation(presenter);
        PlatformServices.RequestBidder = new LocalRequestBidder();
        PlatformServices.AdapterBidder = new LocalAdapterBidder();
        PlatformServices.OpenConsentBridge = () => new LocalConsentBridge();
    }

    public static void InstallPurchases(IPurchasePresenter presenter) =>
        PlatformServices.Purchases = new LocalPurchases(presenter);
}
