/*
 * Reports daily challenge play, month awards and the guide popup. Picture events tell today's
 * challenge from an earlier one by category. Level events carry the challenge's date as item id
 * and go through SendForDay, which adds the current date.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public static void DCPictureStart(bool isToday, int level, string levelName) =>
        Send("dc_picture_start", Day(isToday), Level(level), LevelName(levelName));

    public static void DCPictureEnd(bool isToday, int level, string levelName) =>
        Send("dc_picture_end", Day(isToday), Level(level), LevelName(levelName));

    public static void DCMonthAward(int monthNum) => Send("dc_month_award", ItemName(monthNum));

    public static void DailyChallengeGuideShow(int year, int month, int day) =>
        PopupShow(LevelType_DC, GuideName(year, month, day));

    public static void DailyChallengeGuideConfirm(int year, int month, int day, bool isConfirm) =>
        PopupVanish(LevelType_DC, GuideName(year, month, day), isConfirm);

    /// <summary>
    /// The stage is counted from 1 in the id: a stage of value 0 with 2024, 3, 7 gives
    /// "2024--3--7_1". The end event has no such suffix.
    /// </summary>
    public static void DailyChallengeLevelStart(int year, int month, int day, DailyChallengeStage stage) =>
        SendForDay(EventLevelStart, $"{DateId(year, month, day)}_{(int)stage + 1}");

    public static void DailyChallengeLevelEnd(int year, int month, int day) =>
        SendForDay(EventLevelEnd, DateId(year, month, day));

    private static void SendForDay(string eventName, string itemId)
    {
        // Read once, so that year, month and day come from the same moment even around midnight.
        var today = Clock.Now;
        Send(
            eventName,
            Category(LevelType_DC),
            ItemId(itemId),
            (EventAddPaymentInfo, DateId(today.Year, today.Month, today.Day))
        );
    }

    private static (string, object?) Day(bool isToday) => Category(isToday ? "today" : "before");

    /// <summary>
    /// Month and day are padded to two digits, unlike in DateId: 2024, 3, 7 gives
    /// "daily_challenge-20240307".
    /// </summary>
    private static string GuideName(int year, int month, int day) => $"daily_challenge-{year}{month:00}{day:00}";

    private static string DateId(int year, int month, int day) => $"{year}--{month}--{day}";
}
