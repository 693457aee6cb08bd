/*
 * Keeps two times in Prefs as text and uses the first to notice a new day. InitMgr calls IsNewDay
 * after InitPlayerData, which may overwrite both times from a migrated save, so the comparison
 * sees the migrated value. Each getter reads Prefs once and then answers from its field.
 */
using System.Globalization;

namespace LanternHunt.Game.Home;

public sealed partial class DCMgr
{
    private const string LastGameTimeKey = "DC_LastGameTime";
    private const string LastPopRateTimeKey = "DC_LastPopRateTime";

    private DateTime? _lastGameTime;
    private DateTime? _lastPopRateTime;

    /// <summary>The last day on which the game was started.</summary>
    public DateTime LastGameTime
    {
        get => _lastGameTime ??= ReadTime(LastGameTimeKey) ?? DateTime.MinValue;
        set => _lastGameTime = WriteTime(LastGameTimeKey, value);
    }

    /// <summary>When the rating prompt last showed.</summary>
    public DateTime LastPopRateTime
    {
        get => _lastPopRateTime ??= ReadTime(LastPopRateTimeKey) ?? Clock.Now;
        set => _lastPopRateTime = WriteTime(LastPopRateTimeKey, value);
    }

    /// <summary>
    /// Text that is missing or does not parse gives null, which lets each property choose its own
    /// fallback.
    /// </summary>
    private static DateTime? ReadTime(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    private static DateTime WriteTime(string key, DateTime time)
    {
        Prefs.SetString(key, time.ToString(CultureInfo.InvariantCulture));
        return time;
    }

    /// <summary>Resets what is counted by the day, on the first start of a day by the device's clock.</summary>
    private void IsNewDay()
    {
        try
        {
            var (local, guides, today) = (GameGlobalData.LocalData, GameGuideMgr.Instance, Clock.Now.Date);
            // LastGameTime may carry a time of day after a migration. With 7 May 15:00 stored, a
            // start on 7 May compares midnight and resets nothing; a start on 8 May does.
            if (today > LastGameTime)
            {
                local.IsClickedChallengeBtn = false;
                guides.IsShowThisDayEventGuide = false;
                guides.UpdateGuideShowAmount = 0;
                // Rises by one per day with a start, not by the days passed: starts on 3 May and
                // then 8 May add 1.
                local.RateData.GapDays++;
                LastGameTime = today;
            }
            if (local.IsShowCheatEventGuide)
                guides.IsShowThisDayEventGuide = false;
        }
        catch (Exception error)
        {
            FirebaseUtil.LogMessage("是否新的一天数据判断失败" + error);
        }
    }
}
