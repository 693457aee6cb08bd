/*
 * Reports the event screens: icon, intro, help, start, completion and rewards. The event's name
 * travels as the category, but as the item name in EventComplete. Enum choices are turned into
 * text before they reach Send, because CloudParameters drops enum values.
 */
namespace LanternHunt.Game.Services;

public static partial class Analytics
{
    public enum EventTipShowType
    {
        popup,
        promo,
        event_list,
        icon,
    }

    public enum EventCloseTipType
    {
        close,
        /// <summary>
        /// "continue" is a C# keyword, so the member carries a prefix, and EventIntroVanish writes
        /// out the reported word itself.
        /// </summary>
        E_continue,
    }

    public enum EventRewardType
    {
        one,
        two,
        three,
    }

    public static void EventIconClick(string? eventName) => Send("event_icon_click", Category(eventName));

    public static void OpenEvent(string? eventName, EventTipShowType type) =>
        Send("event_imp", ItemName($"{type}"), Category(eventName));

    public static void EventIntroShow(string? eventName, formType type) =>
        Send("event_intro_show", Category(eventName));

    public static void EventIntroVanish(string? eventName, EventCloseTipType type) =>
        Send(
            "event_intro_vanish",
            ItemName(type == EventCloseTipType.close ? "close" : "continue"),
            Category(eventName)
        );

    public static void HelpImp() => LogEvent("help_imp");

    public static void EventStart(string? eventName) => Send("event_start", Category(eventName));

    public static void EventComplete(string? eventName) => Send("event_complete", ItemName(eventName));

    /// <param name="rewardType">Counted from 1.</param>
    public static void EventReward(string? eventName, int rewardType)
    {
        // 2 gives "two" and 3 gives "three"; 1 and numbers outside the range, such as 0 or 4, give
        // "one".
        var reward = rewardType switch
        {
            2 => EventRewardType.two,
            3 => EventRewardType.three,
            _ => EventRewardType.one,
        };
        Send("event_reward", Category(eventName), ItemName($"{reward}"));
    }
}
