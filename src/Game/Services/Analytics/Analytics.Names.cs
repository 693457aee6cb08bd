/*
 * Holds the names under which events, parameters and user properties go out, and small helpers
 * that pair a parameter name with its value. Send turns such pairs into a dictionary, so one event
 * cannot use the same helper twice. The texts are what the reports see, and changing one splits
 * the data into before and after. Public constants are compiled into the code that uses them, so
 * another assembly needs a rebuild to pick up a change.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public const string LevelType_Main = "main";
    public const string LevelType_Coop = "coop";
    public const string LevelType_CoopAI = "coop_ai";
    public const string LevelType_Special = "special";
    /// <summary>
    /// Serves as the category both of daily challenge level events and of the guide popup.
    /// </summary>
    public const string LevelType_DC = "daily_challenge";
    public const string LevelType_Event = "event";
    public const string LevelType_Atlas = "atlas";
    /// <summary>
    /// A format template, to be filled in before use: with 12 it gives "event_12".
    /// </summary>
    public const string LevelType_EventAndID = "event_{0}";

    public const string IAPStoreCategory = "Store";

    /// <summary>
    /// The Property names belong to user properties, which SetUserProperty sends as text, and not
    /// to event parameters.
    /// </summary>
    public const string PropertySignUpMethod = "sign_up_method";
    public const string PropertyDeviceID = "device_id";
    public const string PropertyFirstOpenTime = "first_open_time";
    public const string PropertyLevel = "b_level";
    public const string PropertyPlay = "b_play";
    public const string PropertyCoin = "coin";
    public const string PropertyIsIAPUser = "is_iap_user";
    public const string PropertyIAPCoin = "iap_coin";
    public const string PropertyNonIAPCoin = "noniap_coin";
    public const string PropertyStage = "stage";
    public const string PropertyNotification = "notification";

    /// <summary>
    /// The unit depends on the event: milliseconds where the Milliseconds helper builds the pair,
    /// seconds in LevelDiffFail.
    /// </summary>
    public const string ParamDuration = "duration";
    public const string ParamErrorCode = "error_code";
    public const string ParamSuccess = "success";
    public const string ParamResult = "result";
    public const string ParamHintCount = "hint_cnt";
    public const string ParamZoom = "zoom";
    public const string ParamRemainDiff = "remain_diff";
    public const string ParamDiffID = "diff_id";
    /// <summary>
    /// A position is sent as two numbers, since CloudParameters would drop a Vector2.
    /// </summary>
    public const string ParamMissPosX = "miss_posx";
    public const string ParamMissPosY = "miss_posy";

    // The analytics service's standard names.
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string EventAdImpression = "ad_impression";
    /// <summary>
    /// Also used as a parameter key: SendForDay puts the current date under it.
    /// </summary>
    public const string EventAddPaymentInfo = "add_payment_info";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventSelectContent = "select_content";
    public const string EventScreenView = "screen_view";
    public const string ParameterItemCategory = "item_category";
    public const string ParameterItemName = "item_name";
    public const string ParameterItemId = "item_id";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterContentType = "content_type";
    public const string ParameterValue = "value";
    public const string ParameterCurrency = "currency";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterScreenClass = "screen_class";
    public const string ParameterScreenName = "screen_name";

    /// <summary>
    /// Null is accepted: the pair stays in the dictionary, where the analytics copy leaves it out
    /// and the social copy keeps it.
    /// </summary>
    private static (string, object?) Category(object? value) => (ParameterItemCategory, value);

    private static (string, object?) ItemId(object? value) => (ParameterItemId, value);

    private static (string, object?) ItemName(object? value) => (ParameterItemName, value);

    private static (string, object?) Level(int value) => (ParameterLevel, value);

    private static (string, object?) LevelName(string? value) => (ParameterLevelName, value);

    /// <summary>
    /// Takes an object so that int, float and double all fit. CloudParameters would drop a decimal.
    /// </summary>
    private static (string, object?) Value(object value) => (ParameterValue, value);
}
