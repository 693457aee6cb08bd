namespace LanternHunt.Game.Account;

/// <summary>What the account server's requests share: names, the device's values and the stored identity.</summary>
public static partial class IPMConfig
{
    /// <summary>The age in seconds at which the cloud sign-in token is renewed.</summary>
    public const int FIREBASE_TOKEN_VALID_TIME = TimeUtil.HOUR_TO_SECOND;

    /// <summary>The age in seconds at which the access token is renewed.</summary>
    public const int TOKEN_VALID_TIME = 365 * TimeUtil.DAY_TO_SECOND;

    public const string IPM_X_APP_ID = "calico-lantern-hunt";

    public const string Header_Param_APPID = "X-APP-ID";
    public const string Header_Param_DEVICE_INFO = "X-DEVICE-INFO";
    public const string Header_Param_UID = "X-UID";
    public const string Header_Param_ACCESS_TOKEN = "X-ACCESS-TOKEN";
    public const string Header_Param_ContentType = "Content-Type";
    public const string Header_Value_ContentType = "application/json";

    public const string POST_Param_AccessToken = "accessToken";
    public const string POST_Param_IDToken = "idToken";
    public const string POST_Param_Token = "token";
    public const string POST_Param_Provider = "provider";
    public const string POST_Param_ClientType = "clientType";
    public const string POST_Param_TokenSecret = "tokenSecret";

    public static string IPM_URL => Settings.Current.AccountServerUrl;
    public static string IPM_EVENT_URL => IPM_URL + "push/api/v1/push/app/event";
    public static string IPM_APP_PACKAGE_NAME => Settings.Current.PackageName;
    public static string IPM_IOS_APP_GROUP => "group." + IPM_APP_PACKAGE_NAME;
    public static string IPM_APP_VERSION => PlatformServices.Device.AppVersion;

    /// <summary>The account's only credential: it must never be logged.</summary>
    public static string IPM_DEVICE_ID => PlatformServices.Device.UniqueId;

    public static string IPM_BRAND { get; set; } = "";
    public static string IPM_LANGUAGE { get; set; } = "";
    public static string IPM_MODEL { get; set; } = "";
    public static string IPM_TIMEZONE { get; set; } = "";
    public static string IPM_LOCALE { get; set; } = "";

    public static string IPM_COUNTRY_CODE
    {
        get => field ?? PlatformServices.Device.RegionCode;
        set;
    }

    public static bool IPM_NEWUSER { get; set; } = true;

    public static void InitIPMInfo() => AndroidBridge.GetDeviceInfo();

    public static string GetCountryCode() => IPM_COUNTRY_CODE.ToUpperInvariant();

    public static string GetDeviceType() => "android";
}
