/*
 * Registers the device for push messages, passes the analytics instance id to attribution, asks
 * for the notification permission and reports network changes. InitializeFirebaseMessage starts a
 * routine that fetches the push token and, when the token is new or not yet marked as uploaded,
 * calls UploadDeviceInfo. Fetching and uploading each come back through RetryLater when they fail,
 * while the attribution link is tried once per call.
 */
namespace LanternHunt.Game.Shell;

// Push messaging, the attribution link, the notification permission and the network watch.
public sealed partial class GameMgr
{
    /// <summary>Seconds between two looks at the network.</summary>
    private const float waitTime = 5;

    public static bool HasInitFirebaseMessage { get; private set; }

    public void InitFirebaseComp() => InitializeFirebaseMessage();

    private static void InitializeFirebaseMessage()
    {
        // Tells that the set-up has begun, not that a token has arrived.
        HasInitFirebaseMessage = true;

        // The service delivers only while somebody listens; the game acts on neither.
        PlatformServices.Push.TokenReceived += _ => { };
        PlatformServices.Push.MessageReceived += _ => { };
        RequestPushToken();
    }

    private static void RequestPushToken() => CoroutineUtil.Instance.Begin(RegisterPushToken());

    private static IEnumerator RegisterPushToken()
    {
        var token = PlatformServices.Push.GetTokenAsync();
        yield return token;
        if (!token.IsCompletedSuccessfully)
        {
            GameLog.LogError($"[FirebaseMessage] {token.Exception}");
            RetryLater(RequestPushToken);
        }
        else if (token.Result != IPMConfig.IPM_PUSH_TOKEN || !IPMConfig.IS_UPLOAD_DEVICE_SUCCESS)
        {
            IPMConfig.IPM_PUSH_TOKEN = token.Result;
            // Cleared before the upload, because a false flag makes a later registration upload
            // even an unchanged token.
            IPMConfig.IS_UPLOAD_DEVICE_SUCCESS = false;
            UploadDeviceInfo();
        }
    }

    private static void UploadDeviceInfo()
    {
        if (NetworkUtil.IsNetAvaliable)
            new DeviceInfoUploadRequest().SetRetryTimes(1).SetFailCallBack(() => RetryLater(UploadDeviceInfo)).Send();
        else
            RetryLater(UploadDeviceInfo);
    }

    private static void LinkFirebaseID2Adjust() => CoroutineUtil.Instance.Begin(LinkInstanceId());

    private static IEnumerator LinkInstanceId()
    {
        var instanceId = PlatformServices.Analytics.GetInstanceIdAsync();
        yield return instanceId;
        // Without an id there is nothing to link, and the rest of the start-up does not wait for
        // it.
        if (!instanceId.IsCompletedSuccessfully)
            yield break;
        Log.Info($"AppInstanceId:{instanceId.Result}");
        PlatformServices.Attribution.AddSessionCallbackParameter("user_pseudo_id", instanceId.Result);
    }

    private static void RequestNotificationPermission()
    {
        Log.Info("--- Target 33 Request Notification ---");
        PlatformServices.Device.RequestPermission("android.permission.POST_NOTIFICATIONS");
    }

    private static IEnumerator WatchNetwork()
    {
        // The first reading is only remembered, not reported. A change that is undone between two
        // looks goes unnoticed.
        var wasAvailable = NetworkUtil.IsNetAvaliable;
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            if (NetworkUtil.IsNetAvaliable == wasAvailable)
                continue;
            // The reading differs from the remembered one here, so flipping it gives the new state
            // without a second look.
            wasAvailable = !wasAvailable;
            Analytics.NetConnection(wasAvailable);
        }
    }
}
