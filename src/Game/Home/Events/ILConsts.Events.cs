/*
 * Adds the text keys of the postcard event to the shared constants, so that screens name a text
 * instead of spelling it out, as EventLevelEndView does for its title. A value must stay equal to
 * the key under which its text is stored.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string PostcardNumber = "postcard_number";
    public const string PostcardLocked = "postcard_locked";
    public const string PostcardCollected = "postcard_collected";
    public const string PostcardKept = "postcard_kept";
    public const string EventLoading = "event_loading";
    public const string EventComplete = "event_complete";
    public const string EventCompleteText = "event_complete_text";
    public const string EventLevelWon = "event_level_won";
    public const string EventHelp = "event_help";
    public const string EventHelpPick = "event_help_pick";
    public const string EventHelpFind = "event_help_find";
    public const string EventHelpCollect = "event_help_collect";
    public const string EventHelpDeadline = "event_help_deadline";
}
