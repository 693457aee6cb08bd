/*
 * Carries events and user properties to the outside services. Send passes its pairs to LogEvent
 * with all three services switched on, SendToCloudOnly with the analytics service alone; LogEvent
 * checks IsEnable and then gives each service the parameters in its own form. InitAnalytics has to
 * run once GameMgr.HasFirebaseInit is true, because it sends the user id, first screen and
 * properties a single time and later calls return at once.
 */
namespace LanternHunt.Game.Services;

/// <summary>
/// The one gateway through which the game reports what the player does, to the analytics, social and attribution
/// services. What is reported while <see cref="IsEnable"/> is false is lost.
/// </summary>
public static partial class Analytics
{
    public const string LOG_TAG = "[Analytics]";

    /// <summary>
    /// The stored time is found by this key; changing it would give existing players a new first
    /// open time.
    /// </summary>
    private const string FirstOpenTimeKey = "FirstOpenTime";

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    private static bool _isInited;

    /// <summary>Lets a debug build report.</summary>
    public static bool EnableDebugAnalytics { get; set; }

    /// <summary>
    /// Worked out at each call, so reporting can start or stop during a session. A debug build
    /// needs EnableDebugAnalytics on top of the other two conditions.
    /// </summary>
    public static bool IsEnable =>
        GameMgr.HasFirebaseInit && _isInited && (!PlatformUtil.IsDebug() || EnableDebugAnalytics);

    /// <summary>Unix seconds, as text; fixed by the first read.</summary>
    public static string FirstOpenTime
    {
        get
        {
            // The first read stores the time, even while reporting is off: InitAnalytics evaluates
            // this property before SetUserProperty checks IsEnable.
            if (!Prefs.HasKey(FirstOpenTimeKey))
                Prefs.SetString(FirstOpenTimeKey, $"{TimeUtil.GetCurrentTimeStamp(false)}");
            return Prefs.GetString(FirstOpenTimeKey);
        }
    }

    private static IReadOnlyDictionary<string, string> AdjustEventTokenDict => Settings.Current.AttributionEventTokens;

    public static void InitAnalytics()
    {
        if (_isInited)
            return;
        // Set before the calls below because IsEnable reads it; set at the end, it would cause the
        // user id, screen and properties to be dropped.
        _isInited = true;

        PlatformServices.Analytics.IsCollectionEnabled = true;
        PlatformServices.Analytics.SessionTimeout = SessionTimeout;
        if (IPMConfig.IPM_UID is not "" and var uid)
        {
            SetUserIDProperty(uid);
            PlatformServices.Crashes.SetUserId(uid);
        }
        SetCurrentScreen("splash", "SplashView");
        SetUserProperty(PropertySignUpMethod, "Google");
        SetUserProperty(PropertyDeviceID, IPMConfig.IPM_DEVICE_ID);
        SetUserProperty(PropertyFirstOpenTime, FirstOpenTime);
        SetProgressProperties();
    }

    public static void SetUserIDProperty(string userID)
    {
        if (IsEnable)
            PlatformServices.Analytics.SetUserId(userID);
    }

    public static void SetUserProperty(string propertyName, string propertyValue)
    {
        if (IsEnable)
            PlatformServices.Analytics.SetUserProperty(propertyName, propertyValue);
    }

    /// <summary>Does nothing: this platform has no tracking permission to report.</summary>
    public static void SetATTStatusProperty() { }

    public static void SetCurrentScreen(string screenName, string className) =>
        SendToCloudOnly(EventScreenView, (ParameterScreenClass, className), (ParameterScreenName, screenName));

    /// <summary>
    /// Reaches the same services as Send but without parameters.
    /// </summary>
    public static void LogEvent(string eventName)
    {
        if (!IsEnable)
            return;
        PlatformServices.Analytics.LogEvent(eventName);
        FBManager.Instance.LogFBEvent(eventName, null, null);
        TrackAttribution(eventName);
    }

