namespace LanternHunt.Game.Shell;

/// <summary>Unix timestamps (signed 32-bit seconds) from the device's clock and from the account server's.</summary>
public static class TimeUtil
{
    public const int MIN_TO_SECOND = 60;
    public const int HOUR_TO_MIN = 60;
    public const int HOUR_TO_SECOND = HOUR_TO_MIN * MIN_TO_SECOND;
    public const int DAY_TO_SECOND = 24 * HOUR_TO_SECOND;
    public const int TICK_TO_SECOND = 10_000_000;
    public const long STAMP_1970_1_1 = 62_135_596_800;

    /// <summary>Seconds added to every reading of the device's clock.</summary>
    public const int CHEAT_TIME_OFFSET = 0;

    public static readonly DateTime START_TIME = DateTime.UnixEpoch.ToLocalTime();
    public static readonly DateTime UTC_START_TIME = new(1970, 1, 1);

    private static int? _serverTimestamp;
    private static TimeSpan _startRealTime;

    /// <summary>The device's Unix time, or the server's when that is asked for and known.</summary>
    public static int GetCurrentTimeStamp(bool isGetServerTime = false) =>
        (isGetServerTime ? GetServerTime() : null) ?? GetTimeStamp(Clock.UtcNow);

    /// <summary>The server's Unix time, or null until it has answered.</summary>
    public static int? GetServerTime() => _serverTimestamp + (int)(Clock.Elapsed - _startRealTime).TotalSeconds;

    /// <summary>The Unix time of a date taken as it stands, with no time-zone conversion.</summary>
    public static int GetTimeStamp(DateTime dateTime) =>
        (int)(dateTime.Ticks / TICK_TO_SECOND - STAMP_1970_1_1 + CHEAT_TIME_OFFSET);

    public static DateTime ConvertTimeSpanToDateTime(int unixTimeStamp) => UTC_START_TIME.AddSeconds(unixTimeStamp);

    /// <summary>The device's universal time.</summary>
    public static DateTime GetCurrentTime() => Clock.UtcNow.AddSeconds(CHEAT_TIME_OFFSET);

    /// <summary>Asks the account server for its time until it answers.</summary>
    public static void RequestIPMServerTime()
    {
        new ServerTimeRequest().SetRetryTimes(RequestBase.WithoutLimit).SetSuccessCallBack(OnGetServerTime).Send();
    }

    public static void OnGetServerTime(string response)
    {
        if (ResponseData<long?>.Read(response) is not { } milliseconds)
            return;
        _serverTimestamp = (int)(milliseconds / 1000);
        _startRealTime = Clock.Elapsed;
        EventMgr.Instance.Raise(new EventGetServerTime());
    }
}
