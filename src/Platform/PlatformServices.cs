using System.Runtime.CompilerServices;

namespace LanternHunt.Platform;

/// <summary>
/// The one place through which the game reaches outside services. The launcher installs them before the first frame.
/// Their tasks complete on the main thread, in a later frame than the call.
/// </summary>
public static class PlatformServices
{
    public static IDevice Device
    {
        get => Installed(field);
        set;
    }

    public static ICloudApp Cloud
    {
        get => Installed(field);
        set;
    }

    public static IRemoteConfigService RemoteConfig
    {
        get => Installed(field);
        set;
    }

    public static IShareSheet ShareSheet
    {
        get => Installed(field);
        set;
    }

    public static IDynamicLinks Links
    {
        get => Installed(field);
        set;
    }

    public static IReviewService Review
    {
        get => Installed(field);
        set;
    }

    public static IDocumentStore Documents
    {
        get => Installed(field);
        set;
    }

    public static IAuthService Auth
    {
        get => Installed(field);
        set;
    }

    public static IPushMessaging Push
    {
        get => Installed(field);
        set;
    }

    public static ICrashReporter Crashes
    {
        get => Installed(field);
        set;
    }

    public static IAnalyticsService Analytics
    {
        get => Installed(field);
        set;
    }

    public static IAttributionService Attribution
    {
        get => Installed(field);
        set;
    }

    public static ISocialEvents Social
    {
        get => Installed(field);
        set;
    }

    public static IAdMediation Ads
    {
        get => Installed(field);
        set;
    }

    public static IRequestBidder RequestBidder
    {
        get => Installed(field);
        set;
    }

    public static IAdapterBidder AdapterBidder
    {
        get => Installed(field);
        set;
    }

    public static Func<IConsentBridge> OpenConsentBridge
    {
        get => Installed(field);
        set;
    }

    public static IPurchaseService Purchases
    {
        get => Installed(field);
        set;
    }

    /// <summary>Null on a device without a motor, such as a desktop computer.</summary>
    public static IHaptics? Haptics { get; set; }

    private static T Installed<T>(T? service, [CallerMemberName] string name = "")
        where T : class => service ?? throw new InvalidOperationException($"No {name} service is installed.");
}
