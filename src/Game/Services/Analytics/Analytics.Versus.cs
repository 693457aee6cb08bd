/*
 * Reports co-op levels and screens. The level events reuse the names level_start, level_end and
 * level_hint from the ordinary levels, so the category has to tell them apart. They go to Send
 * whether or not the shared link flag is set.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    /// <summary>
    /// Reads the stored level at the moment of sending. If it advances before GVELevelEnd runs, the
    /// end event carries a different level from the start event.
    /// </summary>
    private static (string, object?) VersusLevel => Level(GVEPlayerData.GVELevel);

    public static void GVELevelStart(string levelType, string? pictureID) =>
        Send(EventLevelStart, Category(levelType), ItemId(pictureID), VersusLevel);

    public static void GVELevelEnd(
        string levelType,
        string? pictureID,
        ELevelResult result,
        int hint_cnt,
        bool zoom,
        int duration
    ) =>
        Send(
            EventLevelEnd,
            [
                Category(levelType),
                ItemId(pictureID),
                .. Outcome(result),
                VersusLevel,
                .. Effort(hint_cnt, zoom, duration),
            ]
        );

    /// <summary>
    /// Carries no level name, unlike LevelHint, though the event name is the same.
    /// </summary>
    public static void GVELevelHint(string levelType, string? pictureID, int remainDiff, int duration) =>
        Send(
            "level_hint",
            Category(levelType),
            ItemId(pictureID),
            (ParamRemainDiff, remainDiff),
            Milliseconds(duration)
        );

    public static void GVECoopImp(string? category, string entryType) =>
        Send("coop_imp", Category(category), ItemName(entryType));

    public static void GVECoopStart(string? category) => Send("coop_start", Category(category));

    public static void GVECoopReward(string? category) => Send("coop_reward", Category(category));

    public static void GVECoopRankImp(string? category, string rankType) =>
        Send("coop_rank_imp", Category(category), ItemName(rankType));

    public static void GVEHelpImp() => LogEvent("coop_help_imp");

    public static void GVECoopDisconnect(string? category) => Send("coop_disconnect", Category(category));
}
