/*
 * Names the text keys used by the daily guide's panel and the event introduction.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string DC_GuideText = "dc_guide_text";
    public const string DC_GuideTimeLeft = "dc_guide_time_left";
    public const string EventGuide_Title = "event_guide_title";
    public const string Pop_Desc = "pop_desc";
}
