using System.Text.Json.Nodes;

namespace LanternHunt.Game.Account;

/// <summary>The anonymous sign-in, with the device's id as its secret.</summary>
public sealed class AuthUserRequest(JsonObject? jsonData = null) : IdentityRequest("tokens/provider/secret")
{
    private readonly JsonObject _jsonData = jsonData ?? new() { ["secret"] = IPMConfig.IPM_DEVICE_ID };

    protected override HttpRequest CreateRequest() =>
        Post(Anonymous | RequestHeaders.DeviceInfo, _jsonData.ToJsonString());

    protected override void Store(TokenResponse identity)
    {
        // Half an identity would never be replaced: the game signs in only while it has no uid.
        if (identity.uid == "" || identity.token == "")
            return;

        Analytics.SetUserIDProperty(identity.uid);
        PlatformServices.Crashes.SetUserId(identity.uid);
        IPMConfig.IPM_UID = identity.uid;
        IPMConfig.IPM_UID_INT = identity.uidInt;
        IPMConfig.IPM_TOKEN = identity.token;
        EventMgr.Instance.Raise(new EventGetIPMToken());
        IPMConfig.IPM_FIREBASE_TOKEN = identity.firebaseToken;
        IPMConfig.IPM_CREATED_TIMESTAMP = identity.createdAtTimestamp;
        IPMConfig.IPM_NEWUSER = identity.newUser;
        WritePushLibraryCopies();
        IOSBridge.Save2AppGroup();
    }

    /// <summary>The native push library reads these from the preferences, beside "IPM_TOKEN" and "IPM_UID".</summary>
    private static void WritePushLibraryCopies()
    {
        Prefs.SetString("androidId", IPMConfig.IPM_DEVICE_ID);
        Prefs.SetString("appCountry", IPMConfig.IPM_COUNTRY_CODE);
        Prefs.SetString("deviceCountry", IPMConfig.IPM_COUNTRY_CODE);
        Prefs.SetString("appIdentifier", IPMConfig.IPM_APP_PACKAGE_NAME);
        Prefs.SetString("appVersion", IPMConfig.IPM_APP_VERSION);
        Prefs.SetString("deviceId", IPMConfig.IPM_DEVICE_ID);
        Prefs.SetString(IPMConfig.PushLibraryTokenKey, IPMConfig.IPM_FIREBASE_TOKEN);
        Prefs.SetString("eventUrl", WithoutLocalPort(new Uri(IPMConfig.IPM_EVENT_URL)));
        Prefs.SetString("IPM_X_APP_ID", IPMConfig.IPM_X_APP_ID);
        Prefs.SetString("appGroupName", IPMConfig.IPM_IOS_APP_GROUP);
        Prefs.Save();
    }

    /// <summary>The game's own server has another port at every start, so that port is never stored.</summary>
    private static string WithoutLocalPort(Uri address) =>
        (address.IsLoopback ? new UriBuilder(address) { Port = -1 }.Uri : address).AbsoluteUri;
}