    /// <summary>
    /// Each flag switches one service, and IsEnable stands above all three. A dropped event gives
    /// the caller no sign.
    /// </summary>
    public static void LogEvent(
        string eventName,
        IReadOnlyDictionary<string, object?> extras,
        bool enableFirebaseAnalytics,
        bool enableFacebookAnalytics,
        bool enableAdjustAnalytics
    )
    {
        if (!IsEnable)
            return;
        if (enableFirebaseAnalytics)
            PlatformServices.Analytics.LogEvent(eventName, CloudParameters(extras));
        // The social service gets its own copy, with null values and original types kept, where
        // the analytics copy is converted and filtered.
        if (enableFacebookAnalytics)
            FBManager.Instance.LogFBEvent(eventName, null, extras.ToDictionary());
        if (enableAdjustAnalytics)
            TrackAttribution(eventName);
    }

    public static string? GetAdjustEventToken(string eventName) => AdjustEventTokenDict.GetValueOrDefault(eventName);

    /// <summary>Null for an event that has no attribution token.</summary>
    public static AttributionEvent? CreateAdjustEvent(string eventName) =>
        GetAdjustEventToken(eventName) is { Length: > 0 } token ? new AttributionEvent(token) : null;

    /// <summary>
    /// Writes to both sets, replacing an earlier value under the same key, and returns the same
    /// object so that calls can be chained.
    /// </summary>
    public static AttributionEvent AddEventParameter(this AttributionEvent adjustEvent, string key, string value)
    {
        adjustEvent.CallbackParameters[key] = value;
        adjustEvent.PartnerParameters[key] = value;
        return adjustEvent;
    }

    /// <summary>
    /// Sends the values as they stand at the moment of the call; a later change, such as coins
    /// earned, needs its property set again.
    /// </summary>
    private static void SetProgressProperties()
    {
        SetUserProperty(PropertyLevel, $"{GameGlobalData.Instance.PlayedLevelCount}");
        SetUserProperty(PropertyPlay, $"{GameGlobalData.LocalData.PlayLevel}");
        SetUserProperty(PropertyCoin, $"{GameGlobalData.Instance.Coin}");
        SetUserProperty(PropertyIsIAPUser, TrueOrFalse(GameGlobalData.LocalData.IsIAPUser));
        SetUserProperty(PropertyIAPCoin, $"{GameGlobalData.LocalData.IAPCoin}");
        SetUserProperty(PropertyNonIAPCoin, $"{GameGlobalData.LocalData.NonIAPCoin}");
    }

    /// <summary>
    /// Names must differ within one event: ToDictionary throws an ArgumentException on a repeated
    /// one. It runs before IsEnable is checked, so the error appears even with reporting off.
    /// </summary>
    private static void Send(string eventName, params (string Name, object? Value)[] parameters) =>
        LogEvent(eventName, parameters.ToDictionary(), true, true, true);

    private static void SendToCloudOnly(string eventName, params (string Name, object? Value)[] parameters) =>
        LogEvent(eventName, parameters.ToDictionary(), true, false, false);

    /// <summary>
    /// Looks the token up by event name and skips an event that has none. The event's parameters
    /// are not passed on.
    /// </summary>
    private static void TrackAttribution(string eventName)
    {
        if (CreateAdjustEvent(eventName) is { } adjustEvent)
            PlatformServices.Attribution.TrackEvent(adjustEvent);
    }

    /// <summary>The analytics service takes texts and numbers only; anything else is left out.</summary>
    private static Dictionary<string, object> CloudParameters(IReadOnlyDictionary<string, object?> extras)
    {
        // For example, level 7, item_id null and success "true" become level 7 as a long and
        // success "true", with no item_id. Whole numbers end up as long and fractions as double.
        Dictionary<string, object> parameters = [];
        foreach (var (name, value) in extras)
        {
            if (value is string or long or double)
                parameters[name] = value;
            else if (value is int whole)
                parameters[name] = (long)whole;
            else if (value is float single)
                parameters[name] = (double)single;
        }
        return parameters;
    }

    /// <summary>
    /// Gives lower case text, where bool.ToString would give "True" or "False"; a plain bool would
    /// be dropped by CloudParameters.
    /// </summary>
    private static string TrueOrFalse(bool value) => value ? "true" : "false";
}
