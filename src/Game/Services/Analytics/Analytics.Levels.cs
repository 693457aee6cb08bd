/*
 * Reports the course of a level: loading, start, hints, end and the clicks that follow. Events
 * about play go through SendUnlessShared, which drops them while the shared link flag is set;
 * loading, pause, warning and end screen events go straight to Send. LevelEndSuccess also keeps a
 * stored win count and hands each new count to ReportMilestone. Outcome, Effort and Milliseconds
 * build parameter groups that the co-op level events use as well.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    /// <summary>
    /// LevelLoadingFail sends the member's name as item_name, so these spellings are part of the
    /// reports.
    /// </summary>
    public enum LoadFailType
    {
        disconnect,
        loading_error,
        other,
    }

    /// <summary>
    /// Read afresh at each event, so the flag has to keep one value from a level's start to its
    /// end, or only part of the level is reported.
    /// </summary>
    private static bool IsSharedLevel => Share._isFormDynamicLinks;

    public static void LevelStart(string levelType, string? pictureID, int level, string levelName, bool replay) =>
        SendUnlessShared(
            EventLevelStart,
            Category(levelType),
            ItemId(pictureID),
            Level(level),
            LevelName(levelName),
            ("replay", TrueOrFalse(replay))
        );

    /// <summary>
    /// Sends the same event name as LevelStart but no replay parameter, so a report on replay must
    /// allow for its absence.
    /// </summary>
    public static void Event_LevelStart(string levelType, string? pictureID, int level, string levelName) =>
        SendUnlessShared(EventLevelStart, Category(levelType), ItemId(pictureID), Level(level), LevelName(levelName));

    public static void LevelEnd(
        string levelType,
        string? pictureID,
        ELevelResult result,
        int level,
        string levelName,
        int hint_cnt,
        bool zoom,
        int duration,
        int star
    ) =>
        SendUnlessShared(
            EventLevelEnd,
            [
                Category(levelType),
                ItemId(pictureID),
                .. Outcome(result),
                Level(level),
                LevelName(levelName),
                .. Effort(hint_cnt, zoom, duration),
                ("star", star),
            ]
        );

    /// <summary>Counts a win towards the milestones. The count goes on while reporting is off.</summary>
    public static void LevelEndSuccess(string levelType, string? pictureID)
    {
        // Leaves before the count changes, so a win on a shared level does not move the player
        // towards a milestone.
        if (IsSharedLevel)
            return;
        // The count stops at the remote limit. With 4 stored and a limit of 10, this win stores 5
        // and reports 5; once 10 is stored nothing more is counted, and the steps at 15 and 22 are
        // out of reach. The increment comes first, so the reported number includes this win.
        if (GameGlobalData.LocalData.LevelEndSuccessCount < RemoteConfig.Instance.LevelEndSuccessNum)
            ReportMilestone(++GameGlobalData.LocalData.LevelEndSuccessCount, levelType, pictureID);
    }

    public static void LevelHint(string levelType, string? pictureID, string levelName, int remainDiff, int duration) =>
        SendUnlessShared(
            "level_hint",
            Category(levelType),
            ItemId(pictureID),
            LevelName(levelName),
            (ParamRemainDiff, remainDiff),
            Milliseconds(duration)
        );

    public static void LevelDiffSuccess(
        string levelType,
        string? pictureID,
        string levelName,
        int diffID,
        int duration
    ) =>
        SendUnlessShared(
            "level_diff_success",
            Category(levelType),
            ItemId(pictureID),
            LevelName(levelName),
            (ParamDiffID, diffID),
            Milliseconds(duration)
        );

    /// <summary>Unlike the other level events, this one reports its duration in seconds.</summary>
    public static void LevelDiffFail(
        string levelType,
        string? pictureID,
        string levelName,
        int duration,
        Vector2 missPos
    ) =>
        SendUnlessShared(
            "level_diff_fail",
            Category(levelType),
            ItemId(pictureID),
            LevelName(levelName),
            (ParamDuration, duration),
            (ParamMissPosX, missPos.X),
            (ParamMissPosY, missPos.Y)
        );

    public static void LevelScale(string levelType, string? pictureID, string levelName, int level) =>
        SendUnlessShared("level_scale", Category(levelType), ItemId(pictureID), LevelName(levelName), Level(level));

    public static void LevelLoading(string levelType, string? pictureID) =>
        Send("level_loading", Category(levelType), ItemId(pictureID));

    /// <summary>
    /// Goes out for shared levels too. Name, type and picture may be null, and CloudParameters then
    /// leaves them out.
    /// </summary>
    public static void LevelLoadingFail(string? levelName, string? levelType, string? pictureID, LoadFailType type) =>
        Send("level_loading_fail", LevelName(levelName), Category(levelType), ItemId(pictureID), ItemName($"{type}"));

    public static void LevelPauseImp(string levelName) => Send("level_pause_imp", LevelName(levelName));

    public static void LevelWarnImp(string levelName) => Send("level_warn_imp", LevelName(levelName));

    public static void LevelEndHomeClick(string levelType, string? pictureID, string levelName) =>
        Send("level_end_home_clk", Category(levelType), ItemId(pictureID), LevelName(levelName));

    public static void LevelEndNextClick(string levelType, string? pictureID, string levelName) =>
        Send("level_end_next_clk", Category(levelType), ItemId(pictureID), LevelName(levelName));

    /// <summary>
    /// The count is part of the event name: the fifth win sends "level_end_success_5", and the
    /// attribution token is looked up under that full name.
    /// </summary>
    private static void ReportMilestone(int wins, string levelType, string? pictureID)
    {
        Send($"level_end_success_{wins}", Category(levelType), ItemId(pictureID));
        // Matches exact counts, which works because the count rises by one per win; a larger step
        // could jump over a case.
        switch (wins)
        {
            case 5:
                FBManager.Instance.LogFBEvent("fb_mobile_add_to_wishlist", null, null);
                break;
            case 10:
                FBManager.Instance.LogFBEvent("fb_mobile_add_to_cart", 0, new() { ["fb_currency"] = Currency });
                break;
            case 15:
                FBManager.Instance.LogFBEvent("fb_mobile_initiated_checkout", null, null);
                break;
            case 22:
                FBManager.Instance.LogFBEvent("fb_mobile_add_payment_info", null, null);
                break;
        }
    }

    /// <summary>A level opened from a shared link is not the player's own progress.</summary>
    private static void SendUnlessShared(string eventName, params (string, object?)[] parameters)
    {
        if (!IsSharedLevel)
            Send(eventName, parameters);
    }

    /// <summary>
    /// Only the success member gives "true"; skip, for instance, gives success "false" and result
    /// "skip".
    /// </summary>
    private static (string, object?)[] Outcome(ELevelResult result) =>
        [(ParamSuccess, TrueOrFalse(result == ELevelResult.success)), (ParamResult, $"{result}")];

    /// <summary>
    /// Zoom becomes 1 or 0 because CloudParameters keeps numbers but drops bools.
    /// </summary>
    private static (string, object?)[] Effort(int hints, bool zoom, int seconds) =>
        [(ParamHintCount, hints), (ParamZoom, zoom ? 1 : 0), Milliseconds(seconds)];

    /// <summary>
    /// 12 seconds become 12000. The product is an int, so the input must not exceed 2,147,483
    /// seconds.
    /// </summary>
    private static (string, object?) Milliseconds(int seconds) => (ParamDuration, seconds * 1000);
}
