/*
 * Declares the values of the local record, each as a property whose setter hands its backing field
 * to Change. Change assigns the value, requests the save and, where a property name is passed,
 * reports the value to analytics. The defaults after the braces go straight into the backing
 * fields, so creating a record neither saves nor reports. The JSON names are the stored keys: a
 * property can be renamed freely, but a changed JSON name no longer matches what devices have
 * stored.
 */
using System.Text.Json.Serialization;

namespace LanternHunt.Game.Data;

/// <summary>Settings and counters that stay on this device. Every change is stored in the next frame.</summary>
public sealed partial class LocalData
{
    /// <summary>
    /// A change is also reported as a user property, with the text true or false in small letters.
    /// </summary>
    [JsonPropertyName("_enablePushNotification")]
    public bool EnablePushNotification
    {
        get;
        set => Change(ref field, value, Analytics.PropertyNotification);
    } = true;

    [JsonPropertyName("_enableVibration")]
    public bool EnableVibration
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// Only assigning a whole object runs this setter. It does not notice a change made inside the
    /// object already held, so that alone requests no save here.
    /// </summary>
    [JsonPropertyName("_rateData")]
    public RateData RateData
    {
        get;
        set => Change(ref field, value);
    } = new();

    /// <summary>The level in progress.</summary>
    [JsonPropertyName("_levelRecordData")]
    public LevelRecordData LevelRecordData
    {
        get;
        set => Change(ref field, value);
    } = new();

    /// <summary>The player has zoomed a picture, and needs no tutorial for it.</summary>
    [JsonPropertyName("_isUserOperateLevelScale")]
    public bool IsUserOperateLevelScale
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_isIAPUser")]
    public bool IsIAPUser
    {
        get;
        // Only true is reported; setting false is stored without telling analytics.
        set => Change(ref field, value, value ? Analytics.PropertyIsIAPUser : null);
    }

    /// <summary>The balance owed after a chest; the home screen pays any shortfall.</summary>
    [JsonPropertyName("_deservedCoin")]
    public int DeservedCoin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Ad revenue gathered towards the next report.</summary>
    [JsonPropertyName("_tchAD001RevValue")]
    public double TchAD001RevValue
    {
        get;
        // CalcTaichi001Value writes every new sum here, so an amount still below the limit is
        // stored and counts after a restart.
        set => Change(ref field, value);
    }

    [JsonPropertyName("_isEventTestMod")]
    public bool IsEventTestMod
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_isClickedEventBtn")]
    public bool IsClickedEventBtn
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The daily challenge was opened today.</summary>
    [JsonPropertyName("_isClickedChallengeBtn")]
    public bool IsClickedChallengeBtn
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_isShowCheatChallengeBtn")]
    public bool IsShowCheatChallengeBtn
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The older format has no such flag, so a converted record starts with false.
    /// </summary>
    [JsonPropertyName("_isShowEventTest")]
    public bool IsShowEventTest
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_isShowCheatEventGuide")]
    public bool IsShowCheatEventGuide
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_isTheFirstReturn")]
    public bool IsTheFirstReturn
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Main levels won for the first time.</summary>
    [JsonPropertyName("_mainNormalLevel")]
    public int MainNormalLevel
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Special levels won for the first time.</summary>
    [JsonPropertyName("_specialLevel")]
    public int SpecialLevel
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_dcPassDays")]
    public int DCPassDays
    {
        get;
        set => Change(ref field, value);
    }

    [JsonPropertyName("_iapCoin")]
    public int IAPCoin
    {
        get;
        // The report carries the new total and not the amount added: going from 300 to 350 sends
        // 350.
        set => Change(ref field, value, Analytics.PropertyIAPCoin);
    }

    [JsonPropertyName("_noniapCoin")]
    public int NonIAPCoin
    {
        get;
        set => Change(ref field, value, Analytics.PropertyNonIAPCoin);
    }

    /// <summary>Levels won in any mode.</summary>
    [JsonPropertyName("_playLevel")]
    public int PlayLevel
    {
        get;
        set => Change(ref field, value, Analytics.PropertyPlay);
    }

    /// <summary>
    /// A record converted from the older format starts at 0, as that format has no such count.
    /// </summary>
    [JsonPropertyName("ratingFiveStarsCount")]
    public int RatingFiveStarsCount
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// InitGameLocalData lifts this to PlayedLevelCount when it is lower: 0 with 12 played levels
    /// becomes 12, while 15 would stay.
    /// </summary>
    [JsonPropertyName("levelEndSuccessCount")]
    public int LevelEndSuccessCount
    {
        get;
        set => Change(ref field, value);
    }
}
