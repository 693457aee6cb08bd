/*
 * Labels and buttons of the result screens look these keys up as translated terms, so a value is
 * never the wording shown.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string LevelComplete = "level_complete";
    public const string PostcardProgress = "panel_message_4";
    public const string Reward = "chest_reward";
    public const string Next = "btn_next";
    public const string Return = "btn_return";
    public const string Continue = "btn_continue";
    public const string Abandon = "btn_abandon";
}
